namespace Vroomery.Game;

/// <summary>A booster that burns harder the faster the car goes, and swings round when it reverses.</summary>
public sealed class Rockets : Component
{
    const float SlowCarMotorSpeed = 800, SlowCarFullSpeed = 12, ReversePower = -0.1f, TurnPerStep = 0.03f;

    /// <summary>The car's speed, from -1 to 1.</summary>
    public float power;

    public float maxSpeed = 30;
    public string animatorStateName = "Value";
    public bool shouldRotateOnMove;
    public float _rotateAngle = 180;

    Body _rigidBody2D = null!;

    public void RotateAnimationOnMove() =>
        Node.LocalAngle += Maths.TurnBetween(Node.LocalAngle, power < ReversePower ? _rotateAngle : 0) * TurnPerStep;

    protected override void WhenStarted()
    {
        var car = CarWheel.instance!;
        _rigidBody2D = car.Require<Body>();
        if (car.maxSpeed < SlowCarMotorSpeed)
            maxSpeed = SlowCarFullSpeed;
    }

    protected override void EachStep()
    {
        power = Math.Clamp(_rigidBody2D.Velocity.X / maxSpeed, -1, 1);
        Get<Animator>()?.Set(animatorStateName, MathF.Abs(power));
        if (shouldRotateOnMove)
            RotateAnimationOnMove();
    }
}
