/*
 * Joints that keep their settings as properties and carry them into Aether in two stages. Link
 * makes the simulated joint between the bodies, and Tune writes the current settings onto it. Tune
 * casts to the type that Link made, so the two must change together.
 */
namespace Vroomery.Engine;

/// <summary>Pulls and pushes its anchors towards a distance. At frequency 0 it is a stiff rod.</summary>
public sealed class SpringJoint : PairJoint
{
    public float Length { get; set; } = 1;
    public float Frequency { get; set; } = 1;
    /// <summary>
    /// A ratio to critical damping: 0 lets the spring swing on, 1 settles it without overshoot.
    /// </summary>
    public float Damping { get; set; }

    private protected override Sim.Joints.Joint Link(Sim.Body own, Sim.Body other) =>
        new Sim.Joints.DistanceJoint(own, other, OwnEnd, OtherEnd);

    /// <summary>
    /// Link passes no length or spring values, so they reach the simulation only here.
    /// </summary>
    private protected override void Tune(Sim.Joints.Joint link)
    {
        var spring = (Sim.Joints.DistanceJoint)link;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (OwnEnd, OtherEnd);
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Length, Frequency, Damping);
    }
}

/// <summary>Keeps its anchors from parting further than its length, in world units.</summary>
public sealed class RopeJoint : PairJoint
{
    public float Length { get; set; } = 1;

    private protected override Sim.Joints.Joint Link(Sim.Body own, Sim.Body other) =>
        new Sim.Joints.RopeJoint(own, other, OwnEnd, OtherEnd);

    private protected override void Tune(Sim.Joints.Joint link)
    {
        var rope = (Sim.Joints.RopeJoint)link;
        (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (OwnEnd, OtherEnd, Length);
    }
}

/// <summary>Draws its anchor towards a point of the world, as a finger would.</summary>
public sealed class TargetJoint : Joint
{
    /// <summary>
    /// Tune multiplies this by the body's mass to cap the force: mass 2 gives 2000, so heavy and
    /// light bodies follow alike.
    /// </summary>
    const float MostAcceleration = 1000;

    public Vector2 Target { get; set; }
    public float Frequency { get; set; } = 5;
    public float Damping { get; set; } = 1;

    private protected override Sim.Joints.Joint? Link(Sim.Body own) =>
        own.BodyType == Sim.BodyType.Dynamic ? new Sim.Joints.FixedMouseJoint(own, own.Position) : null;

    /// <summary>
    /// Repeats Link's condition, for a body whose type has changed since its joint was made.
    /// </summary>
    private protected override bool StillFits(Sim.Joints.Joint link) => link.BodyA.BodyType == Sim.BodyType.Dynamic;

    private protected override void Tune(Sim.Joints.Joint link)
    {
        var pull = (Sim.Joints.FixedMouseJoint)link;
        (pull.LocalAnchorA, pull.WorldAnchorB) = (OnBody(Node, Anchor), Target.ToSim());
        (pull.Frequency, pull.DampingRatio, pull.MaxForce) = (Frequency, Damping, MostAcceleration * pull.BodyA.Mass);
    }
}
