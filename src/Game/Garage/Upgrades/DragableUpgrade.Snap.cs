namespace Vroomery.Game;

// Where on the car an upgrade lands when it is let go.
public sealed partial class DragableUpgrade
{
    const float SnapReach = 0.9f;

    /// <summary>Finds the spot of the car that is nearest to the attach point, if one is within reach.</summary>
    bool Raycast(out Vector2 hit)
    {
        var spot = SpotNear(attachPoint.Position.XY());

        // On a high roof a tall upgrade would lose its top to the window's edge, so it settles that much lower.
        if (spot is { } high && high.Y > HighestSpot())
            spot = SpotNear(high with { Y = HighestSpot() }) ?? high;
        hit = spot ?? default;
        return spot is not null;
    }

    static Vector2? SpotNear(Vector2 point) =>
        Physics.InCircle(point, SnapReach).FindAll(static near => near.Collider.IsCar()) is [var first, ..] ? first.Point : null;

    /// <summary>The highest that its attach point can be while all of it, fully grown, is in the picture.</summary>
    float HighestSpot()
    {
        var height = Node.GetAllBelow<SpriteView>().Max(static view => view.WorldBounds.Max.Y) - attachPoint.Position.Y;
        return Camera.Main!.ToWorld(Screen.Size).Y - height * _scaleOnCar.Y / Node.WorldScale.Y;
    }
}
