/*
 * Lays the arched bridge over a pond, with piers, lilies and carp that leap as the car comes. The
 * arch is a road shape of its own, and Bridge reads the ground back from its site, so rail, deck
 * and piers follow whatever road is there. Koi makes each fish with its trigger and two sprays,
 * and the shared KoiLeap moves them by node name.
 */
namespace Vroomery.Content;

// The red bridge over the carp pond.
static partial class JapanProps
{
    public const float BridgeBegins = 70;

    const float BridgeLength = 140, KoiReach = 26;

    /// <summary>
    /// Slopes of 48 and -48 with no key between make a parabola that tops out at 48 / 4 = 12. The
    /// fish shows only from 0.02 to 0.98, so it is out of sight at both ends. Rise and Dive must
    /// match the names given in Koi.
    /// </summary>
    static readonly Clip KoiLeap = new Clip(1.3f).Show("koi", 0.02f, 0.98f)
        .MoveX("koi", Curve.Straight(0, KoiReach)).MoveY("koi", new Curve(new(0, 0, SlopeOut: 48), new(1, 0, SlopeIn: -48)))
        .Turn("koi", Curve.Straight(60, -60))
        .Sounding().At<Emitter>(0, "Rise", drops => drops.Play()).At<Emitter>(0.97f, "Dive", drops => drops.Play());

    /// <summary>The road under <see cref="Bridge"/>.</summary>
    public static readonly RoadShape BridgeArch =
        new((BridgeBegins, 0), (BridgeBegins + BridgeLength / 2, 1.6f), (BridgeBegins + BridgeLength, 0));

    public static void Bridge(Site site)
    {
        const float PierSpacing = 14, KoiSpacing = 30;

        site.At(0, Props.Water(BridgeLength, Colour.Hex("#4FC3E8")));
        var path = Terrain.Path(BridgeLength, site.GroundAt);
        site.Node.Band(path, Festive["rail"], LevelOrder.Landmarks);
        site.Node.Band(path, Festive["deck"], LevelOrder.Ground + 6);
        foreach (var end in new[] { 0, BridgeLength })
            site.Node.Show(Festive["endPost"], LevelOrder.Landmarks + 1).At(end, 0);
        // Nine piers, at 14 to 126; the ends have posts instead. Scaling by the drop from road to
        // water relies on a pier picture one unit high that hangs from its top.
        for (var x = PierSpacing; x < BridgeLength; x += PierSpacing)
        {
            site.Node.Show(Festive["pier"], LevelOrder.Ground + 5).At(x, site.GroundAt(x)).Scaled(1, site.GroundAt(x) - Props.Waterline);
            site.Node.Show(Festive["pierFoot"], LevelOrder.Ground + 5).At(x, Props.Waterline);
            site.Node.Show(Festive["lily"], LevelOrder.Ground + 5).At(x - Dice.Between(3f, 9), Props.Waterline - Dice.Between(1.5f, 5))
                .Animated(Idle.Bob(0.1f, 2.5f), Idle.PhaseAt(x));
        }
        // Stopping a leap's reach before the end gives fish at 14, 44, 74 and 104, and the last
        // comes down at 130, still over the pond.
        for (var x = PierSpacing; x < BridgeLength - KoiReach; x += KoiSpacing)
            Koi(site.Node).At(x, Props.Waterline - 1.5f);
    }

    static Node Koi(Node parent)
    {
        var pool = parent.AddChild("Koi");
        pool.Show(Festive["koi"], LevelOrder.Things).Off();
        Sparks.Spray(pool, Festive["drop"]).Node.Named("Rise");
        Sparks.Spray(pool, Festive["drop"]).Node.Named("Dive").At(KoiReach, 0);
        // The trigger spans 16 to 8 before the fish, so the leap begins while the car is still
        // short of it.
        return pool
            .With(new BoxCollider { Size = new(8, 40), Offset = new(-12, 0), IsTrigger = true })
            .With(new Sound { clip = Sfx.Splash, _volume = 0.6f })
            .ExcitedByCar(new Clip(1), KoiLeap);
    }
}
