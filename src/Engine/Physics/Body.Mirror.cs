/*
 * Keeps a solver body in step with this one. MirrorPose creates or drops the carrier and follows a
 * node that was moved, MirrorMotion hands over mass, speed and pushes, and TakeResult brings the
 * outcome back and clears the pushes. Colliders have to add their shapes between the first two:
 * they need Solid, and a new shape upsets the solver's mass, which MirrorMotion then restores.
 */
namespace Vroomery.Engine;

// The body's twin in the solver.
public sealed partial class Body
{
    [NotCopied] Carrier? _carrier;
    [NotCopied] Sim.Joints.WheelJoint? _rail;
    [NotCopied] (BodyKind, float, float, Vector2, BodyLock)? _mirroredMass;

    internal Sim.Body? Solid => _carrier?.Solid;

    /// <summary>The solver works the mass out anew whenever the shape changes, so ours has to be put back.</summary>
    internal void NoteNewShape() => _mirroredMass = null;

    /// <summary>False once the body has stopped running.</summary>
    internal bool MirrorPose()
    {
        if (!TakesPart)
        {
            // Removing the solver body takes its joints along, so the rail is only forgotten here.
            _carrier?.Remove();
            (_carrier, _rail, _mirroredMass) = (null, null, null);
            ForgetPushes();
            return IsRunning;
        }

        _carrier ??= new(Node);
        if (_carrier.FollowNode())
            PlaceRail();
        return true;
    }

    internal void MirrorMotion()
    {
        if (Solid is not { } solid)
            return;

        var mass = (Kind, Mass, Inertia, CentreOfMass, Locks);
        if (_mirroredMass != mass)
            MirrorMass(solid);
        _mirroredMass = mass;
        (solid.LinearDamping, solid.AngularDamping, solid.IsBullet) = (Drag, SpinDrag, Continuous);
        solid.SleepingAllowed = !NeverSleeps;

        // A wanted angle becomes the speed that covers the turn in one step: 3 degrees with a step
        // of 0.02 give 150 a second. Spin itself keeps its value.
        var spin = _wantedAngle is { } angle ? Maths.TurnBetween(Angle, angle) / Clock.Step : Spin;
        solid.LinearVelocity = (IsLocked(BodyLock.X) ? Velocity with { X = 0 } : Velocity).ToSim();
        solid.AngularVelocity = IsLocked(BodyLock.Turn) ? 0 : spin * Maths.ToRadians;
        if (Kind == BodyKind.Dynamic)
            Push(solid);
    }

    internal void TakeResult()
    {
        if (_carrier is null)
            return;

        Velocity = _carrier.Solid.LinearVelocity.FromSim();
        if (_wantedAngle is null)
            Spin = _carrier.Solid.AngularVelocity * Maths.ToDegrees;
        if (Kind == BodyKind.Dynamic || Velocity != default || _carrier.Solid.AngularVelocity != 0)
            _carrier.MoveNode();
        ForgetPushes();
    }

    bool IsLocked(BodyLock axis) => (Locks & axis) != 0;

    void Push(Sim.Body solid)
    {
        // The solver already pulls an awake body at scale 1, so only the difference is added:
        // scale 0 cancels gravity, 2 adds it once more. A sleeping body gets none, as a force
        // would wake it.
        var force = _force + (solid.Awake ? Physics.Gravity * Mass * (GravityScale - 1) : default);
        if (force != default)
            solid.ApplyForce(force.ToSim(), solid.WorldCenter);
        if (_torque != 0)
            solid.ApplyTorque(_torque);
        if (_spinImpulse != 0)
            solid.ApplyAngularImpulse(_spinImpulse);
    }

    void MirrorMass(Sim.Body solid)
    {
        solid.BodyType = Kind switch
        {
            BodyKind.Dynamic => Sim.BodyType.Dynamic,
            BodyKind.Kinematic => Sim.BodyType.Kinematic,
            _ => Sim.BodyType.Static,
        };
        // Changing the type or this flag makes the solver work the mass out anew, so both come
        // before the mass, and mass and centre before the inertia that builds on them.
        solid.FixedRotation = IsLocked(BodyLock.Turn);
        if (Kind == BodyKind.Dynamic)
        {
            solid.Mass = Mass;
            solid.LocalCenter = CentreOfMass.ToSim();

            // The solver takes it about the origin.
            solid.Inertia = (Inertia > 0 ? Inertia : Mass * InertiaPerMass(solid)) + Mass * CentreOfMass.LengthSquared();
            solid.Awake = true;
        }
        MirrorRail(solid);
    }

    /// <summary>
    /// Dividing by the shapes' own mass cancels their density: mass 4 and inertia 6 give 1.5.
    /// Without solid shapes that have mass it is 1.
    /// </summary>
    static float InertiaPerMass(Sim.Body solid)
    {
        float mass = 0, inertia = 0;
        foreach (var fixture in solid.FixtureList)
            if (!fixture.IsSensor)
                (mass, inertia) = (mass + fixture.Shape.MassData.Mass, inertia + fixture.Shape.MassData.Inertia);
        return mass > 0 && inertia > 0 ? inertia / mass : 1;
    }

    // The solver cannot lock one axis. An upright slide without a spring does the same.
    void MirrorRail(Sim.Body solid)
    {
        var isWanted = Kind == BodyKind.Dynamic && IsLocked(BodyLock.X);
        if (isWanted && _rail is null)
            Solver.Space.Add(_rail = new(Solver.Ground, solid, solid.WorldCenter, new(0, 1), useWorldCoordinates: true) { Frequency = 0 });
        if (!isWanted && _rail is not null)
        {
            Solver.Space.Remove(_rail);
            _rail = null;
        }
        PlaceRail();
    }

    /// <summary>
    /// Puts both anchors at the present centre of mass, so that the slide holds the X the body has
    /// now and does not pull a moved body back.
    /// </summary>
    void PlaceRail()
    {
        if (_rail is not null)
            (_rail.LocalAnchorA, _rail.LocalAnchorB) = (_rail.BodyB.WorldCenter, _rail.BodyB.LocalCenter);
    }
}
