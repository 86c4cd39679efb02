namespace Vroomery.Game;

/// <summary>A ramp: the hero shouts as the wheels leave it at speed.</summary>
public sealed class JumpingPlatform : Component
{
    const float ThrillingSpeed = 20;
    const int Shout = 2;

    public float delay = 2;

    float timePlayed;

    protected override void WhenTouchEnded(Collider other)
    {
        if (!other.IsWheel() || Clock.Now < timePlayed + delay || CarWheel.instance.IfAlive() is not { } car)
            return;
        if (car.IsDragging() || MathF.Abs(car.rb2d.Velocity.X) < ThrillingSpeed)
            return;

        car.heroAnimation.heroSound.PlaySoundClip(Shout);
        timePlayed = Clock.Now;
    }
}
