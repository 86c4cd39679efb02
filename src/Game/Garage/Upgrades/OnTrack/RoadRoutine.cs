namespace Vroomery.Game;

/// <summary>A part of the car that keeps watch from the moment a level has loaded until the car is back in the garage.</summary>
public abstract class RoadRoutine : Component
{
    Routine? _watch;

    protected static Vector2 CarVelocity => CarWheel.instance!.rb2d.Velocity;

    protected abstract (Action Begin, Action End) Handlers { get; }

    protected void BeginWatch(IEnumerable<Wait> watch)
    {
        EndWatch();
        _watch = Run(watch);
    }

    protected void EndWatch() => _watch?.Stop();

    SceneListeners Listeners => new() { onTrackLoaded = Handlers.Begin, onGarageLoaded = Handlers.End };

    protected override void WhenEnabled() => Listeners.Add();

    protected override void WhenDisabled() => Listeners.Remove();
}
