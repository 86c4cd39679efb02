using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>
/// Moves the game from scene to scene and announces each load. It must sit on a node that outlives the loads, because its routines
/// span them. While one runs, further requests are dropped.
/// </summary>
public sealed class ScenesManager : Component
{
    const float CoverSeconds = 0.5f;

    public static ScenesManager instance = null!;

    /// <summary>The pointer router that was found when the last load finished.</summary>
    public static PointerRouter? currentEvenetSystem;

    public string? previousSceneName;
    bool _isLoading;

    public static event Action? onMainMenuLoaded, onCarsListLoaded, onGarageLoaded, onTrackLoaded, onMapLoaded;

    /// <summary>A switch through the cover has finished; raised before the scene's own loaded event.</summary>
    public static event Action? onloadingDone;

    /// <summary>Raised first whenever a load begins, while the old scene is still there.</summary>
    public static event Action? onBeginLoadScene;

    public static event Action? onGarageLoad;

    /// <summary>A level is being left for something other than a garage.</summary>
    public static event Action? onTrackLoad;

    public string currentSceneName => Scenes.Active.Name;
    public bool IsTrack => currentSceneName.StartsWith(CityScene, StringComparison.Ordinal);
    public bool isChristmasScene => currentSceneName == XmasScene;

    /// <summary>After a delay, puts the cover up and loads the scene behind it.</summary>
    public void SwitchScene(string name, float delayTime)
    {
        if (currentSceneName == SplashScene)
            Scenes.Load(StartScene);
        else if (Accept(ref name))
            Run(SwitchSceneCorountine(name, delayTime));
    }

    /// <summary>Loads the scene at once, with no cover of its own.</summary>
    public void LoadScene(string levelName)
    {
        if (Accept(ref levelName))
            Run(LoadLevelCorountine(levelName, announceDone: false));
    }

    public void LoadLoadingScreen(Action? onComplete)
    {
        if (!_isLoading)
            Run(LoadingScreenCorountine(onComplete));
    }

    public void LoadPreviousScene()
    {
        if (Scenes.Active.Index is > 1 and var index)
            SwitchScene(GetSceneNameByBuildIndex(index - 1), 0);
    }

    protected override void WhenWoken() => instance = this;

    static void DeactivateAllCanvases() => LoadingScreen.SwitchCanvases(false);

    static string GetSceneNameByBuildIndex(int buildIndex) => GetSceneNameFromScenePath(Scenes.Names[buildIndex]);

    static string GetSceneNameFromScenePath(string scenePath) => Path.GetFileNameWithoutExtension(scenePath);

    /// <summary>An unknown scene is refused here, before the cover has hidden the scene that the child must stay in.</summary>
    bool Accept(ref string name)
    {
        if (_isLoading)
            return false;

        name += name == OutDoorScene ? QualitySetter.quality : "";
        if (Scenes.IndexOf(name) < 0)
        {
            Log.Error($"There is no scene named \"{name}\".");
            PointerRouter.Current?.Enabled = true;
            return false;
        }

        previousSceneName = currentSceneName;
        return _isLoading = true;
    }

    IEnumerable<Wait> SwitchSceneCorountine(string name, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        yield return Wait.For(Scenes.LoadBeside(ConstantsCars.LoadingScreen)!);
        DeactivateAllCanvases();
        yield return Wait.Seconds(CoverSeconds);
        Run(LoadLevelCorountine(name, announceDone: true));
    }

    IEnumerable<Wait> LoadLevelCorountine(string name, bool announceDone)
    {
        // Nothing of the old scene has been drawn for a while, so its pictures, and all that a ride put off collecting, can go
        // before the next scene is built on top of them.
        Housekeeping.ReleaseUnused();
        var load = Scenes.Load(name)!;
        ExecuteOnSceneLoadBegin(name);
        while (!load.IsDone)
            yield return Wait.EndOfFrame;

        if (announceDone)
            Raise(onloadingDone);
        currentEvenetSystem = PointerRouter.Current;
        _isLoading = false;
        ExecuteOnSceneLoadedAction();
    }

    IEnumerable<Wait> LoadingScreenCorountine(Action? onComplete)
    {
        _isLoading = true;
        Scenes.LoadBeside(ConstantsCars.LoadingScreen);
        yield return Wait.Seconds(CoverSeconds);
        _isLoading = false;
        onComplete?.Invoke();
    }

    void ExecuteOnSceneLoadBegin(string sceneName)
    {
        Raise(onBeginLoadScene);
        if (sceneName.StartsWith(Garage_Scene, StringComparison.Ordinal))
            Raise(onGarageLoad);
        else if (IsTrack)
            Raise(onTrackLoad);
    }

    void ExecuteOnSceneLoadedAction()
    {
        var name = currentSceneName;
        if (name.Contains(OutDoorScene))
        {
            CarManager.instance.IfAlive()?.DestroyCarInMemory();
            Raise(onCarsListLoaded);
            UserPreferences.Instance.isGetCarInOutdoor = true;
        }
        else
        {
            Raise(name == StartScene ? onMainMenuLoaded
                : name == MapScene ? onMapLoaded
                : name.Contains(Garage_Scene) ? onGarageLoaded
                : IsTrack ? onTrackLoaded
                : null);
        }
    }

    /// <summary>One listener's failure must neither silence the others nor leave the game loading for ever.</summary>
    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
