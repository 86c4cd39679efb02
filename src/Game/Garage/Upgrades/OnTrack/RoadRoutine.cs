namespace Vroomery.Game;

/// <summary>A part of the car that keeps watch from the moment a level has loaded until the car is back in the garage.</summary>
public abstract class RoadRoutine : Component
{
    Routine? _watch;

    protected static Vector2 CarVelocity => CarWheel.instance!.rb2d.Velocity;

    protected abstract IEnumerable<Wait> Watch();

    protected void Begin() => _watch = Run(Watch());

    protected void End() => _watch?.Stop();

    protected override void WhenEnabled()
    {
        ScenesManager.onTrackLoaded += Begin;
        ScenesManager.onGarageLoaded += End;
    }

    protected override void WhenDisabled()
    {
        ScenesManager.onTrackLoaded -= Begin;
        ScenesManager.onGarageLoaded -= End;
    }
}
