using System.Collections;
using System.Globalization;
using View = VelmoCore.Utils.UserPrefs.UserPreferences;
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

// What the profile tells analytics: the values that go with every record, the tutorial's steps, and the versions run.
public sealed partial class UserPreferences
{
    // Named values that go with every analytics record, and the A/B test that sets one of them.

    /// <summary>Reads as the test's name; setting it stores and reports the chosen variant.</summary>
    public string abtest_moreapps
    {
        get => v2150_zoba1_moreapps + GetPostfix;
        set
        {
            prefs.Set(GetABTestName(v2150_zoba1_moreapps), value);
            if (value == isNotActive)
                return;

            AddOrUpdate_in_UserOptionalProperty(v2150_zoba1_moreapps, value);
            Analytics.SendEvent(test_moreapps, new() { ["variant"] = value });
        }
    }

    /// <summary>Always reads false, so that the test is never taken as settled.</summary>
    public bool abtest_moreapps_isInit { get => false; set => prefs.Set(ABTestIsInit(v2150_zoba1_moreapps), value); }

    /// <summary>Always empty: the tests in use are named by <see cref="UsedAbTests"/>.</summary>
    public string GetUsedABTest => "";

    /// <inheritdoc cref="GetUsedABTest"/>
    public List<string> GetUsedABTestForUserProps => [];

    /// <summary>The two stored lists, side by side.</summary>
    public IEnumerable<(string Name, object? Value)> OptionalProperties =>
        UserOptionalProperty_Keys.Zip(UserOptionalProperty_Values).Where(property => property.First is not null);

    public void AddOrUpdate_in_UserOptionalProperty(string key, object? value) =>
        AddOrUpdate_in_UserOptionalProperty(key, new Hashtable { [key] = value });

    public void AddOrUpdate_in_UserOptionalProperty(string eventName, Hashtable hashtable)
    {
        OrderedDictionary<string, object?> properties = [];
        foreach (var (name, value) in OptionalProperties)
            properties[name] = value;
        foreach (var (name, value) in hashtable.ToDictionary())
            properties[name] = value;

        UserOptionalProperty_Keys = [.. properties.Keys];
        UserOptionalProperty_Values = [.. properties.Values];
        Save();
    }

    /// <summary>Only the names in the table count. Nothing is kept while analytics is off.</summary>
    public void SetUserProperty(string prop, Dictionary<string, object> values)
    {
        if (Analytics.enableAnalytics)
            AddOrUpdate_in_UserOptionalProperty(prop, new Hashtable(values));
    }

    public void SetUserProperty(string prop, int value) => SetUserProperty(prop, new Dictionary<string, object> { [prop] = value });

    public void AddUserProperty(string prop, Dictionary<string, object> values) => SetUserProperty(prop, values);

    public void AddUserProperty(string prop, int value) => SetUserProperty(prop, value);

    /// <summary>For properties meant only for an outside service. The game reports to none, so they are dropped.</summary>
    public void SetUserProperty_Only_Amplitude(string prop, Dictionary<string, object> values) { }

    /// <inheritdoc cref="SetUserProperty_Only_Amplitude(string, Dictionary{string, object})"/>
    public void SetUserProperty_Only_Amplitude(string prop, string value) { }

    /// <inheritdoc cref="SetUserProperty_Only_Amplitude(string, Dictionary{string, object})"/>
    public void SetUserProperty_Only_Amplitude(string prop, int value) { }

    /// <summary>Notes that a run with analytics on has taken place, whichever version ran before it.</summary>
    public void InitUserProps(string lastVersion)
    {
        if (Analytics.enableAnalytics)
            setUserProperties = true;
    }

    // The child's first way along the main road, recorded and reported once for each step.

    public static readonly IReadOnlyList<string> TutorialSteps =
    [
        tut_Main_menu_tap_button, tut_Outdoor_taponopenedcar, tut_Tapon_arrow_button_outdoor,
        tut_Garage_painting_paint, tut_Garage_painting_complete, tut_Garage_sticker_pasted, tut_Garage_sticker_complete,
        tut_Garage_wheel_pasted, tut_Garage_wheel_complete, tut_Garage_upgrade_pasted, tut_Garage_upgrade_complete,
        tut_Map_tapon_location, tut_City_completeroad, tut_City_completefinal, tut_start_road,
    ];

    public bool IsPassTutorial(string tutorial) => prefs.Get(tutorial, false);

