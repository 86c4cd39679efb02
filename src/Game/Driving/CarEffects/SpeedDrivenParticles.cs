/*
 * Keeps a subclass's emitters off from waking until a track has loaded, then passes each one the
 * car's signed horizontal velocity every frame. An override of WhenStarted or WhenDestroyed must
 * call the base, or the track event is not hooked up or not released.
 */
namespace Vroomery.Game;

/// <summary>Particles on the car that are off until a level has loaded, and then follow the car's speed.</summary>
public abstract class SpeedDrivenParticles : Component
{
    bool _isSpread;

    protected abstract IEnumerable<Emitter> Emitters { get; }

    public void EnableParticles() => Switch(true);

    public void DisableParticles() => Switch(false);

    protected abstract void Follow(Emitter emitter, float velocity);

    protected override void WhenWoken() => DisableParticles();

    protected override void WhenStarted() => ScenesManager.onTrackLoaded += EnableParticles;

    protected override void WhenDestroyed() => ScenesManager.onTrackLoaded -= EnableParticles;

    protected override void EachFrame()
    {
        if (!_isSpread)
            return;

        foreach (var emitter in Emitters)
            Follow(emitter, CarWheel.instance.rb2d.Velocity.X);
    }

    void Switch(bool isOn)
    {
        _isSpread = isOn;
        // Emitters destroyed since the list was made are skipped.
        foreach (var emitter in Emitters)
            emitter.IfAlive()?.Node.Active = isOn;
    }
}
