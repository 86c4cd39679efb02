namespace Vroomery.Engine;

/// <summary>
/// Gives a node a rectangle, anchored in that of its parent. The node can be moved like any other, and keeps its distance from the
/// anchors when the parent changes size. Until it is first laid out, the node's local position is that distance.
/// </summary>
public sealed class UiRect : Component, ILayout
{
    /// <summary>Fractions of the parent's rectangle. Apart, they stretch this one.</summary>
    public Vector2 AnchorMin = new(0.5f), AnchorMax = new(0.5f);

    /// <summary>Where in the rectangle the node stands.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Added to the span between the anchors: with both in one place, simply the size.</summary>
    public Vector2 Size;

    Vector2 _anchorPoint;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.XY() - _anchorPoint;
        set => Node.LocalPosition = new(_anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box Bounds
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentBounds.Size * (AnchorMax - AnchorMin);
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    Box ParentBounds => Node.Parent?.Get<UiRect>()?.Bounds ?? default;

    View View => Node.GetAbove<Canvas>()?.View ?? Camera.Main?.View ?? View.Overlay;

    public void Arrange()
    {
        var anchorPoint = ParentBounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (anchorPoint == _anchorPoint)
            return;

        Node.LocalPosition += (anchorPoint - _anchorPoint).AtZ();
        _anchorPoint = anchorPoint;
    }

    /// <summary>A screen point in the node's own space.</summary>
    public Vector2 FromScreen(Vector2 screen) => Node.ToLocalPoint(View.ToWorld(screen, Node.Position.Z)).XY();

    public Tween SizeTo(Vector2 size, float seconds) => Tween.Value(() => Size, s => Size = s, size, seconds).OwnedBy(this);

    public Tween SlideTo(Vector2 offset, float seconds) => Tween.Value(() => Offset, o => Offset = o, offset, seconds).OwnedBy(this);

    protected internal override void WhenEnabled() => Arrange();
}
