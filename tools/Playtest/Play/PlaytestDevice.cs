namespace Vroomery.Playtest;

/// <summary>This machine, except that links, dialogs and reminders are only noted, and that a server on it is network enough.</summary>
public sealed class PlaytestDevice(string dataFolder, string language, string graphicsName)
    : DesktopDevice(dataFolder, language, graphicsName)
{
    public List<string> OpenedLinks { get; } = [];
    public List<Reminder> ShownReminders { get; } = [];
    public override NotedDialogs Dialogs { get; } = new();

    public bool IsOffline { get; init; }

    protected override bool IsConnected => !IsOffline;

    protected override void Notify(Reminder reminder) => ShownReminders.Add(reminder);

    protected override void Open(string link) => OpenedLinks.Add(link);
}
