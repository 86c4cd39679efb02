/*
 * Describes the farm level as data plus callbacks. Level holds the colours and backdrop, and lists
 * the piece methods in Pieces without calling them. A piece method, once called, lays out one
 * stretch through the TrackPieceBuilder it receives: a road shape, things at positions along it,
 * alternatives for a position, and two scenery methods. Those scenery methods work on a Site, as
 * AtStart and AtFinish do.
 */
using static Vroomery.Content.FarmAnimals;
using static Vroomery.Content.FarmProps;
using static Vroomery.Content.Props;

namespace Vroomery.Content;

/// <summary>A sandy lane between fields, with animals all along it.</summary>
public static class Farm
{
    /// <summary>
    /// A private piece method takes part only by being listed in Pieces. The backdrop goes from the
    /// farthest layer to the nearest, depth 150, 70, then 26. Each fan is a lambda, so a call
    /// builds a new puppet under the node it is given, and Scaled then multiplies that puppet's
    /// scale.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Farm,
        SkyTop = Colour.Hex("#4FC6EE"),
        SkyBottom = Colour.Hex("#FFFBD6"),
        Ground = Land["ground"],
        Subsoil = Colour.Hex("#8C5738"),
        Backdrop =
        [
            new(Land["downs"], Depth: 150, Horizon: 0.43f, Colour.Hex("#BBE3CF")),
            new(Land["fields"], Depth: 70, Horizon: 0.44f, Colour.Hex("#BDE59A")),
            new(Land["meadow"], Depth: 26, Horizon: 0.37f, Colour.Hex("#9AD873")),
        ],
        Pieces = [Pasture, Farmyard, MillHill, Pigsty, StonyLane, AppleOrchard, MoleField, Hayfield, DogRace, SunflowerHops, ToadstoolDell],
        AtStart = site => site.At(-33, Barn).At(-14.5f, Sunflower).At(30, Sheep).At(48, Hen).At(-52, Windmill).At(17, Oak)
            .Scatter(-80, 60, 14, Fence, Fence, Flowers),
        AtFinish = site => site.At(-17, Sunflower).At(19, Windmill).At(-104, Sheep)
            .Scatter(-122, -20, 22, Oak, Poplar, Haystack).Scatter(28, 90, 14, Oak, Poplar),
        Festivities = new("farm"),
        Fans =
        [
            fan => fan.Puppet(Drawn("hen")).Scaled(0.9f),
            fan => fan.Puppet(Drawn("pig")).Scaled(0.8f),
            fan => fan.Puppet(Drawn("sheep")).Scaled(0.75f),
        ],
    };

    /// <summary>
    /// A property rather than a field, so Level's initialiser can use it although it is declared
    /// further down.
    /// </summary>
    static Drawing Land => Art.Of("levels/farm/land");

    /// <summary>
    /// Calls need not follow the road's order: the balloon at 140 comes after the choice at 226.
    /// Row's result is accepted wherever a single thing is, in At and in OneOf alike.
    /// </summary>
    static void Pasture(TrackPieceBuilder piece) => piece
        .Road(Shapes.Meadow)
        .At(40, Sheep).At(64, Sheep).At(172, Cow)
        .At(90, Row(3, every: 6, Dandelion))
        .OneOf(at: 122, StarRow(4), Row(2, every: 12, Hen))
        .OneOf(at: 226, Sheep, Mole)
        .At(140, HotAirBalloon)
        .Scenery(Paddock, Hedgerow);

    /// <summary>
    /// Towers nest inside rows, as here with three churn towers 5 apart. The hens flank the barn,
    /// 24 before it and 26 after.
    /// </summary>
    static void Farmyard(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(36, StarArc(5))
        .At(102, Hen).At(126, Barn).At(152, Hen)
        .OneOf(at: 168, Row(3, every: 5, Tower(Churn)), Pile(3, Bale))
        .OneOf(at: 236, Cow, Scarecrow)
        .Scenery(Paddock, Allotment);

    static void MillHill(TrackPieceBuilder piece) => piece
        .Road(Shapes.LongHill)
        .At(16, Sheep)
        .At(62, Row(4, every: 7, Dandelion))
        .At(140, Windmill).At(98, StarArc(4))
        .OneOf(at: 196, Row(4, every: 7, Dandelion), StarArc(5))
        .OneOf(at: 262, Mole, Hen)
        .Scenery(Cornfield, Hedgerow);

    static void Pigsty(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(14, Scarecrow).At(52, StarArc(4))
        .At(120, Row(3, every: 20, Mud))
        .At(130, Pig)
        .OneOf(at: 156, Pig, Sprinkler)
        .OneOf(at: 205, StarRow(5), Row(3, every: 9, Sunflower))
        .Scenery(Allotment, Paddock);

    static void StonyLane(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(14, Mole).At(50, StarArc(5)).At(118, Sheep)
        .At(145, Stones)
        .OneOf(at: 226, Mud, Tower(Roll))
        .OneOf(at: 250, Cow, Hen)
        .Scenery(Hedgerow, Cornfield);

    /// <summary>
    /// The trees are placed one by one because their gaps differ (50, 24, 64 and 28), while Row
    /// takes a single step.
    /// </summary>
    static void AppleOrchard(TrackPieceBuilder piece) => piece
        .Road(Shapes.Terraces)
        .At(18, AppleTree).At(68, AppleTree).At(92, AppleTree).At(156, AppleTree).At(184, AppleTree)
        .At(106, StarRow(5))
        .OneOf(at: 164, Row(2, every: 7, Tower(Melon)), Tower(Bale, Bale, Churn))
        .OneOf(at: 232, StarArc(4), Sheep)
        .Scenery(Allotment, Cornfield);

    /// <summary>
    /// Moles and star groups both repeat every 50, which keeps their distance constant along the
    /// field. Change both steps together.
    /// </summary>
    static void MoleField(TrackPieceBuilder piece) => piece
        .Road(Shapes.Ripples)
        .At(24, Sprinkler)
        .At(75, Row(3, every: 50, Mole))
        .At(92, Row(2, every: 50, StarRow(3)))
        .OneOf(at: 216, Scarecrow, Pig)
        .OneOf(at: 236, Row(3, every: 6, Tower(Melon)), Mud)
        .Scenery(Allotment, Cornfield);

    /// <summary>
    /// The star arc is placed 4 past the takeoff, at 104 after 100, so the two have to move
    /// together.
    /// </summary>
    static void Hayfield(TrackPieceBuilder piece) => piece
        .Road(Shapes.Jump)
        .At(24, Tower(Bale, Bale))
        .At(100, Takeoff).At(104, StarArc(6)).At(126, Cow)
        .At(196, Scarecrow)
        .OneOf(at: 238, Pile(3, Bale), Row(2, every: 9, Tower(Roll)))
        .At(150, HotAirBalloon)
        .Scenery(Cornfield, Paddock);

    static void DogRace(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(12, Hen).At(58, Row(3, every: 7, Dandelion)).At(84, StarArc(4))
        .At(132, Dog)
        .OneOf(at: 176, StarRow(5), Row(2, every: 26, Mud))
        .OneOf(at: 260, Barn, Sheep)
        .Scenery(Paddock, Hedgerow);

    /// <summary>
    /// Both jumps keep that same gap of 4: 50 with 54, and 185 with 189.
    /// </summary>
    static void SunflowerHops(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwinJumps)
        .At(50, Takeoff).At(54, StarArc(5))
        .At(108, Row(4, every: 8, Sunflower))
        .At(185, Takeoff).At(189, StarArc(5))
        .OneOf(at: 258, Windmill, Cow)
        .OneOf(at: 138, Hen, Nothing)
        .Scenery(Cornfield, Hedgerow);

    /// <summary>
    /// Toadstool and star share position 70 through one At call. The lambda is there to pass bobs:
    /// false, which a bare method name could not do.
    /// </summary>
    static void ToadstoolDell(TrackPieceBuilder piece) => piece
        .Road(Shapes.Flat)
        .At(20, Row(3, every: 6, Dandelion))
        .At(70, Toadstool, OverBounce(6, parent => Star(parent, bobs: false))).At(112, Windmill)
        .OneOf(at: 186, Stones, Pile(3, Bale))
        .OneOf(at: 258, AppleTree, Mole)
        .Scenery(Hedgerow, Allotment);

    /// <summary>
    /// Scatter gets no range here, unlike in AtStart and AtFinish, which give a from and a to.
    /// </summary>
    static void Paddock(Site site) => site.At(0, Wood("oak")).Scatter(16, Fence).Scatter(22, Flowers);

    static void Hedgerow(Site site) => site.At(0, Wood("poplar")).Scatter(34, Oak).Scatter(13, Bush, Bush, Flowers);

    static void Cornfield(Site site) => site.Scatter(44, Poplar, Oak).Scatter(38, Haystack).Scatter(7, Wheat);

    static void Allotment(Site site) => site.Scatter(32, Oak, Poplar).Scatter(13, Carrots, Carrots, Flowers, Fence);
}
