namespace Vroomery.Game;

/// <summary>Makes a scroll endless: an item that passes one border joins the line again at the other end.</summary>
public abstract class BaseInfiniteBehaviour : BaseScrollBehaviour
{
    float _border, _lastPlace;
    int _direction;

    /// <summary>The largest place of any item, or 0.</summary>
    protected abstract float Farthest { get; }

    protected abstract float PlaceOf(Node item);
    protected abstract void Put(Node item, float place);
    protected abstract float TargetOf(float place, ref float min, ref float max);

    protected override void OnInit() => OnSetProperties();

    protected override void OnUpdateContentPosition() => ReplaceObject();

    /// <summary>Where an item belongs in a line from min to max. One that changes ends moves that end on.</summary>
    protected float Rejoin(float place, ref float min, ref float max)
    {
        // An item joins the line beyond the other border. Were that border watched too, it would be thrown to and fro, ever farther.
        if (place * _direction < _border)
            return place;

        return _direction > 0 ? min -= distanceBetweenObjects : max += distanceBetweenObjects;
    }

    void OnSetProperties() => (_border, _lastPlace) = (Farthest, childObjects is [var first, ..] ? PlaceOf(first) : 0);

    void ReplaceObject()
    {
        var places = Array.ConvertAll(childObjects, PlaceOf);
        var (min, max) = (places.Min(), places.Max());
        _direction = MathF.Sign(places[0] - _lastPlace);

        // The foremost item goes first, and again if need be, so that the order holds however far the content has leapt.
        while (_direction != 0 && distanceBetweenObjects > 0)
        {
            var foremost = Array.IndexOf(places, _direction > 0 ? places.Max() : places.Min());
            var target = TargetOf(places[foremost], ref min, ref max);
            if (target == places[foremost])
                break;

            Put(childObjects[foremost], places[foremost] = target);
        }
        _lastPlace = PlaceOf(childObjects[0]);
    }
}

public sealed class ScrollInfiniteBehaviour : BaseInfiniteBehaviour
{
    protected override float Farthest => ScrollDirection.GetObjectPosition(ScrollDirection.Greater, childObjects, scrollType);

    protected override float PlaceOf(Node item) => CoordinateOf(item);

    protected override void Put(Node item, float place) => item.Position = item.Position.With(scrollType, place);

    protected override float TargetOf(float place, ref float min, ref float max) => GetTargetByPosition(place, ref min, ref max);

    float GetTargetByPosition(float currentPosition, ref float min, ref float max) => Rejoin(currentPosition, ref min, ref max);
}

public sealed class RoundScrollInfiniteBehavior : BaseInfiniteBehaviour
{
    protected override float Farthest => ScrollDirection.GetObjectRotation(ScrollDirection.Greater, childObjects);

    protected override float PlaceOf(Node item) => item.Angle;

    protected override void Put(Node item, float place) => item.Angle = place;

    protected override float TargetOf(float place, ref float min, ref float max) => GetTargetByRotation(place, ref min, ref max);

    float GetTargetByRotation(float currentRotation, ref float min, ref float max) =>
        Rejoin(ScrollDirection.ClampAngle(currentRotation), ref min, ref max);
}
