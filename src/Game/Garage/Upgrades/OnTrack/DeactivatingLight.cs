namespace Vroomery.Game;

/// <summary>Lights that shine on the road and are off in the garage.</summary>
public sealed class DeactivatingLight : Component
{
    public Node? _lights;

    public void EnableLight() => _lights.IfAlive()?.Active = true;

    public void DisableLight() => _lights.IfAlive()?.Active = false;

    protected override void WhenWoken()
    {
        ScenesManager.onGarageLoaded += DisableLight;
        ScenesManager.onTrackLoaded += EnableLight;
    }

    protected override void WhenDestroyed()
    {
        ScenesManager.onGarageLoaded -= DisableLight;
        ScenesManager.onTrackLoaded -= EnableLight;
    }
}
