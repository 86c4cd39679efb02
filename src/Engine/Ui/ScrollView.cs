namespace Vroomery.Engine;

/// <summary>What a list does when it is pulled past its content.</summary>
public enum ScrollEnds { Elastic, Clamped, Unrestricted }

/// <summary>
/// A list that the finger drags and flings. The viewport is the content's parent, which may be this node itself; give it a
/// <see cref="Mask"/>, and a picture that catches the pointer. Distances and speeds are in the viewport's units.
/// </summary>
public sealed class ScrollView : Component
{
    const float RestingSpeed = 1, SpringRate = 14, Stretchiness = 0.55f, SpeedSmoothing = 20, NotchLength = 70;

    public readonly Hook Changed = new();
    public UiRect Content = null!;
    public bool Horizontal = true, Vertical;
    public ScrollEnds Ends = ScrollEnds.Elastic;
    public bool HasInertia = true;

    /// <summary>Shows the start of the content each time the list is shown, as a page that is read from the top.</summary>
    public bool OpensAtStart;

    /// <summary>The share of its speed that a flung list still has a second later.</summary>
    public float SpeedKept = 0.135f;

    /// <summary>Of the content, per second.</summary>
    public Vector2 Velocity;

    Vector2 _fingerAtStart, _contentAtStart, _lastPlace;
    Box _lastRange;

    public bool IsDragged { get; private set; }

    public UiRect Viewport => Content.Node.Parent!.Require<UiRect>();

    /// <summary>0 with the content's left end in view, 1 with its right end; beyond them when it is pulled or set further.</summary>
    public float NormalisedX
    {
        get => Range is { Width: > 0 } range ? (range.Max.X - Place.X) / range.Width : 0;
        set => JumpTo(axis: 0, value);
    }

    /// <summary>1 with the content's top in view, 0 with its bottom.</summary>
    public float NormalisedY
    {
        get => Range is { Height: > 0 } range ? (range.Max.Y - Place.Y) / range.Height : 1;
        set => JumpTo(axis: 1, value);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Place
    {
        get => Content.Node.LocalPosition.XY();
        set => Content.Node.LocalPosition = value.AtZ(Content.Node.LocalPosition.Z);
    }

    /// <summary>The places at which the content covers the viewport. Content that is too small has one, given by its pivot.</summary>
    Box Range
    {
        get
        {
            var view = Viewport.Bounds;
            var size = Vector2.Max(view.Size, Content.Bounds.Size * Content.Node.LocalScale.XY());
            var max = view.Min + Content.Pivot * size;
            return new(max - (size - view.Size), max);
        }
    }

    /// <summary>Where an item of the content stands in the viewport, from the viewport's own node.</summary>
    public Vector2 PlaceOf(UiRect item) => Place + item.Node.LocalPosition.XY() * Content.Node.LocalScale.XY();

    protected internal override void WhenDragBegan()
    {
        (IsDragged, Velocity) = (true, Vector2.Zero);
        (_fingerAtStart, _contentAtStart) = (Viewport.FromScreen(Finger.Position - Finger.Delta), Place);
    }

    protected internal override void WhileDragged()
    {
        if (!IsDragged)
            return;

        var wanted = _contentAtStart + (Viewport.FromScreen(Finger.Position) - _fingerAtStart) * Axes;
        var (excess, view) = (Excess(wanted), Viewport.Bounds.Size);
        var stretch = excess * Stretchiness / (Vector2.One + Vector2.Abs(excess) * Stretchiness / Vector2.Max(view, Vector2.One));
        Place = wanted - excess + (Ends == ScrollEnds.Elastic ? stretch : Vector2.Zero);
    }

    protected internal override void WhenDragEnded() => IsDragged = false;

    protected internal override void WhenEnabled()
    {
        if (OpensAtStart && Vertical)
            NormalisedY = 1;
        if (OpensAtStart && Horizontal)
            NormalisedX = 0;
        _lastPlace = Place;
    }

    protected internal override void WhenDisabled() => (IsDragged, Velocity) = (false, Vector2.Zero);

    // Upright lists hold reading matter, and readers reach for the wheel.
    protected internal override void EachFrame()
    {
        var (mouse, notches) = Input.Wheel;
        if (notches == 0 || !Vertical || IsDragged || PointerRouter.Current?.IsRunning != true || Picking.At(mouse)?.IsWithin(Node) != true)
            return;

        var wanted = Place - Vector2.UnitY * notches * NotchLength;
        (Place, Velocity) = (wanted - Excess(wanted), Vector2.Zero);
    }

    protected internal override void AfterFrame()
    {
        if (!IsDragged)
            Coast();
        else if (HasInertia)
            Velocity = Vector2.Lerp(Velocity, (Place - _lastPlace) / Clock.Step, SpeedSmoothing * Clock.Step);

        if (Place == _lastPlace && Range == _lastRange)
            return;
        (_lastPlace, _lastRange) = (Place, Range);
        Changed.Raise();
    }

    void Coast()
    {
        var (place, excess) = (Place, Excess(Place));
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = HasInertia ? Velocity[axis] * MathF.Pow(SpeedKept, Clock.Step) * Axes[axis] : 0;
            // A spring damped just enough never to swing back past the end.
            if (excess[axis] != 0 && Ends == ScrollEnds.Elastic)
                speed = Velocity[axis] - (2 * Velocity[axis] + SpringRate * excess[axis]) * SpringRate * Clock.Step;
            Velocity[axis] = MathF.Abs(speed) < RestingSpeed ? 0 : speed;
            place[axis] += Velocity[axis] * Clock.Step;
            if (Ends == ScrollEnds.Clamped && Excess(place)[axis] is not 0 and var past)
                (place[axis], Velocity[axis]) = (place[axis] - past, 0);
        }
        if (place != Place)
            Place = place;
    }

    /// <summary>How far a place lies beyond the ends.</summary>
    Vector2 Excess(Vector2 place) =>
        Ends == ScrollEnds.Unrestricted ? Vector2.Zero : (place - Vector2.Clamp(place, Range.Min, Range.Max)) * Axes;

    void JumpTo(int axis, float normalised)
    {
        // Anchors that have yet to take hold would move the content again.
        Content.Arrange();
        var place = Place;
        place[axis] = Range.Max[axis] - normalised * Range.Size[axis];
        (Place, Velocity[axis]) = (place, 0);
    }
}
