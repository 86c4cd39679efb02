namespace Vroomery.Engine;

/// <summary>
/// A shape in its node's own space, which follows the node's moves and scale. It belongs to the nearest body at or above the node;
/// with none it is static.
/// </summary>
public abstract partial class Collider : Component
{
    [NotCopied] List<Collider>? _ignored;

    /// <summary>Only reports what overlaps it. One of the two must be on a dynamic body.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public float Friction { get; set => Change(ref field, value); } = 0.4f;
    public float Bounce { get; set => Change(ref field, value); }
    public Vector2 Offset { get; set => Change(ref field, value); }

    public Body? Body => Node.GetAbove<Body>();

    /// <summary>In the world.</summary>
    public abstract Box Bounds { get; }

    internal bool TakesPart => IsRunning && Body is null or { TakesPart: true };

    /// <summary>From the shape's own space, offset included, to the world.</summary>
    private protected Matrix3x2 ToWorld
    {
        get
        {
            ref readonly var m = ref Node.ToWorld;
            return Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public abstract bool Contains(Vector2 point);

    /// <summary>The point itself when it lies inside.</summary>
    public abstract Vector2 ClosestPoint(Vector2 point);

    /// <summary>How far a ray from outside goes before it meets the shape; infinity when it never does.</summary>
    internal abstract float DistanceAlong(Vector2 origin, Vector2 direction);

    internal bool Ignores(Collider other) => _ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore == Ignores(other))
            return;

        (_ignored ??= []).RemoveAll(one => one == other || !one.IsAlive());
        if (ignore)
            _ignored.Add(other);
        Reshape();
    }

    protected internal sealed override void WhenEnabled() => Solver.Enlist(this);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }
}
