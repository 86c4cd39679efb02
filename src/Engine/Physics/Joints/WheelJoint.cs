namespace Vroomery.Engine;

/// <summary>An axle with a motor, on a spring along the node's own up. It sits on the vehicle; the other body is the wheel.</summary>
public sealed class WheelJoint : PairJoint
{
    public bool MotorOn { get; set; }

    /// <summary>Degrees a second, anticlockwise: a negative speed drives towards +x.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives to reach its speed.</summary>
    public float MotorTorque { get; set; }

    public float Frequency { get; set; } = 5;
    public float Damping { get; set; } = 0.7f;

    private protected override Sim.Joints.Joint Link(Sim.Body own, Sim.Body other) =>
        new Sim.Joints.WheelJoint(own, other, other.Position, own.GetWorldVector(new(0, 1)), useWorldCoordinates: true);

    private protected override void Tune(Sim.Joints.Joint link)
    {
        var axle = (Sim.Joints.WheelJoint)link;
        (axle.LocalAnchorA, axle.LocalAnchorB, axle.Frequency, axle.DampingRatio) = (OwnEnd, OtherEnd, Frequency, Damping);

        // Setting the motor wakes both bodies, so one that is off is left alone.
        if (MotorOn || axle.MotorEnabled)
            (axle.MotorEnabled, axle.MotorSpeed, axle.MaxMotorTorque) = (MotorOn, MotorSpeed * Maths.ToRadians, MotorTorque);
    }
}
