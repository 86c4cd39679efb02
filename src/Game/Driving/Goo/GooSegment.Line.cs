namespace Vroomery.Game;

// How the strand looks: a line that grows thinner, most of all in its waist, the further it is pulled.
public sealed partial class GooSegment
{
    const float ThinnestWidth = 0.1f;

    public float _width = 1;
    public int _lineRendererPositions = 11;
    public Material? _material;

    /// <summary>Its width along its length when slack, when pulled, and when pulled as half of a pair. Three keys each.</summary>
    public Curve _normalCurve = Even(), _stretchedCurve = Even(), _stretchedConnectedCurve = Even();

    readonly Curve _currentCurve = Even();
    LineView _lineRenderer = null!;

    public float Width { get => _width; set => _width = value; }

    /// <summary>The points of the line as it was last drawn.</summary>
    public Vector3[] positions => _lineRenderer.Points;

    float Length => Vector3.Distance(StartPoint.Position, EndPoint.Position);

    /// <summary>How stretched it is at that length, from 0 towards 1.</summary>
    public float GetLerpValue(float distance) => distance < Width ? 0 : 1 - Width / distance;

    public void UpdateStretchedCurve(float t) => BlendCurveTowards(_stretchedCurve, t);

    public void UpdateStretchedConectedCurve(float t) => BlendCurveTowards(_stretchedConnectedCurve, t);

    // Late, so that the line ends where the connector and the tweens have put the points in this frame.
    protected override void AfterFrame()
    {
        var stretch = GetLerpValue(Length);
        if (IsConnected)
            UpdateStretchedConectedCurve(stretch);
        else
            UpdateStretchedCurve(stretch);

        _lineRenderer.Width = Maths.Lerp(Width, ThinnestWidth, stretch);
        for (var i = 0; i < positions.Length; i++)
            positions[i] = Vector3.Lerp(StartPoint.Position, EndPoint.Position, i / (positions.Length - 1f));
    }

    static Curve Even() => Curve.Through(1, 1, 1);

    void SetUpLine()
    {
        _lineRenderer = Node.GetOrAdd<LineView>();
        (_lineRenderer.InWorldSpace, _lineRenderer.Points) = (true, new Vector3[_lineRendererPositions]);
        (_lineRenderer.Material, _lineRenderer.WidthAlong) = (_material, _currentCurve);
    }

    void BlendCurveTowards(Curve stretched, float t)
    {
        for (var i = 0; i < _currentCurve.Keys.Length; i++)
        {
            var (from, to) = (_normalCurve.Keys[i], stretched.Keys[i]);
            _currentCurve.Keys[i] = new(
                Maths.Lerp(from.Time, to.Time, t), Maths.Lerp(from.Value, to.Value, t),
                Maths.Lerp(from.SlopeIn, to.SlopeIn, t), Maths.Lerp(from.SlopeOut, to.SlopeOut, t));
        }
    }
}
