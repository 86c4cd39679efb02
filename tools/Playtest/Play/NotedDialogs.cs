namespace Vroomery.Playtest;

/// <summary>The system's dialogs for a player without a display: each is noted, and stays open until it is answered.</summary>
public sealed class NotedDialogs : IDialogs
{
    readonly Queue<TaskCompletionSource<int?>> _open = [];

    public List<Question> Asked { get; } = [];
    public bool IsOpen => _open.Count > 0;

    public Task<int?> Ask(Question question)
    {
        var dialog = new TaskCompletionSource<int?>();
        Asked.Add(question);
        _open.Enqueue(dialog);
        return dialog.Task;
    }

    /// <summary>Answers the dialog that has been open longest; no button closes it.</summary>
    public void Answer(int? button) => _open.Dequeue().SetResult(button);
}
