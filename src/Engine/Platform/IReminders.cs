namespace Vroomery.Engine;

/// <summary>Notifications that the system shows at a set time.</summary>
public interface IReminders
{
    void Register(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}

public enum ReminderImportance { None, Least, Low, Usual, High }

/// <summary>A kind of notification, by which a user can silence it. A host heeds the options that its system has.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, ReminderImportance Importance)
{
    public bool BreaksQuietHours { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Flashes { get; init; }
    public bool Vibrates { get; init; }
    public bool ShowsTextWhenLocked { get; init; }
}

/// <param name="Channel">The id of its channel.</param>
/// <param name="Due">In local time.</param>
/// <param name="SmallIcon">The path of a texture among the assets, like <paramref name="LargeIcon"/>.</param>
public sealed record Reminder(string Channel, DateTime Due, string Title, string Text, string SmallIcon, string LargeIcon);
