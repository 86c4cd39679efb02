/*
 * Sets how fast its node's emitters run from the car's speed, while the base class switches them
 * on and calls Follow each frame.
 */
namespace Vroomery.Game;

/// <summary>Makes time run faster for all particles under it as the car speeds up.</summary>
public sealed class ParticlesController : SpeedDrivenParticles
{
    const float SpeedPerPace = 10;
    const float FastestPace = 8;

    List<Emitter>? _particles;

    /// <summary>
    /// Gathered once, on first use, and kept, so an emitter added later is missed.
    /// </summary>
    protected override IEnumerable<Emitter> Emitters => _particles ??= Node.GetAllBelow<Emitter>(inactiveToo: true);

    protected override void Follow(Emitter emitter, float velocity) =>
        emitter.Pace = Math.Clamp(MathF.Abs(velocity) / SpeedPerPace, 1, FastestPace);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        ScenesManager.onGarageLoad += DisableParticles;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ScenesManager.onGarageLoad -= DisableParticles;
    }
}
