namespace Vroomery.Game;

/// <summary>A system dialog with one button. There is no way round that button: closing the dialog counts as pressing it.</summary>
public sealed class AndroidDialog(string title, string messageText, string yesText)
{
    Task? _answer;

    public bool isPressYes => _answer is { IsCompleted: true };

    /// <summary>Returns at once.</summary>
    public void ShowDialog() => _answer = Device.Current.Dialogs.Ask(new(title, messageText, yesText));
}
