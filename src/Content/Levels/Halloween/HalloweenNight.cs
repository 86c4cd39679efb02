/*
 * Describes the Halloween level as data: its sky, backdrop, start, finish and the ten road pieces
 * it can be made of. Each piece is a method that receives a builder, picks a road shape where it
 * needs one, then sets props at distances along the piece and ends with two kinds of scenery. The
 * props come from HalloweenProps and Props through the static usings, so a bare name such as Totem
 * or StarRow is found there. Wood, Patch and Lane at the bottom are the scenery that the pieces
 * share.
 */
using static Vroomery.Content.HalloweenProps;
using static Vroomery.Content.Props;

namespace Vroomery.Content;

/// <summary>A violet evening on which everyone is pleased to see the car.</summary>
public static class HalloweenNight
{
    /// <summary>
    /// Pieces holds the methods themselves, so nothing is built when the level is set up. The
    /// backdrop runs from the farthest layer, at depth 150, to the nearest at 26. The Extras lambda
    /// is an assignment: the leaf weather is made first and its rate is then set to 16.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Halloween,
        SkyTop = Colour.Hex("#7F58EC"),
        SkyBottom = Colour.Hex("#FFC08A"),
        Sun = Pictures["moon"],
        CloudTint = Colour.Hex("#E6C8F5"),
        Ground = Pictures["ground"],
        Subsoil = Colour.Hex("#65418A"),
        Backdrop =
        [
            new(Pictures["castle"], Depth: 150, Horizon: 0.45f, Colour.Hex("#E0A8EA")),
            new(Pictures["village"], Depth: 70, Horizon: 0.43f, Colour.Hex("#AE80E0")),
            new(Pictures["patch"], Depth: 26, Horizon: 0.38f, Colour.Hex("#7F78D8")),
        ],
        Pieces = [CrystalCave, HillCave, GhostLane, SlimeHollow, WatchingWood, PumpkinPatch, BoneDance, BroomRace, MoonLeap, WitchKitchen],
        AtStart = site => site.At(-18, OrangeTree).At(23, Totem).At(44, House).At(-42, House).Scatter(-80, -24, 14, PinkTree, OwlTree)
            .At(-23, Lanterns).At(-20, Bats),
        AtFinish = site => site.At(15, House).At(-15, OwlTree).At(-22, Totem).At(-104, Totem)
            .Scatter(-75, -24, 16, OrangeTree, PinkTree).Scatter(28, 90, 14, OwlTree, OrangeTree).At(-60, Bats),
        Festivities = new("halloween"),
        Fans =
        [
            fan => fan.Puppet(Pictures, "skeleton").Scaled(0.52f),
            fan => fan.Puppet(Pictures, "ghost").Scaled(0.65f).Mirrored().At(0, 2.6f),
            fan => fan.Puppet(Pictures, "monster").Scaled(0.52f),
        ],
        Extras = (_, camera) => Sparks.Weather(camera, Pictures["leaf"], Palette.Orange, Palette.Sun, Palette.Coral).PerSecond = 16,
    };

    /// <summary>
    /// The cave needs level road, so this piece asks for no road shape. It runs from 60 to 200,
    /// which puts both choices, at 80 and 150, inside it.
    /// </summary>
    static void CrystalCave(TrackPieceBuilder piece) => piece
        .At(24, EyeTree)
        .At(60, BatCave(140))
        .OneOf(at: 80, StarRow(5), Brew)
        .OneOf(at: 150, Slime, StarRow(5))
        .At(228, Pumpkins).At(256, Peekaboo)
        .Scenery(Wood, Patch);

    /// <summary>
    /// The cave covers 155 to 235 and has to stay on the flat that follows the hill, because its
    /// floor does not bend with the road. The choice at 185 falls inside it.
    /// </summary>
    static void HillCave(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(14, Monster)
        .At(50, StarArc(5), ShootingStar)
        .At(110, EyeFlowers)
        .At(155, BatCave(80))
        .OneOf(at: 185, PumpkinTower, StarRow(5))
        .Scenery(Wood, Lane);

    /// <summary>
    /// Calls need not follow the order of the road: the totem at 175 is named before the choice at
    /// 150.
    /// </summary>
    static void GhostLane(TrackPieceBuilder piece) => piece
        .Road(Shapes.Meadow)
        .At(18, House).At(34, Chaser)
        .At(66, StarRow(4))
        .At(115, House).At(175, Totem)
        .OneOf(at: 150, Balloons(5), Fountains)
        .OneOf(at: 240, Peekaboo, Skeleton)
        .Scenery(Lane, Patch);

    static void SlimeHollow(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(14, EyeBush)
        .At(45, StarArc(5))
        .At(112, Cauldron).At(158, Monster)
        .OneOf(at: 128, SlimeRope, Slime)
        .At(205, StarRow(4), Bats)
        .At(264, Spider)
        .Scenery(Wood, Patch);

    /// <summary>
    /// The row sets three small arcs of two stars, 50 apart, between the watching plants.
    /// </summary>
    static void WatchingWood(TrackPieceBuilder piece) => piece
        .Road(Shapes.Ripples)
        .At(22, EyeTree).At(48, EyeFlowers).At(96, EyeBush).At(113, EyeTree).At(198, EyeFlowers).At(216, EyeBush)
        .At(75, Row(3, every: 50, StarArc(2)))
        .OneOf(at: 150, Spider, Monster)
        .OneOf(at: 170, ShootingStar, Bats)
        .At(240, Slime)
        .Scenery(Wood, Lane);

    static void PumpkinPatch(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(16, Peekaboo)
        .At(40, StarRow(4))
        .At(98, Totem).At(150, Peekaboo).At(186, Totem)
        .OneOf(at: 120, Pumpkins, PumpkinTower)
        .OneOf(at: 170, PumpkinTower, Pumpkins)
        .At(195, ShootingStar).At(260, EyeBush)
        .Scenery(Patch, Lane);

    /// <summary>
    /// Two rows make five skeletons in all, with the stars at 108 in the gap between the rows.
    /// </summary>
    static void BoneDance(TrackPieceBuilder piece) => piece
        .Road(Shapes.Terraces)
        .At(20, Chaser)
        .At(72, Row(2, every: 16, Skeleton)).At(156, Row(3, every: 14, Skeleton))
        .At(108, StarRow(5))
        .OneOf(at: 195, Fountains, StarArc(6))
        .At(262, House)
        .Scenery(Lane, Wood);

    /// <summary>
    /// Takeoffs at 50 and 185 belong to the two jumps of this road shape, and each star arc begins
    /// 4 later. Change the shape and all four numbers must move. The cat's course of 200 starts at
    /// 24 and so ends at 224, beyond both jumps.
    /// </summary>
    static void BroomRace(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwinJumps)
        .At(24, BroomCat(height: 10))
        .At(50, Takeoff).At(54, StarArc(5))
        .OneOf(at: 126, Cauldron, Spider)
        .At(185, Takeoff).At(189, StarArc(5))
        .At(262, EyeFlowers)
        .Scenery(Patch, Wood);

    /// <summary>
    /// The long arc of eight stars starts 4 after the takeoff at 100, to match the single big jump
    /// of this shape.
    /// </summary>
    static void MoonLeap(TrackPieceBuilder piece) => piece
        .Road(Shapes.BigLeap)
        .At(18, Spider)
        .At(85, Bats)
        .At(100, Takeoff).At(104, StarArc(8)).At(190, ShootingStar)
        .OneOf(at: 216, Monster, EyeTree)
        .OneOf(at: 245, Pumpkins, Balloons(4))
        .Scenery(Wood, Patch);

    /// <summary>
    /// The bats begin at the same place as the springcap, so they are overhead as the car bounces.
    /// </summary>
    static void WitchKitchen(TrackPieceBuilder piece) => piece
        .At(20, House).At(40, Cauldron)
        .At(52, SlimeRope)
        .OneOf(at: 90, Brew, StarRow(4))
        .At(130, EyeBush)
        .At(150, Springcap, Bats)
        .OneOf(at: 250, Skeleton, Peekaboo)
        .Scenery(Lane, Patch);

    static void Wood(Site site) => site.Scatter(19, OrangeTree, PinkTree, OwlTree).Scatter(20, Toadstools, Lanterns);

    /// <summary>
    /// Lanterns is listed twice among three entries, which gives it two shares to the fence's one.
    /// </summary>
    static void Patch(Site site) => site.Scatter(30, OwlTree, OrangeTree, Lollies).Scatter(12, Lanterns, Lanterns, Fence);

    static void Lane(Site site) => site.Scatter(22, Lollies, PinkTree, OrangeTree).Scatter(15, Fence, Fence, Lanterns, Toadstools);
}
