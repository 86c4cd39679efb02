namespace Vroomery.Game;

/// <summary>A stretch of bad road. It presses the car onto the bumps, once for each wheel inside, and shakes the hero.</summary>
public sealed class OffRoad : Component
{
    const float ShakingSpeed = 10;

    public float forceDown = -200;

    protected override void WhileInTrigger(Collider other)
    {
        if (!other.IsWheel())
            return;

        var car = CarWheel.instance;
        car.rb2d.AddForce(new(0, forceDown));
        if (MathF.Abs(car.rb2d.Velocity.X) > ShakingSpeed)
            car.heroAnimation.PlayBadRoad();
    }
}
