namespace Vroomery.Game;

public interface INotification
{
    void Init();

    /// <param name="asker">May run routines for the request.</param>
    void RequestAuthorization(Component asker);

    void CancelAllNotification();

    bool NotificationAllowed();

    void CreateNotification(DateTime targetDateTime, string titleText, string bodyText);
}

public sealed class AndroidNotification : INotification
{
    string _androidChannel = "";

    public void Init() => _androidChannel = "reminder";

    public void RequestAuthorization(Component asker) => Device.Current.Permissions.Request(PermissionNames.Notifications);

    public void CancelAllNotification() => Device.Current.Reminders.CancelAll();

    public bool NotificationAllowed() => Device.Current.Permissions.IsGranted(PermissionNames.Notifications);

    public void CreateNotification(DateTime targetDateTime, string titleText, string bodyText) =>
        Device.Current.Reminders.Schedule(new(_androidChannel, targetDateTime, titleText, bodyText));
}

/// <summary>Hides the platform's notifications from the scheduler.</summary>
public sealed class NotificationManager
{
    readonly INotification _currentPlatformNotification = new AndroidNotification();

    public void Init() => _currentPlatformNotification.Init();

    public void RequestAuthorization(Component asker) => _currentPlatformNotification.RequestAuthorization(asker);

    public void CancelAllNotifications() => _currentPlatformNotification.CancelAllNotification();

    public bool NotificationsAllowed() => _currentPlatformNotification.NotificationAllowed();

    public void ScheduleNotification(DateTime targetDateTime, string titleText, string bodyText) =>
        _currentPlatformNotification.CreateNotification(targetDateTime, titleText, bodyText);
}
