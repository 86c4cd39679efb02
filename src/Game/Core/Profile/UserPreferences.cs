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

    // The plain keys. What is only set reaches the file with the next save: on pause, on quit, or with a key that saves at once.

    // What the child has chosen and done

    /// <summary>The file keeps no enumerations, so every run starts with none chosen.</summary>
    public GarageNameEnum GarageName { get => prefs.Get("garage_name", GarageNameEnum.None); set => prefs.Set("garage_name", value); }
    public string useLastBrush { get => prefs.Get("use_Last_Brush", ""); set => prefs.Set("use_Last_Brush", value); }
    public bool scrolledToStandart1 { get => prefs.Get("scrolled_To_Standart1", false); set => prefs.Set("scrolled_To_Standart1", value); }
    public bool enteredInStarScene { get => prefs.Get("startSceneEntered", false); set => prefs.Set("startSceneEntered", value); }
    public int trackFinishCount { get => prefs.Get("track_finish_count", 0); set => prefs.Set("track_finish_count", value); }

    /// <summary>The finish photo of the current race has been taken.</summary>
    public bool EndOfRace { get => prefs.Get("EndOfRace", false); set => prefs.Set("EndOfRace", value); }

    // What the parents have answered
    public bool privacyPolicyAccepted
    {
        get => prefs.Get("privacy_Policy_Accepted", false);
        set => prefs.Set("privacy_Policy_Accepted", value);
    }

    public bool likeApp { get => prefs.Get("like_app", true); set => prefs.Set("like_app", value); }
    public int rateShowCount { get => prefs.Get("rate_show_count", 0); set => prefs.Set("rate_show_count", value); }

    // Versions and launches
    public string[] appAllVersions
    {
        get => prefs.Get<string[]>(ProfileKeys.AllVersions, []);
        set => prefs.Set(ProfileKeys.AllVersions, value);
    }

    public bool IsOldUser { get => prefs.Get(ProfileKeys.IsOldUser, false); set => prefs.Set(ProfileKeys.IsOldUser, value); }
    public bool isOnVersionUpdated { get => prefs.Get("isOnVersionUpdated", false); set => prefs.Set("isOnVersionUpdated", value); }

    public bool launch_first_time_saved
    {
        get => prefs.Get("launch_first_time_saved", false);
        set => prefs.Set("launch_first_time_saved", value);
    }

    public bool CanCheckForOldUserWithOutEntry
    {
        get => prefs.Get("can_Check_For_Old_User_WithOut_Entry", true);
        set => prefs.SetAndSave("can_Check_For_Old_User_WithOut_Entry", value);
    }

    // Analytics
    public string UserID { get => prefs.Get("user_id", ""); set => prefs.Set("user_id", value); }
    public string? UserKey { get => prefs.Get<string?>("user_key", null); set => prefs.Set("user_key", value); }
    public int ServerSyncTime { get => prefs.Get("server_time", 0); set => prefs.Set("server_time", value); }
    public bool setUserProperties { get => prefs.Get("setUserProperties", false); set => prefs.Set("setUserProperties", value); }
    public bool CanTutorialMetrica { get => prefs.Get("can_tutorial_metrica", false); set => prefs.Set("can_tutorial_metrica", value); }

    public bool IsCanTutorialMetrica
    {
        get => prefs.Get("is_can_tutorial_metrica", false);
        set => prefs.Set("is_can_tutorial_metrica", value);
    }

    public bool IsSendAttributions { get => prefs.Get("IsSendAttributions", false); set => prefs.SetAndSave("IsSendAttributions", value); }

    public bool IsSendAppsFlyerConversionData
    {
        get => prefs.Get("IsSendAppsFlyerConversionData", false);
        set => prefs.SetAndSave("IsSendAppsFlyerConversionData", value);
    }

    public string[] UserOptionalProperty_Keys
    {
        get => prefs.Get<string[]>("UserOptionalProperty_Keys", []);
        set => prefs.Set("UserOptionalProperty_Keys", value);
    }

    public object?[] UserOptionalProperty_Values
    {
        get => prefs.Get<object?[]>("UserOptionalProperty_Values", []);
        set => prefs.Set("UserOptionalProperty_Values", value);
    }

    // A/B tests
    public string[] Active_ABTest { get => prefs.Get<string[]>("Active_ABTest", []); set => prefs.Set("Active_ABTest", value); }

    public string[] Active_PreviousABTest
    {
        get => prefs.Get<string[]>("Active_PreviousABTest", []);
        set => prefs.Set("Active_PreviousABTest", value);
    }

    public bool isHavePreviousAbTests { get => prefs.Get("isHaveOldAbTests", false); set => prefs.Set("isHaveOldAbTests", value); }
    public bool needTakeABTest { get => prefs.Get("needTakeABTest", false); set => prefs.Set("needTakeABTest", value); }
    public string UsedAbTests { get => prefs.Get("Used_ABTests", ""); set => prefs.Set("Used_ABTests", value); }

    public string[] UsedAbTestsForProps
    {
        get => prefs.Get<string[]>("Used_ABTests_For_Props", []);
        set => prefs.Set("Used_ABTests_For_Props", value);
    }
}
