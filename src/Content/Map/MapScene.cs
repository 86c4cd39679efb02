/*
 * Builds the map: camera and sky, a sea of ripples, the island with its moving parts, then a
 * button for each entry of MapPlace.All. A tap on a place goes to its MapPieceButton, which holds
 * the scene to load, while the home button uses the loader that Basics returns at the start.
 * DriveRound supplies the path of the little car.
 */
namespace Vroomery.Content;

/// <summary>The scene "Map": an island with one place to tap for each level.</summary>
static class MapScene
{
    /// <summary>
    /// The outermost places stand at 5.6 and their outline reaches 2.3 further, to 7.9, so this
    /// least width keeps them within the view.
    /// </summary>
    const float IslandHalfWidth = 8.7f;
    /// <summary>
    /// Odd counts, so that halving them as integers gives offsets from -4 to 4, centred on the sea.
    /// </summary>
    const int RippleRows = 9, RippleColumns = 9;

    /// <summary>The size of the ring road, which the little car drives round.</summary>
    static readonly Vector2 Ring = new(5.8f, 4.04f);

    /// <summary>What a finger can hit of a place: its ground and the air above it.</summary>
    static readonly Vector2[] PlaceOutline =
    [
        new(-1.5f, -1.3f), new(1.5f, -1.3f), new(2.3f, -0.4f), new(2.3f, 1.5f),
        new(1.2f, 2.7f), new(-1.2f, 2.7f), new(-2.3f, 1.5f), new(-2.3f, -0.4f),
    ];

    static Drawing Island => Art.Of("map/island");

    public static void Build(Node stage)
    {
        var loader = stage.Basics(Tunes.Menu);
        stage.FlatCamera().LeastHalfWidth = IslandHalfWidth;
        stage.Sky(Colour.Hex("#3FB0EE"), Colour.Hex("#6CCBF7"));

        Sea(stage.AddChild("Sea"));
        var island = stage.AddChild("Island").At(0, 0.15f);
        island.Puppet(Island).Enlivened(
        [
            ("surf", Idle.Pulse(1.018f, 4)), ("yacht", Idle.Sway(6, 3)), ("duck", Idle.Sway(8, 2)), ("car", DriveRound()),
            ("whale", Idle.Sway(3, 4)), ("spout", new Clip(3).Looped().Scale("", 0, 1, 1.15f, 0, 0)),
        ]);
        // The list runs from back to front, so a nearer place is added after those behind it.
        foreach (var place in MapPlace.All)
            Place(island, place);

        stage.Sheet("Buttons").HomeButton().OnClick(loader, l => l.LoadPreviousScene(isHomeButton: true));
    }

    static void Sea(Node sea)
    {
        // A ripple is invisible at both ends of the clip, which hides its jump from 0.25 back to
        // -0.25.
        var ripple = new Clip(4).Looped().Fade("", 0, 0.6f, 0).MoveX("", Curve.Straight(-0.25f, 0.25f));
        // Odd rows shift by 1.6, half the column step of 3.2, so the ripples lie like bricks and
        // not in a grid.
        for (var row = 0; row < RippleRows; row++)
            for (var column = 0; column < RippleColumns; column++)
                sea.Show(Art.Of("map/sea")["ripple"])
                    .At(3.2f * (column - RippleColumns / 2) + 1.6f * (row % 2), 1.5f * (row - RippleRows / 2))
                    .Animated(ripple, Idle.PhaseAt(row * RippleColumns + column));
    }

    static void Place(Node island, MapPlace place)
    {
        // The outer node holds the collider and pulses. The face inside it holds the drawing, its
        // motions and the weather, and is what the button moves when pressed.
        var button = island.AddChild(place.Location).At(place.At);
        var face = button.Puppet(Art.Of("map/" + place.Location)).Named("Face").Enlivened(place.Motions);
        if (place.Weather is { } weather)
            face.Emit("Weather", weather).Ordered(int.MaxValue);

        button.Animated(Idle.Pulse(1.03f, 2.6f), Idle.PhaseAt(place.At.X + place.At.Y)).With(
            new PolygonCollider { Points = PlaceOutline, IsTrigger = true },
            new Button { Face = face },
            new Sound { clip = place.Sound },
            new MapPieceButton { nameLoadScene = place.Scene, locationName = place.Location, locationNameAnalytics = place.Location });
    }

    /// <summary>From the near side of the ring, anticlockwise, turning round at either end.</summary>
    static Clip DriveRound()
    {
        // One more sample than steps: the angles run from -90 to 270 degrees, so the last equals
        // the first and the loop closes without a jump.
        const int Steps = 32;
        Curve Along(Func<Vector2, float> measure) =>
            Curve.Straight([.. Enumerable.Range(0, Steps + 1).Select(step => measure(Maths.Direction(360f * step / Steps - 90)))]);

        // Offsets count from where the car is drawn, the near point of the ring: step 0 gives (0,
        // 0), step 8 gives (2.9, 2.02). ScaleX is 1 on the near side and -1 on the far side,
        // passing through 0 only close to the ends, so the car turns round there. The tilt is zero
        // at the four extremes and 30 degrees halfway between.
        return new Clip(12).Looped()
            .MoveX("", Along(way => way.X * Ring.X / 2))
            .MoveY("", Along(way => (way.Y + 1) * Ring.Y / 2))
            .ScaleX("", Along(way => Math.Clamp(-6 * way.Y, -1, 1)))
            .Turn("", Along(way => -60 * way.X * way.Y));
    }
}
