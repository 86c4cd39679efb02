namespace Vroomery.Game;

/// <summary>Shrinks the items of a row with their distance from the centre.</summary>
public sealed class ScrollResizingBehaviour(float minObjectSize) : BaseScrollBehaviour
{
    float _maxObjectSize = 1;

    protected override void OnInit()
    {
        if (childObjects is [var first, ..])
            _maxObjectSize = first.LocalScale.X;
        OnUpdateContentPosition();
    }

    protected override void OnUpdateContentPosition()
    {
        foreach (var item in childObjects)
        {
            var size = _maxObjectSize - MathF.Abs(CoordinateOf(item)) / distanceBetweenObjects * minObjectSize;
            item.LocalScale = new(MathF.Min(_maxObjectSize, MathF.Max(minObjectSize, size)));
        }
    }
}
