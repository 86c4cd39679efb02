namespace Vroomery.Game;

/// <summary>At every start, replaces the pending reminders with new ones: after six hours, a day, three days and a week.</summary>
public sealed partial class PushNotifications : Component
{
    const float DelayForShowNativePopup = 1;
    const int MorningHour = 8, NightHour = 23;

    static readonly TimeSpan[] Delays = [TimeSpan.FromHours(6), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(7)];

    public bool _enableNotification;
    public Term _title;

    /// <summary>The reminders of one start have different texts, as far as these go round.</summary>
    public Term[] _bodyTexts = [];

    DateTime[] _dateOfNotificationTimes = [];

    static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    bool CanInitNotification => _enableNotification;

    public void InitNotification()
    {
        GetNotificationsManager().Init();
        GetNotificationsManager().RequestAuthorization(this);
        Run(OnInitializedNotifications());
    }

    public void ScheduleNotifications()
    {
        Term[] texts = [.. _bodyTexts];
        Dice.Fresh().Shuffle(texts);
        foreach (var (i, time) in _dateOfNotificationTimes[BeginCount()..].Index())
            AddNotificationSchedule(time, texts is [] ? "" : $"{texts[i % texts.Length]}", $"{_title}", test: false);
    }

    /// <summary>The first reminder to schedule. The six-hour one is put off by every start, until its time has once passed.</summary>
    public int BeginCount()
    {
        var hasPassed = Clock.Calendar.GetUtcNow().UtcDateTime > PushNotificationPrefs.SixHourDateTime;
        if (hasPassed || PushNotificationPrefs.NotificationAfterSixShowed)
        {
            PushNotificationPrefs.NotificationAfterSixShowed = true;
            return 1;
        }

        var time = _dateOfNotificationTimes[0];
        PushNotificationPrefs.SixHourDateTime = new DateTimeOffset(time, Clock.Calendar.LocalTimeZone.GetUtcOffset(time)).UtcDateTime;
        return 0;
    }

    /// <summary>Unless it is a test, a reminder that would come at night waits for the morning.</summary>
    public void AddNotificationSchedule(DateTime targetDateTime, string bodyText, string titleText, bool test)
    {
        if (!test && targetDateTime.Hour is >= NightHour or < MorningHour)
            targetDateTime = targetDateTime.Date.AddDays(targetDateTime.Hour >= NightHour ? 1 : 0).AddHours(MorningHour);
        PushNotificationPrefs.IdsNotifications++;
        GetNotificationsManager().ScheduleNotification(targetDateTime, titleText, bodyText);
    }

    public void AddNotificationForTestOneMinute(Label text) => AddNotificationForTest(GetRandomId(), Now.AddMinutes(1), text);

    public void AddNotificationForTestTwoMinute(Label text) => AddNotificationForTest(GetRandomId(), Now.AddMinutes(2), text);

    public void AddNotificationForTestFiveMinute(Label text) => AddNotificationForTest(GetRandomId(), Now.AddMinutes(5), text);

    protected override void WhenWoken()
    {
        _dateOfNotificationTimes = Array.ConvertAll(Delays, delay => Now + delay);
        if (!CanInitNotification)
            return;

        InitNotificationAnalytics(Node);
        InitNotificationAbTest(Node);
        Node.KeepAcrossScenes();
    }

    protected override void WhenStarted()
    {
        if (!CanInitNotification)
            return;

        InitNotificationManager();
        InitNotification();
    }

    IEnumerable<Wait> OnInitializedNotifications()
    {
        var isFirst = !PushNotificationPrefs.NotificationGrandedToInitialize;
        if (isFirst)
            yield return Wait.Seconds(DelayForShowNativePopup);

        // One write of the store for the whole start: the first start's mark, the six-hour time and the count of ids.
        PushNotificationPrefs.Together(() =>
        {
            if (isFirst)
            {
                PushNotificationPrefs.NotificationGrandedToInitialize = true;
                _pushNotificationAnalytics?.SendPushPermissionEvent();
            }

            GetNotificationsManager().CancelAllNotifications();
            ScheduleNotifications();
        });
    }

    int GetRandomId() => Dice.Fresh().Next(_bodyTexts.Length);

    void AddNotificationForTest(int id, DateTime time, Label text)
    {
        var body = $"{_bodyTexts[id]}";
        AddNotificationSchedule(time, body, titleText: "", test: false);
        text.Text = body;
    }
}
