/*
 * Makes the things that answer a passing car: flags and lanterns that blow about, a drum, a gong,
 * a tree that sheds petals and pigeons that take off. Flags and lanterns share InCarsWind, which
 * adds a trigger and a component that drives a dial in a state graph. The pigeons instead play one
 * long clip, built by Round, which finds birds, sounds and sprays under the flock's node. The
 * graphs and that clip are static and shared, so node names must be the same in every copy.
 */
using static Vroomery.Content.Props;

namespace Vroomery.Content;

// What stirs as the car goes by.
static partial class JapanProps
{
    const int Flock = 4;
    /// <summary>
    /// Names the graph's dial and is also handed to CurveFlags, which has to set the same
    /// parameter.
    /// </summary>
    const string Wind = "value";

    /// <summary>
    /// The dial picks a position in the clip instead of letting it run: its start is blown fully
    /// left, its middle hangs straight and its end is fully right.
    /// </summary>
    static readonly StateGraph FlagInWind = new StateGraph()
        .Dial("Blown", Blown(new(1), ("clothTop", 34), ("clothMiddle", 22), ("clothEnd", 22)), Wind);

    static readonly StateGraph LanternsInWind = new StateGraph()
        .Dial("Blown", Blown(new(1), ("lantern1", 60), ("lantern2", 48), ("lantern3", 64), ("lantern4", 50), ("lantern5", 58)), Wind);

    static readonly Clip FlocksRound = Round();

    static Drawing Festive => Art.Of("levels/japanFestival");

    public static LooseThing[] Dolls =>
        [.. Festive.Sprites("redDoll", "tealDoll", "sunDoll").Select(doll => new LooseThing(doll, Sfx.Crate))];

    public static void Drum(Site site) => TrampolineOf(parent => parent.Show(Festive["taiko"], LevelOrder.Things).Scaled(1.1f))(site);

    public static Prop Flags(int count) => Row(count, every: 8, site =>
    {
        site.Take(6);
        var flag = site.Stand(site.Node.Puppet(Festive, "flagPole", LevelOrder.Landmarks));
        // Flags 8 apart move on two places in the palette, so neighbours differ: at 100 the count
        // is 25, at 108 it is 27.
        var colour = Palette.Party[(int)(site.X / 4) % Palette.Party.Length];
        foreach (var cloth in new[] { "clothTop", "clothMiddle", "clothEnd" })
            flag[cloth].Require<SpriteView>().Colour = colour;
        // The idle sway goes on the pole and the wind's graph on the flag as a whole, where it
        // turns only the cloths, so the two don't fight over a part.
        flag["flagPole"].Animated(Idle.Sway(1.2f, 3), site.Phase);
        InCarsWind(flag, FlagInWind, reach: 7, Sfx.FlagFlap);
    });

    public static void Lanterns(Site site)
    {
        site.Take(11);
        var line = site.Stand(site.Node.Puppet(Pictures, "lanternLine", LevelOrder.Landmarks), footWidth: 12);
        // The pulse changes each lantern's size while the wind changes its angle, so both can run
        // at once.
        line.Enlivened(line["lanternLine"].Children.Select(lantern => (lantern.Name, Idle.Pulse(1.12f, 1.8f))));
        InCarsWind(line, LanternsInWind, reach: 10, Sfx.Sparkle);
    }

    public static void ShowerTree(Site site) => site.SheddingTree(Pictures["cherry"], Sfx.Dandelion, new()
    {
        Sprites = [Pictures["petal"]], Colours = [Palette.Pink, Colour.Hex("#FF5C93"), Colour.White], Burst = 60, Area = new(-6, -2, 12, 5),
        Direction = (180, 360), Speed = (7, 20), Drag = 1.6f, Wind = new(0, -2), Flutter = 2,
        Size = (1, 1.6f), Angle = (0, 360), Spin = (-200, 200), Life = (1.6f, 2.4f),
    });

    /// <summary>
    /// The excited clip isn't looped: the swings shrink from 22 to 0, so the gong comes to rest,
    /// while the ripple grows and fades out.
    /// </summary>
    public static void Gong(Site site) => site.Performer(Festive, "gongFrame", Sfx.LanternGong,
        calm: new Clip(3).Looped().Turn("gong", -3, 3, -3),
        excited: new Clip(1.6f).Turn("gong", 0, 22, -18, 12, -7, 0).Swap("gongAsleep", "gongAwake")
            .Show("ripple").Scale("ripple", 1, 2.2f, 2.6f).Fade("ripple", 1, 0.3f, 0));

