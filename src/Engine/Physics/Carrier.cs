namespace Vroomery.Engine;

/// <summary>A solver body that keeps to a node: when anything but the solver moves the node, the body is put there too.</summary>
sealed class Carrier
{
    // Poses pass through the parents' matrices, which blurs their last digits.
    const float Blur = 1e-3f;

    readonly Node _node;
    Vector2 _position;
    float _angle;

    public Carrier(Node node)
    {
        _node = node;
        Remember();
        Solid = Solver.Space.CreateBody(_position.ToSim(), _angle * Maths.ToRadians);
    }

    public Sim.Body Solid { get; }

    /// <summary>True when the node had been moved.</summary>
    public bool FollowNode()
    {
        var turn = Maths.TurnBetween(_angle, _node.Angle);
        if (Vector2.Distance(_node.Position.XY(), _position) < Blur && MathF.Abs(turn) < Blur)
            return false;

        Remember();
        Solid.SetTransform(_position.ToSim(), Solid.Rotation + turn * Maths.ToRadians);
        Solid.Awake = true;
        for (var edge = Solid.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        return true;
    }

    public void MoveNode()
    {
        _node.Position = Solid.Position.FromSim().AtZ(_node.Position.Z);
        _node.Angle = Solid.Rotation * Maths.ToDegrees;
        Remember();
    }

    public void Remove() => Solver.Space.Remove(Solid);

    void Remember() => (_position, _angle) = (_node.Position.XY(), _node.Angle);
}
