namespace Vroomery.Engine;

/// <summary>Pins two bodies together at its anchor, as they lie when it first holds them. It finds the other anchor itself.</summary>
public abstract class PinJoint : PairJoint
{
    Body? _pinnedTo;
    float _restAngle;

    private protected sealed override Sim.Joints.Joint Link(Sim.Body own, Sim.Body other)
    {
        var angle = (other.Rotation - own.Rotation) * Maths.ToDegrees;
        if (_pinnedTo != Other)
            (_pinnedTo, _restAngle, OtherAnchor) = (Other, angle, Other!.Node.ToLocalPoint(Node.ToWorldPoint(Anchor.AtZ())).XY());

        // The solver counts whole turns; a body that has been away comes back without them.
        return Pin(own, other, (angle + Maths.TurnBetween(angle, _restAngle)) * Maths.ToRadians);
    }

    private protected abstract Sim.Joints.Joint Pin(Sim.Body own, Sim.Body other, float restRadians);
}

/// <summary>Holds the angle as well: stiffly at frequency 0, else on a spring.</summary>
public sealed class WeldJoint : PinJoint
{
    public float Frequency { get; set; }
    public float Damping { get; set; }

    private protected override Sim.Joints.Joint Pin(Sim.Body own, Sim.Body other, float restRadians) =>
        new Sim.Joints.WeldJoint(own, other, OwnEnd, OtherEnd) { ReferenceAngle = restRadians };

    private protected override void Tune(Sim.Joints.Joint link)
    {
        var weld = (Sim.Joints.WeldJoint)link;
        (weld.LocalAnchorA, weld.LocalAnchorB, weld.FrequencyHz, weld.DampingRatio) = (OwnEnd, OtherEnd, Frequency, Damping);
    }
}

/// <summary>Lets its body swing about the anchor.</summary>
public sealed class HingeJoint : PinJoint
{
    /// <summary>How far its own body may turn from where it was pinned, in degrees anticlockwise; none for all the way round.</summary>
    public (float Lowest, float Highest)? Limits { get; set; }

    private protected override Sim.Joints.Joint Pin(Sim.Body own, Sim.Body other, float restRadians) =>
        new Sim.Joints.RevoluteJoint(own, other, OwnEnd, OtherEnd) { ReferenceAngle = restRadians };

    private protected override void Tune(Sim.Joints.Joint link)
    {
        var hinge = (Sim.Joints.RevoluteJoint)link;
        (hinge.LocalAnchorA, hinge.LocalAnchorB, hinge.LimitEnabled) = (OwnEnd, OtherEnd, Limits is not null);

        // The solver measures the other body against this one.
        if (Limits is var (lowest, highest))
            hinge.SetLimits(-highest * Maths.ToRadians, -lowest * Maths.ToRadians);
    }
}
