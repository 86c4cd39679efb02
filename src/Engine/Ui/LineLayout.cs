namespace Vroomery.Engine;

/// <summary>Sets its active children one after another, each at its own size. Across the line their anchors place them.</summary>
public abstract class LineLayout : Component, ILayout
{
    readonly List<UiRect> _items = [];

    public float Spacing;

    /// <summary>Before the first child and after the last.</summary>
    public float Padding;

    /// <summary>Makes the rectangle just as long as its children need. Otherwise they stand in its middle.</summary>
    public bool FitsContent;

    /// <summary>One unit in the direction in which the children follow each other.</summary>
    protected abstract Vector2 Along { get; }

    public void Arrange()
    {
        var (rect, axis) = (Require<UiRect>(), Along.X != 0 ? 0 : 1);
        var length = -Spacing;
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true } child && child.Get<UiRect>() is { } item)
            {
                // A child may take its size from what it holds.
                Canvas.ArrangeTree(child);
                _items.Add(item);
                length += item.Bounds.Size[axis] + Spacing;
            }
        if (FitsContent)
            rect.Size[axis] += MathF.Max(0, length) + 2 * Padding - rect.Bounds.Size[axis];

        var pen = rect.Bounds.Centre - Along * length / 2;
        foreach (var item in _items)
        {
            item.Arrange();
            var place = item.Node.LocalPosition;
            place[axis] = (pen + Along * item.Bounds.Size[axis] / 2 - item.Bounds.Centre)[axis];
            if (place != item.Node.LocalPosition)
                item.Node.LocalPosition = place;
            pen += Along * (item.Bounds.Size[axis] + Spacing);
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout : LineLayout
{
    /// <summary>Runs from the right in a language that does.</summary>
    public bool FollowsLanguage;

    protected override Vector2 Along => FollowsLanguage && Localisation.IsRightToLeft ? -Vector2.UnitX : Vector2.UnitX;
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override Vector2 Along => -Vector2.UnitY;
}
