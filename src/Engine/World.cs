namespace Vroomery.Engine;

/// <summary>The main loop. A host calls <see cref="Tick"/> sixty times a second and passes on what happens to the window.</summary>
public static class World
{
    static readonly List<Component> Unstarted = [];
    static readonly Roster Stepping = new(Callback.EachStep, static c => c.EachStep());
    static readonly Roster Framing = new(Callback.EachFrame, static c => c.EachFrame());
    static readonly Roster Animating = new(Callback.Animate, static c => c.Animate());
    static readonly Roster Late = new(Callback.AfterFrame, static c => c.AfterFrame());

    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>Set when the game wants to end; the host then calls <see cref="ShutDown"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Raised by <see cref="Reset"/>, for whatever keeps the state of a run in statics.</summary>
    public static event Action? WasReset;

    /// <param name="draw">Called when the picture is ready to be drawn; left out when this tick shows none.</param>
    public static void Tick(Action? draw = null)
    {
        Clock.Advance();
        Input.BeginTick();
        StartPending();

        Stepping.CallAll();
        Physics.Step();
        Routine.Resume(Moment.AfterStep);

        PointerRouter.Route();
        StartPending();
        Framing.CallAll();
        Routine.Resume(Moment.Frame);
        Tween.AdvanceAll();

        StartPending();
        Animating.CallAll();
        Late.CallAll();
        Canvas.ArrangeAll();
        Voice.AdvanceAll();
        draw?.Invoke();

        Routine.Resume(Moment.EndOfFrame);
        Entity.DestroyDoomed();
        Scenes.CarryOutChanges();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        TellEveryone(c => c.WhenFocusChanged(hasFocus));
        if (!hasFocus)
            Input.Release();
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        TellEveryone(c => c.WhenPauseChanged(isPaused));
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Ends the run in good order: everything hears that the game quits, and is then disabled and destroyed.</summary>
    public static void ShutDown()
    {
        TellEveryone(static c => c.WhenQuitting());
        Scenes.DestroyEverything();
    }

    /// <summary>Back to an empty world at time zero.</summary>
    public static void Reset()
    {
        Scenes.DestroyEverything();
        Entity.DestroyDoomed();
        Scenes.Reset();
        Assets.Reset();
        Tween.KillAll();
        Clock.Reset();
        Input.Reset();
        Physics.Reset();
        (HasFocus, IsPaused, WantsToQuit) = (true, false, false);
        WasReset?.Invoke();
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Add(component);
        Stepping.Offer(component);
        Framing.Offer(component);
        Animating.Offer(component);
        Late.Offer(component);
    }

    internal static void StartPending()
    {
        for (var i = 0; i < Unstarted.Count; i++)
            if (Unstarted[i].GoesFirst)
                Unstarted[i].Start();
        for (var i = 0; i < Unstarted.Count; i++)
            Unstarted[i].Start();
        Unstarted.Clear();
    }

    static void TellEveryone(Action<Component> news)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsAlive())
                component.Call(news);
    }
}
