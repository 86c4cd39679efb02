namespace Vroomery.Game;

// Where on the car an upgrade lands when it is let go.
public sealed partial class DragableUpgrade
{
    const float SnapReach = 0.9f;

    /// <summary>How finely the edge of the hero's face, and the car's outline, are searched for a place that leaves it clear.</summary>
    const float ClearingStep = 0.05f;

    /// <summary>Finds the spot of the car that is nearest to the attach point, if one is within reach.</summary>
    bool Raycast(out Vector2 hit)
    {
        var (spot, drawn) = (SpotNear(attachPoint.Position.XY()), Drawn());

        // On a high roof a tall upgrade would lose its top to the window's edge, so it settles that much lower.
        var highest = Camera.Main!.ToWorld(Screen.Size).Y - drawn.Select(static part => part.Max.Y).DefaultIfEmpty().Max();
        if (spot is { } high && high.Y > highest)
            spot = SpotNear(high with { Y = highest }) ?? high;
        if (spot is { } found)
            spot = ClearOfHero(found, drawn, highest);
        hit = spot ?? default;
        return spot is not null;
    }

    static Vector2? SpotNear(Vector2 point) =>
        Physics.InCircle(point, SnapReach).FindAll(static near => near.Collider.IsCar()) is [var first, ..] ? first.Point : null;

    /// <summary>What all of it, fully grown, draws about its attach point: boxes round its pixels that show, not its clear rim.</summary>
    Box[] Drawn()
    {
        var (grown, at) = (_scaleOnCar.Y / Node.WorldScale.Y, attachPoint.Position.XY());
        return [.. Node.GetAllBelow<SpriteView>().SelectMany(static view => view.WorldCover)
            .Select(part => new Box((part.Min - at) * grown, (part.Max - at) * grown))];
    }

    /// <summary>
    /// The spot itself, or, where what the upgrade draws would cover the hero's face, the nearest spot of the car where it does not: a
    /// balloon tied under his chin would float in front of his face. None when the car has no such spot.
    /// </summary>
    Vector2? ClearOfHero(Vector2 spot, Box[] drawn, float highest)
    {
        if (HeroAnimation.instance.IfAlive()?.FaceBounds is not { } face)
            return spot;

        // The spots from which a part of the drawing would reach over his face; those on their edges only touch it.
        var reaching = Array.ConvertAll(drawn, part => new Box(face.Min - part.Max, face.Max - part.Min));
        var covering = Array.ConvertAll(reaching, static spots => spots.Grown(-ClearingStep / 4));
        bool Covers(Vector2 point) => Array.Exists(covering, spots => spots.Contains(point));
        if (!Covers(spot))
            return spot;

        // The nearest clear spot lies where the edge of those spots crosses the car, or on the car's outline.
        var car = Car.Require<PolygonCollider>();
        var crossing = reaching.Select(static spots => Round([spots.Min, spots.At(new(1, 0)), spots.Max, spots.At(new(0, 1))]))
            .SelectMany(static edge => edge).Select(static point => (Point: point, IsOnOutline: false));
        var outline = Round(car.WorldCorners).Select(static point => (Point: point, IsOnOutline: true));
        return crossing.Concat(outline).Where(one => one.Point.Y <= highest).OrderBy(one => Vector2.DistanceSquared(one.Point, spot))
            .Where(one => !Covers(one.Point) && (one.IsOnOutline || car.Contains(one.Point)))
            .Select(static one => (Vector2?)one.Point).FirstOrDefault();
    }

    /// <summary>Points a clearing step apart round a closed line through the corners.</summary>
    static IEnumerable<Vector2> Round(Vector2[] corners) => corners.Zip(corners.Skip(1).Append(corners[0])).SelectMany(static side =>
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(side.First, side.Second) / ClearingStep);
        return Enumerable.Range(0, steps).Select(step => Maths.Lerp(side.First, side.Second, (float)step / steps));
    });
}
