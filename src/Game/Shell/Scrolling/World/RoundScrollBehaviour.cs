namespace Vroomery.Game;

/// <summary>A wheel that sideways drags turn. The items are only turned: pivots belong at the hub, pictures on the rim.</summary>
public sealed class RoundScrollBehaviour : CoastingScrollBehaviour
{
    /// <summary>The longest step of the coasting, in degrees a tick.</summary>
    const float InertiaRestriction = 3;

    RoundScrollConfiguration _roundScrollConfiguration = null!;

    protected override BaseScrollConfiguration Configuration => _roundScrollConfiguration;
    protected override float Spacing => _roundScrollConfiguration.RotateObjectOffset;

    protected override float RootPlace
    {
        get => Root.LocalAngle;
        set => Root.LocalAngle = value;
    }

    public override void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration) =>
        _roundScrollConfiguration = (RoundScrollConfiguration)scrollConfiguration;

    internal static Tween Centre(Node root, Node item, float seconds) => root.TurnTo(root.LocalAngle - item.Angle, seconds);

    protected override BaseInfiniteBehaviour NewInfinite() => new RoundScrollInfiniteBehavior();

    protected override BaseSnappingBehaviour NewSnapping() => new RoundScrollSnappingBehaviour();

    protected override float PlaceOf(Node item) => item.Angle;

    protected override void SetObjectStartPosition(Node scrollObject, int multiplier) => scrollObject.LocalAngle = Spacing * multiplier;

    protected override void SetContentPlace(float place) => SetContentRotation(place);

    protected override float Travel(Vector2 fingerMove) => -fingerMove.X;

    protected override (float Step, float Seconds) Inertia(float travelPerTick) => (
        Math.Clamp(travelPerTick * Configuration.ClampSpeedValue, -InertiaRestriction, InertiaRestriction),
        MathF.Abs(travelPerTick) * Configuration.ClampInertiaDelayValue);

    protected override Tween Centre(Node item, float seconds) => Centre(Root, item, seconds);

    protected override bool IsNearer(float distance, float earlier) => distance <= earlier;

    protected override void OnBuilt(IContentView current)
    {
        var before = Configuration.CountObjectsCreatedBeforeCurrent;
        (_minBorder, _maxBorder) = (-Spacing * before, Spacing * (Items.Length - 1 - before));
    }

    void SetContentRotation(float rotation) => RootPlace = Configuration.IsScrollInfinite ? rotation : ClampRotation(rotation);

    // A node's angle has a sign already. Folding this one too would throw the wheel to its other end in a long drag.
    float ClampRotation(float rotation) => Math.Clamp(rotation, -_maxBorder, -_minBorder);
}
