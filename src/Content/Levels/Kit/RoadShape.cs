namespace Vroomery.Content;

/// <summary>The ups and downs of one track piece. It begins and ends level at height 0, so any shape can follow any other.</summary>
public sealed class RoadShape
{
    public const float Length = 280;

    /// <summary>Between what a finger near the edge and one at the very edge give.</summary>
    const float UsualSpeed = 43;

    const float Gravity = 25;

    readonly Curve _heights;
    readonly Vector2[] _flight;

    /// <param name="keys">Pairs of x and height, between which the road eases; or keys with slopes, for ramps.</param>
    public RoadShape(params CurveKey[] keys)
    {
        _heights = new([new(0, 0), .. keys, new(Length, 0)]);
        Path = Terrain.Path(Length, HeightAt);
        _flight = Fly(Path);
    }

    public Vector2[] Path { get; }

    public float HeightAt(float x) => _heights.At(x);

    /// <summary>In degrees, uphill to the right.</summary>
    public float SlopeAt(float x) => new Vector2(2, HeightAt(x + 1) - HeightAt(x - 1)).Angle();

    /// <summary>How high the wheels of a fast car are: on the road, or above it in a jump.</summary>
    public float FlightAt(float x) => _flight.HeightAt(x);

    static Vector2[] Fly(Vector2[] road)
    {
        var (flight, slope) = ((Vector2[])road.Clone(), 0f);
        for (var i = 1; i < road.Length; i++)
        {
            var run = road[i].X - road[i - 1].X;
            slope -= Gravity / (UsualSpeed * UsualSpeed) * run;
            var falling = flight[i - 1].Y + slope * run;
            if (falling > road[i].Y)
                flight[i].Y = falling;
            else
                slope = (road[i].Y - road[i - 1].Y) / run;
        }
        return flight;
    }
}
