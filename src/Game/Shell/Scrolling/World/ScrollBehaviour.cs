/*
 * Gives CoastingScrollBehaviour the parts that are peculiar to a row: how a place is read and
 * written, how the root travels, and where it stops. A place is one coordinate along Axis, and
 * scrolling moves the root rather than each item. SetScrollConfiguration must come first, since
 * Spacing, Axis and the sizes are read from it. OnBuilt then measures the borders that
 * SetContentPosition clamps to.
 */
namespace Vroomery.Game;

/// <summary>A row whose centre is the world's origin. The root's parent must sit there, unturned and unscaled.</summary>
public sealed class ScrollBehaviour : CoastingScrollBehaviour
{
    /// <summary>The longest step of the coasting, in world units a tick.</summary>
    const float InertiaRestriction = 2.5f;

    ScrollConfiguration _scrollConfiguration = null!;

    protected override BaseScrollConfiguration Configuration => _scrollConfiguration;
    protected override float Spacing => _scrollConfiguration.DistanceBetweenObjects;
    protected override ScrollType Axis => _scrollConfiguration.ScrollType;

    protected override float RootPlace
    {
        get => Travel(Root.LocalPosition.XY());
        set => Root.LocalPosition = Root.LocalPosition.With(Axis, value);
    }

    public override void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration) =>
        _scrollConfiguration = (ScrollConfiguration)scrollConfiguration;

    /// <summary>
    /// The root moves by the opposite of the item's world position: with the root at -5 and the
    /// item at 10, it goes to -15 and the item lands on 0.
    /// </summary>
    internal static Tween Centre(Node root, Node item, float seconds) =>
        root.MoveTo((root.LocalPosition - item.Position).XY().AtZ(), seconds);

    protected override BaseInfiniteBehaviour NewInfinite() => new ScrollInfiniteBehaviour();

    protected override BaseSnappingBehaviour NewSnapping() => new ScrollSnappingBehaviour();

    protected override void SetResizingScroll()
    {
        if (!_scrollConfiguration.IsScrollShouldResizing)
            return;

        var resizing = new ScrollResizingBehaviour();
        resizing.SetMinimalObjectSize(_scrollConfiguration.ObjectMinSizeValue);
        SetScrollBehaviour(resizing);
    }

    protected override float PlaceOf(Node item) => Travel(item.Position.XY());

    protected override void SetObjectStartPosition(Node scrollObject, int multiplier) =>
        scrollObject.Position = Vector3.Zero.With(Axis, Spacing * multiplier);

    protected override void SetScale(int id) => Items[id].LocalScale = new Vector2(_scrollConfiguration.ObjectMaxSizeValue).AtZ(1);

    protected override void SetContentPlace(float place) => SetContentPosition(place);

    protected override float Travel(Vector2 fingerMove) => ScrollDirection.GetCurrentVector(fingerMove, Axis);

    protected override (float Step, float Seconds) Inertia(float travelPerTick)
    {
        // The time is taken from the clamped step, so a very fast flick coasts no longer than one
        // that just reaches 2.5.
        var step = Math.Clamp(travelPerTick * Configuration.ClampSpeedValue, -InertiaRestriction, InertiaRestriction);
        return (step, MathF.Abs(step) * Configuration.ClampInertiaDelayValue);
    }

    protected override Tween Centre(Node item, float seconds) => Centre(Root, item, seconds).Eased(Ease.InOutSine);

    protected override bool IsNearer(float distance, float earlier) => distance < earlier;

    protected override void OnBuilt(IContentView current)
    {
        current.OnCenterPosition();
        _minBorder = ScrollDirection.GetObjectPosition(ScrollDirection.Less, Items, Axis);
        _maxBorder = ScrollDirection.GetObjectPosition(ScrollDirection.Greater, Items, Axis);
    }

    void SetContentPosition(float position) => RootPlace = Configuration.IsScrollInfinite ? position : ClampPosition(position);

    /// <summary>
    /// The root moves against the items, so the borders swap and change sign: items from -15 to 10
    /// let it go from -10 to 15. Each border search starts at 0, so the limits cannot cross, which
    /// would make Math.Clamp throw.
    /// </summary>
    float ClampPosition(float position) => Math.Clamp(position, -_maxBorder, -_minBorder);
}
