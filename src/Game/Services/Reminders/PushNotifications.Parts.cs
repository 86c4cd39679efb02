using System.Diagnostics.CodeAnalysis;

namespace Vroomery.Game;

// The manager and the two companions, each made when it is first needed.
public sealed partial class PushNotifications
{
    public bool _hasAnalitycs, _hasABTest;

    NotificationManager? _notificationsManager;
    PushNotificationAnalytics? _pushNotificationAnalytics;
    PushNotificatioinAbTest? _pushNotificationAbTest;

    public NotificationManager GetNotificationsManager()
    {
        InitNotificationManager();
        return _notificationsManager;
    }

    public PushNotificationAnalytics? GetNotificationAnalytics()
    {
        InitNotificationAnalytics(Node);
        return _pushNotificationAnalytics;
    }

    public PushNotificatioinAbTest? GetPushNotificationAbTest()
    {
        InitNotificationAbTest(Node);
        return _pushNotificationAbTest;
    }

    [MemberNotNull(nameof(_notificationsManager))]
    public void InitNotificationManager() => _notificationsManager ??= new();

    // Each companion asks for the other as it is set up, so the field is set first.
    public void InitNotificationAnalytics(Node go)
    {
        if (_hasAnalitycs && _pushNotificationAnalytics is null)
            (_pushNotificationAnalytics = Get<PushNotificationAnalytics>() ?? go.Add<PushNotificationAnalytics>()).Init(this);
    }

    public void InitNotificationAbTest(Node go)
    {
        if (_hasABTest && _pushNotificationAbTest is null)
            (_pushNotificationAbTest = Get<PushNotificatioinAbTest>() ?? go.Add<PushNotificatioinAbTest>()).Init(this);
    }
}
