/*
 * Holds the table of upgrades and turns it into asset templates. Two arrays list the shelves, and
 * each design in them pairs a key with trait actions that come from UpgradeTraits. Define goes
 * through both arrays and registers a template per design, whose callback hands the root, the
 * shelf and the design to UpgradeRig.Build. OfferedIn answers separately which shelves belong to a
 * garage theme. The tables are filled once, when the class is initialized, and the methods only
 * read them.
 */
using static Vroomery.Content.UpgradeTraits;

namespace Vroomery.Content;

/// <summary>An upgrade: the part of that name in its shelf's drawing, and what it does.</summary>
public sealed record UpgradeDesign(string Key, params Action<UpgradeRig>[] Traits);

/// <summary>What one platform offers. Its drawing is <c>art/upgrades/</c> and the type.</summary>
public sealed record UpgradeShelf(string Type, UpgradeDesign[] Designs, UpgradesAttachingBehavior Rule = UpgradesAttachingBehavior.Default);

/// <summary>The upgrades: three shelves that every garage has, and one of each garage's own.</summary>
public static class Upgrades
{
    /// <summary>
    /// A shelf's type and a design's key together make the template's path, so a key must not
    /// repeat within its shelf. A shelf that names no attaching behavior, as Gadgets does, gets
    /// Default.
    /// </summary>
    static readonly UpgradeShelf[] Everywhere =
    [
        new("Gadgets",
        [
            new("Horn", Plays(new Clip(4).Looped().ScaleY("move", Honk).At<UpgradesEnabledAnimation>(0.9f, u => u.PlayAnimationSound(0))),
                Voiced(Sfx.ClownHorn)),
            new("Spotlight", Shines()),
            new("Beacon", Shines(Idle.Pulse(1.6f, 0.6f))),
            new("Pinwheel", Spins(0.5f)),
            new("Duck", Wobbles),
            new("Apples", Spills),
            new("Parachute", OpensToBrake),
            new("Flag", Plays(new Clip(0.5f).Looped().ScaleX("move", 1, 0.78f, 1).Turn("move", 0, 5, -5, 0))),
        ]),
        new("Boosters",
        [
            new("Rocket", Boosts(turns: true), Sounds(7, Sfx.Rocket)),
            new("Jet", Boosts(turns: false), Trails(Palette.Sky, x: -1.1f, y: 0.74f)),
            new("Firework", Boosts(turns: true), Trails(Palette.Pink, x: -1, y: 0.66f), Sounds(5, Sfx.Sparkle)),
        ], UpgradesAttachingBehavior.Disposable),
        new("Balloons",
        [
            new("B1_Round", Floats()), new("B2_Heart", Floats()), new("B3_Star", Floats(turnSpeed: 0)), new("B4_Bunny", Floats()),
            new("B5_Spotty", Floats()),
        ], UpgradesAttachingBehavior.Balloon),
    ];

    /// <summary>
    /// Each type here has to equal the name of a garage theme exactly, because OfferedIn finds the
    /// shelf by that string.
    /// </summary>
    static readonly UpgradeShelf[] Themed =
    [
        new("Standart",
        [
            new("Spoiler", Trails(Palette.Cream, x: -1.1f, y: 1.2f)),
            new("Surfboard", Rocks(4, 0.7f)),
            new("Trophy", Wobbles, Twinkles(x: 0.3f, y: 1.5f)),
        ]),
        new("Standart2",
        [
            new("Bell", Swings, Sounds(6, Sfx.HandBell, Sfx.BicycleBell)),
            new("Siren", Shines(new Clip(0.7f).Looped().MoveX("", -0.4f, 0.4f, -0.4f).Scale("", 1.3f, 0.8f, 1.3f, 0.8f, 1.3f)),
                Sounds(9, Sfx.Siren)),
            new("Chimney", Pumps, Puffs(x: 0, y: 1.6f), Sounds(8, Sfx.SteamWhistle)),
        ]),
        new("Crazy",
        [
            new("BubblePipe", Pumps, Puffs(x: -0.5f, y: 1.9f)),
            new("Eyes", Wobbles),
            new("Lollipop", Spins(0.9f), Sounds(9, Sfx.TuneHorn)),
        ]),
        new("Futuristic",
        [
            new("Dish", Plays(new Clip(2.4f).Looped().Turn("move", 0, 56, 0))),
            new("Orb", Shines(Idle.Pulse(1.5f, 0.9f)), Twinkles(x: 0.2f, y: 1.6f)),
            new("Martian", Wobbles),
        ]),
        new("Construction",
        [
            new("Crane", Swings),
            new("Bricks", Spills, Sounds(10, Sfx.TruckHorn)),
            new("Drill", Plays(new Clip(0.14f).Looped().MoveX("move", 0, 0.1f, 0).ScaleY("move", 1, 0.86f, 1))),
        ]),
        new("Christmas",
        [
            new("Antlers", Rocks(8, 0.8f)),
            new("LittleTree", Shines(Idle.Pulse(1.5f, 1.1f)), Twinkles(x: 0, y: 1.9f)),
            new("Bauble", Swings, Sounds(7, Sfx.BicycleBell)),
            new("Presents", Spills),
        ]),
        new("Halloween",
        [
            new("Lantern", Swings),
            new("WitchHat", Wobbles, Trails(Palette.Violet, x: -0.8f, y: 1.2f)),
            new("BatWing", Plays(new Clip(0.5f).Looped().Turn("move", 0, 38, 0).ScaleY("move", 1, 0.7f, 1))),
        ]),
    ];

    public static IEnumerable<UpgradeShelf> All => Everywhere.Concat(Themed);

    /// <summary>
    /// The squeeze curve of the horn, in fractions of its 4-second clip: it rests until 3.44 s,
    /// then is pressed to half height at 3.6 s and again at 3.84 s. The sound is set at 0.9 to meet
    /// the first press, so move both together. This must stay a computed property: static fields
    /// are filled in textual order, and a field down here would still be unset while Everywhere is
    /// built.
    /// </summary>
    static Curve Honk => new((0.86f, 1), (0.9f, 0.5f), (0.93f, 1), (0.96f, 0.5f), (1, 1));

    /// <summary>
    /// Gives the common shelves first and the theme's own last. Single throws if no themed shelf,
    /// or more than one, bears the theme's name, so a new theme needs its shelf.
    /// </summary>
    public static UpgradeShelf[] OfferedIn(GarageTheme theme) => [.. Everywhere, Themed.Single(shelf => shelf.Type == theme.Name)];

    public static void Define()
    {
        // Both loop variables are fresh in each round, so each callback keeps its own shelf and
        // design however late it runs.
        foreach (var shelf in All)
            foreach (var design in shelf.Designs)
                Assets.DefineTemplate(AssetPaths.Upgrade(shelf.Type, design.Key), root => UpgradeRig.Build(root, shelf, design));
    }
}
