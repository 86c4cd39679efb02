namespace Vroomery.Game;

/// <summary>
/// What one component does at the announcements of <see cref="ScenesManager"/>, written once and added or removed as a whole, so
/// that no removal can be forgotten. Each announcement takes one handler; a component that wants two keeps two of these.
/// </summary>
/// <example><c>SceneListeners Listeners => new() { onTrackLoaded = Begin, onGarageLoaded = End };</c>, then
/// <c>Listeners.Add()</c> as the component is enabled and <c>Listeners.Remove()</c> as it is disabled.</example>
public readonly struct SceneListeners
{
    public Action? onMainMenuLoaded { get; init; }
    public Action? onCarsListLoaded { get; init; }
    public Action? onGarageLoaded { get; init; }
    public Action? onTrackLoaded { get; init; }
    public Action? onMapLoaded { get; init; }
    public Action? onloadingDone { get; init; }
    public Action? onBeginLoadScene { get; init; }
    public Action? onGarageLoad { get; init; }
    public Action? onTrackLoad { get; init; }

    /// <summary>Handlers are told apart by their target and method, so a fresh value removes what an earlier one added.</summary>
    public void Add()
    {
        ScenesManager.onMainMenuLoaded += onMainMenuLoaded;
        ScenesManager.onCarsListLoaded += onCarsListLoaded;
        ScenesManager.onGarageLoaded += onGarageLoaded;
        ScenesManager.onTrackLoaded += onTrackLoaded;
        ScenesManager.onMapLoaded += onMapLoaded;
        ScenesManager.onloadingDone += onloadingDone;
        ScenesManager.onBeginLoadScene += onBeginLoadScene;
        ScenesManager.onGarageLoad += onGarageLoad;
        ScenesManager.onTrackLoad += onTrackLoad;
    }

    public void Remove()
    {
        ScenesManager.onMainMenuLoaded -= onMainMenuLoaded;
        ScenesManager.onCarsListLoaded -= onCarsListLoaded;
        ScenesManager.onGarageLoaded -= onGarageLoaded;
        ScenesManager.onTrackLoaded -= onTrackLoaded;
        ScenesManager.onMapLoaded -= onMapLoaded;
        ScenesManager.onloadingDone -= onloadingDone;
        ScenesManager.onBeginLoadScene -= onBeginLoadScene;
        ScenesManager.onGarageLoad -= onGarageLoad;
        ScenesManager.onTrackLoad -= onTrackLoad;
    }
}
