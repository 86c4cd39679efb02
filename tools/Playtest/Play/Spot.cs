namespace Vroomery.Playtest;

/// <summary>A place for the finger: a node, a node's name, or fractions of the screen from its bottom left.</summary>
public sealed class Spot
{
    const string CopyMark = " (copy)";

    readonly string _description;
    readonly Func<IEnumerable<Node>>? _nodes;
    readonly Vector2 _fraction;

    Spot(string description, Func<IEnumerable<Node>>? nodes, Vector2 fraction = default) =>
        (_description, _nodes, _fraction) = (description, nodes, fraction);

    /// <summary>Where it is in screen pixels, whatever covers it; none if no such node is active.</summary>
    public Vector2? Point => _nodes is null
        ? _fraction * Screen.Size
        : _nodes().Select(PointOf).OrderByDescending(IsOnScreen).FirstOrDefault();

    /// <summary>Where a finger would reach it right now, if anywhere. Of namesakes, the first within reach counts.</summary>
    public Vector2? ReachablePoint => _nodes is null
        ? Point
        : _nodes().Where(node => Obstacle(node) is null).Select(PointOf).FirstOrDefault();

    public string WhyOutOfReach => _nodes?.Invoke().Select(Obstacle).FirstOrDefault() ?? "there is no such active node";

    /// <summary>"Yes" is any active node of that name, copies included; "ExitPopup/Yes" is one somewhere under an "ExitPopup".</summary>
    public static implicit operator Spot(string name) => new($"\"{name}\"", () => Named(name));

    public static implicit operator Spot(Node node) => new($"\"{node}\"", () => node.IsAlive() && node.IsActive ? [node] : []);

    public static implicit operator Spot((double X, double Y) fraction) =>
        new($"{fraction}", null, new((float)fraction.X, (float)fraction.Y));

    public static IEnumerable<Node> Named(string name)
    {
        var path = name.Split('/');
        return Scenes.Nodes.Where(node => Matches(node, path));
    }

    public override string ToString() => _description;

    static bool Matches(Node node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1] && node.Name.Replace(CopyMark, "") != path[^1])
            return false;
        for (var above = node.Parent; path.Length > 1 && above is not null; above = above.Parent)
            if (Matches(above, path[..^1]))
                return true;
        return path.Length == 1;
    }

    static Vector2? PointOf(Node node) => Picking.ScreenPointOf(node);

    static bool IsOnScreen(Vector2? point) => point is { } known && new Box(Vector2.Zero, Screen.Size).Contains(known);

    static string? Obstacle(Node node)
    {
        if (PointOf(node) is not { } point || !IsOnScreen(point))
            return "it is off the screen";
        if (PointerRouter.Current is not { IsRunning: true })
            return "input is switched off";
        return Picking.At(point) is { } hit && !hit.IsWithin(node) ? $"\"{hit}\" would catch the finger" : null;
    }
}
