namespace Vroomery.Game;

/// <summary>The scheduler's store. Every setter saves.</summary>
public static class PushNotificationPrefs
{
    /// <summary>Holds the time of the pending six-hour reminder, and true once such a time has passed.</summary>
    const string SixHourKey = "notification_After_Six_Showed";

    static Prefs.Data? _store;

    static PushNotificationPrefs() => World.WasReset += () => _store = null;

    /// <summary>In UTC; the largest time while none is stored.</summary>
    public static DateTime SixHourDateTime
    {
        get => Store[SixHourKey] is DateTime stored ? stored.ToUniversalTime() : DateTime.MaxValue;
        set => Store.SetAndSave(SixHourKey, value);
    }

    public static bool NotificationAfterSixShowed { get => Store.Get(SixHourKey, false); set => Store.SetAndSave(SixHourKey, value); }

    public static bool NotificationGrandedToInitialize
    {
        get => Store.Get("NotificationGrandedToInitialize", false);
        set => Store.SetAndSave("NotificationGrandedToInitialize", value);
    }

    public static int IdsNotifications { get => Store.Get("id_notifications", 0); set => Store.SetAndSave("id_notifications", value); }

    public static bool NotificationStateAccess
    {
        get => Store.Get("notification_state_access", false);
        set => Store.SetAndSave("notification_state_access", value);
    }

    public static int EnterByNotifications
    {
        get => Store.Get("enter_by_notifications", 0);
        set => Store.SetAndSave("enter_by_notifications", value);
    }

    public static bool IsSendPushPermission
    {
        get => Store.Get("IsNotificationSendPushPermission", false);
        set => Store.SetAndSave("IsNotificationSendPushPermission", value);
    }

    static Prefs.Data Store => _store ??= Prefs.Load("user-prefs-notification");
}
