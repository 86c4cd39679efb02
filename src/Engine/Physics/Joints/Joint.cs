namespace Vroomery.Engine;

/// <summary>A tie on the body of its node. It holds while it is enabled and its bodies take part in physics.</summary>
public abstract class Joint : Component
{
    [NotCopied] Sim.Joints.Joint? _link;

    /// <summary>Where it holds its own body, in the node's space.</summary>
    public Vector2 Anchor { get; set; }

    public Body? Body => Get<Body>();

    /// <summary>False once the joint has stopped running.</summary>
    internal bool Mirror()
    {
        var own = IsRunning ? Body?.Solid : null;

        // A body that leaves the solver takes its joints with it.
        if (_link?.World is null)
            _link = null;
        else if (_link.BodyA != own || !StillFits(_link))
        {
            Solver.Space.Remove(_link);
            _link = null;
        }

        if (_link is null && own is not null && (_link = Link(own)) is not null)
            Solver.Space.Add(_link);
        if (_link is not null)
            Tune(_link);
        return IsRunning;
    }

    protected internal sealed override void WhenEnabled() => Solver.Enlist(this);

    /// <summary>None while it has nothing to hold on to.</summary>
    private protected abstract Sim.Joints.Joint? Link(Sim.Body own);

    private protected abstract bool StillFits(Sim.Joints.Joint link);

    /// <summary>Hands the settings to the solver, before every step.</summary>
    private protected abstract void Tune(Sim.Joints.Joint link);

    /// <summary>A point of a node's space as its body sees it: scaled, since bodies have no scale.</summary>
    private protected static SimMaths.Vector2 OnBody(Node node, Vector2 point) =>
        Vector3.TransformNormal(point.AtZ(), node.ToWorld).XY().Turned(-node.Angle).ToSim();
}

/// <summary>A joint between its own body and another. The two do not collide. With no other body it is slack.</summary>
public abstract class PairJoint : Joint
{
    public Body? Other { get; set; }

    /// <summary>Where it holds the other body, in that node's space.</summary>
    public Vector2 OtherAnchor { get; set; }

    private protected SimMaths.Vector2 OwnEnd => OnBody(Node, Anchor);
    private protected SimMaths.Vector2 OtherEnd => OnBody(Other!.Node, OtherAnchor);

    private protected abstract Sim.Joints.Joint Link(Sim.Body own, Sim.Body other);

    private protected sealed override Sim.Joints.Joint? Link(Sim.Body own) => Other?.Solid is { } other ? Link(own, other) : null;

    private protected override bool StillFits(Sim.Joints.Joint link) => link.BodyB == Other?.Solid;
}
