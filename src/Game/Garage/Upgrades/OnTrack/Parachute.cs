namespace Vroomery.Game;

/// <summary>Opens while the car brakes from speed.</summary>
public sealed class Parachute : RoadRoutine
{
    public const string IsStop = "isStop";

    const float OpeningSpeed = 10, PollSeconds = 0.3f;

    public Animator animator = null!;

    protected override IEnumerable<Wait> Watch()
    {
        while (true)
        {
            animator.Set(IsStop, MathF.Abs(CarVelocity.X) > OpeningSpeed && CarWheel.instance!.breaks);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
