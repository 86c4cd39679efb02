/*
 * Describes the Japan level as data: its colours, backdrop, start, finish and weather, and the
 * pieces of road that a ride can be made of. Each piece method receives a builder, picks a road
 * shape and sets props at distances along the piece, then names two kinds of scenery. The scenery
 * methods at the end scatter trees and small things over a site. Most of the props come from
 * JapanProps, and general ones such as stars and piles from Props.
 */
using static Vroomery.Content.JapanProps;
using static Vroomery.Content.Props;

namespace Vroomery.Content;

/// <summary>Blossom, gates and lanterns under a snowy peak.</summary>
public static class Japan
{
    /// <summary>
    /// Building this loads the pictures and layers at once, but the pieces are only named here and
    /// run when a road is laid. Layers go from far to near. Backdrop.Lay turns each horizon into a
    /// height: the peaks, at depth 150, lie at 5 - 0.05 * 326 = -11.3, and the near hills at 5 -
    /// 0.12 * 78 = -4.36. At the finish, the two scatters leave -22 to 28 free for the cherry at
    /// -14 and the pagoda at 17.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Japan,
        SkyTop = Palette.Sky,
        SkyBottom = Colour.Hex("#FFF1F4"),
        Ground = Pictures["ground"],
        Subsoil = Colour.Hex("#A5673F"),
        Backdrop =
        [
            new(Pictures["peaks"], Depth: 150, Horizon: 0.45f, Colour.Hex("#C6DDF7")),
            new(Pictures["farHills"], Depth: 70, Horizon: 0.43f, Colour.Hex("#B4E6C4")),
            new(Pictures["nearHills"], Depth: 26, Horizon: 0.38f, Colour.Hex("#86D795")),
        ],
        Pieces =
        [
            BlossomHills, GateWalk, PagodaHill, TeaValley, CarpJump, BambooRipples, Festival, TwinHops, TempleSteps, LanternLeap, CatGarden,
            KoiBridge, DrumYard,
        ],
        AtStart = site => site.At(-15, Cherry).At(28, Cat).At(52, Gate).At(-44, Teahouse).Scatter(-80, -28, 14, Pine, Bamboo).At(15, Bush),
        AtFinish = site => site.At(-14, Cherry).At(17, Pagoda).Scatter(-122, -22, 16, Cherry, PaleCherry).Scatter(28, 90, 14, Cherry, Pine),
        Festivities = new("japan"),
        Extras = (_, camera) => Sparks.Weather(camera, Pictures["petal"], Palette.Pink, Colour.Hex("#FFD3E2"), Colour.White),
    };

    /// <summary>
    /// Distances count from the start of the piece. OneOf lays a single prop out of those listed,
    /// so that the same piece can differ from one ride to the next.
    /// </summary>
    static void BlossomHills(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwoHills)
        .At(54, StarArc(5))
        .At(105, ShowerTree).At(135, Gate).At(160, ShowerTree).At(245, Pigeons)
        .OneOf(at: 185, StarArc(6), Fountains)
        .Scenery(Orchard, Garden);

    /// <summary>
    /// Both rows share their place, count and spacing, which puts one star at each gate. Change
    /// them together.
    /// </summary>
    static void GateWalk(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(104, Row(5, every: 18, Gate))
        .At(104, Row(5, every: 18, StarRow(1)))
        .At(60, Flags(3)).At(88, StoneLantern).At(192, StoneLantern).At(225, Gong)
        .OneOf(at: 20, ShootingStar, StarRow(4))
        .Scenery(Grove, Orchard);

    /// <summary>
    /// The stone lanterns stand 14 to either side of the pagoda at 140, so the three move as one
    /// group.
    /// </summary>
    static void PagodaHill(TrackPieceBuilder piece) => piece
        .Road(Shapes.LongHill)
        .At(50, StarArc(5))
        .At(112, Pigeons).At(240, Flags(4))
        .At(126, StoneLantern).At(140, Pagoda).At(154, StoneLantern)
        .OneOf(at: 170, Fountains, StarArc(7))
        .Scenery(Orchard, Grove);

    static void TeaValley(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(45, StarArc(5))
        .At(116, Parasol).At(134, Teahouse).At(160, Lanterns)
        .At(18, ShowerTree).At(104, Pigeons)
        .OneOf(at: 145, Toy, Pile(3, Dolls))
        .At(205, StarRow(4))
        .Scenery(Garden, Autumn);

    static void CarpJump(TrackPieceBuilder piece) => piece
        .Road(Shapes.Jump)
        .At(30, Carp).At(62, Flags(4)).At(105, Carp).At(180, Carp)
        .At(104, StarArc(6))
        .OneOf(at: 205, Fountains, StarRow(5))
        .Scenery(Orchard, Autumn);

    /// <summary>
    /// Nothing is a choice like the others, so the shooting star is sometimes left out altogether.
    /// </summary>
    static void BambooRipples(TrackPieceBuilder piece) => piece
        .Road(Shapes.Ripples)
        .At(24, Gate)
        .At(75, Row(3, every: 50, StarArc(2)))
        .At(150, Gong)
        .OneOf(at: 230, Cat, Pile(3, Dolls))
        .OneOf(at: 190, ShootingStar, Nothing)
        .Scenery(Thicket, Grove);

    static void Festival(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(50, StarArc(5))
        .At(142, Row(3, every: 16, Lanterns))
        .At(196, Teahouse).At(214, Parasol).At(232, Carp).At(256, Pagoda)
        .OneOf(at: 150, Fountains, Toy)
        .At(12, Flags(4)).At(110, SkyLanterns)
        .Scenery(Orchard, Garden);

    static void TwinHops(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwinJumps)
        .At(54, StarArc(5))
        .At(16, ShowerTree)
        .OneOf(at: 128, Gong, Lanterns)
        .At(189, StarArc(5))
        .At(256, Gate)
        .Scenery(Autumn, Orchard);

    static void TempleSteps(TrackPieceBuilder piece) => piece
        .Road(Shapes.Terraces)
        .At(68, Gate).At(90, Lanterns).At(158, Gate).At(180, Pagoda)
        .At(20, Flags(4)).At(76, Pigeons).At(108, StarRow(5)).At(255, Gong)
        .OneOf(at: 195, ShootingStar, StarArc(6))
        .Scenery(Grove, Garden);

    static void LanternLeap(TrackPieceBuilder piece) => piece
        .Road(Shapes.BigLeap)
        .At(20, Lanterns)
        .At(90, SkyLanterns)
        .At(104, StarArc(8))
        .OneOf(at: 220, Teahouse, Cat).At(250, ShowerTree)
        .Scenery(Orchard, Grove);

    static void CatGarden(TrackPieceBuilder piece) => piece
        .Road(Shapes.Meadow)
        .At(55, Cat).At(104, Parasol).At(175, Cat).At(230, Carp)
        .At(22, Pigeons).At(66, StarRow(4)).At(255, ShowerTree)
        .OneOf(at: 115, Toy, Fountains)
        .At(186, StarRow(4))
        .Scenery(Garden, Autumn);

    /// <summary>
    /// The road's arch and the bridge must start at the same point. BridgeArch rises from 70 and is
    /// level again at 210, so the bridge goes at BridgeBegins, and the gate at 224 stands clear of
    /// its far end.
    /// </summary>
    static void KoiBridge(TrackPieceBuilder piece) => piece
        .Road(BridgeArch)
        .At(24, Flags(3)).At(56, ShowerTree)
        .At(BridgeBegins, Bridge)
        .OneOf(at: 120, StarRow(6), SkyLanterns)
        .At(224, Gate).At(245, Pigeons)
        .Scenery(Orchard, Garden);

    /// <summary>
    /// The stars share the drum's place at 110 because they are meant to be reached by bouncing on
    /// it. Move the two together.
    /// </summary>
    static void DrumYard(TrackPieceBuilder piece) => piece
        .At(20, Gong).At(84, Lanterns)
        .OneOf(at: 50, Pile(3, Dolls), Pigeons)
        .At(110, Drum, OverBounce(6, parent => Star(parent, bobs: false)))
        .At(130, SkyLanterns).At(155, Pagoda).At(220, Flags(5))
        .Scenery(Grove, Autumn);

    /// <summary>
    /// A prop listed twice takes two shares of the scatter: here two cherries to each pale one, and
    /// two fences to each bush.
    /// </summary>
    static void Orchard(Site site) => site.Scatter(20, Cherry, Cherry, PaleCherry).Scatter(19, Bush, Fence, Fence);

    static void Garden(Site site) => site.Scatter(26, Pine, PaleCherry, Cherry, StoneLantern).Scatter(14, Bush, Rocks);

    static void Grove(Site site) => site.Scatter(18, Bamboo, Pine, Bamboo, PaleCherry).Scatter(24, Rocks, Bush);

    /// <summary>
    /// Bamboo alone, with a much smaller number than the other woods use for their trees, makes
    /// this the dense one.
    /// </summary>
    static void Thicket(Site site) => site.Scatter(9, Bamboo).Scatter(30, Rocks, StoneLantern);

    static void Autumn(Site site) => site.Scatter(22, Maple, Pine, Maple, Cherry).Scatter(20, Fence, Rocks);
}
