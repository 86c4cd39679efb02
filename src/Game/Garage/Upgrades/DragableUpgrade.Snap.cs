namespace Vroomery.Game;

// Where on the car an upgrade lands when it is let go.
public sealed partial class DragableUpgrade
{
    const float SnapReach = 0.9f;

    /// <summary>How finely the edge of the hero's face is searched for a place that leaves it clear.</summary>
    const float ClearingStep = 0.05f;

    /// <summary>Finds the spot of the car that is nearest to the attach point, if one is within reach.</summary>
    bool Raycast(out Vector2 hit)
    {
        var (spot, drawn) = (SpotNear(attachPoint.Position.XY()), Drawn());

        // On a high roof a tall upgrade would lose its top to the window's edge, so it settles that much lower.
        var highest = Camera.Main!.ToWorld(Screen.Size).Y - drawn.Max.Y;
        if (spot is { } high && high.Y > highest)
            spot = SpotNear(high with { Y = highest }) ?? high;
        if (spot is { } found)
            spot = ClearOfHero(found, drawn, highest);
        hit = spot ?? default;
        return spot is not null;
    }

    static Vector2? SpotNear(Vector2 point) =>
        Physics.InCircle(point, SnapReach).FindAll(static near => near.Collider.IsCar()) is [var first, ..] ? first.Point : null;

    /// <summary>All of it, fully grown, about its attach point.</summary>
    Box Drawn()
    {
        var bounds = Node.GetAllBelow<SpriteView>().Select(static view => view.WorldBounds).Aggregate(static (a, b) => a.Union(b));
        var (grown, at) = (_scaleOnCar.Y / Node.WorldScale.Y, attachPoint.Position.XY());
        return new((bounds.Min - at) * grown, (bounds.Max - at) * grown);
    }

    /// <summary>
    /// The spot itself, or, where the upgrade would cover the hero's face, the nearest spot of the car where it does not: a balloon
    /// tied under his chin would float in front of his face. None when the car has no such spot.
    /// </summary>
    Vector2? ClearOfHero(Vector2 spot, Box drawn, float highest)
    {
        if (HeroAnimation.instance.IfAlive()?.FaceBounds is not { } face)
            return spot;

        // The spots from which the upgrade would reach over his face; those on the edge only touch it.
        var reaching = new Box(face.Min - drawn.Max, face.Max - drawn.Min);
        var covering = reaching.Grown(-ClearingStep / 4);
        if (!covering.Contains(spot))
            return spot;

        var car = Car.Require<PolygonCollider>();
        Vector2[] corners = [reaching.Min, reaching.At(new(1, 0)), reaching.Max, reaching.At(new(0, 1))];
        var around = corners.Zip(corners.Skip(1).Append(corners[0])).SelectMany(static side =>
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(side.First, side.Second) / ClearingStep);
            return Enumerable.Range(0, steps).Select(step => Maths.Lerp(side.First, side.Second, (float)step / steps));
        });
        return around.Select(car.ClosestPoint).Where(point => !covering.Contains(point) && point.Y <= highest)
            .Select(static point => (Vector2?)point).MinBy(point => Vector2.DistanceSquared(point!.Value, spot));
    }
}
