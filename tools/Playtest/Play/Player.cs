namespace Vroomery.Playtest;

/// <summary>
/// Plays the game as a child does: waits, looks, touches, and now and then does something to the window. It also answers what lies
/// outside the game: the system's dialogs, and servers.
/// </summary>
public sealed partial class Player(GameWindow window, SimulatedCalendar calendar, PlayOptions options)
{
    /// <summary>How long the player waits for something, in seconds of the game, unless told otherwise.</summary>
    public const float Patience = 30;

    static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(2);

    int _requestsSeen;

    /// <summary>Raised after every tick, for whatever keeps watch over a run.</summary>
    public event Action? Ticked;

    /// <summary>How each tick is drawn; not at all when it is none.</summary>
    public Action? EachPicture { get; set; } = options.InWindow ? window.Show : null;

    public bool SavesShots { get; set; } = true;

    public void Tick() => Tick(EachPicture);

    public void Wait(float seconds)
    {
        for (var ticks = Clock.TicksIn(seconds); ticks > 0 && !World.WantsToQuit; ticks--)
            Tick();
    }

    /// <summary>Waits for something that may never come, and tells whether it did.</summary>
    public bool Within(float seconds, Func<bool> happened)
    {
        for (var ticks = Clock.TicksIn(seconds); !happened(); ticks--)
        {
            if (ticks <= 0)
                return false;
            Tick();
        }
        return true;
    }

    /// <param name="what">Completes "Waited 30 s for".</param>
    public void Until(Func<bool> happened, string what, float seconds = Patience)
    {
        if (!Within(seconds, happened))
            throw new PlayFailure($"Waited {seconds} s for {what}, in scene \"{Scenes.Active.Name}\".");
    }

    /// <summary>Waits until that scene is the active one.</summary>
    public void Until(string scene, float seconds = Patience) => Until(() => Scenes.Active.Name == scene, $"scene \"{scene}\"", seconds);

    /// <summary>Loads a scene directly, as no finger can: for workshop scenes. A garage may be followed by the key of its car.</summary>
    public void Open(string scene, string carKey = "")
    {
        if (Array.Find(GarageTheme.All, theme => scene == ConstantsCars.Garage_Scene + theme.Garage) is { } garage)
        {
            OpenGarage(garage.Garage, carKey);
            return;
        }

        var load = Scenes.Load(scene) ?? throw new PlayFailure($"The scenes are: {string.Join(", ", Scenes.Names)}.");
        Until(() => load.IsDone, $"scene \"{scene}\" to load");
    }

    /// <summary>Arrives in a garage as if a new car had been chosen in the street; with no key, the garage's first.</summary>
    public void OpenGarage(GarageNameEnum garage, string carKey = "")
    {
        Until(() => Scenes.Active.Name is not ("" or ConstantsCars.SplashScene or "Permissions"), "the game to start");
        Until(() => Scenes.Opened(ConstantsCars.LoadingScreen) is null, "the loading cover to lift");
        Open(ConstantsCars.StartScene);
        CarManager.instance.DestroyCarInMemory();
        (UserPreferences.Instance.GarageName, CarManager.instance.currentCarKey) = (garage, carKey);
        ScenesManager.instance.SwitchScene(ConstantsCars.Garage_Scene + garage, 0);
        Until(ConstantsCars.Garage_Scene + garage);
    }

    public void Back()
    {
        Input.Back();
        Tick();
    }

    public void Resize(PixelSize size)
    {
        if (options.InWindow)
            window.Resize(size);
        else
            Screen.Resize(size.Width, size.Height);
        Tick();
    }

    public void Focus(bool hasFocus)
    {
        World.SetFocus(hasFocus);
        Tick();
    }

    /// <summary>Minimises the window for a while: no tick passes, but the time of day does.</summary>
    public void Pause(float seconds)
    {
        World.SetFocus(false);
        World.SetPaused(true);
        calendar.Skip(seconds);
        World.SetPaused(false);
        Focus(true);
    }

    /// <summary>Saves the next tick's picture as a PNG file in the shots folder.</summary>
    public void Shot(string name)
    {
        if (!SavesShots)
            return;

        var path = Path.Combine(options.ShotsFolder, name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png");
        Png.Save(path, Look(), Screen.Width, Screen.Height);
        Console.WriteLine(path);
    }

    /// <summary>The next tick's picture: RGBA from the top row down.</summary>
    public byte[] Look()
    {
        byte[] pixels = [];
        Tick(() => pixels = window.Graphics.Capture(Renderer.DrawScreen));
        return pixels;
    }

    /// <summary>Waits for a system dialog and presses a button, counted from 0.</summary>
    public void Answer(int button)
    {
        var dialogs = (NotedDialogs)Device.Current.Dialogs;
        Until(() => dialogs.IsOpen, "a dialog");
        dialogs.Answer(button);
        Tick();
    }

    /// <summary>
    /// Stays in the game until the events are uploaded, if there is a server, the consent was given and the server takes them.
    /// Gives the number left.
    /// </summary>
    public int AwaitUpload()
    {
        var queue = VelmoAnalytics.Instance!.prefsToSync.GetData();
        if (ServerCall.MaySend)
            Within(Patience, () => queue.Count == 0);
        return queue.Count;
    }

    void Tick(Action? draw)
    {
        if (World.WantsToQuit)
            throw new PlayFailure("The game has quit.");

        if (options.InWindow)
            WindowEvents.PassOn(window);
        World.Tick(draw);
        LetServersAnswer();
        Ticked?.Invoke();
    }

    /// <summary>The simulated clock would outrun any server, so it stops for a moment after each new request.</summary>
    void LetServersAnswer()
    {
        if (Http.Started != _requestsSeen)
            SpinWait.SpinUntil(() => Http.Open == 0, ServerPatience);
        _requestsSeen = Http.Started;
    }
}
