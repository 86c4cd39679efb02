namespace Vroomery.Game;

/// <summary>Particles that the car throws up only while it is on the road.</summary>
public sealed class OnRoadParticles : Component
{
    const float LookSeconds = 0.1f;

    public Emitter[] _particles = [];

    /// <summary>Sparks from skis, which do not fly on snow.</summary>
    public bool _isSkids;

    Tween? _looking;

    public void InvokeParticles()
    {
        DisableEmission();
        if (!(_isSkids && ScenesManager.instance.isChristmasScene))
            _looking = Every(LookSeconds, EnableEmission, firstAfter: LookSeconds);
    }

    public void EnableEmission() => SetEmitting(CarWheel.instance.CheckWheelOnRoad());

    public void DisableEmission()
    {
        SetEmitting(false);
        _looking?.Kill();
    }

    SceneListeners Listeners => new() { onTrackLoaded = InvokeParticles, onGarageLoad = DisableEmission };

    protected override void WhenStarted() => Listeners.Add();

    protected override void WhenDestroyed() => Listeners.Remove();

    void SetEmitting(bool isOn) => Array.ForEach(_particles, emitter => emitter.Emitting = isOn);
}
