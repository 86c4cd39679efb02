using System.Globalization;
using View = VelmoCore.Utils.UserPrefs.UserPreferences;

namespace Vroomery.Game;

// The history of the versions that this installation has run.
public sealed partial class UserPreferences
{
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
