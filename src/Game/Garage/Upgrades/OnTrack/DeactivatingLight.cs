namespace Vroomery.Game;

/// <summary>Lights that shine on the road and are off in the garage.</summary>
public sealed class DeactivatingLight : Component
{
    public Node? _lights;

    public void EnableLight() => _lights.IfAlive()?.Active = true;

    public void DisableLight() => _lights.IfAlive()?.Active = false;

    SceneListeners Listeners => new() { onGarageLoaded = DisableLight, onTrackLoaded = EnableLight };

    protected override void WhenWoken() => Listeners.Add();

    protected override void WhenDestroyed() => Listeners.Remove();
}
