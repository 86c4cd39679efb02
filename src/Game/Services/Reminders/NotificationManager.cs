/*
 * Carries reminders from the scheduler to the device. NotificationManager forwards each call to
 * one INotification, here AndroidNotification, which turns to Device.Current for permissions and
 * reminders. Init must come before ScheduleNotification, because a reminder names the channel that
 * Init makes and registers.
 */
namespace Vroomery.Game;

public interface INotification
{
    void Init();

    /// <param name="asker">May run routines for the request.</param>
    void RequestAuthorization(Component asker);

    void CancelAllNotification();

    bool NotificationAllowed();

    /// <summary>
    /// The time goes on unchanged. PushNotifications works it out in local time and moves it out of
    /// the night before it calls.
    /// </summary>
    void CreateNotification(DateTime targetDateTime, string titleText, string bodyText);
}

public sealed class AndroidNotification : INotification
{
    public const string SmallIcon = "icon", LargeIcon = "large_icon";

    /// <summary>
    /// Null until Init has run; CreateNotification reads its Id and would throw before that.
    /// </summary>
    ReminderChannel _androidChannel = null!;

    public void Init() => CreateAndroidChanel();

    public void RequestAuthorization(Component asker) => Device.Current.Permissions.Request(PermissionNames.Notifications);

    /// <summary>
    /// PushNotifications calls this just before it schedules anew, so the reminders of an earlier
    /// start do not pile up.
    /// </summary>
    public void CancelAllNotification() => Device.Current.Reminders.CancelAll();

    /// <summary>
    /// No copy of the answer is kept here; each call asks the device.
    /// </summary>
    public bool NotificationAllowed() => Device.Current.Permissions.IsGranted(PermissionNames.Notifications);

    public void CreateNotification(DateTime targetDateTime, string titleText, string bodyText) =>
        Device.Current.Reminders.Schedule(new(_androidChannel.Id, targetDateTime, titleText, bodyText, SmallIcon, LargeIcon));

    /// <summary>Every option stays off: a reminder to play is not worth a buzz.</summary>
    void CreateAndroidChanel()
    {
        _androidChannel = new("reminder", "Reminder", "Reminder notifications", ReminderImportance.Usual);
        Device.Current.Reminders.Register(_androidChannel);
    }
}

/// <summary>Hides the platform's notifications from the scheduler.</summary>
public sealed class NotificationManager
{
    readonly INotification _currentPlatformNotification = new AndroidNotification();

    public void Init() => _currentPlatformNotification.Init();

    public void RequestAuthorization(Component asker) => _currentPlatformNotification.RequestAuthorization(asker);

    public void CancelAllNotifications() => _currentPlatformNotification.CancelAllNotification();

    public bool NotificationsAllowed() => _currentPlatformNotification.NotificationAllowed();

    /// <summary>
    /// The title comes before the body here, but after it in
    /// PushNotifications.AddNotificationSchedule. Both are strings, so the compiler would not
    /// notice a swap.
    /// </summary>
    public void ScheduleNotification(DateTime targetDateTime, string titleText, string bodyText) =>
        _currentPlatformNotification.CreateNotification(targetDateTime, titleText, bodyText);
}
