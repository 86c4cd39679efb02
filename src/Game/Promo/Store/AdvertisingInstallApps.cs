/*
 * Stores two flags for each app id, installed and task, and refreshes the first by asking the
 * device. At the start and on each return from pause it checks the ids and sends
 * AppInstalledSignal for each, whatever the result. OpeningStoreSignal sets an app's task and
 * starts the poll, which clears the task once the app is found.
 */
namespace Vroomery.Game;

/// <summary>Keeps a stored installed flag for each of the maker's apps, and after a store visit watches for the app to turn up.</summary>
public sealed class AdvertisingInstallApps : Component
{
    const string InstalledSuffix = "_isInstalled", TaskSuffix = "_taskIsActive";
    const float PollSeconds = 1;

    static Prefs.Data? _userPrefs;

    bool _isCoroutineStart;
    Routine? _coroutine;

    /// <summary>
    /// Drops the cached preferences when the world is reset, so the next use loads them again.
    /// </summary>
    static AdvertisingInstallApps() => World.WasReset += () => _userPrefs = null;

    static Prefs.Data UserPrefs => _userPrefs ??= Prefs.Load("user-prefs-advertising");

    /// <summary>
    /// Built anew from the settings at each enumeration. Empty ids are left out, as they would
    /// share one key made of the bare suffix.
    /// </summary>
    static IEnumerable<string> Ids => InstalledAppChecker.AppIdCheck.Values.Where(id => !string.IsNullOrEmpty(id));

    public static bool GetAppIsWasBeenInstalled(string? key) => UserPrefs.Get(key + InstalledSuffix, false);

    public static void SetAppIsWasBeenInstalled(string key, bool value) => Store(key + InstalledSuffix, value);

    /// <summary>Its store page was opened, and it has not been seen installed since.</summary>
    public static bool GetTaskIsActive(string key) => UserPrefs.Get(key + TaskSuffix, false);

    public static void SetTaskIsActive(string key, bool value) => Store(key + TaskSuffix, value);

    public static void CheckInstalledAppsWithoutTasks()
    {
        // Leaves the task flags alone, so an app found here still has its task cleared by the
        // poll.
        foreach (var id in Ids)
        {
            SetAppIsWasBeenInstalled(id, InstalledAppChecker.CheckInstallApp(id));
            Signals.Get<AppInstalledSignal>().Dispatch(id);
        }
    }

    public void StartTrackDownloadAppFromStore(string? appId)
    {
        // An empty id sets no task, but the poll restarts all the same and serves tasks still
        // active from before.
        if (!string.IsNullOrEmpty(appId))
            SetTaskIsActive(appId, true);
        if (_isCoroutineStart)
            _coroutine?.Stop();
        _coroutine = Run(Poll());
    }

    protected override void WhenWoken() => Signals.Get<OpeningStoreSignal>().AddListener(StartTrackDownloadAppFromStore);

    protected override void WhenStarted() => CheckInstalledAppsWithoutTasks();

    protected override void WhenPauseChanged(bool isPaused)
    {
        if (!isPaused)
            CheckInstalledAppsWithoutTasks();
    }

    protected override void WhenDestroyed() => Signals.Get<OpeningStoreSignal>().RemoveListener(StartTrackDownloadAppFromStore);

    /// <summary>The poll may go on for the rest of the run, so only a change goes to the disk.</summary>
    static void Store(string key, bool value)
    {
        if (!Equals(UserPrefs[key], value))
            UserPrefs.SetAndSave(key, value);
    }

    IEnumerable<Wait> Poll()
    {
        _isCoroutineStart = true;
        do
        {
            foreach (var id in Ids)
            {
                // The wait comes before each id, not each round: with four ids a round takes about
                // four seconds.
                yield return Wait.Seconds(PollSeconds);
                if (GetTaskIsActive(id))
                    LookFor(id);
            }
        }
        while (Ids.Any(GetTaskIsActive));
        _isCoroutineStart = false;
    }

    static void LookFor(string id)
    {
        var isInstalled = InstalledAppChecker.CheckInstallApp(id);
        // The flag is written before the signal goes out, because AdSettingsButton reads it on
        // hearing the signal.
        SetAppIsWasBeenInstalled(id, isInstalled);
        if (!isInstalled)
            return;

        SetTaskIsActive(id, false);
        Signals.Get<AppInstalledSignal>().Dispatch(id);
    }
}
