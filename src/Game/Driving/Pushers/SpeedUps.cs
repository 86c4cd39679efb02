namespace Vroomery.Game;

/// <summary>A pad that shoves the car forward, then rests so that one crossing counts once.</summary>
public sealed class SpeedUps : Component
{
    const float RestSeconds = 2;

    public float force = 30000;

    bool _canSpeedUp = true;

    protected override void WhenTriggerEntered(Collider other)
    {
        var car = CarWheel.instance;
        if (!_canSpeedUp || !(other.IsCar() || other.IsOnCarsLayer()) || car.rb2d.Velocity.X < 0)
            return;

        _canSpeedUp = false;
        After(RestSeconds, () => _canSpeedUp = true).InRealTime();
        car.rb2d.AddForce(new(force, 0));
        Require<Sound>().PlaySound();
        car.heroAnimation.PlayOnSpeedUp();
    }
}
