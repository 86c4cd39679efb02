/*
 * Lays a groove by creating a segment and moving it along with this node after every frame.
 * WhenStarted gathers the settings into one descriptor that all segments of the trail share, so it
 * has to run before the first AfterFrame. Leaving the snow or turning round retires the current
 * segment, which then lies still and watches its own distance. The next frame in snow with an
 * unchanged direction starts another.
 */
namespace Vroomery.Game;

/// <summary>Draws a groove in the snow under a wheel or runner: one segment for each stretch on the ground in one direction.</summary>
public sealed class SleighTrack : Component
{
    /// <summary>
    /// Read into the descriptor once, in WhenStarted, as are the other look settings and points
    /// below; setting them later does not reach the segments.
    /// </summary>
    public float _maxTrackWidth = 2;
    public Node _ForwardFrontPoint = null!, _ForwardBackPoint = null!, _BackwardFrontPoint = null!, _BackwardBackPoint = null!;
    public GrooveMaterial _trailMaterial = null!;
    public Colour _backgroundTrailColor = Colour.White, _foregroundTrailColor = Colour.White;
    public int _backgroundSortingOrder, _foregroundSortingOrder;
    /// <summary>
    /// A retired segment goes once it lies farther than this from the node. It looks only every 3
    /// to 7 seconds, so it can last a little longer.
    /// </summary>
    public float _destroyDistance = 20;

    SleighTrackSegmentDescriptor _segmentDescriptor = null!;
    SleighOnGround _sleighOnGround = null!;
    SleighDirection _sleighDirection = null!;
    SleighTrackSegment? _currentSegment;
    MovementDirrection _lastDirection;

    public float TrackWidth { get => _maxTrackWidth; set => _maxTrackWidth = value; }
    public Node ForwardFrontPoint { get => _ForwardFrontPoint; set => _ForwardFrontPoint = value; }
    public Node ForwardBackPoint { get => _ForwardBackPoint; set => _ForwardBackPoint = value; }
    public Node BackwardFrontPoint { get => _BackwardFrontPoint; set => _BackwardFrontPoint = value; }
    public Node BackwardBackPoint { get => _BackwardBackPoint; set => _BackwardBackPoint = value; }
    public GrooveMaterial TrailMaterial { get => _trailMaterial; set => _trailMaterial = value; }
    public Colour BackgroundTrailColor { get => _backgroundTrailColor; set => _backgroundTrailColor = value; }
    public Colour ForegroundTrailColor { get => _foregroundTrailColor; set => _foregroundTrailColor = value; }
    public int BackgroundSortingOrder { get => _backgroundSortingOrder; set => _backgroundSortingOrder = value; }
    public int ForegroundSortingOrder { get => _foregroundSortingOrder; set => _foregroundSortingOrder = value; }

    /// <summary>
    /// Static, so a retired segment can still be cleared away when the trail that laid it is gone.
    /// </summary>
    public static void OnSegmentAway(SleighTrackSegment trackSegment) => trackSegment.Node.Destroy();

    protected override void WhenStarted()
    {
        (_sleighOnGround, _sleighDirection) = (Require<SleighOnGround>(), Require<SleighDirection>());
        _segmentDescriptor = new SleighTrackSegmentDescriptor()
            .SetContainer(Node)
            .SetMaterial(TrailMaterial)
            .SetTrackWidth(TrackWidth)
            .SetColors(BackgroundTrailColor, ForegroundTrailColor)
            .SetSortingOrder(BackgroundSortingOrder, ForegroundSortingOrder)
            .SetForwardPoints(ForwardFrontPoint, ForwardBackPoint)
            .SetBackwardPoints(BackwardFrontPoint, BackwardBackPoint);
    }

    protected override void AfterFrame()
    {
        var direction = _sleighDirection.Direction;
        // A turn leaves one frame without a segment: this frame retires the old one and stores the
        // new direction, and the next finds the two equal and creates.
        if (!_sleighOnGround.IsInSnow() || direction != _lastDirection)
        {
            // Once its distance check has begun the segment ignores further moves, so the
            // reference can be dropped.
            _currentSegment.IfAlive()?.DestroyWhenAway(_destroyDistance, Node);
            _currentSegment = null;
        }
        else if (!_currentSegment.IsAlive())
        {
            _currentSegment = Node.Create(nameof(SleighTrackSegment)).Add<SleighTrackSegment>();
            _currentSegment.CreateSegment(_segmentDescriptor, OnSegmentAway);
        }

        if (direction == MovementDirrection.Forward)
            _currentSegment?.ForwardMove();
        else
            _currentSegment?.BackwardMove();
        _lastDirection = direction;
    }
}
