/*
 * Describes the Christmas level: its colours and backdrop, what stands at the start and finish,
 * and the road pieces between. Level keeps the piece methods as delegates, so a piece runs only
 * when it is given a builder, and a new one must be listed in Pieces to take part. A piece may
 * choose a road shape, then sets props by their distance along it and ends with two kinds of
 * roadside scenery. The scenery methods at the foot scatter props drawn from XmasProps.
 */
using static Vroomery.Content.Props;
using static Vroomery.Content.XmasProps;

namespace Vroomery.Content;

/// <summary>A snowy evening at the North Pole, with Santa overhead.</summary>
public static class Xmas
{
    /// <summary>
    /// Reading Land here makes XmasProps fill its static fields first, while the lambdas wait until
    /// they are called. Santa's place is 58, but he hangs himself 32 further on, at 90. Backdrop
    /// layers run from the farthest, 150, to the nearest, 26. The penguin fan is raised by 2
    /// because its picture is centred, the same half of 4 that Penguins uses.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Christmas,
        SkyTop = Colour.Hex("#2F55C4"),
        SkyBottom = Colour.Hex("#C9C4FF"),
        Sun = Land["moon"],
        Cloud = null,
        Ground = Land["ground"],
        Subsoil = Colour.Hex("#749FE8"),
        Backdrop =
        [
            new(Land["peaks"], Depth: 150, Horizon: 0.46f, Colour.Hex("#AFC0F5")),
            new(Land["forest"], Depth: 70, Horizon: 0.42f, Colour.Hex("#B7C9F7")),
            new(Land["village"], Depth: 26, Horizon: 0.37f, Colour.Hex("#C8D8FB")),
        ],
        Pieces =
        [
            PoleRidge, BellSteps, ElfWorkshop, FrozenLake, PenguinBay, SnowKidHills, SkiJump, TownSquare, DrumHill,
            LadenWoods, ReindeerRun,
        ],
        AtStart = site => site.At(-16, DressedFir).At(14, Cane).At(35, Snowman).At(50, Bells).At(-42, Cabin).At(-23, Presents)
            .At(58, Santa).Scatter(-84, -26, 11, Fir, BlueFir),
        AtFinish = site => site.At(-14, BigTree).At(19, Workshop)
            .Scatter(-122, -20, 14, DressedFir, Fir, Lamp).Scatter(30, 90, 11, Fir, BlueFir),
        Festivities = new("xmas"),
        Fans =
        [
            fan => fan.Puppet(Picture("elf")).Mirrored(),
            fan => fan.Puppet(Picture("bear")).Scaled(0.68f),
            fan => fan.Puppet(Picture("penguin")).At(0, 2),
        ],
        Extras = XmasSky.Build,
    };

    /// <summary>
    /// Both choices at 130 have to end before the cabin at 180: five gifts 10 apart reach 170, and
    /// three children 13 apart reach 156.
    /// </summary>
    static void PoleRidge(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(30, StarRow(4))
        .At(100, Pole).At(180, Cabin)
        .OneOf(at: 130, Gifts(5), SnowKids(3))
        .At(225, Snowman)
        .Scenery(Forest, Lane);

    static void BellSteps(TrackPieceBuilder piece) => piece
        .Road(Shapes.Terraces)
        .At(20, Bear).At(80, Bells)
        .OneOf(at: 68, Gifts(3), StarRow(4))
        .At(118, Snowman).At(152, Penguins(2))
        .At(172, Cottage).At(196, StarArc(6))
        .Scenery(Lane, Birches);

    /// <summary>
    /// The parade wants level road and puts its workshop at 100 + 62 = 162, so the next props wait
    /// until 205.
    /// </summary>
    static void ElfWorkshop(TrackPieceBuilder piece) => piece
        .At(25, Pole).At(45, Gifts(3))
        .At(100, ElfParade)
        .OneOf(at: 205, Pile(3, IceBlock, FishBlock), Gifts(4))
        .At(255, Bells)
        .Scenery(Lane, Decorated);

    /// <summary>
    /// Ponds 66 apart lie at 70, 136 and 202, and the single penguins at 103 and 169 stand halfway
    /// between them. If the row moves, both penguins must move with it.
    /// </summary>
    static void FrozenLake(TrackPieceBuilder piece) => piece
        .At(20, Igloo).At(32, Bear)
        .At(70, Row(3, every: 66, Pond))
        .At(103, Penguins(1)).At(169, Penguins(1))
        .OneOf(at: 235, StarRow(4), Fountains)
        .Scenery(IceField, Forest);

    static void PenguinBay(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(40, StarArc(5))
        .At(112, Penguins(4)).At(124, Igloo)
        .OneOf(at: 158, Tower(IceBlock, FishBlock, IceBlock), Snowball)
        .At(190, NorthernLights).At(215, Bear).At(235, StarRow(4))
        .Scenery(IceField, Birches);

    static void SnowKidHills(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwoHills)
        .At(30, SnowKids(3))
        .At(110, Snowman).At(135, Cottage)
        .At(160, SnowKids(3))
        .OneOf(at: 200, StarArc(6), ShootingStar)
        .Scenery(Birches, Forest);

    static void SkiJump(TrackPieceBuilder piece) => piece
        .Road(Shapes.BigLeap)
        .At(15, Bells).At(60, Row(3, every: 14, Cane))
        .At(100, Takeoff).At(104, StarArc(8))
        .At(140, NorthernLights)
        .OneOf(at: 225, Gifts(4), SnowKids(3))
        .Scenery(Forest, Decorated);

    /// <summary>
    /// The elves need the stretch from 205 to their workshop at 267. The first elf's gate lies 20
    /// before him, at 185.
    /// </summary>
    static void TownSquare(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(50, StarArc(5))
        .At(122, Snowman).At(142, Cabin).At(166, BigTree).At(190, Cottage)
        .OneOf(at: 140, Fountains, Gifts(5))
        .At(205, ElfParade)
        .Scenery(Lane, Decorated);

    /// <summary>
    /// Drum and stars share one At call, so the stars stay over the bounce if the place is changed.
    /// </summary>
    static void DrumHill(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(30, LadenFir).At(65, Bear).At(95, Gifts(3))
        .At(155, Drum, OverBounce(6, parent => Star(parent, bobs: false)))
        .OneOf(at: 200, BigTree, Workshop)
        .At(258, Snowman)
        .Scenery(Decorated, Birches);

    /// <summary>
    /// The star arcs start 25 later than the firs, half the spacing, so they fall in the gaps: firs
    /// at 50, 100, 150 and 200, arcs at 75, 125 and 175.
    /// </summary>
    static void LadenWoods(TrackPieceBuilder piece) => piece
        .Road(Shapes.Ripples)
        .At(24, Snowball)
        .At(50, Row(4, every: 50, LadenFir))
        .At(75, Row(3, every: 50, StarArc(2)))
        .OneOf(at: 240, Pond, Penguins(3))
        .Scenery(Forest, Birches);

    /// <summary>
    /// The reindeer's length of 135, counted from 20, ends at 155, which leaves 20 clear before the
    /// speed pad.
    /// </summary>
    static void ReindeerRun(TrackPieceBuilder piece) => piece
        .At(20, Reindeer)
        .At(50, Row(3, every: 45, Bells))
        .OneOf(at: 60, StarRow(8), Gifts(6))
        .At(175, SpeedPad).At(195, StarRow(6)).At(200, NorthernLights)
        .Scenery(Forest, Lane);

    /// <summary>
    /// Fir is listed twice, so it holds two of the three places in the choice. Trees and low growth
    /// are scattered by separate calls, so one can be changed without touching the other.
    /// </summary>
    static void Forest(Site site) => site.Scatter(12, Fir, Fir, BlueFir).Scatter(26, Holly, Fence);

    static void Birches(Site site) => site.Scatter(16, Birch, BlueFir, Birch, Fir).Scatter(20, Holly, Fence);

    static void Lane(Site site) => site.Scatter(17, Lamp, DressedFir, Fir, Lamp).Scatter(16, Fence, Presents, Holly);

    static void Decorated(Site site) => site.Scatter(15, DressedFir, Cane, BlueFir, DressedFir).Scatter(22, Presents, Holly);

    static void IceField(Site site) => site.Scatter(26, BlueFir, Birch).Scatter(17, Crystals);
}
