/*
 * Swaps scenes in one routine: wait, open the overlay, unload the last scene, load the new one
 * beside the overlay, make it active and close the overlay. LoadScene refuses a second load while
 * the routine runs. The routine reports through events, and its loop ends only after a
 * SceneLoadDone90 handler, or another caller, has used AllowSceneActivation.
 */
namespace Vroomery.Game;

/// <summary>
/// The core library's own scene loader, apart from <see cref="ScenesManager"/> and its events. It loads behind an overlay scene, and
/// holds the new scene back until a listener of <see cref="SceneLoadDone90"/> allows it.
/// </summary>
public sealed class SceneTransition : ComponentSingleton<SceneTransition>
{
    public const string OverlayScene = "TransitionScene";

    const float ReadyProgress = 0.9f;

    SceneChange? _operation;
    Routine? _sceneLoadCoroutine;
    string _lastLoadedSceneName = "";

    public event Action? SceneLoadStart, SceneLoadDone90, SceneLoadDone100;
    public event Action<float>? SceneLoadProgress;

    public void LoadScene(string sceneName, float delayTime)
    {
        if (_sceneLoadCoroutine is { IsRunning: true })
            Log.Warning("Scene load already in progress. Will not load.");
        else if (GetSceneBuildIndexFromName(sceneName) >= 0)
            _sceneLoadCoroutine = Run(Load(sceneName, delayTime));
    }

    public void LoadPreviousScene()
    {
        // Index 2 goes back to 1, but 0 and 1 stay put, so the scene at index 0 is never reached
        // from here.
        if (Scenes.Active.Index > 1)
            LoadScene(GetSceneNameFromBuildIndex(Scenes.Active.Index - 1), 0);
    }

    public void AllowSceneActivation() => _operation?.MayActivate = true;

    protected override void OnAwakened() => _lastLoadedSceneName = Scenes.Active.Name;

    static int GetSceneBuildIndexFromName(string sceneName)
    {
        var index = Scenes.IndexOf(sceneName);
        if (index < 0)
            Log.Error($"Scene with name: {sceneName} not found in Build Settings");
        return index;
    }

    static string GetSceneNameFromBuildIndex(int index) => Scenes.Names[index];

    IEnumerable<Wait> Load(string sceneName, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        // The overlay opens before SceneLoadStart, so that listeners in it are there to hear the
        // event.
        if (Scenes.Opened(OverlayScene) is null && Scenes.Load(OverlayScene) is { } overlay)
            yield return Wait.For(overlay);
        SceneLoadStart?.Invoke();
        if (Scenes.Opened(_lastLoadedSceneName) is { } last)
            yield return Wait.For(Scenes.Unload(last));
        Housekeeping.ReleaseUnused();

        // Stored in the field before any event of the loop, since AllowSceneActivation reaches the
        // load through it. The name is noted too, for the next load to unload.
        var operation = _operation = Scenes.LoadBeside(_lastLoadedSceneName = sceneName)!;
        operation.MayActivate = false;
        for (var wasReady = false; !operation.IsDone;)
        {
            SceneLoadProgress?.Invoke(operation.Progress);
            // The flag makes the event fire once, not on each frame after 0.9.
            if (!wasReady && (wasReady = operation.Progress >= ReadyProgress))
                SceneLoadDone90?.Invoke();
            yield return Wait.Frame;
        }

        Scenes.Active = Scenes.Opened(sceneName) ?? Scenes.Active;
        (_operation, _sceneLoadCoroutine) = (null, null);
        // Raised while the overlay is still open, so its listeners hear it.
        SceneLoadDone100?.Invoke();
        if (Scenes.Opened(OverlayScene) is { } finished)
            Scenes.Unload(finished);
    }
}
