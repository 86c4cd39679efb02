/*
 * Builds the animated sweets that stand along the road: cakes, a gingerbread runner, gummy bears,
 * piping bags and popcorn boxes. Each is a Prop that adds nodes at a site, and the animation clips
 * and graphs are shared by all copies. Cakes and piping bags first take a stretch of road, which
 * keeps later scatter off them, and throw their icing with emitters from Cream.
 */
namespace Vroomery.Content;

/// <summary>The sweets that have faces.</summary>
static class SweetsFolk
{
    const string Squirt = "Squirt", DanceNumber = "RandomIndex";

    /// <summary>A paler icing is lost against the pink hills.</summary>
    static readonly Colour Raspberry = Colour.Hex("#FF5C93");

    static readonly Clip Content = new Clip(2.6f).Looped().Blinking().Turn("top", -2, 2, -2).Turn("cherry", 10, -10, 10);

    /// <summary>
    /// The body starts already flattened to 0.5, and the short blend lets that show at once. The
    /// tracks end at 1 for squash and 0 for moves, so the cake settles back into shape.
    /// </summary>
    static readonly StateGraph Splat = new StateGraph { BlendSeconds = 0.03f }.State("Tort", new Clip(1.4f).Laughing(0.95f)
        .Squash("body", 0.5f, 1.25f, 0.8f, 1.1f, 0.94f, 1.03f, 1).MoveY("top", 0, 5, 0, 0.6f, 0).MoveY("cherry", 0, 2.5f, 2, 0, 0));

    /// <summary>
    /// Squirt names both the trigger and the state it leads to from Hanging. The clip itself plays
    /// the cream and, at 0.15, the hero's reaction, so firing the trigger is enough to run both in
    /// step.
    /// </summary>
    static readonly StateGraph Piping = new StateGraph()
        .State("Hanging", new Clip(2.4f).Looped().Blinking().Turn("body", -6, 6, -6))
        .State(Squirt, new Clip(0.9f).Laughing(0.95f).Squash("body", 1, 1.3f, 0.8f, 1.1f, 1)
            .At<Emitter>(0, cream => cream.Play())
            .At<PlayCakeAnimation>(0.15f, splash => splash.PlayCakeAnimationHero()), then: "Hanging")
        .On(Squirt, "Hanging", Squirt);

    /// <summary>
    /// Each dance returns to Choosing, which draws a new number. 1 gives Wave and 2 gives Jump;
    /// Rock has no condition, so it takes what is left and belongs after the other two.
    /// </summary>
    static readonly StateGraph Dances = new StateGraph()
        .State("Choosing", new Clip(0.2f), behaviour: new RandomAnimPlay { parameter = DanceNumber, animationCount = 4 })
        .State("Wave", new Clip(1.2f).Blinking().Turn("armRight", 0, 90, 40, 90, 40, 90, 0).Turn("head", 0, 10, 0), then: "Choosing")
        .State("Jump", new Clip(1).MoveY("body", 0, 2, 0, 2, 0)
            .Turn("armLeft", 0, -80, 0, -80, 0).Turn("armRight", 0, 80, 0, 80, 0), "Choosing")
        .State("Rock", new Clip(1.2f).Turn("body", 0, 14, -14, 14, -14, 0).Turn("head", 0, -10, 10, -10, 10, 0), then: "Choosing")
        .After("Choosing", "Wave", animator => animator.Number(DanceNumber) == 1)
        .After("Choosing", "Jump", animator => animator.Number(DanceNumber) == 2)
        .After("Choosing", "Rock");

    /// <summary>
    /// Raspberry is read here, while the fields are being initialised in written order, so it has
    /// to stay declared above this line.
    /// </summary>
    public static readonly Prop Cake = CakeOf("cake", Raspberry), Cupcake = CakeOf("cupcake", Palette.Violet);
    public static readonly Prop Gingerbread = Props.Runner(Drawn("runner"), Sfx.ElfGiggle, length: 90);

    /// <summary>
    /// Colour and pitch are drawn once per bear, as it is built.
    /// </summary>
    public static void GummyBear(Site site) => site.Character("GummyBear", Drawn("gummy"), Dances).Tinted(Dice.Pick(SweetsProps.Flavours))
        .With(new Speaker { Clip = Sfx.Squeak, Pitch = Dice.Between(0.8f, 1.4f) }, new SoundOnTrigger());

