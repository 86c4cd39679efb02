/*
 * Polls the car's speed and brakes every 0.3 seconds while RoadRoutine keeps the watch running,
 * and passes the result to the animator as a flag.
 */
namespace Vroomery.Game;

/// <summary>Opens while the car brakes from speed.</summary>
public sealed class Parachute : RoadRoutine
{
    const float OpeningSpeed = 10, PollSeconds = 0.3f;

    public Animator animator = null!;

    /// <summary>The animator's flag that opens it.</summary>
    public string _isStop = "isStop";

    protected override (Action Begin, Action End) Handlers => (EnableParachute, DisableParachute);

    public void EnableParachute() => BeginWatch(Animate());

    public void DisableParachute() => EndWatch();

    public IEnumerable<Wait> Animate()
    {
        while (true)
        {
            // Speed counts in reverse too; at exactly 10, or once the brakes are released, the
            // flag goes false.
            animator.Set(_isStop, MathF.Abs(CarVelocity.X) > OpeningSpeed && CarWheel.instance!.breaks);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
