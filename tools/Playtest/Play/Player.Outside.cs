namespace Vroomery.Playtest;

// What lies outside the game: the system's dialogs, and servers.
public sealed partial class Player
{
    static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(2);

    int _requestsSeen;

    /// <summary>Waits for a system dialog and presses a button, counted from 0.</summary>
    public void Answer(int button)
    {
        var dialogs = (NotedDialogs)Device.Current.Dialogs;
        Until(() => dialogs.IsOpen, "a dialog");
        dialogs.Answer(button);
        Tick();
    }

    /// <summary>
    /// Stays in the game until the events are uploaded, if there is a server, the consent was given and the server takes them.
    /// Gives the number left.
    /// </summary>
    public int AwaitUpload()
    {
        var queue = VelmoAnalytics.Instance!.prefsToSync.GetData();
        if (ServerCall.MaySend)
            Within(Patience, () => queue.Count == 0);
        return queue.Count;
    }

    /// <summary>The simulated clock would outrun any server, so it stops for a moment after each new request.</summary>
    void LetServersAnswer()
    {
        if (Http.Started != _requestsSeen)
            SpinWait.SpinUntil(() => Http.Open == 0, ServerPatience);
        _requestsSeen = Http.Started;
    }
}
