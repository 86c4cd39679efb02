using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>A line along the way that its node has come. Its curves run from the node back to the oldest point.</summary>
public sealed class TrailView : Ribbon
{
    [NotCopied] readonly List<Vector3> _points = [];
    [NotCopied] readonly List<float> _times = [];

    /// <summary>How long a point stays; may be infinite.</summary>
    public float Seconds = 0.5f;

    /// <summary>How far apart its points are laid.</summary>
    public float Spacing = 0.1f;

    public bool Emitting = true;

    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected internal override void WhenDisabled() => Clear();

    protected internal override void AfterFrame()
    {
        while (_times.Count > 0 && Clock.Now - _times[^1] > Seconds)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
        if (!Emitting)
            return;

        // The newest point rides with the node until it is far enough from the one before to be left behind.
        if (_points.Count < 2 || Vector3.Distance(_points[0], _points[1]) >= Spacing)
        {
            _points.Insert(0, default);
            _times.Insert(0, default);
        }
        (_points[0], _times[0]) = (Node.Position, Clock.Now);
    }

    protected internal override void Draw(Plotter plotter) => DrawThrough(plotter, PointsToDraw(plotter.View));

    // A trail that never fades grows far longer than the picture. Where it looks alike all along, the unseen ends can be left out.
    ReadOnlySpan<Vector3> PointsToDraw(View view)
    {
        var points = CollectionsMarshal.AsSpan(_points);
        if (points.IsEmpty || WidthAlong is not null || AlphaAlong is not null || Material?.Texture is not null)
            return points;

        var seen = new Box(Vector2.Zero, view.Size).Grown((Width + Spacing) * view.PixelsPerUnit(points[0].Z));
        bool Shows(Vector3 from, Vector3 to) => seen.Overlaps(Box.Of(view.ToScreen(from), view.ToScreen(to)));
        while (points.Length > 1 && !Shows(points[^1], points[^2]))
            points = points[..^1];
        while (points.Length > 1 && !Shows(points[0], points[1]))
            points = points[1..];
        return points;
    }
}
