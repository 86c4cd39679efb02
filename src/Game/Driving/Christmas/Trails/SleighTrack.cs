namespace Vroomery.Game;

/// <summary>Draws a groove in the snow under a wheel or runner: one segment for each stretch on the ground in one direction.</summary>
public sealed class SleighTrack : Component
{
    public float _destroyDistance = 20;

    SleighTrackSegmentDescriptor _segmentDescriptor = null!;
    SleighOnGround _sleighOnGround = null!;
    SleighDirection _sleighDirection = null!;
    SleighTrackSegment? _currentSegment;
    MovementDirrection _lastDirection;

    public float TrackWidth { get; set; } = 2;
    public Node ForwardFrontPoint { get; set; } = null!;
    public Node ForwardBackPoint { get; set; } = null!;
    public Node BackwardFrontPoint { get; set; } = null!;
    public Node BackwardBackPoint { get; set; } = null!;
    public GrooveMaterial TrailMaterial { get; set; } = null!;
    public Colour BackgroundTrailColor { get; set; } = Colour.White;
    public Colour ForegroundTrailColor { get; set; } = Colour.White;
    public int BackgroundSortingOrder { get; set; }
    public int ForegroundSortingOrder { get; set; }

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
        if (!_sleighOnGround.IsInSnow() || direction != _lastDirection)
        {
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
