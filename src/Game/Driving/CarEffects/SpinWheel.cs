namespace Vroomery.Game;

/// <summary>A part of a wheel that the motor winds up, and that spins on when the car stands.</summary>
public sealed class SpinWheel : Component
{
    const float MotorShare = 0.01f;

    /// <summary>Degrees a second.</summary>
    public float speedSpin;

    /// <summary>The fastest spin either way.</summary>
    public float clamp;

    protected override void EachFrame()
    {
        speedSpin = Math.Clamp(speedSpin + (CarWheel.instance.IfAlive()?.curSpeed ?? 0) * MotorShare, -clamp, clamp);
        Node.LocalAngle += speedSpin * Clock.Delta;
    }
}
