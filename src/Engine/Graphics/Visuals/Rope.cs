namespace Vroomery.Engine;

/// <summary>A slack line between two nodes that sags and swings. It is only for the eye: a joint must hold the ends together.</summary>
public sealed class Rope : Component
{
    const int Links = 8, Passes = 12;
    const float SwingKept = 0.9f;

    [NotCopied] readonly Vector2[] _points = new Vector2[Links + 1], _before = new Vector2[Links + 1];

    public Node From = null!, To = null!;

    /// <summary>In the node's own units.</summary>
    public float Length = 1;

    public LineView Line => Require<LineView>();

    /// <summary>Lays it straight and still between its ends, for when they have jumped.</summary>
    public void Rebuild()
    {
        for (var i = 0; i <= Links; i++)
            _points[i] = _before[i] = Vector2.Lerp(From.Position.XY(), To.Position.XY(), (float)i / Links);
        Show();
    }

    protected internal override void WhenEnabled() => Rebuild();

    protected internal override void AfterFrame()
    {
        // Only the swing about its ends dies away, so a rope that travels fast does not lag behind them.
        var travel = (From.Position.XY() - _points[0] + To.Position.XY() - _points[Links]) / 2;
        for (var i = 1; i < Links; i++)
        {
            var step = Vector2.Lerp(travel, _points[i] - _before[i], SwingKept) + Physics.Gravity * Clock.Delta * Clock.Delta;
            (_before[i], _points[i]) = (_points[i], _points[i] + step);
        }
        for (var pass = 0; pass < Passes; pass++)
            Tighten(Length * MathF.Abs(Node.WorldScale.X) / Links);
        Show();
    }

    void Tighten(float link)
    {
        for (var i = 0; i < Links; i++)
        {
            var span = _points[i + 1] - _points[i];
            var excess = span.Unit() * MathF.Max(0, span.Length() - link) / 2;
            (_points[i], _points[i + 1]) = (_points[i] + excess, _points[i + 1] - excess);
        }
        (_points[0], _points[Links]) = (From.Position.XY(), To.Position.XY());
    }

    void Show()
    {
        var line = Line;
        if (line.Points.Length != _points.Length)
            (line.Points, line.InWorldSpace) = (new Vector3[_points.Length], true);
        for (var i = 0; i <= Links; i++)
            line.Points[i] = _points[i].AtZ(Node.Position.Z);
    }
}
