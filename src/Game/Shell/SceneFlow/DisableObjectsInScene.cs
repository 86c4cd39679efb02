namespace Vroomery.Game;

/// <summary>Keeps some objects off in one scene and on in all others, as each switch through the cover ends.</summary>
public sealed class DisableObjectsInScene : Component
{
    public required string scenesName;
    public Node[] objectsShouldDisable = [];

    protected override void WhenEnabled() => ScenesManager.onloadingDone += OnSceneChanged;

    protected override void WhenDisabled() => ScenesManager.onloadingDone -= OnSceneChanged;

    void OnSceneChanged()
    {
        foreach (var node in objectsShouldDisable)
            node.Active = scenesName != Scenes.Active.Name;
    }
}
