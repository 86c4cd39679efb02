/*
 * Builds the sea side of the harbour: a suspension bridge, leaping dolphins, a whale and a tug.
 * Bridge and Dolphins take a size and return a Prop that does its building once it is given a
 * site, while Whale and Tug take the site directly. The creatures and the tug pair a calm clip
 * with one for when the car comes. Clips find their moving parts by node name, so a name and its
 * clip must change together.
 */
namespace Vroomery.Content;

// The bridge, and who is in the sea behind the road. The road hides whatever of them is under water.
static partial class HarbourProps
{
    /// <summary>From tower to tower.</summary>
    const float Span = 32;

    static readonly Colour Spume = Colour.Hex("#D6F4FD");

    public static Colour Sea => Colour.Hex("#3DB4E6");

    /// <summary>A suspension bridge from here on, over level road: half a span at each end, and that many between.</summary>
    public static Prop Bridge(int spans) => site =>
    {
        var length = (spans + 1) * Span;
        site.At(0, Props.Water(length, Sea));
        var bridge = site.Node.AddChild("Bridge");
        bridge.Band(Terrain.Path(length, _ => 0), Pictures["deck"], LevelOrder.Ground + 6);

        List<Emitter> dust = [];
        // Towers stand half a span in, so two spans give a length of 96 with towers at 16, 48 and
        // 80. Each but the last carries the cables to the next. Each dust emitter reaches 16 to
        // either side of its tower, so together they cover the deck from end to end.
        for (var i = 0; i <= spans; i++)
        {
            var x = (i + 0.5f) * Span;
            bridge.Show(Pictures["tower"], LevelOrder.Ground + 5).At(x, 0);
            bridge.Show(Pictures[i < spans ? "cables" : "stay"], LevelOrder.Ground - 1).At(x, 0);
            dust.Add(bridge.AddChild("Dust").At(x, -1.8f).Add(new Emitter
            {
                Emitting = false, Area = new(-Span / 2, 0, Span, 0), PerSecond = 26, Colours = [Palette.Cream],
                Order = LevelOrder.Ground + 5, Gravity = 9, Size = (0.2f, 0.45f), Life = 0.8f,
            }));
        }
        bridge.Show(Pictures["stay"], LevelOrder.Ground - 1).At(Span / 2, 0).Mirrored();
        bridge.Show(Pictures["newel"], LevelOrder.Ground + 7);
        bridge.Show(Pictures["newel"], LevelOrder.Ground + 7).At(length, 0);
        bridge.With(
            new BoxCollider { Size = new(length, 8), Offset = new(length / 2, 2), IsTrigger = true },
            new BridgeParticlesController { _particles = [.. dust], _audioClip = Sfx.BridgeLoop },
            new BridgeSounds { birds = Sfx.Gull, columnPass = Sfx.ColumnPass });
    };

    /// <summary>A pair that leap along ahead of the car, over that much level road.</summary>
    public static Prop Dolphins(float length) => site =>
    {
        const float Lead = 9;

        var course = site.Gate("Dolphins", length).At(length / 2, 0)
            .With(new Sound { clip = Sfx.Dolphin }, new SoundMudWater { minVol = 0.3f });
        // The dolphins are placed 9 and 14 ahead of this node, so its right limit stops 18 short
        // of the end: over 100 the limits are -50 and 32, which puts Small at 46.
        var pair = course.AddChild("Pair").With(new FollowObject { leftHLimit = -length / 2, rightHLimit = length / 2 - 2 * Lead });
        pair.Show(Pictures["dolphin"], LevelOrder.Scenery).Named("Big").At(Lead, -2.5f);
        pair.Show(Pictures["dolphin"], LevelOrder.Scenery).Named("Small").At(Lead + 5, -2.5f).Scaled(0.7f);
        Splash(pair.AddChild("Wake").At(Lead + 3, 1));
        // Small turns on to -430, which is -70 less a full 360, so it somersaults once and still
        // dives at Big's angle. Event times are shares of the clip: 0.85 of 1.25 seconds is about
        // 1.06.
        course.ExcitedByCar(
            new Clip(1).Hide("Big").Hide("Small"),
            new Clip(1.25f).Looped().Sounding(0.15f)
                .MoveY("Big", Leap(10)).MoveX("Big", Curve.Straight(-3, 3)).Turn("Big", Curve.Straight(70, -70))
                .MoveY("Small", Leap(8)).MoveX("Small", Curve.Straight(-3, 3)).Turn("Small", Curve.Straight(70, -430))
                .At<SoundMudWater>(0.85f, water => water.PlaySplash(Sfx.Splash)).At<Emitter>(0.85f, spray => spray.Play()));
    };

    public static void Whale(Site site) => site.Performer(Pictures, "whale", Sfx.Whale,
        new Clip(3).Looped().MoveY("whale", -2.6f, -2, -2.6f).Scale("spout", 0, 0.35f, 0),
        new Clip(1.2f).Looped().MoveY("whale", 0.6f, 1.6f, 0.6f).Turn("whale", 2, 9, 2).Scale("spout", 0.9f, 1.15f, 0.9f, 1.15f, 0.9f));

    public static void Tug(Site site)
    {
        var tug = site.Performer(Pictures, "tug", Sfx.ShipHorn,
            new Clip(3).Looped().Turn("tug", -2, 2, -2).MoveY("tug", 0.6f, 1, 0.6f),
            new Clip(0.6f).Looped().Turn("tug", -4, 5, -4).MoveY("tug", 1, 1.6f, 1).Squash("tug", 1, 1.12f, 1));
        // Hung on the moving part rather than on the site, so the steam's source rocks with the
        // funnel. Four puffs a second that live 1.6 seconds keep about six in the air.
        tug["tug"].Emit("Steam", new()
        {
            PerSecond = 4, Area = new(-3.4f, 10, 0, 0), Direction = (95, 115), Speed = 3, Size = (1.2f, 1.8f), Life = 1.6f,
            SizeOverLife = Curve.Straight(0.6f, 1.6f), Order = -1,
        });
    }

    /// <summary>
    /// The end slopes are those of the parabola 4 * height * t * (1 - t): a height of 10 leaves at
    /// 40, tops out at 10 halfway and comes down at -40.
    /// </summary>
    static Curve Leap(float height) => new(new(0, 0, 4 * height, 4 * height), new(0.5f, height), new(1, 0, -4 * height, -4 * height));

    /// <summary>
    /// The drops stay in the node's own space, so they travel along with the pair instead of being
    /// left behind.
    /// </summary>
    static void Splash(Node place) => Sparks.Spray(place, Props.Playthings["drop"], Spume).InWorldSpace = false;
}