    /// <summary>They peck in the road, scatter before the car, and fly a round back to their places.</summary>
    public static void Pigeons(Site site)
    {
        const float Spacing = 4.8f, Notice = 13;

        var flock = site.Node.AddChild("PigeonAnim");
        // The names Bird, Pecking and Flying with their number are what Round animates, and both
        // loops count to Flock. The flier starts switched off until the clip swaps it in.
        for (var i = 0; i < Flock; i++)
        {
            var bird = flock.AddChild($"Bird{i}").At(i * Spacing, site.GroundAt(i * Spacing) + i % 2 * 0.5f);
            bird.Puppet(Festive, "pigeon", LevelOrder.Things).Named($"Pecking{i}").Scaled(i % 2 == 0 ? -1 : 1, 1)
                .Animated(new Clip(1.5f).Looped().Turn("pigeonHead", 0, 0, -60, -10, -60, 0, 0), Idle.PhaseAt(i));
            bird.Puppet(Festive, "flier", LevelOrder.Front).Named($"Flying{i}").Off()
                .Animated(new Clip(0.24f).Looped().ScaleY("wing", 1, -0.7f, 1), Idle.PhaseAt(i));
        }
        Sparks.Spray(flock, Festive["feather"], Colour.White).Gravity = 12;
        // The trigger runs from 13 before the first bird to 32.2 beyond it. The animator starts
        // disabled, so the birds go on pecking until the car comes. The order of the two sounds
        // matters, as Round plays them by index.
        flock.With(
            new BoxCollider { Size = new(2 * Notice + Flock * Spacing, 14), Offset = new(Flock * Spacing / 2, 4), IsTrigger = true },
            new Animator { Graph = FlocksRound, Enabled = false },
            new Sound { clips = [Sfx.WingFlutter, Sfx.Pigeon] },
            new PlayAnimation(),
            new Pigeon());
    }

    static Clip Round()
    {
        const float TakeOff = 0.002f, Turn = 0.45f;

        var round = new Clip(6)
            .At<Sound>(TakeOff, sound => sound.PlaySoundClip(0)).At<Sound>(0.05f, sound => sound.PlaySoundClip(1))
            .At<Emitter>(TakeOff, feathers => feathers.Play())
            .At<Pigeon>(1, flock => flock.Reset());
        // Each bird has its own distance and height, 62, 67, 72 and 77 out and 8, 13, 11 and 9 up,
        // so the flock spreads. Every track comes back to 0, which returns the birds to their
        // places, and the flier is flipped around 0.45, where it turns for home. At 0.99 the
        // pecking bird takes over again.
        for (var i = 0; i < Flock; i++)
        {
            var (far, high) = (62 + 5 * i, 8 + i * 5 % 7);
            round.Swap($"Pecking{i}", $"Flying{i}", TakeOff, 0.99f)
                .MoveX($"Bird{i}", new Curve(new(0, 0, SlopeOut: far * 3), (Turn, far), (1, 0)))
                .MoveY($"Bird{i}", new Curve(new(0, 0, SlopeOut: high * 12), (0.16f, high), (0.7f, high + 5), (1, 0)))
                .ScaleX($"Flying{i}", new Curve((Turn - 0.02f, 1), (Turn + 0.02f, -1)));
        }
        return round;
    }

    /// <summary>From blown to the left, through hanging, to blown to the right.</summary>
    static Clip Blown(Clip clip, params (string Part, float Degrees)[] parts)
    {
        // Turn changes the clip itself, so its result can be ignored here. A part given 34 goes
        // from -34 through 0 to 34.
        foreach (var (part, degrees) in parts)
            clip.Turn(part, Curve.Straight(-degrees, degrees));
        return clip;
    }

    /// <summary>
    /// The reach counts to either side, so 7 makes a trigger 14 wide. Its height of 50 also catches
    /// a car in mid-jump.
    /// </summary>
    static void InCarsWind(Node thing, StateGraph blown, float reach, SoundClip sound) => thing.Animated(blown).With(
        new BoxCollider { Size = new(2 * reach, 50), IsTrigger = true },
        new Sound { clip = sound },
        new CurveFlags { amplitude = 9, parametrName = Wind });
}
