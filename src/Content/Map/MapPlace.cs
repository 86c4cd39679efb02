/*
 * Lists the places of the map as data, from which MapScene builds one button each. Location is the
 * key to everything: it names the drawing, the node and, through Levels, the scene to load. The
 * part names in Motions must match parts of that drawing. Each read of All makes new records and
 * new emitters.
 */
using static Vroomery.Content.Idle;

namespace Vroomery.Content;

/// <summary>A place on the map, drawn in <c>map/LOCATION</c>: where it lies, how it answers a tap and what moves in it.</summary>
sealed record MapPlace(string Location, Vector2 At, SoundClip Sound, params (string Part, Clip Motion)[] Motions)
{
    /// <summary>From the back of the island to the front.</summary>
    public static MapPlace[] All =>
    [
        new("Japan", new(-5.4f, 1.3f), Sfx.LanternGong, ("cherry", Sway(4, 3)), ("lantern", Sway(16, 2)))
        {
            Weather = Falling(Palette.Pink),
        },
        new("Xmas", new(0, 1.7f), Sfx.SleighBells, ("baubles", Glow(1.2f)), ("star", Pulse(1.3f, 1.2f)), ("snowman", Sway(7, 2)))
        {
            Weather = Falling(Colour.White),
        },
        new("Halloween", new(5.4f, 1.3f), Sfx.Ghost,
            ("moon", Pulse(1.07f, 4)), ("pumpkin", Hop(0.25f, 2)), ("ghost", Bob(0.16f, 2.4f)), ("bat", Flit(0.3f, 3))),
        new("Farm", new(-5.6f, -2.7f), Sfx.Sheep, ("sails", Spin(6)), ("sheep", Hop(0.25f, 2.3f)), ("hen", Sway(14, 0.9f))),
        new("Sweets", new(0, -2.46f), Sfx.Sparkle,
            ("lolly", Spin(4)), ("cherry", Hop(0.22f, 2.6f)), ("gumdrop", Hop(0.25f, 1.6f)), ("otherGumdrop", Hop(0.25f, 1.6f))),
        new("Harbour", new(5.6f, -2.7f), Sfx.Gull,
            ("beam", Beacon(2.4f)), ("boat", Sway(6, 2.6f)), ("waves", Bob(0.03f, 1.3f)), ("gull", Flit(0.35f, 4))),
    ];

    /// <summary>
    /// Null for a place without weather, and MapScene then adds no emitter.
    /// </summary>
    public Emitter? Weather { get; init; }

    /// <summary>
    /// Derived from Location, so the two can't drift apart.
    /// </summary>
    public string Scene => Levels.SceneOf(Location);

    /// <summary>
    /// About 21 flakes are alive at once, 7 a second for 3 seconds each, and the wind carries each
    /// down by about 2.1 in that time. They move with the place because they don't live in world
    /// space, and the alpha curve hides their birth and end.
    /// </summary>
    static Emitter Falling(Colour colour) => new()
    {
        Colour = colour, PerSecond = 7, Life = 3, Size = (0.08f, 0.14f), Area = new(-1.9f, 1.4f, 3.8f, 1.2f), Wind = new(0, -0.7f),
        Flutter = 0.3f, StartsFull = true, InWorldSpace = false, AlphaOverLife = Curve.Through(0, 1, 1, 1, 0),
    };
}
