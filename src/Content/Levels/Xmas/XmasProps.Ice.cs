namespace Vroomery.Content;

// The frozen ponds and who plays about them.
public static partial class XmasProps
{
    const float PondScale = 1.4f;

    static readonly StateGraph PenguinsFlight = new StateGraph()
        .State("Waddling", new Clip(0.8f).Looped().Turn("body", -7, 7, -7).Turn("wingLeft", 0, -30, 0).Turn("wingRight", 30, 0, 30))
        .State("Flying", new Clip(0.7f).Looped().Swap("eyes", "eyesHappy").At<Speaker>(0, squawk => squawk.Play())
            .Turn("wingLeft", -20, -100, -20, -100, -20, -100, -20).Turn("wingRight", 20, 100, 20, 100, 20, 100, 20))
        .State("Landing", new Clip(0.3f).Squash("body", 0.7f, 1.15f, 1).At<Penguin>(0, penguin => HopAside(penguin.Node)), then: "Landed")
        .State("Landed", new Clip(0.7f).Looped().Swap("eyes", "eyesHappy").Turn("wingLeft", 0, -50, 0).Turn("wingRight", 0, 50, 0))
        .When("Waddling", "Flying", penguin => penguin.Flag("isFly"))
        .When("Flying", "Landing", penguin => !penguin.Flag("isFly"));

    static readonly StateGraph IceBreaking = new StateGraph { BlendSeconds = 0.02f }
        .State("Whole", new Clip(1).Hide("Seal"))
        .State("Cracked", Cracking(1).Hide("Seal"))
        .State("Holed", Cracking(2).Show("hole").ScaleY("Seal", 0, 1.25f, 0.9f, 1).At<Speaker>(0.3f, bark => bark.Play()))
        .State("Shattered", Cracking(3).Show("hole"))
        .On("crack1", "Whole", "Cracked")
        .On("crack2", "Cracked", "Holed")
        .On("crack3", "Holed", "Shattered");

    /// <summary>Penguins in the road, who love being bowled into the air. Wants level road.</summary>
    public static Prop Penguins(int count) => Props.Row(count, every: 9, site =>
    {
        const float Height = 4;

        var penguin = site.Node.Puppet(Picture("penguin"), order: LevelOrder.Things + 1).At(0, Height / 2);
        penguin.Animated(PenguinsFlight, site.Phase).With(
            new Body { Mass = 0.6f },
            new CapsuleCollider { Size = new(2.4f, Height) },
            new CircleCollider { Radius = 1.5f, IsTrigger = true },
            new Speaker { Clip = Sfx.Penguin },
            new Sound { clip = Sfx.SnowPuff },
            new Penguin
            {
                forceOnCollision = new(Dice.Between(26f, 33), Dice.Between(10f, 15)), rotateAngle = 440,
                particle = Sparks.Spray(penguin, Land["clump"], Colour.White),
            });
    });

    /// <summary>Ice that cracks ahead of the wheels but holds, and a seal who comes up to look. Wants level road.</summary>
    public static void Pond(Site site)
    {
        const float Notice = 9;

        var pond = site.Node.AddChild("Pond");
        var ice = pond.Puppet(Picture("ice"), order: LevelOrder.Ground + 1).Scaled(PondScale, 1).Animated(new Clip(6).Looped()
            .MoveX("fish1", -3, 3, -3).MoveX("fish2", 2, -2, 2).ScaleX("fish1", Swimming(1)).ScaleX("fish2", Swimming(-1)), site.Phase);
        pond.Puppet(Picture("seal"), order: LevelOrder.Things).Named("Seal").At(ice["hole"].LocalPosition.X * PondScale, 0.3f)
            .With(new Speaker { Clip = Sfx.Penguin, Pitch = 0.65f })
            .Animated(new Clip(0.7f).Looped().MoveY("ball", 0, 1.4f, 0).Spin("ball", 1)
                .Turn("wingLeft", 0, -40, 0).Turn("wingRight", 0, 40, 0));
        pond.Animated(IceBreaking).With(new Sound { clip = Sfx.IceCrack });
        IceSheet(pond);

        var cracks = pond.Add<CrackAnimation>();
        foreach (var id in new[] { 1, 2, 3 })
        {
            var x = ice[$"crack{id}"].LocalPosition.X * PondScale;
            Sparks.Spray(pond, Things["shard"], Colour.White).Node.Named($"Shards{id}").At(x, 0);
            site.At(x - Notice, gate => gate.Once(cracks, one => one.SetIntAnimation(id)));
        }
    }

    // However it came down, it gets to its feet on the verge: nobody should seem to be run over.
    static void HopAside(Node penguin)
    {
        const float Seconds = 0.25f, Verge = 1.6f;

        penguin.TurnTo(0, Seconds);
        penguin.MoveYTo(penguin.Position.Y + Verge, Seconds);
    }

    // A hair above the road and not tagged as it, so that the wheels drive on but leave no groove.
    static void IceSheet(Node pond)
    {
        const float Half = 14 * PondScale, Shore = 3, Lift = 0.06f;

        pond.AddChild("Ice").OnLayer(ConstantsCars.Road).With(new EdgeCollider
        {
            Points = [new(-Half - Shore, -Lift), new(-Half, Lift), new(Half, Lift), new(Half + Shore, -Lift)], Friction = 0.3f,
        });
    }

    static Clip Cracking(int newest)
    {
        var clip = new Clip(0.4f).Sounding().Scale($"crack{newest}", 0.2f, 1, 1, 1)
            .At<Emitter>(0, $"Shards{newest}", shards => shards.Play());
        for (var id = 1; id <= newest; id++)
            clip.Show($"crack{id}");
        return clip;
    }

    /// <summary>Faces one way for the first half of a clip, and the other way for the second.</summary>
    static Curve Swimming(float way) => new((0, 0), (0.04f, way), (0.46f, way), (0.54f, -way), (0.96f, -way), (1, 0));
}
