namespace Vroomery.Game;

// The run's life: sessions counted, going to the background, coming back, and quitting.
public sealed partial class UserPreferences
{
    // Counting sessions: one for each launch, and one for each return after a long absence.

    const int LongestBreakSeconds = 60;
    const int DaysInWeek = 7;

    int _timeStamp;
    bool _sessionIncrement;

    public int Session
    {
        get => prefs.Get(ProfileKeys.Session, 0);
        set
        {
            prefs.Set(ProfileKeys.Session, value);
            _sessionIncrement = true;
            if (value == 1)
                ReportInstallation();
            Analytics.SendEventAppMetrica(ConstantsCars.start_session, new() { ["session"] = value });
            Save();
        }
    }

    /// <summary>The number of this session, also before it has been counted.</summary>
    public int SessionWithIncrement => _sessionIncrement ? Session : Session + 1;

    protected override void WhenWoken()
    {
        Node.KeepAcrossScenes();
        _timeStamp = UnixTimeNow();
        var lastVersion = lastAppVersion;
        RecordRunningVersion();
        if (!setUserProperties)
            InitUserProps(lastVersion);
        BeginSession();
    }

    protected override void WhenEnabled()
    {
        if (Math.Abs((long)UnixTimeNow() - _timeStamp) > LongestBreakSeconds)
            BeginSession();
    }

    protected override void WhenDisabled()
    {
        SaveBothStores();
        _timeStamp = UnixTimeNow();
    }

    void SaveBothStores()
    {
        Save();
        Prefs.Save();
    }

    void BeginSession()
    {
        Session++;
        Log.Info($"Current Session: {Session}");
    }

    void ReportInstallation()
    {
        var device = Device.Current;
        Analytics.SendEvent(ConstantsCars.app_install, new()
        {
            ["Screen.width"] = Screen.Width,
            ["Screen.height"] = Screen.Height,
            ["systemMemorySize"] = device.MemoryMegabytes,
            ["graphicsDeviceName"] = device.GraphicsName,
            ["graphicsMemorySize"] = 0, // No host can tell, but the server has a column for it.
            ["deviceModel"] = device.Model,
            ["operatingSystem"] = device.SystemText,
        });

        var today = Clock.Calendar.GetLocalNow();
        Analytics.SendEventAppMetrica(ConstantsCars.cohort, new()
        {
            ["cohort_day"] = today.DayOfYear,
            ["cohort_month"] = today.Month,
            ["cohort_week"] = ((int)new DateOnly(today.Year, 1, 1).DayOfWeek + today.DayOfYear) / DaysInWeek + 1,
        });
        Analytics.SendEventAppMetrica(ConstantsCars.start_Version, new() { ["version"] = RunningVersion });
        launch_first_time = UnixTimeNow();
    }

    // Going to the background, coming back, and quitting.

    const float InputBackAfter = 0.5f;

    Tween? delay;

    public void SendEventQuitOrPause(string eventName)
    {
        Analytics.SendEventAppMetrica(eventName, new() { ["Scene"] = PlaceInGame(), ["garage"] = GarageName.ToString() });
        SaveBothStores();
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        delay?.Kill();
        if (CarWheel.instance.IfAlive() is { } car && IsOnTrack)
            HoldCar(car, isPaused);
        if (isPaused)
            SendEventQuitOrPause(ConstantsCars.app_pause);
        else
            Analytics.SendEventAppMetrica(ConstantsCars.app_resume);
    }

    protected override void WhenQuitting()
    {
        SendEventQuitOrPause(ConstantsCars.quit_app);
        AppFilesManager.instance.IfAlive()?.DeleteSavedCars();
    }

    /// <summary>A child who comes back finds the car standing still, and the tap that brings the window back does not drive it.</summary>
    void HoldCar(CarWheel car, bool isPaused)
    {
        if (Game.EndOfRace.instance.IfAlive() is { isFinished: false })
        {
            car.StopDragCar();
            car.rb2d.Velocity = Vector2.Zero;
        }

        if (isPaused)
            car.isInteractive = false;
        else
            delay = Tween.After(InputBackAfter, () => CarWheel.instance?.isInteractive = true).InRealTime();
    }

    static bool IsOnTrack => ScenesManager.instance.IfAlive()?.IsTrack ?? false;

    string PlaceInGame() => DepartmentsController.instance.IfAlive()?.AnalyticsScene
        ?? (IsOnTrack && EndOfRace ? $"{Scenes.Active.Name}_final" : Scenes.Active.Name);
}
