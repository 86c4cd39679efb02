/*
 * Describes the harbour level as data: its sky, backdrop, start, finish and the ten road pieces it
 * can be made of. A piece method receives a builder, may pick a road shape, and sets props at
 * distances along the piece, some of them as a choice of one among several. Takeoffs and star arcs
 * are placed to suit the jumps of the chosen shape, so shape and distances must be changed
 * together. Promenade, Palms, Sands and Wharf are the roadside scenery that pieces name in pairs,
 * and Cheer adds a cry of joy to the steepest jumps.
 */
using static Vroomery.Content.HarbourProps;
using static Vroomery.Content.Props;

namespace Vroomery.Content;

/// <summary>A boardwalk by the sea, with a long bridge, docks and plenty of jumps.</summary>
public static class Harbour
{
    /// <summary>
    /// The backdrop is listed from far to near, and only the nearest layer, the waves, carries
    /// boats as extras. Pieces holds methods, so their props are built when a piece is, not when
    /// the level is set up.
    /// </summary>
    public static readonly Level Level = new()
    {
        Tune = Tunes.Harbour,
        SkyTop = Colour.Hex("#45B0F2"),
        SkyBottom = Colour.Hex("#E4FCFF"),
        Ground = Pictures["ground"],
        Subsoil = Colour.Hex("#E9B870"),
        Backdrop =
        [
            new(Pictures["isles"], Depth: 150, Horizon: 0.5f, Colour.Hex("#8FDAF2")),
            new(Pictures["town"], Depth: 70, Horizon: 0.46f, Colour.Hex("#65C9EE")),
            new(Pictures["waves"], Depth: 26, Horizon: 0.39f, Sea) { Extras = Boats },
        ],
        Pieces = [LongBridge, WhaleBridge, Docks, LighthouseHill, FishMarket, PierJump, Beach, Slipways, TugQuay, BigDive],
        AtStart = site => site.At(-14, Gull).At(22, Lighthouse).At(46, Houses).At(-40, Huts).Scatter(-80, -22, 14, Palm).At(-22, Ropes),
        AtFinish = site => site.At(15, Lighthouse).At(-15, Palm).At(-108, Houses)
            .Scatter(-75, -20, 15, Palm, Lamp).Scatter(22, 90, 14, Palm, Sunshade),
        Festivities = new("harbour"),
        Fans =
        [
            fan => fan.Puppet(Pictures, "seal").Scaled(0.6f).Mirrored(),
            fan => fan.Puppet(Pictures, "crab").Scaled(0.65f),
            fan => fan.Puppet(Pictures, "tub").Scaled(0.55f).At(0, 0.5f),
        ],
        Extras = AirTraffic,
    };

    /// <summary>
    /// The dolphins start where the bridge does, but their 192 is a number of its own: it will not
    /// follow if the number of spans is changed. Both choices keep to stars and balloons, which
    /// need no ground beside the road.
    /// </summary>
    static void LongBridge(TrackPieceBuilder piece) => piece
        .At(16, Gull)
        .At(44, Bridge(spans: 5), Dolphins(192))
        .OneOf(at: 70, StarRow(5), Balloons(5))
        .OneOf(at: 160, Balloons(5), StarRow(6))
        .At(258, Lighthouse)
        .Scenery(Promenade, Palms);

    /// <summary>
    /// The bridge waits until 146 so that the hill is over before it starts; the whale and the tug
    /// come after that point, at 178 and 210.
    /// </summary>
    static void WhaleBridge(TrackPieceBuilder piece) => piece
        .Road(Shapes.HillThenFlat)
        .At(50, StarArc(5))
        .At(100, Signs)
        .At(146, Bridge(spans: 2))
        .At(178, Whale).At(210, Tug).At(264, Crab)
        .OneOf(at: 136, StarRow(4), Balloons(4))
        .Scenery(Promenade, Palms);

    /// <summary>
    /// The same pair stands twice, a crane with containers 22 after it: 98 and 120, then 160 and
    /// 182. The two choices offer the same props in opposite order.
    /// </summary>
    static void Docks(TrackPieceBuilder piece) => piece
        .Road(Shapes.Plateau)
        .At(40, StarRow(4))
        .At(98, Crane).At(120, Containers).At(160, Crane).At(182, Containers)
        .OneOf(at: 135, Crates, CrateTower)
        .OneOf(at: 175, CrateTower, Crates)
        .At(236, Octopus)
        .Scenery(Wharf, Promenade);

    static void LighthouseHill(TrackPieceBuilder piece) => piece
        .Road(Shapes.LongHill)
        .At(35, Signs)
        .At(80, StarArc(5))
        .At(140, Lighthouse)
        .OneOf(at: 175, Fountains, StarArc(6))
        .OneOf(at: 250, Seal, Crab)
        .Scenery(Palms, Promenade);

