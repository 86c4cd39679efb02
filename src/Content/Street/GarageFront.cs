/*
 * Describes the garages of the street as data and turns each into a building. All makes new
 * records at every read, in street order, with sky colours, moving parts and, for some, weather or
 * dusk. Build places the drawing in the given row, puts room, gate and hero behind a masked
 * doorway, and returns the GarageMenuObject that carries the gate, the hero and the sky for the
 * carousel. Motions name the parts of the drawing that they move.
 */
using static Vroomery.Content.Idle;

namespace Vroomery.Content;

/// <summary>A garage as the street shows it: its drawing under <c>street/</c>, the sky over it and what moves on it.</summary>
sealed record GarageFront(GarageNameEnum Garage, string SkyTop, string SkyBottom, params (string Part, Clip Motion)[] Motions)
{
    /// <summary>In the order in which they stand.</summary>
    public static GarageFront[] All =>
    [
        new(GarageNameEnum.Standart, "#58BFF5", "#F4FCFF",
            ("gear", Spin(9)), ("smallGear", Spin(-7)), ("spanner", Sway(20, 2)), ("smoke", Smoke)),
        new(GarageNameEnum.Standart2, "#5FA8F5", "#FFF3CF",
            ("beam", Beacon(1)), ("bell", Sway(18, 1.4f)), ("hand", Spin(8)), ("green", Glow(2)), ("flag", Sway(6, 1.8f))),
        new(GarageNameEnum.Crazy, "#FF9EBB", "#FFF6B8",
            ("leftArm", Sway(14, 1.2f)), ("hat", Sway(7, 2)), ("leftEye", Spin(3)), ("rightEye", Spin(-4)), ("pinwheel", Spin(1.6f))),
        new(GarageNameEnum.Futuristic, "#4A4FC0", "#A5F2F0",
            ("dish", Sway(6, 5)), ("lights", Glow(1.2f)), ("rocket", Bob(0.1f, 2)), ("flame", Pulse(0.7f, 0.25f)),
            ("saucer", new Clip(5).Looped().MoveX("", -0.3f, 0.6f, -0.3f).Turn("", 8, -8, 8).MoveY("", 0, 0.2f, 0, 0.2f, 0)))
        {
            // Setting this also makes the garage count as dusk. The specks below appear from -5.5
            // to 5.5 across and from 4 to 7.5 up, in the building's own space, so they travel with
            // it.
            DuskClouds = "#A3AEF0",
            Weather = new()
            {
                Sprites = Art.Of("painting/specks").Sprites("Twinkle"), PerSecond = 9, Life = 2, Size = (0.2f, 0.4f),
                Area = new(-5.5f, 4, 11, 3.5f), SizeOverLife = Curve.Through(0, 1, 0), StartsFull = true, InWorldSpace = false, Order = -1,
            },
        },
        new(GarageNameEnum.Сonstruction, "#4CC3D9", "#FFE7B8", ("load", Sway(7, 3)), ("lamp", Glow(0.9f)), ("drum", Sway(14, 1.1f))),
        new(GarageNameEnum.Christmas, "#6C92E6", "#F1F4FF",
            ("lights", Glow(1.4f)), ("otherLights", Glow(1.4f)), ("star", Pulse(1.25f, 1.4f)), ("snowman", Sway(9, 2.2f)), ("smoke", Smoke))
        {
            // Flakes start on a line at height 7.6, as the area has no height. At 1.1 units a
            // second for 7 seconds they sink 7.7, just past the ground, so speed, life and height
            // have to change together.
            Weather = new()
            {
                PerSecond = 14, Life = 7, Size = (0.08f, 0.18f), Area = new(-5.5f, 7.6f, 11, 0), Wind = new(0, -1.1f), Flutter = 0.4f,
                StartsFull = true, InWorldSpace = false, Order = int.MaxValue,
            },
        },
        new(GarageNameEnum.Halloween, "#6B4AB8", "#FFD0A0",
            ("hat", Sway(3, 3)), ("ghost", Bob(0.25f, 2.6f)), ("bigBat", Flit(0.35f, 3)), ("smallBat", Flit(0.4f, 2.3f)))
        {
            // Dusk needs no weather; this garage has only the coloured clouds and the moon.
            DuskClouds = "#C9B2EC",
        },
    ];

    /// <summary>
    /// Null means that Build adds no emitter.
    /// </summary>
    public Emitter? Weather { get; init; }

    /// <summary>Under a dark sky the moon is out instead of the sun, and the clouds take this colour instead of white.</summary>
    public string? DuskClouds { get; init; }

    /// <summary>
    /// The puff grows from 0.3 to 1.15 and is transparent at both ends of the clip, which hides the
    /// jump back to the small size when it loops.
    /// </summary>
    static Clip Smoke => new Clip(2.6f).Looped().Scale("", Curve.Straight(0.3f, 1.15f)).Fade("", 0, 1, 1, 0);

    /// <summary>The building, standing on its node. Its gate rolls up out of sight, and the hero waits behind it.</summary>
    public GarageMenuObject Build(Node row)
    {
        // GateHeight is both the height of the opening and the position of the raised gate, so
        // that the gate leaves the mask when it opens.
        const float GateHeight = 3.06f, GateWidth = 3.72f, HeroScale = 0.5f, HeroLift = 0.2f;

        var building = row.Puppet(Art.Of("street/" + Garage.ArtName())).Enlivened(Motions);
        var (room, gate) = (building["room"], building["gate"]);
        // The mask is centred on the building and reaches from -1.86 to 1.86 across and from 0 to
        // 3.06 up.
        var doorway = building.AddChild("Doorway").With(new Mask { Area = new(-GateWidth / 2, 0, GateWidth, GateHeight) });
        // Room and gate move under the doorway so that its mask cuts them off at the edges of the
        // opening.
        room.SetParent(doorway);
        gate.SetParent(doorway);
        doorway.With(new GarageMask { parts = [room] });

        // One step above the room in the sorting order, so the hero stands in front of it. He
        // starts switched off.
        var hero = doorway.AddChild("Greeter").At(0, HeroLift).Scaled(HeroScale).Off()
            .With(new SortGroup { Order = room.Require<SpriteView>().Order + 1 });
        Hero.Waving(hero, Garage);

        if (Weather is not null)
            building.Emit("Weather", Weather);

        // Without DuskClouds the garage has a day sky with white clouds.
        return building.Add(new GarageMenuObject
        {
            gate = gate, hero = hero, bg = building.Require<SortGroup>(), openedGatePosY = GateHeight,
            topColor = Colour.Hex(SkyTop), bottomColor = Colour.Hex(SkyBottom),
            isDusk = DuskClouds is not null, cloudColor = DuskClouds is null ? Colour.White : Colour.Hex(DuskClouds),
        });
    }
}
