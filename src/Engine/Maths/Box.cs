/*
 * Describes areas by two corners, from which size and centre are worked out. Nothing forces Min to
 * lie below Max, and the tests and sums assume that it does.
 */
namespace Vroomery.Engine;

/// <summary>An upright rectangle, from its lowest corner to its highest.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Box(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height)) { }

    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Box Of(params ReadOnlySpan<Vector2> points)
    {
        // These extremes give way to the first point; with no points they remain, and the box is
        // inside out.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// Edges count as inside here, whereas boxes that only share an edge do not overlap.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>What both boxes cover; empty when they lie apart.</summary>
    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Keeping the top corner at or above the lower one stops negative sizes: 0..1 with 3..4
        // gives 3..3.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// An empty box is not skipped: its corners still stretch the result.
    /// </summary>
    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
