namespace Vroomery.Engine;

/// <summary>A line through given points.</summary>
public sealed class LineView : Ribbon
{
    public Vector3[] Points = [];

    /// <summary>The points are in the world, not in the node's space.</summary>
    public bool InWorldSpace;

    /// <summary>The width is in the node's space, for a line that is part of something shown at several sizes.</summary>
    public bool WidthFollowsScale;

    private protected override float WorldWidth => WidthFollowsScale ? Width * MathF.Abs(Node.WorldScale.Y) : Width;

    protected internal override void Draw(Plotter plotter)
    {
        Span<Vector3> inWorld = stackalloc Vector3[Points.Length];
        for (var i = 0; i < Points.Length; i++)
            inWorld[i] = InWorldSpace ? Points[i] : Node.ToWorldPoint(Points[i]);
        DrawThrough(plotter, inWorld);
    }
}