    public bool GetTutorialStatus(string tutorialName) => IsPassTutorial(tutorialName);

    /// <summary>Marks a step without saving or reporting it.</summary>
    public void SetTutorialComplete(string tutorialName) => prefs.Set(tutorialName, true);

    public void PassTutorial(string tutorialEvent, Dictionary<string, object>? eventParams = null, bool addParamGarage = true)
    {
        if (IsPassTutorial(tutorialEvent) || !CanTutorialMetrica)
            return;

        prefs.SetAndSave(tutorialEvent, true);
        if (addParamGarage)
            (eventParams ??= [])["garage"] = GarageName.ToString();
        Analytics.SendEvent(tutorialEvent, eventParams);
        Update_tut_complete();
    }

    public void Update_tut_complete()
    {
        if (TutorialSteps.All(IsPassTutorial))
            CompleteTutorial();
    }

    public void CompleteTutorial() => PassTutorial(tut_complete);

    // The history of the versions that this installation has run.

    /// <summary>From this version on, the history and the time of the first launch are kept.</summary>
    public const int AnalyticsAppVersion = 240;

    /// <summary>Installations that began before this version never report tutorial steps.</summary>
    const int TutorialAppVersion = 130;

    public string MinAppVersion => appAllVersions.Length < 2 && IsOldUser ? ProfileKeys.OldVersionMarker : View.MinAppVersion;

    public string lastAppVersion
    {
        get => prefs.Get(ProfileKeys.LastVersion, RunningVersion);
        set
        {
            var isUpdate = value != lastAppVersion;
            prefs.Set(ProfileKeys.LastVersion, value);
            if (isUpdate)
                ReportUpdate(value);

            if (IsCanTutorialMetrica)
                return;
            if (ParseVersion(value) >= TutorialAppVersion)
                CanTutorialMetrica = true;
            IsCanTutorialMetrica = true;
        }
    }

    /// <summary>Unix seconds. It can be set once in the life of an installation, and reads as now until then.</summary>
    public int launch_first_time
    {
        get => prefs.Get(ProfileKeys.FirstLaunch, UnixTimeNow());
        set
        {
            if (launch_first_time_saved)
                return;

            launch_first_time_saved = true;
            prefs.SetAndSave(ProfileKeys.FirstLaunch, value);
            Analytics.SendEvent(ConstantsCars.launch_first_time);
        }
    }

    static string RunningVersion => Device.Current.AppVersion;

    /// <summary>The digits without the points, so 2.15.0 is 2150. Anything else counts as older than every version.</summary>
    public static int ParseVersion(string version) =>
        int.TryParse(version.Replace(".", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void OnVersionUpdatedForSession()
    {
        if (isOnVersionUpdated)
            return;

        if (Session > 0)
            IsOldUser = true;
        isOnVersionUpdated = true;
    }

    public void SaveAppsVersions()
    {
        if (!appAllVersions.Contains(RunningVersion))
            View.AppAllVersions = [.. appAllVersions, RunningVersion];
    }

    public void WriteDownOldVersionEvents()
    {
        appAllVersions = [ProfileKeys.OldVersionMarker, RunningVersion];
        launch_first_time = UnixTimeNow();
        Save();
    }

    void RecordRunningVersion()
    {
        if (Session < 1)
            CanCheckForOldUserWithOutEntry = false;
        else
            CatchUpWithEarlierRuns();

        SaveAppsVersions();
        isOnVersionUpdated = true;
        lastAppVersion = RunningVersion;
    }

    void CatchUpWithEarlierRuns()
    {
        OnVersionUpdatedForSession();
        if (lastAppVersion != RunningVersion && ParseVersion(lastAppVersion) >= AnalyticsAppVersion)
        {
            if (!prefs.HasKey(ProfileKeys.FirstLaunch))
            {
                SaveAppsVersions();
                launch_first_time = UnixTimeNow();
            }
            CanCheckForOldUserWithOutEntry = false;
        }
        else if (CanCheckForOldUserWithOutEntry)
        {
            CanCheckForOldUserWithOutEntry = false;
            WriteDownOldVersionEvents();
        }
    }

    void ReportUpdate(string version)
    {
        SetUserProperty(ConstantsCars.current_Version, new Dictionary<string, object> { ["version"] = RunningVersion });
        Analytics.SendEvent(ConstantsCars.current_Version, new() { ["Min_version"] = MinAppVersion, ["version"] = version });
        if (Session > 0)
            IsOldUser = true;
    }
}
