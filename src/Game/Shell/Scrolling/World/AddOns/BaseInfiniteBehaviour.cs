namespace Vroomery.Game;

/// <summary>Makes a scroll endless: an item that passes one border joins the line again at the other end.</summary>
public abstract class BaseInfiniteBehaviour : BaseScrollBehaviour
{
    float _border, _lastPlace;

    /// <summary>The largest place of any item, or 0.</summary>
    protected abstract float Farthest { get; }

    protected abstract float PlaceOf(Node item);
    protected abstract void Put(Node item, float place);

    protected override void OnInit() => OnSetProperties();

    protected override void OnUpdateContentPosition() => ReplaceObject();

    void OnSetProperties() => (_border, _lastPlace) = (Farthest, childObjects is [var first, ..] ? PlaceOf(first) : 0);

    void ReplaceObject()
    {
        // An item joins the line beyond the other border. Were that border watched too, it would be thrown to and fro, ever farther.
        var direction = MathF.Sign(PlaceOf(childObjects[0]) - _lastPlace);
        var ring = distanceBetweenObjects * childObjects.Length;
        foreach (var item in childObjects)
            if (direction != 0 && PlaceOf(item) * direction - _border is >= 0 and var past)
                Put(item, PlaceOf(item) - direction * ring * (1 + MathF.Floor(past / ring)));
        _lastPlace = PlaceOf(childObjects[0]);
    }
}

public sealed class ScrollInfiniteBehaviour : BaseInfiniteBehaviour
{
    protected override float Farthest => ScrollDirection.GetObjectPosition(ScrollDirection.Greater, childObjects, scrollType);

    protected override float PlaceOf(Node item) => CoordinateOf(item);

    protected override void Put(Node item, float place) => item.Position = item.Position.With(scrollType, place);
}

public sealed class RoundScrollInfiniteBehavior : BaseInfiniteBehaviour
{
    protected override float Farthest => ScrollDirection.GetObjectRotation(ScrollDirection.Greater, childObjects);

    protected override float PlaceOf(Node item) => item.Angle;

    protected override void Put(Node item, float place) => item.Angle = place;
}
