namespace Vroomery.Game;

/// <summary>One unbroken groove: a light line in front of the wheel and a shaded one behind it. It belongs to the scene.</summary>
public sealed class SleighTrackSegment : Component
{
    const float PointSpacing = 0.4f;
    const float ShortestCheck = 3, LongestCheck = 7;

    static int _segmentsCounter;

    Node _FrontPointTrack = null!, _BackPointTrack = null!;
    SleighTrackSegmentDescriptor _descr = null!;
    Action<SleighTrackSegment>? _OnAway;
    Routine? _distanceCheckRoutine;

    public void CreateSegment(SleighTrackSegmentDescriptor descr, Action<SleighTrackSegment>? OnAway)
    {
        (_descr, _OnAway) = (descr, OnAway);
        Node.Name = $"TrackSegment_{_segmentsCounter++}";
        Node.LocalScale = descr._container.WorldScale;

        var (front, back) = (Tinted(descr._foregroundTrailColor), Tinted(descr._backgroundTrailColor));
        back.StencilMask = GrooveMaterial.Hollow;
        _FrontPointTrack = AddLine("FrontLine", front, descr._foregroundTrailSortingOrder);
        _BackPointTrack = AddLine("BackLine", back, descr._backgroundTrailSortingOrder);
        ForwardMove();
    }

    public void ForwardMove() => Follow(_descr._ForwardFrontPos, _descr._ForwardBackPos);

    public void BackwardMove() => Follow(_descr._BackwardFrontPos, _descr._BackwardBackPos);

    /// <summary>Leaves the lines lying, until they are too far off for anyone to see them go.</summary>
    public void DestroyWhenAway(float distance, Node from) => _distanceCheckRoutine ??= Run(CheckDistance(distance, from));

    public IEnumerable<Wait> CheckDistance(float distance, Node from)
    {
        do
            yield return Wait.Seconds(Dice.Between(ShortestCheck, LongestCheck));
        while (from.IsAlive() && Vector3.Distance(Node.Position, from.Position) <= distance);
        _OnAway?.Invoke(this);
    }

    // It moves only when its trail says so. Left to follow a wheel whose trail is gone, it would scribble circles.
    void Follow(Node front, Node back)
    {
        if (_distanceCheckRoutine is not null)
            return;

        (Node.Position, Node.Rotation) = (_descr._container.Position, _descr._container.Rotation);
        (_FrontPointTrack.LocalPosition, _BackPointTrack.LocalPosition) = (front.LocalPosition, back.LocalPosition);
    }

    GrooveMaterial Tinted(Colour colour)
    {
        var material = (GrooveMaterial)_descr._trailMaterial.Copy();
        material.Colour = colour;
        return material;
    }

    Node AddLine(string name, Material material, int order) => Node.AddChild(name).Add(new TrailView
    {
        Material = material, Order = order, Width = _descr._maxTrackWidth, Spacing = PointSpacing, Seconds = float.PositiveInfinity,
    }).Node;
}
