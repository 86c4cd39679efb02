namespace Vroomery.Game;

/// <summary>Something that wheels stir up as they roll through its trigger fast enough, at most once in a while.</summary>
public abstract class WheelWake(float speedNeeded) : Component
{
    /// <summary>Seconds between two stirrings.</summary>
    public float delay;

    public Vector3 offset;


    protected abstract float LastStirred { get; }

    protected abstract void Stir(Node wheel);

    protected sealed override void WhileInTrigger(Collider other)
    {
        if (!other.IsWheel() || other.Node.Parent?.Get<Body>() is not { } car)
            return;
        if (MathF.Abs(car.Velocity.X) >= speedNeeded && Clock.Now >= LastStirred + delay)
            Stir(other.Node);
    }
}

/// <summary>A tree that drops leaves as the car rushes by.</summary>
public sealed class TreeLeafFall() : WheelWake(speedNeeded: 5)
{
    public Emitter leaf = null!;
    public float lastGen;

    protected override float LastStirred => lastGen;

    protected override void Stir(Node wheel)
    {
        leaf.Node.Position = Node.Position + offset;
        leaf.Play();
        lastGen = Clock.Now;
    }
}

/// <summary>A puddle that splashes under the wheels.</summary>
public sealed class WaterParticles() : WheelWake(speedNeeded: 6)
{
    const float LowestPitch = 0.6f, HighestPitch = 1.8f;

    public Emitter splash = null!;
    public Speaker soundFX = null!;
    public Colour color = new(96 / 255f, 182 / 255f, 1, 1);
    public float lastSplash;

    protected override float LastStirred => lastSplash;

    protected override void Stir(Node wheel)
    {
        (splash.Node.Position, splash.Colour) = (wheel.Position + offset, color);
        splash.Play();
        soundFX.Pitch = Dice.Between(LowestPitch, HighestPitch);
        soundFX.Play();
        lastSplash = Clock.Now;
    }
}
