namespace Vroomery.Engine;

/// <summary>Notifications that the system shows at a set time.</summary>
public interface IReminders
{
    void Schedule(Reminder reminder);

    void CancelAll();
}

/// <param name="Channel">The kind of notification, by which a user can silence it.</param>
/// <param name="Due">In local time.</param>
public sealed record Reminder(string Channel, DateTime Due, string Title, string Text);
