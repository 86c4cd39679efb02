namespace Vroomery.Engine;

/// <summary>An open line to roll on. Where one ends and another begins, a wheel crosses as if there were no seam.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    const float WidestSeam = 0.05f;

    static bool _linksAreStale;

    /// <summary>To change the shape, set a new array.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override Vector2[] Outline => Points;
    private protected override bool IsClosed => false;

    /// <summary>Tells each line's end which way the next line goes on, so that its corner does not kick what rolls over it.</summary>
    internal static void LinkNeighbours(List<Collider> colliders)
    {
        if (!_linksAreStale)
            return;

        _linksAreStale = false;
        var lines = colliders.OfType<EdgeCollider>().Where(line => line.Fixtures.Count > 0).ToList();
        foreach (var before in lines)
            foreach (var after in lines)
                Link(before.Fixtures[^1], after.Fixtures[0]);
    }

    private protected override IEnumerable<SimShapes.Shape> Shapes(Matrix3x2 onBody)
    {
        _linksAreStale = true;
        var points = Array.ConvertAll(Points, point => Vector2.Transform(point, onBody).ToSim());
        for (var i = 0; i + 1 < points.Length; i++)
            yield return new SimShapes.EdgeShape(points[i], points[i + 1])
            {
                HasVertex0 = i > 0,
                Vertex0 = points[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < points.Length,
                Vertex3 = points[Math.Min(i + 2, points.Length - 1)],
            };
    }

    static void Link(Sim.Fixture before, Sim.Fixture after)
    {
        var (last, first) = ((SimShapes.EdgeShape)before.Shape, (SimShapes.EdgeShape)after.Shape);
        if ((before.Body.GetWorldPoint(last.Vertex2) - after.Body.GetWorldPoint(first.Vertex1)).Length() > WidestSeam)
            return;

        (last.HasVertex3, last.Vertex3) = (true, before.Body.GetLocalPoint(after.Body.GetWorldPoint(first.Vertex2)));
        (first.HasVertex0, first.Vertex0) = (true, after.Body.GetLocalPoint(before.Body.GetWorldPoint(last.Vertex1)));
    }
}
