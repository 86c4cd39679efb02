namespace Vroomery.Engine;

/// <summary>The system's own dialogs. The game runs on while one is open.</summary>
public interface IDialogs
{
    /// <summary>Ends with the index of the pressed button, or with none when the dialog was closed or could not be shown.</summary>
    Task<int?> Ask(Question question);
}

/// <summary>All texts are translated already, and in reading order.</summary>
public sealed record Question(string Title, string Message, params string[] Buttons);