    /// <summary>
    /// The stalls stand 18 to either side of the octopus at 146, so moving one of the three upsets
    /// the group.
    /// </summary>
    static void FishMarket(TrackPieceBuilder piece) => piece
        .Road(Shapes.Valley)
        .At(16, Houses)
        .At(50, StarArc(5))
        .At(100, Houses).At(128, Stall).At(146, Octopus).At(164, Stall)
        .At(116, Puddles)
        .OneOf(at: 166, Crates, CrateTower)
        .At(205, Signs).At(264, Houses)
        .Scenery(Wharf, Promenade);

    /// <summary>
    /// Takeoff and Cheer share the place at 100, but Cheer sets its gate 14 further on, at 114,
    /// when the car should be off the ramp. The stars begin in between, at 104.
    /// </summary>
    static void PierJump(TrackPieceBuilder piece) => piece
        .Road(Shapes.Jump)
        .At(20, Signs)
        .At(100, Takeoff, Cheer).At(104, StarArc(6))
        .OneOf(at: 180, Tug, Whale)
        .OneOf(at: 232, Puddles, Crates)
        .Scenery(Promenade, Wharf);

    static void Beach(TrackPieceBuilder piece) => piece
        .Road(Shapes.Meadow)
        .At(55, Huts).At(175, Huts)
        .At(25, Crab).At(106, Seal).At(205, Crab)
        .At(66, StarRow(4))
        .OneOf(at: 120, BeachBall, Fountains)
        .OneOf(at: 225, Puddles, Balloons(5))
        .Scenery(Sands, Palms);

    /// <summary>
    /// These takeoffs and arcs, at 50, 54, 185 and 189, are tied to the two jumps of this shape.
    /// The crane and the choice at 122 lie between them.
    /// </summary>
    static void Slipways(TrackPieceBuilder piece) => piece
        .Road(Shapes.TwinJumps)
        .At(50, Takeoff).At(54, StarArc(5))
        .At(124, Crane)
        .OneOf(at: 122, Crates, PalePuddle)
        .At(185, Takeoff).At(189, StarArc(5))
        .OneOf(at: 258, Gull, Seal)
        .Scenery(Wharf, Sands);

    /// <summary>
    /// No road shape is chosen here; the speed pad and the trampoline give the excitement instead.
    /// The stars over the trampoline are set at the same 160 and do not bob, so that they mark a
    /// steady flight.
    /// </summary>
    static void TugQuay(TrackPieceBuilder piece) => piece
        .At(24, Tug)
        .At(50, SpeedPad)
        .At(58, StarRow(3))
        .At(90, Houses).At(110, Containers)
        .At(125, Crates)
        .At(160, Trampoline, OverBounce(5, parent => Star(parent, bobs: false)))
        .OneOf(at: 205, Whale, Crane)
        .At(258, Gull)
        .Scenery(Wharf, Promenade);

    /// <summary>
    /// One big jump at 100, with eight stars from 104. The speed pad at 232 comes 12 before the
    /// last row of stars, well after the landing props at 215.
    /// </summary>
    static void BigDive(TrackPieceBuilder piece) => piece
        .Road(Shapes.BigLeap)
        .At(14, Houses)
        .At(100, Takeoff, Cheer).At(104, StarArc(8))
        .OneOf(at: 215, Seal, Octopus)
        .At(232, SpeedPad).At(244, StarRow(4))
        .Scenery(Palms, Sands);

    /// <summary>For a car that leaves a steep ramp with its nose in the air.</summary>
    static void Cheer(Site site) => site.Gate("Cheer").At(14, 0).With(new Sound { clips = Voices.LongJoy }, new HeroJoySound());

    /// <summary>
    /// Lamp is named twice among three, as is Ropes in the second pass, so each has two shares to
    /// one of its neighbour.
    /// </summary>
    static void Promenade(Site site) => site.Scatter(24, Lamp, Palm, Lamp).Scatter(15, Ropes, Ropes, OldAnchor);

    static void Palms(Site site) => site.Scatter(19, Palm, Palm, Sunshade).Scatter(26, Ropes, OldAnchor, Sandcastle);

    static void Sands(Site site) => site.Scatter(20, Sunshade, Palm).Scatter(22, Sandcastle, OldAnchor);

    /// <summary>
    /// Lamps have a pass to themselves, so no tree can turn up among the barrels and ropes.
    /// </summary>
    static void Wharf(Site site) => site.Scatter(32, Lamp).Scatter(14, Barrels, Ropes, Ropes, OldAnchor);
}
