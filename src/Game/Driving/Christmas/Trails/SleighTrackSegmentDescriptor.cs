namespace Vroomery.Game;

/// <summary>What all segments of one trail are built from.</summary>
public sealed record SleighTrackSegmentDescriptor
{
    public Node _container = null!;
    public GrooveMaterial _trailMaterial = null!;
    public float _maxTrackWidth = 1;
    public Colour _backgroundTrailColor = Colour.White, _foregroundTrailColor = Colour.White;
    public int _backgroundTrailSortingOrder, _foregroundTrailSortingOrder;
    public Node _ForwardFrontPos = null!, _ForwardBackPos = null!, _BackwardFrontPos = null!, _BackwardBackPos = null!;

    public SleighTrackSegmentDescriptor SetContainer(Node container) => Set(() => _container = container);

    public SleighTrackSegmentDescriptor SetMaterial(GrooveMaterial trailMaterial) => Set(() => _trailMaterial = trailMaterial);

    public SleighTrackSegmentDescriptor SetTrackWidth(float maxTrackWidth) => Set(() => _maxTrackWidth = maxTrackWidth);

    public SleighTrackSegmentDescriptor SetColors(Colour background, Colour foreground) =>
        Set(() => (_backgroundTrailColor, _foregroundTrailColor) = (background, foreground));

    public SleighTrackSegmentDescriptor SetSortingOrder(int background, int foreground) =>
        Set(() => (_backgroundTrailSortingOrder, _foregroundTrailSortingOrder) = (background, foreground));

    public SleighTrackSegmentDescriptor SetForwardPoints(Node front, Node back) =>
        Set(() => (_ForwardFrontPos, _ForwardBackPos) = (front, back));

    public SleighTrackSegmentDescriptor SetBackwardPoints(Node front, Node back) =>
        Set(() => (_BackwardFrontPos, _BackwardBackPos) = (front, back));

    SleighTrackSegmentDescriptor Set(Action change)
    {
        change();
        return this;
    }
}
