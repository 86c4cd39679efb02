namespace Vroomery.Game;

/// <summary>Makes a ring of the <see cref="UiScrollBase"/> beside it: an item that leaves on one side comes back on the other.</summary>
public sealed class UiInfiniteScroll : Component
{
    UiScrollBase _uiScrollBase = null!;

    public void Init()
    {
        _uiScrollBase = Require<UiScrollBase>();
        _uiScrollBase.ScrollRect.Changed.Raised += OnScroll;
        _uiScrollBase.ScrollRect.Ends = ScrollEnds.Unrestricted;
    }

    void OnScroll() => UpdateChildren();

    void UpdateChildren()
    {
        foreach (var item in _uiScrollBase.Items)
        {
            var distance = _uiScrollBase.DistanceFromMiddle(item);
            if (MathF.Abs(distance) <= _uiScrollBase.DisableEdge)
                continue;

            var place = item.Offset;
            PositionsAxis.GetAxisProp(ref place, _uiScrollBase.ScrollType) -= MathF.CopySign(_uiScrollBase.DistanceEdge, distance);
            item.Offset = place;
        }
    }
}