    /// <summary>Squirts cream on the hero as he passes under it.</summary>
    public static void PipingBag(Site site)
    {
        // The nozzle hangs from the bag's node, not from the scaled puppet, so its height is
        // scaled by hand: 6.4 * 1.15 = 7.36.
        const float Scale = 1.15f, Nozzle = 6.4f * Scale;

        site.Take(8);
        var bag = site.Stand(site.Node.AddChild("PipingBag"));
        bag.Puppet(Drawn("pipingBag"), order: LevelOrder.Landmarks).Scaled(Scale);
        // Aimed mostly downwards, as 270 is straight down, and slower and shorter-lived than the
        // cream of a cake.
        var cream = Cream(bag.AddChild("Nozzle").At(0, Nozzle), Raspberry, (235, 320));
        (cream.Speed, cream.Life) = ((6, 24), 0.42f);
        var animator = bag.Add(new Animator { Graph = Piping, Phase = site.Phase });
        bag.With(
            new BoxCollider { Size = new(1, 12), IsTrigger = true },
            new PlayCakeAnimation { cakeSound = Sfx.CakeSplat },
            new TriggerEventController { colliderEnter = { { animator, one => one.Fire(Squirt) } } });
    }

    public static void Popcorn(Site site)
    {
        var box = site.Character("Popcorn", Drawn("popcorn"), null, 1.1f).ExcitedByCar(
            new Clip(2).Looped().Blinking().Squash("body", 1, 1.04f, 1),
            new Clip(0.3f).Looped().Laughing(1).Squash("body", 0.9f, 1.1f, 0.9f).Turn("body", -4, 4, -4));
        // About 31 kernels a run, 26 a second for 1.2 seconds, ordered one below Things.
        site.OnlyNearCar(box.Emit("Kernels", new Emitter
        {
            Sprites = [SweetsProps.Things["kernel"]], Order = LevelOrder.Things - 1, PerSecond = 26, Seconds = 1.2f,
            Direction = (60, 120), Speed = (12, 21), Gravity = 28, Size = (1.3f, 1.9f), Spin = (-300, 300), Life = 1.3f,
        }).At(0, 5.5f).With(new ParticlesSound { audioClip = Sfx.Popcorn, particlesNeedForPlaySound = 1, particlesCountForNextStep = 4 }));
    }

    /// <summary>
    /// Returns a prop that holds the drawing's name and the icing, and builds separate nodes for
    /// each site.
    /// </summary>
    static Prop CakeOf(string name, Colour icing) => site =>
    {
        site.Take(7);
        // Sunk by 0.4 and turned to the road's slope; the collider and both creams turn with it.
        var cake = site.Node.AddChild("Cake").At(0, -0.4f).Turned(site.Slope);
        cake.Puppet(Drawn(name), order: LevelOrder.Things + 1).Animated(Content, site.Phase);
        var middle = cake.AddChild("Middle").At(0, 3);
        cake.Animated(Splat).With(
            new BoxCollider { Size = new(4, 7), Offset = new(0, 3.5f), IsTrigger = true },
            new CakeSplash
            {
                cakeSound = Sfx.CakeSplat, splashRight = Cream(middle, icing, (15, 80)), splashLeft = Cream(middle, icing, (100, 165)),
            });
    };

    /// <summary>
    /// Starts from Spray and keeps its gravity, spin and waiting to be played, but throws 36
    /// dollops instead of 12, and much faster. Icing fills two of the three colours, so white is
    /// the rarer one.
    /// </summary>
    static Emitter Cream(Node parent, Colour icing, Spread direction)
    {
        var cream = Sparks.Spray(parent, SweetsProps.Things["dollop"], icing, icing, Colour.White);
        (cream.Direction, cream.Burst, cream.Size, cream.Speed, cream.Drag) = (direction, 36, (0.9f, 2), (14, 64), 1.5f);
        return cream;
    }

    /// <summary>
    /// Mouth and eyes change over the same span, so the face returns to normal in one go; the
    /// drawing needs parts of those names.
    /// </summary>
    static Clip Laughing(this Clip clip, float until) => clip.Swap("mouth", "glee", 0, until).Hide("eyes", 0, until);

    public static Drawing Drawn(string name) => Art.Of($"levels/sweets/{name}");
}
