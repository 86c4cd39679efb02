/*
 * Answers bounds, point and ray queries for shapes given as a list of corners, and cuts closed
 * ones into convex polygons for the solver. Subclasses supply Outline in the node's own space;
 * queries carry it into the world on each call, while Shapes is handed a matrix to the body's
 * space. Box and capsule work out their corners when Size is set.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;

namespace Vroomery.Engine;

/// <summary>A collider made of straight sides.</summary>
public abstract class OutlineCollider : Collider
{
    const float SmallestPart = 1e-4f;

    public override Box Bounds
    {
        get
        {
            var (bounds, toWorld) = (Box.Of(), ToWorld);
            foreach (var corner in Outline)
                bounds = bounds.Union(Box.Of(Vector2.Transform(corner, toWorld)));
            return bounds;
        }
    }

    /// <summary>Its corners in the world, in order round it.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var toWorld = ToWorld;
            return Array.ConvertAll(Outline, corner => Vector2.Transform(corner, toWorld));
        }
    }

    private protected abstract Vector2[] Outline { get; }
    private protected virtual bool IsClosed => true;

    /// <summary>
    /// Four corners make four sides when closed and three when open; an empty open line gives -1,
    /// which the loops take as none.
    /// </summary>
    int SideCount => IsClosed ? Outline.Length : Outline.Length - 1;

    public override bool Contains(Vector2 point)
    {
        // Counts the sides that a line from the point towards larger X crosses; an odd number
        // means inside. From the middle of a box only the right side counts. An open line contains
        // nothing.
        var (isInside, toWorld) = (false, ToWorld);
        for (var i = 0; IsClosed && i < SideCount; i++)
        {
            var (a, b) = Side(i, toWorld);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }

    public override Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
            return point;

        var (closest, toWorld) = (new Vector2(float.MaxValue), ToWorld);
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i, toWorld);
            var onSide = a == b ? a : Maths.Lerp(a, b, Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(closest, point))
                closest = onSide;
        }
        return closest;
    }

    internal override float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var (nearest, toWorld) = (float.PositiveInfinity, ToWorld);
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i, toWorld);
            // Solves for where ray and side cross. From (0, 0) along (1, 0), a side from (3, -1)
            // to (3, 1) gives slant 2, alongRay 3 and alongSide 0.5. A parallel side has slant 0,
            // and the infinity or NaN that follows fails the test below.
            var slant = Vector2.Cross(direction, b - a);
            var (alongRay, alongSide) = (Vector2.Cross(a - origin, b - a) / slant, Vector2.Cross(a - origin, direction) / slant);
            if (alongRay >= 0 && alongSide is >= 0 and <= 1)
                nearest = MathF.Min(nearest, alongRay);
        }
        return nearest;
    }

    // The solver knows only convex shapes of a few corners.
    private protected override IEnumerable<SimShapes.Shape> Shapes(Matrix3x2 onBody)
    {
        if (Outline.Length < 3)
            return [];

        var outline = new SimMaths.Vertices(Outline.Distinct().Select(corner => Vector2.Transform(corner, onBody).ToSim()));
        // A convex outline within the solver's corner limit stays whole; any other is cut into
        // triangles, which are then joined into larger convex parts.
        List<SimMaths.Vertices> parts = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : SimpleCombiner.PolygonizeTriangles(Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip));
        return parts.Where(part => part.Count >= 3 && part.GetArea() > SmallestPart).Select(part => new SimShapes.PolygonShape(part, 1));
    }

    (Vector2, Vector2) Side(int i, Matrix3x2 toWorld) =>
        (Vector2.Transform(Outline[i], toWorld), Vector2.Transform(Outline[(i + 1) % Outline.Length], toWorld));
}

/// <summary>Any outline that does not cross itself, concave too.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    /// <summary>To change the shape, set a new array.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override Vector2[] Outline => Points;
}

public sealed class BoxCollider : OutlineCollider
{
    Vector2[] _corners = [];

    /// <summary>
    /// Goes through the setter, which fills the corners; an initial value on the property would
    /// bypass it.
    /// </summary>
    public BoxCollider() => Size = Vector2.One;

    public Vector2 Size
    {
        get;
        set
        {
            Change(ref field, value);
            _corners = [-value / 2, new(value.X / 2, -value.Y / 2), value / 2, new(-value.X / 2, value.Y / 2)];
        }
    }

    private protected override Vector2[] Outline => _corners;
}

/// <summary>A box whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider : OutlineCollider
{
    const int Corners = 16;

    Vector2[] _corners = [];

    public CapsuleCollider() => Size = new(1, 2);

    public Vector2 Size
    {
        get;
        set
        {
            Change(ref field, value);
            var radius = MathF.Min(value.X, value.Y) / 2;
            // For Size (1, 2) the radius is 0.5 and this is (0, 0.5), so the corners of the upper
            // half circle move up by 0.5 and the lower ones down.
            var toEnd = value / 2 - new Vector2(radius);
            // The half step keeps each direction off the axes, so that CopySign finds a clear sign
            // in both parts.
            _corners =
            [
                .. Enumerable.Range(0, Corners).Select(i => Maths.Direction((i + 0.5f) * 360 / Corners))
                    .Select(outward => outward * radius + Vector2.CopySign(toEnd, outward)),
            ];
        }
    }

    private protected override Vector2[] Outline => _corners;
}
