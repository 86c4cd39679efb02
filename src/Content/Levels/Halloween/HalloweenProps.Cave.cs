/*
 * Builds the crystal cave and the bats, both those asleep under its roof and those that wheel in
 * the sky. BatCave lays a back wall and a near wall along a flat floor, hangs bats at even steps,
 * and puts one wide gate over it all. The gate tells the Cave component when the car enters and
 * leaves, and the CaveWall graph fades the near wall by two flags. Each sleeping bat has its own
 * trigger, which wakes it separately.
 */
namespace Vroomery.Content;

// The crystal cave and its bats.
static partial class HalloweenProps
{
    const string Woken = "Woken";

    // A bat sleeps upside down, wrapped in its wings, and flies off ahead of the car.
    static readonly StateGraph BatLife = new StateGraph { BlendSeconds = 0.25f }
        .State("Asleep", new Clip(2).Looped().Turn("bat", 172, 188, 172)
            .ScaleX("wingLeft", 0.25f, 0.25f).ScaleX("wingRight", 0.25f, 0.25f))
        .State("Flying", Flapping(new Clip(2.4f), beats: 10)
            .MoveX("bat", Curve.Straight(0, 80)).MoveY("bat", 0, -2, 1, -1, 4, 22).Sounding(),
            then: "Away")
        .State("Away", new Clip(1).Hide("bat"))
        .When("Asleep", "Flying", animator => animator.Flag(Woken));

    /// <summary>
    /// Opening has no next state, so the wall stays clear until ShouldFadeIn is set. Any lets a car
    /// that returns early interrupt the shutting. The clips fade a part called "Wall", the name
    /// BatCave gives the node.
    /// </summary>
    static StateGraph CaveWall => new StateGraph()
        .State("Shut")
        .State("Opening", new Clip(0.35f).Fade("Wall", 1, 0))
        .State("Shutting", new Clip(0.6f).Fade("Wall", 0, 1), then: "Shut")
        .When(StateGraph.Any, "Opening", animator => animator.Flag("ShouldFadeOut"))
        .When("Opening", "Shutting", animator => animator.Flag("ShouldFadeIn"));

    /// <summary>From here on, over level road. Its near wall clears before the car gets to it.</summary>
    public static Prop BatCave(float length) => site =>
    {
        const float Mouth = 11, Ceiling = 10.6f, BatSpacing = 13;

        var (root, floor) = (site.Node.AddChild("Cave"), Terrain.Path(length, _ => 0));
        // The near wall gets its own node, so that it can fade while the inside and the mouths
        // stay visible.
        var wall = root.AddChild("Wall").With(new Fader());
        root.Band(floor, Pictures["caveInside"], LevelOrder.Landmarks - 1);
        wall.Band(floor, Pictures["caveWall"], LevelOrder.Front);
        foreach (var (x, facing) in new[] { (0, 1), (length, -1) })
        {
            root.Show(Pictures["caveMouth"], LevelOrder.Landmarks - 2).At(x, 0).Scaled(facing, 1);
            wall.Show(Pictures["caveLip"], LevelOrder.Front).At(x, 0).Scaled(facing, 1);
        }

        List<Animator> bats = [];
        // The first bat hangs at 13 and the last short of the far end: a length of 140 gives ten,
        // 80 gives six, and 13 or less gives none.
        for (var x = BatSpacing; x < length; x += BatSpacing)
            bats.Add(SleepingBat(root).At(x, Ceiling - Dice.Value).Require<Animator>());

        var cave = root.Animated(CaveWall).Add(new Cave { batAnimators = [.. bats] });
        // Centred on the cave and 22 longer, the gate reaches 11 beyond each end, so the wall
        // begins to clear before the car is inside. The bats' animators are rebound before
        // EnterCave runs.
        site.Gate("Inside", length + 2 * Mouth).At(length / 2, 0).With(new TriggerEventController
        {
            colliderEnter = { { cave, one => one.RebindBatsAnimators() }, { cave, one => one.EnterCave() } },
            colliderExit = { { cave, one => one.ExitCave() } },
        });
        site.At(length / 2, middle => middle.Take(length / 2 + Mouth + 4));
    };

    /// <summary>A few that wheel about in the sky over the next 100.</summary>
    public static void Bats(Site site)
    {
        var wheeling = Flapping(new Clip(3).Looped(), beats: 9).MoveX("bat", -3, 3, -3).MoveY("bat", 0, 1.5f, 0, 1.5f, 0);
        for (var ahead = 0; ahead < 100; ahead += 17)
            site.Node.Puppet(Pictures, "bat", LevelOrder.Backdrop)
                .At(ahead, site.GroundAt(ahead) + Dice.Between(15f, 21), Dice.Between(6f, 14))
                .Animated(wheeling, Dice.Value).With(new KeepAnimatorState());
    }

    static Node SleepingBat(Node cave) => cave.Puppet(Pictures, "bat", LevelOrder.Things).Animated(BatLife, Dice.Value).With(
        new BoxCollider { Size = new(20, 24), IsTrigger = true }, new Sound { clip = Sfx.Bats, _volume = 0.5f },
        new OnColliderPlayAnimation { boolParameterValue = Woken }, new AnimatorKeeper());

    /// <summary>
    /// An odd number of keys makes the wings end where they began, so a looped clip closes: 2 beats
    /// give 35, -35, 35, -35, 35. The right wing gets the opposite signs to mirror the left.
    /// </summary>
    static Clip Flapping(Clip clip, int beats)
    {
        float[] Strokes(float degrees) => [.. Enumerable.Range(0, 2 * beats + 1).Select(i => i % 2 == 0 ? degrees : -degrees)];
        return clip.Turn("wingLeft", Strokes(35)).Turn("wingRight", Strokes(-35));
    }
}
