using System.Collections;

namespace Vroomery.Game;

/// <summary>Turns each event into a record that stands on its own, and keeps it in a queue on the disk until it is uploaded.</summary>
public sealed partial class VelmoAnalytics : Component
{
    public const string QueueId = "user-prefs-sync";

    public static VelmoAnalytics? Instance;

    public bool enableAnalytics;

    int _id;
    Prefs.Data? _prefsToSync;
    BackgroundSaver? _saver;
    Hashtable? _userMainProperty;

    public string platform { get; private set; } = "";

    /// <summary>The queue: records under random keys.</summary>
    public Prefs.Data prefsToSync => _prefsToSync ??= Prefs.Load(QueueId);

    /// <summary>Who and where, gathered once in a run.</summary>
    public Hashtable UserMainProperty => _userMainProperty ??= new()
    {
        ["app_language"] = Profile.Language,
        ["country"] = CountryName.GetCountry(),
        ["device_model"] = Device.Current.Model,
        ["device_type"] = "Desktop",
        ["os_version"] = Device.Current.SystemText,
        ["first_launch_date"] = Profile.launch_first_time,
        ["min_app_version"] = Profile.MinAppVersion,
        ["current_app_version"] = Device.Current.AppVersion,
        ["all_app_versions"] = string.Join(", ", Profile.appAllVersions),
    };

    static UserPreferences Profile => UserPreferences.Instance;

    public void SendEvent(string eventName, Dictionary<string, object>? eventParams = null) =>
        SetEvent(eventName, eventParams is null ? null : new Hashtable(eventParams));

    /// <inheritdoc cref="SetEvent"/>
    public void SendEvent(string eventName, Hashtable eventParams) => SetEvent(eventName, eventParams);

    /// <summary>Queues an event. The table becomes part of the record.</summary>
    public void SetEvent(string eventName, Hashtable? eventParams)
    {
        if (!enableAnalytics)
            return;

        Unreported(() =>
        {
            prefsToSync.Set(Guid.NewGuid().ToString(), NewRecord(eventName, eventParams ?? []));
            EventQueueLimit.Apply(prefsToSync);
        });
        Save();
    }

    public string GetDeviceID() => Profile.UserID is not "" ? Profile.UserID : Profile.UserID = Guid.NewGuid().ToString();

    public int UnixTimeNow() => Profile.UnixTimeNow();

    /// <summary>No frame waits for the disk. Once this is disabled the game may be ending, and then the call does wait.</summary>
    public void Save()
    {
        Unreported((_saver ??= new(prefsToSync, QueueId)).Save);
        if (!IsRunning)
            FinishSaving();
    }

    public void FinishSaving() => Unreported(() => _saver?.Finish());

    public void DisableAnalyticsCompletely() => Http.StopTracing();

    protected override void WhenWoken()
    {
        Node.KeepAcrossScenes();
        Instance = this;
        platform = Device.Current.Platform == PlatformKind.Android ? "android" : "ios";
        DisableAnalyticsCompletely();
    }

    protected override void WhenEnabled()
    {
        _mainThread = Thread.CurrentThread;
        if (enableAnalytics)
            Log.Written += HearLog;
        _upload = Run(SyncEvents());
    }

    protected override void WhenDisabled()
    {
        Log.Written -= HearLog;
        _upload?.Stop();
        FinishSaving();
    }

    Hashtable NewRecord(string eventName, Hashtable eventParams)
    {
        var record = new Hashtable(UserMainProperty)
        {
            ["event"] = eventName,
            ["session"] = Profile.SessionWithIncrement,
            ["timestamp"] = UnixTimeNow(),
            ["params"] = eventParams,
        };
        foreach (var (name, value) in Profile.OptionalProperties)
            record[name] ??= value;

        eventParams["index"] = ++_id;
        eventParams["param_str_9"] = Profile.UsedAbTests;
        EventRecordLimit.Apply(record);
        return record;
    }
}
