/*
 * Scales each item by its distance from the centre along the scroll axis, once when the items
 * arrive and again after each move of the content.
 */
namespace Vroomery.Game;

/// <summary>Shrinks the items of a row with their distance from the centre.</summary>
public sealed class ScrollResizingBehaviour : BaseScrollBehaviour
{
    float _minObjectSize = 0.6f, _maxObjectSize = 1;

    public void SetMinimalObjectSize(float minSize) => _minObjectSize = minSize;

    protected override void OnInit()
    {
        // The first item's scale at hand-over becomes the full size for the whole row.
        if (childObjects is [var first, ..])
            _maxObjectSize = first.LocalScale.X;
        UpdateScrollObjectsScale();
    }

    protected override void OnUpdateContentPosition() => UpdateScrollObjectsScale();

    void UpdateScrollObjectsScale()
    {
        foreach (var item in childObjects)
            item.LocalScale = GetCurrentScaleByPosition(item.Position.XY());
    }

    Vector3 GetCurrentScaleByPosition(Vector2 position)
    {
        var distance = MathF.Abs(ScrollDirection.GetCurrentVector(position, scrollType));
        // With sizes 0.6 to 1 and a spacing of 2, distance 1 gives 0.7; distance 2 gives 0.4,
        // which is raised to 0.6.
        var size = _maxObjectSize - distance / distanceBetweenObjects * _minObjectSize;
        return new(MathF.Min(_maxObjectSize, MathF.Max(_minObjectSize, size)));
    }
}
