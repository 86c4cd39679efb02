using View = VelmoCore.Utils.UserPrefs.UserPreferences;

namespace Vroomery.Game;

/// <summary>The profile: what outlives a run, and the few values that pass from one scene to the next.</summary>
public sealed partial class UserPreferences : Singleton<UserPreferences>
{
    const string GotCarKey = "isGetCarInOutdoor";

    /// <summary>The location chosen on the map for the next ride. Not stored.</summary>
    public string currentGameLocation = "";

    /// <summary>That location's name in analytics.</summary>
    public string currentGameLocationKey = "";

    public event Action? onLanguageChange;

    public Prefs.Data prefs => View.UserPrefs;

    /// <summary>The current language's code. Setting it tells the listeners, even when the game lacks that language.</summary>
    public string Language
    {
        get => View.Language;
        set
        {
            View.Language = value;
            onLanguageChange?.Invoke();
        }
    }

    /// <summary>Kept in the default store, which is saved whenever the profile is put away.</summary>
    public bool isRated { get => Prefs.Get("is_rated", false); set => Prefs.Set("is_rated", value); }

    /// <summary>Once true, it stays true.</summary>
    public bool isGetCarInOutdoor
    {
        get => prefs.Get(GotCarKey, false);
        set
        {
            if (!isGetCarInOutdoor)
                prefs.SetAndSave(GotCarKey, value);
        }
    }

    /// <summary>Setting it also notes what the device's own clock said.</summary>
    public int serverSyncTime
    {
        get => ServerSyncTime;
        set
        {
            ServerSyncTime = value;
            prefs.Set("device_sync_time", UnixTimeNow());
        }
    }

    public string OperationSystemInfo => GetOperationSystemInfo();

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void Save() => prefs.Save();

    /// <summary>The system's description without the build details that follow " /".</summary>
    public string GetOperationSystemInfo()
    {
        var text = Device.Current.SystemText;
        return text.IndexOf('/') is >= 2 and var slash ? text[..(slash - 1)] : text;
    }

    /// <summary>The profile keeps no record of other apps, so it knows of none.</summary>
    public bool CheckInstallApp(string idApp) => false;

    public int UnixTimeNow() => UnixTime(Clock.Calendar.GetUtcNow().UtcDateTime);

    public int UnixTime(DateTime date) => (int)date.UnixTime();
}
