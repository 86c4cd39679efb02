namespace Vroomery.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and what it meets.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity, or by hand.</summary>
    Kinematic,
    Static,
}

[Flags]
public enum BodyLock { None = 0, X = 1, Turn = 2 }

/// <summary>Lets physics move its node. The colliders at and below the node are its shape. Moving the node moves the body.</summary>
public sealed partial class Body : Component
{
    [NotCopied] Vector2 _force;
    [NotCopied] float _torque, _spinImpulse;
    [NotCopied] float? _wantedAngle;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Halt();
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>About the centre of mass. At 0 it follows from the mass and the shape.</summary>
    public float Inertia { get; set; }

    public Vector2 CentreOfMass { get; set; }
    public Vector2 Velocity { get; set => field = Kind == BodyKind.Static ? default : value; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set => field = Kind == BodyKind.Static ? 0 : value; }

    public float Drag { get; set; }
    public float SpinDrag { get; set; } = 0.05f;
    public float GravityScale { get; set; } = 1;
    public BodyLock Locks { get; set; }

    /// <summary>When cleared, the body, its colliders and its joints take no part in physics, and the node goes with its parent.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Never passes through other moving bodies, however fast. None passes through what is static.</summary>
    public bool Continuous { get; set; }

    public bool NeverSleeps { get; set; }

    public Vector2 Position
    {
        get => Node.Position.XY();
        set => Node.Position = value.AtZ(Node.Position.Z);
    }

    public float Angle
    {
        get => Node.Angle;
        set => Node.Angle = value;
    }

    internal bool TakesPart => IsRunning && Simulated;

    /// <summary>Turns to that angle in the course of the next step, taking along what is joined to it.</summary>
    public void TurnTowards(float angle) => _wantedAngle = angle;

    /// <summary>Acts on the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : default;

    public void AddTorque(float torque) => _torque += torque;

    public void AddSpinImpulse(float impulse) => _spinImpulse += impulse;

    public void Halt() => (Velocity, Spin) = (Vector2.Zero, 0);

    protected internal override void WhenEnabled()
    {
        ForgetPushes();
        Solver.Enlist(this);
    }

    void ForgetPushes() => (_force, _torque, _spinImpulse, _wantedAngle) = (default, 0, 0, null);
}
