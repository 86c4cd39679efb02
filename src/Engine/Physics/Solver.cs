global using Sim = nkast.Aether.Physics2D.Dynamics;
global using SimMaths = nkast.Aether.Physics2D.Common;
global using SimShapes = nkast.Aether.Physics2D.Collision.Shapes;

namespace Vroomery.Engine;

/// <summary>
/// Mirrors the running bodies, colliders and joints in Aether. The components hold the truth and may change at any moment;
/// the mirror catches up just before each step, so nothing ever changes it while it is solving.
/// </summary>
static class Solver
{
    static readonly List<Body> Bodies = [];
    static readonly List<Joint> Joints = [];

    static Solver() => Reset();

    public static List<Collider> Colliders { get; } = [];
    public static Sim.World Space { get; private set; } = null!;

    /// <summary>An immovable body at the origin, for holding others in place.</summary>
    public static Sim.Body Ground { get; private set; } = null!;

    public static void Enlist(Body body) => AddOnce(Bodies, body);

    public static void Enlist(Collider collider) => AddOnce(Colliders, collider);

    public static void Enlist(Joint joint) => AddOnce(Joints, joint);

    public static void Step(float seconds)
    {
        CatchUp();
        var iterations = new Sim.SolverIterations
        {
            VelocityIterations = 8, PositionIterations = 3, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true,
        };
        Space.Step(seconds, ref iterations);

        PutParentsFirst();
        foreach (var body in Bodies)
            body.TakeResult();
    }

    public static void Reset()
    {
        Bodies.Clear();
        Colliders.Clear();
        Joints.Clear();
        Space = new();
        Space.ContactManager.ContactFilter = static (a, b) => Physics.CanMeet((Collider)a.Tag, (Collider)b.Tag);
        Ground = Space.CreateBody();
    }

    public static SimMaths.Vector2 ToSim(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromSim(this SimMaths.Vector2 v) => new(v.X, v.Y);

    static void CatchUp()
    {
        Space.Gravity = Physics.Gravity.ToSim();
        Bodies.RemoveAll(static body => !body.MirrorPose());
        Colliders.RemoveAll(static collider => !collider.Mirror());
        EdgeCollider.LinkNeighbours(Colliders);
        foreach (var body in Bodies)
            body.MirrorMotion();
        Joints.RemoveAll(static joint => !joint.Mirror());
    }

    // Writing a parent's pose moves its children, so theirs must be written afterwards. The list is nearly always in order already.
    static void PutParentsFirst()
    {
        for (var i = 1; i < Bodies.Count; i++)
            for (var j = i; j > 0 && Depth(Bodies[j].Node) < Depth(Bodies[j - 1].Node); j--)
                (Bodies[j], Bodies[j - 1]) = (Bodies[j - 1], Bodies[j]);
    }

    static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
