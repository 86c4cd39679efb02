/*
 * Collects the settings of a trail through chained setters and hands them to its segments. A
 * segment keeps a reference, not a copy: width, colours and sorting orders are read when it is
 * created, but the container and the points are read again at each move.
 */
namespace Vroomery.Game;

/// <summary>What all segments of one trail are built from.</summary>
public sealed record SleighTrackSegmentDescriptor
{
    public Node _container = null!;
    public GrooveMaterial _trailMaterial = null!;
    public float _maxTrackWidth = 1;
    public Colour _backgroundTrailColor = Colour.White, _foregroundTrailColor = Colour.White;
    public int _backgroundTrailSortingOrder, _foregroundTrailSortingOrder;
    /// <summary>
    /// Only their local positions are used, under a segment that takes on the container's position,
    /// rotation and scale, so they have to be measured from the container.
    /// </summary>
    public Node _ForwardFrontPos = null!, _ForwardBackPos = null!, _BackwardFrontPos = null!, _BackwardBackPos = null!;

    public SleighTrackSegmentDescriptor SetContainer(Node container) => Set(() => _container = container);

    public SleighTrackSegmentDescriptor SetMaterial(GrooveMaterial trailMaterial) => Set(() => _trailMaterial = trailMaterial);

    public SleighTrackSegmentDescriptor SetTrackWidth(float maxTrackWidth) => Set(() => _maxTrackWidth = maxTrackWidth);

    /// <summary>
    /// Background comes first and goes to the line behind the wheel. Both arguments have the same
    /// type, so a swap would still compile.
    /// </summary>
    public SleighTrackSegmentDescriptor SetColors(Colour backgroundTrailColor, Colour foregroundTrailColor) =>
        Set(() => (_backgroundTrailColor, _foregroundTrailColor) = (backgroundTrailColor, foregroundTrailColor));

    public SleighTrackSegmentDescriptor SetSortingOrder(int backgroundTrailSortingOrder, int foregroundTrailSortingOrder) =>
        Set(() => (_backgroundTrailSortingOrder, _foregroundTrailSortingOrder) =
            (backgroundTrailSortingOrder, foregroundTrailSortingOrder));

    public SleighTrackSegmentDescriptor SetForwardPoints(Node ForwardFrontPos, Node ForwardBackPos) =>
        Set(() => (_ForwardFrontPos, _ForwardBackPos) = (ForwardFrontPos, ForwardBackPos));

    public SleighTrackSegmentDescriptor SetBackwardPoints(Node BackwardFrontPos, Node BackwardBackPos) =>
        Set(() => (_BackwardFrontPos, _BackwardBackPos) = (BackwardFrontPos, BackwardBackPos));

    /// <summary>
    /// Runs the change at once and returns this same instance, not a copy as a with expression
    /// would.
    /// </summary>
    SleighTrackSegmentDescriptor Set(Action change)
    {
        change();
        return this;
    }
}
