namespace Vroomery.Engine;

/// <summary>Makes a ring of the <see cref="ScrollView"/> beside it: evenly spaced items leave one side and return on the other.</summary>
public sealed class EndlessList : Component
{
    UiRect[] _items = [];

    ScrollView List => Require<ScrollView>();

    /// <summary>Takes the content's children as they now lie. Call it once they are all there.</summary>
    public void Begin()
    {
        Canvas.ArrangeTree(List.Content.Node);
        if (List.Content.Get<LineLayout>() is { } layout)
            layout.Enabled = false;
        _items = [.. List.Content.Node.Children.Select(child => child.Require<UiRect>())];
        List.Ends = ScrollEnds.Unrestricted;
        List.Changed.Raised -= Wrap;
        List.Changed.Raised += Wrap;
        Wrap();
    }

    void Wrap()
    {
        if (_items.Length < 2)
            return;

        var (list, axis) = (List, List.Vertical ? 1 : 0);
        var (first, last) = (_items.Min(item => list.PlaceOf(item)[axis]), _items.Max(item => list.PlaceOf(item)[axis]));
        var ring = (last - first) / (_items.Length - 1) * _items.Length;
        foreach (var item in _items)
        {
            var fromMiddle = (list.PlaceOf(item) + item.Bounds.Centre - list.Viewport.Bounds.Centre)[axis];
            if (ring > 0 && MathF.Abs(fromMiddle) > ring / 2)
                item.Offset -= (axis == 0 ? Vector2.UnitX : Vector2.UnitY) * MathF.Round(fromMiddle / ring) * ring;
        }
    }
}
