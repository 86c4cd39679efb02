namespace Vroomery.Game;

/// <summary>The scheduler's store. Every setter saves what it changed, at once or at the end of <see cref="Together"/>.</summary>
public static class PushNotificationPrefs
{
    /// <summary>Holds the time of the pending six-hour reminder, and true once such a time has passed.</summary>
    const string SixHourKey = "notification_After_Six_Showed";

    static Prefs.Data? _store;
    static bool _holding;

    static PushNotificationPrefs() => World.WasReset += () => (_store, _holding) = (null, false);

    /// <summary>In UTC; the largest time while none is stored.</summary>
    public static DateTime SixHourDateTime
    {
        get => Store[SixHourKey] is DateTime stored ? stored.ToUniversalTime() : DateTime.MaxValue;
        set => Keep(SixHourKey, value);
    }

    public static bool NotificationAfterSixShowed { get => Store.Get(SixHourKey, false); set => Keep(SixHourKey, value); }

    public static bool NotificationGrandedToInitialize
    {
        get => Store.Get("NotificationGrandedToInitialize", false);
        set => Keep("NotificationGrandedToInitialize", value);
    }

    public static int IdsNotifications { get => Store.Get("id_notifications", 0); set => Keep("id_notifications", value); }

    public static bool NotificationStateAccess
    {
        get => Store.Get("notification_state_access", false);
        set => Keep("notification_state_access", value);
    }

    public static int EnterByNotifications
    {
        get => Store.Get("enter_by_notifications", 0);
        set => Keep("enter_by_notifications", value);
    }

    public static bool IsSendPushPermission
    {
        get => Store.Get("IsNotificationSendPushPermission", false);
        set => Keep("IsNotificationSendPushPermission", value);
    }

    /// <summary>Makes the changes, and then writes the store once if any of them changed a value.</summary>
    public static void Together(Action changes)
    {
        _holding = true;
        try
        {
            changes();
        }
        finally
        {
            _holding = false;
            Store.Save();
        }
    }

    static Prefs.Data Store => _store ??= Prefs.Load("user-prefs-notification");

    static void Keep(string key, object value)
    {
        if (Equals(Store[key], value))
            return;
        Store[key] = value;
        if (!_holding)
            Store.Save();
    }
}
