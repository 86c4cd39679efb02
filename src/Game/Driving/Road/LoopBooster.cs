namespace Vroomery.Game;

/// <summary>
/// Sits at a loop's centre and holds the car's speed along the track. Nobody drives in a loop, and a car left to roll would stall on
/// the way up.
/// </summary>
public sealed class LoopBooster : Component
{
    const float HardestPush = 150;

    public LoopScript loop = null!;
    public float speed = 36;

    protected override void EachStep()
    {
        if (!loop.InLoop)
            return;

        var body = CarWheel.instance.rb2d;
        var ahead = AheadAt(body.Position - Node.Position.XY());
        var missing = speed - Vector2.Dot(body.Velocity, ahead);
        body.AddForce(ahead * (Math.Clamp(missing / Clock.Step, -HardestPush, HardestPush) * body.Mass));
    }

    Vector2 AheadAt(Vector2 fromCentre)
    {
        var isOnTheStraight = fromCentre.Y < 0 && (loop.firstPc.Enabled ? fromCentre.X < 0 : fromCentre.X > 0);
        return isOnTheStraight ? Vector2.UnitX : fromCentre.Perpendicular().Unit();
    }
}
