namespace Vroomery.Game;

/// <summary>The gears on the garage's wall, which turn during a ride.</summary>
public sealed class GearRotation : Component
{
    public Gear[] gears = [];
    public bool isAnimate;

    protected override void EachFrame()
    {
        if (!isAnimate)
            return;

        foreach (var (gear, speed) in gears)
            gear.LocalAngle += speed * Clock.Delta;
    }

    /// <summary>A gear and its speed in degrees a second.</summary>
    public readonly record struct Gear(Node gear, float speed);
}
