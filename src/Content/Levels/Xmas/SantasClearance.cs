namespace Vroomery.Content;

/// <summary>Santa flies level when he is on his own. This lifts him over a hill, and lets him down into the picture after it.</summary>
public sealed class SantasClearance : Component
{
    /// <summary>Above the road: low enough that a crawling car has all of him in the picture.</summary>
    public const float Cruising = 9.5f;

    const float Lowest = 8, SinkSpeed = 1, AboveAnyHill = 30;

    protected override void AfterFrame()
    {
        var place = Node.Position;
        if (Physics.Ray(new(place.X, place.Y + AboveAnyHill), -Vector2.UnitY, counts: static one => one.IsRoad()) is not { } road)
            return;

        var highest = MathF.Max(road.Point.Y + Cruising, place.Y - SinkSpeed * Clock.Delta);
        Node.Position = place with { Y = Math.Clamp(place.Y, road.Point.Y + Lowest, highest) };
    }
}
