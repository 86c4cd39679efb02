/*
 * Describes the sweets level as data: colours, backdrop layers, start and finish decorations, and
 * the track pieces. The piece methods are only listed in Level; each runs later, when it is handed
 * a TrackPieceBuilder, and records a road shape, fixed props, choices and two sceneries. The
 * builder then puts up the fixtures, the choices and the sceneries in that order. The scenery
 * methods at the end scatter props over a whole piece, leaving out the stretches that earlier
 * props took.
 */
using static Vroomery.Content.Props;
using static Vroomery.Content.SweetsFolk;
using static Vroomery.Content.SweetsProps;

namespace Vroomery.Content;

/// <summary>A chocolate road on a layer cake, with cakes to splash through, jellies, syrup and loops.</summary>
public static class Sweets
{
    /// <summary>
    /// One instance, shared by whatever reads it; its lambdas run afresh for each scene or template
    /// that calls them. In AtStart and AtFinish, At returns the site it was called on, so distances
    /// are all from that site and do not add up. Scatter comes last so that it can avoid what the
    /// props before it took: from -80 to 60 every 11 it tries 13 spots, the first around -74.5.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Sweets,
        SkyTop = Colour.Hex("#A99CF7"),
        SkyBottom = Colour.Hex("#FFEEDD"),
        CloudTint = Colour.Hex("#FFE4F1"),
        Ground = Land["ground"],
        Subsoil = Colour.Hex("#9C6350"),
        Backdrop =
        [
            new(Land["peaks"], Depth: 150, Horizon: 0.45f, Colour.Hex("#EDD3F2")),
            new(Land["creamHills"], Depth: 70, Horizon: 0.43f, Colour.Hex("#FFCFE3")),
            new(Land["mintHills"], Depth: 26, Horizon: 0.37f, Colour.Hex("#A5EBD2")),
        ],
        Pieces =
            [CakeWalk, JellyBounce, BigLoop, SyrupValley, BalloonHills, Bakery, GingerbreadRace, WaferJump, TwoLoops, Funfair, GumdropLane],
        AtStart = site => site.At(-25, House).At(-16, GummyBear).At(38, Balloons(3)).At(-38, PinkLolly).At(16, IceCream).At(54, TealLolly)
            .Scatter(-80, 60, 11, Gumdrops, Meringue, Wafers),
        AtFinish = site => site.At(-14, PinkLolly).At(16, House).At(-21, GummyBear).At(-106, GummyBear)
            .Scatter(-122, -20, 18, TealLolly, Floss, Cane).Scatter(26, 90, 14, PinkLolly, Floss),
        Festivities = new("sweets"),
        Fans =
        [
            fan => fan.Puppet(Drawn("gummy")).Scaled(0.75f).Tinted(Flavours[1]),
            fan => fan.Puppet(Drawn("cupcake")).Scaled(0.65f),
            fan => fan.Puppet(Drawn("runner")).Scaled(0.85f).Mirrored(),
        ],
        Extras = (_, camera) => Sparks.Weather(camera, Things["sprinkle"], Flavours).PerSecond /= 2,
    };

    static Drawing Land => Art.Of("levels/sweets/land");

    /// <summary>
    /// Choices pair up by position: balloons at 130 go with the milkshake at 230, and popcorn at
    /// 130 with balloons at 230, so each ride has the four balloons once.
    /// </summary>
    static void CakeWalk(TrackPieceBuilder piece) => piece
        .Road(Shapes.Meadow)
        .At(14, GummyBear).At(55, Cupcake).At(80, StarRow(4))
        .OneOf(at: 130, Balloons(4), Popcorn)
        .At(175, Cake)
        .OneOf(at: 230, Milkshake, Balloons(4))
        .Scenery(Lollipops, Parlour);

    /// <summary>
    /// The jelly at 160 is a fixture and the choice at the same x only decides what hangs over it,
    /// so moving one means moving the other.
    /// </summary>
    static void JellyBounce(TrackPieceBuilder piece) => piece
        .Road(Shapes.Flat)
        .At(30, Jelly, OverBounce(6, Balloon)).At(72, House)
        .OneOf(at: 132, GummyBear, Popcorn)
        .At(160, Jelly)
        .OneOf(at: 160, OverBounce(6, parent => Star(parent, bobs: false)), OverBounce(7, Balloon))
        .Scenery(FlossWood, Lollipops);

    static void BigLoop(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(12, GummyBear).At(50, StarArc(5)).At(118, Popcorn)
        .At(180, CandyLoop)
        .OneOf(at: 240, Cupcake, Balloons(5))
        .Scenery(Parlour, CaneGrove);

    /// <summary>
    /// Both syrup spots, 124 and 158, lie on the valley's level floor from 110 to 170.
    /// </summary>
    static void SyrupValley(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(12, Popcorn).At(52, StarArc(4))
        .At(124, Syrup)
        .OneOf(at: 158, Syrup, Bubblegum)
        .OneOf(at: 205, Balloons(5), StarRow(5))
        .At(262, GummyBear)
        .Scenery(CaneGrove, FlossWood);

    /// <summary>
    /// The choice at 135 stands in the dip between the hills, where the road is level.
    /// </summary>
    static void BalloonHills(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwoHills)
        .At(36, Balloons(6)).At(92, StarRow(3))
        .OneOf(at: 135, Cupcake, PipingBag)
        .OneOf(at: 172, Balloons(6), StarArc(6))
        .At(268, GummyBear)
        .Scenery(Lollipops, FlossWood);

    /// <summary>
    /// The bag, the house and the choice at 162 use the level top from 90 to 190; the choice at 226
    /// is on the way down.
    /// </summary>
    static void Bakery(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(36, StarArc(5))
        .At(106, PipingBag).At(136, House)
        .OneOf(at: 162, Pile(3, Mint, Rose, Lemon), Row(2, every: 8, Tower(Doughnut)))
        .OneOf(at: 226, Balloons(4), GummyBear)
        .Scenery(Parlour, CaneGrove);

    static void GingerbreadRace(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(34, Balloons(5)).At(104, GummyBear)
        .At(132, Gingerbread)
        .OneOf(at: 176, StarRow(5), Row(2, every: 26, Milkshake))
        .At(258, House)
        .Scenery(CaneGrove, Lollipops);

    /// <summary>
    /// Takeoff must stay at the lip of BigLeap, x 100. The car is in the air until about 175, so
    /// only stars are placed there, and the cake or gum waits at 215, the bottom of the landing
    /// slope.
    /// </summary>
    static void WaferJump(TrackPieceBuilder piece) => piece
        .Road(Shapes.BigLeap)
        .At(14, Tower(Marshmallow, Marshmallow, Marshmallow))
        .At(100, Takeoff).At(104, StarArc(8))
        .OneOf(at: 215, Cake, Bubblegum)
        .At(256, GummyBear)
        .Scenery(FlossWood, Parlour);

    /// <summary>
    /// Nothing keeps the last choice two long. With balloons alone, the builder's i % props.Length
    /// would give 0 for both variants and both would have them. The second variant thus has
    /// popcorn, a speed pad with stars from 193, and an empty spot at 236.
    /// </summary>
    static void TwoLoops(TrackPieceBuilder piece) => piece
        .Road(Shapes.Flat)
        .At(20, Balloons(3))
        .At(85, CandyLoop)
        .OneOf(at: 130, GummyBear, Popcorn)
        .OneOf(at: 185, CandyLoop, site => site.At(0, SpeedPad).At(8, StarRow(7)))
        .OneOf(at: 236, Balloons(4), Nothing)
        .Scenery(Lollipops, CaneGrove);

    static void Funfair(TrackPieceBuilder piece) => piece
        .Road(Shapes.Terraces)
        .At(22, Balloons(4)).At(72, Popcorn)
        .OneOf(at: 90, Tower(Mint, Rose, Lemon, Rose), Tower(Toffee, Toffee, Toffee))
        .At(110, StarRow(4))
        .At(156, Row(3, every: 7, GummyBear))
        .OneOf(at: 184, Cupcake, Syrup)
        .At(222, StarArc(4))
        .Scenery(FlossWood, Lollipops);

    static void GumdropLane(TrackPieceBuilder piece) => piece
        .Road(Shapes.Flat)
        .At(16, Cobbles)
        .OneOf(at: 92, Bubblegum, Cake)
        .At(140, Jelly, OverBounce(6, parent => Star(parent, bobs: false))).At(182, House)
        .OneOf(at: 254, Pile(3, Marshmallow), Syrup)
        .Scenery(Parlour, FlossWood);

    /// <summary>
    /// Two passes, sparse and tall before dense and small, at about 15 and 19 spots along the 280
    /// of a piece. Scatter itself marks nothing as taken.
    /// </summary>
    static void Lollipops(Site site) => site.Scatter(19, PinkLolly, TealLolly).Scatter(15, Gumdrops, Wafers, Meringue);

    /// <summary>
    /// A prop named twice fills two of the three entries to pick from, so it turns up more often;
    /// CaneGrove and FlossWood do the same.
    /// </summary>
    static void Parlour(Site site) => site.Scatter(22, IceCream, IceCream, TealLolly).Scatter(14, Strawberry, Meringue, Wafers);

    static void CaneGrove(Site site) => site.Scatter(15, Cane, Cane, PinkLolly).Scatter(17, Gumdrops, Meringue);

    static void FlossWood(Site site) => site.Scatter(20, Floss, Floss, IceCream).Scatter(15, Strawberry, Gumdrops);
}
