/*
 * Gives two companions of the scheduler their links to it, to its manager and to each other.
 * PushNotifications makes them, stores each in its field and then calls its Init. The public
 * senders only forward to protected hooks, which are empty here and left for a subclass to fill.
 */
namespace Vroomery.Game;

/// <summary>Hooks for a game that reports how its reminders fare. This one reports nothing.</summary>
public class PushNotificationAnalytics : Component
{
    protected PushNotifications? _pushNotifications;
    protected NotificationManager? notificationsManager;
    protected PushNotificatioinAbTest? _pushNotificationAbTest;

    public void Init(PushNotifications pushNotifications)
    {
        _pushNotifications = pushNotifications;
        notificationsManager = pushNotifications.GetNotificationsManager();
        // This may make the test and run its Init, which asks for these analytics in turn. That
        // inner request finds the field already set, so the circle ends. The result is null while
        // _hasABTest is off.
        _pushNotificationAbTest = pushNotifications.GetPushNotificationAbTest();
    }

    public virtual void EnterByNotificationButton(Label text) { }

    public void SendPushPermissionEvent() => OnSendPushPermissionEvent();

    public void SendPushPermissionEvent(bool accept) => OnSendPushPermissionEvent(accept);

    protected virtual void OnSendPushPermissionEvent() { }

    protected virtual void OnSendPushPermissionEvent(bool accept) { }

    /// <summary>
    /// Needs Init first. The device's permission goes before the stored mark: when allowed, the
    /// answer is "granted" even if NotificationStateAccess is set, and the mark only tells
    /// "discard" from "not_granted".
    /// </summary>
    protected string StatusNotifications() => notificationsManager!.NotificationsAllowed() ? "granted"
        : PushNotificationPrefs.NotificationStateAccess ? "discard"
        : "not_granted";
}

/// <summary>The place for an A/B test of the reminders. None is running.</summary>
public class PushNotificatioinAbTest : Component
{
    protected PushNotifications? _pushNotifications;
    protected NotificationManager? _notificationsManager;
    protected PushNotificationAnalytics? _pushNotificationAnalytics;

    public void Init(PushNotifications pushNotifications)
    {
        _pushNotifications = pushNotifications;
        _notificationsManager = pushNotifications.GetNotificationsManager();
        _pushNotificationAnalytics = pushNotifications.GetNotificationAnalytics();
    }
}
