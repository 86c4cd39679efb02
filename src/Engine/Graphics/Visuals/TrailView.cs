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

    protected internal override void Draw(Plotter plotter) => DrawThrough(plotter, CollectionsMarshal.AsSpan(_points));
}
