namespace Vroomery.Game;

/// <summary>Spins a part of the car with the car's speed.</summary>
public sealed class AlienCarScript : Component
{
    public Node obj = null!;

    /// <summary>Degrees a frame for each unit of speed.</summary>
    public float delta;

    public Body rb = null!;

    protected override void WhenStarted() => rb = Require<Body>();

    protected override void EachFrame() => obj.Angle += rb.Velocity.X * delta;
}
