namespace Vroomery.Game;

/// <summary>Makes a scroll endless: an item that passes one border joins the line again at the other end.</summary>
public abstract class BaseInfiniteBehaviour : BaseScrollBehaviour
{
    float _border;

    protected abstract float Extreme(Func<float, float, bool> comparer);
    protected abstract float PlaceOf(Node item);
    protected abstract void Put(Node item, float place);

    protected override void OnInit() => _border = Extreme(ScrollDirection.Greater);

    protected override void OnUpdateContentPosition()
    {
        var (min, max) = (Extreme(ScrollDirection.Less), Extreme(ScrollDirection.Greater));
        foreach (var item in childObjects)
            if (PlaceOf(item) >= _border)
                Put(item, min -= distanceBetweenObjects);
            else if (PlaceOf(item) <= -_border)
                Put(item, max += distanceBetweenObjects);
    }
}

public sealed class ScrollInfiniteBehaviour : BaseInfiniteBehaviour
{
    protected override float Extreme(Func<float, float, bool> comparer) => ScrollDirection.GetObjectPosition(comparer, childObjects, scrollType);

    protected override float PlaceOf(Node item) => CoordinateOf(item);

    protected override void Put(Node item, float place) => item.Position = item.Position.With(scrollType, place);
}

public sealed class RoundScrollInfiniteBehavior : BaseInfiniteBehaviour
{
    protected override float Extreme(Func<float, float, bool> comparer) => ScrollDirection.GetObjectRotation(comparer, childObjects);

    protected override float PlaceOf(Node item) => item.Angle;

    protected override void Put(Node item, float place) => item.Angle = place;
}
