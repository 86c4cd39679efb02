/*
 * Polls the car in a routine that starts when a track has loaded and stops when the garage has
 * loaded or EndOfRace.disableComponents is raised. Each look sets the animator's IsMoving flag.
 */
namespace Vroomery.Game;

/// <summary>Stirs up the fish in the tank while the car moves or is carried.</summary>
public sealed class WaterCarScript : Component
{
    public const string IsMoving = nameof(IsMoving);

    const float FirstLookSeconds = 2, LookSeconds = 0.5f;
    const float StirringSpeed = 2;

    public Animator _animator = null!;
    Routine? _animateFish;

    public void EnableAnimator()
    {
        // Without this, a second call would leave two routines running, and only the newer could
        // still be stopped.
        DisableAnimator();
        _animateFish = Run(AnimateFish());
    }

    public void DisableAnimator() => _animateFish?.Stop();

    public IEnumerable<Wait> AnimateFish()
    {
        yield return Wait.Seconds(FirstLookSeconds);
        while (true)
        {
            var car = CarWheel.instance;
            // Speed counts in either direction, and exactly 2 still counts as standing.
            _animator.Set(IsMoving, MathF.Abs(car.rb2d.Velocity.X) > StirringSpeed || car.isDragging);
            yield return Wait.Seconds(LookSeconds);
        }
    }

    SceneListeners Listeners => new() { onGarageLoaded = DisableAnimator, onTrackLoaded = EnableAnimator };

    protected override void WhenEnabled()
    {
        EndOfRace.disableComponents += DisableAnimator;
        Listeners.Add();
    }

    protected override void WhenDisabled()
    {
        EndOfRace.disableComponents -= DisableAnimator;
        Listeners.Remove();
    }
}
