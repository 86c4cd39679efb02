/*
 * Brings Santa, the elves, snow children, reindeer, snowman and bear to life. Builders assemble a
 * puppet, give it a state graph or a pair of clips, and add the sounds and controllers that the
 * graphs' timed calls look up by type or name. A gate made by Once sets Santa, an elf or a snow
 * child going when the car arrives, and from there triggers and finished clips move the graph on.
 * The graphs are static and shared, so whatever belongs to one figure alone must live in its
 * components.
 */
namespace Vroomery.Content;

// Who lives at the North Pole.
public static partial class XmasProps
{
    /// <summary>
    /// Both tap transitions answer the same trigger from any state, and the Id number decides
    /// between them, so Id must be right when Tap fires. Dash and Trick both call DisablePlay and
    /// fall back to Flying. The calls lean on what Santa builds: sound 0 is HoHo, sound 1 is
    /// SleighBells, and Trick finds its emitter by the child name Toys.
    /// </summary>
    static readonly StateGraph SantasFlight = new StateGraph()
        .State("Flying", Galloping(1.6f).Looped().MoveY("team", -0.3f, 0.3f, -0.3f).Turn("arm", 0, -25, 0, -25, 0).Blinking())
        .State("Dash", Galloping(2.4f).Turn("team", 0, 9, 6, 3, 0).Turn("santa", 0, 10, 10, 0).Turn("arm", 0, -60, -20, -60, -20, -60, 0)
            .At<Sound>(0, sound => sound.PlaySoundClip(0)).At<Sound>(0.3f, sound => sound.PlaySoundClip(1))
            .At<SantaController>(0, santa => santa.MoveOnTapFast())
            .At<SantaController>(0.6f, santa => santa.Slow())
            .At<SantaController>(1, santa => santa.DisablePlay()), then: "Flying")
        .State("Trick", Galloping(1.6f).Turn("team", 0, 360).Squash("sack", 1, 0.7f, 1.3f, 1, 1)
            .At<Sound>(0, sound => sound.PlaySoundClip(0))
            .At<Emitter>(0.3f, "Toys", toys => toys.Play())
            .At<SantaController>(0, santa => santa.Slow())
            .At<SantaController>(1, santa => santa.DisablePlay()), then: "Flying")
        .On(SantaController.Tap, StateGraph.Any, "Dash", santa => santa.Number(SantaController.Id) == SantaController.Dash)
        .On(SantaController.Tap, StateGraph.Any, "Trick", santa => santa.Number(SantaController.Id) == SantaController.Trick);

    /// <summary>
    /// Happy counts only while the elf is walking, so another one during the cheer does not start
    /// it again. The legs swing against each other: when legFront is at -28, legBack is at 28.
    /// </summary>
    static readonly StateGraph ElfsWalk = new StateGraph()
        .State("Walking", new Clip(0.6f).Looped().Turn("legFront", -28, 28, -28).Turn("legBack", 28, -28, 28).Turn("arm", 20, -20, 20)
            .MoveY("body", 0, 0.2f, 0, 0.2f, 0).Turn("head", -4, 4, -4))
        .State("Cheering", new Clip(1.1f).Sounding().MoveY("body", 0, 3, 0, 1.5f, 0)
            .Turn("arm", 0, -90, -60, -90, 0).Turn("parcel", 0, 50, 50, 0)
            .Turn("legFront", 0, 40, 0, 40, 0).Turn("legBack", 0, -40, 0, -40, 0), then: "Walking")
        .On(ElfController.Happy, "Walking", "Cheering");

    /// <summary>
    /// Runs one way: Startled ends Playing, the later states follow by themselves, and nothing
    /// leads back, so a child leaps once. Jumping, Falling and Leaving call Jump, Fall and Move as
    /// they begin. The first two take their length from SnowKidsAnimation, so that pose and
    /// movement share one timing; a plain number here would drift when those constants change.
    /// </summary>
    static readonly StateGraph SnowKidsLeap = new StateGraph()
        .State("Playing", new Clip(0.9f).Looped().Squash("body", 1, 0.92f, 1).Turn("armLeft", 0, -40, 0).Turn("armRight", 40, 0, 40))
        .State("Jumping", new Clip(SnowKidsAnimation.JumpSeconds).Sounding().Turn("armLeft", -50).Turn("armRight", 50)
            .At<SnowKidsAnimation>(0, kid => kid.Jump()), then: "Falling")
        .State("Falling", new Clip(SnowKidsAnimation.FallSeconds).Squash("body", 1, 1, 1.1f, 0.8f, 1)
            .At<SnowKidsAnimation>(0, kid => kid.Fall()), then: "Leaving")
        .State("Leaving", new Clip(0.6f).Looped().Turn("body", -9, 9, -9).Turn("armRight", 10, 60, 10)
            .At<SnowKidsAnimation>(0, kid => kid.Move()))
        .On(Startled, "Playing", "Jumping");

    /// <summary>
    /// Being a constant, it can stand below the graph that uses it. The gate in SnowKids must fire
    /// this same name.
    /// </summary>
    const string Startled = "Startled";

    public static readonly Prop Reindeer = Props.Runner(Picture("reindeer"), Sfx.SleighBells, length: 135);

    /// <summary>Waits in the sky a little way on.</summary>
    public static void Santa(Site site)
    {
        // Cruising is also the height that SantasClearance lets him sink to: above it he comes
        // down by 1 a second, and if he is less than 8 over the road he is lifted at once.
        var santa = site.Node.AddChild("Santa").At(32, SantasClearance.Cruising);
        santa.Puppet(Picture("santa"), order: LevelOrder.Things + 5).Scaled(0.85f);
        // Nothing flies yet, as this emitter neither loops nor plays when enabled. It waits for
        // the Trick state.
        Toys(santa, 9).Node.At(-3.5f, 2);
        santa.Emit("Stardust", new()
        {
            Sprites = [Land["twinkle"]], Colours = [Palette.Sun, Colour.White], Order = LevelOrder.Things, PerSecond = 8, PerUnit = 0.8f,
            Area = new(-5, -2.2f, 2, 2), Gravity = 3, Size = (0.6f, 1.2f), Life = (0.5f, 0.9f),
        });
        santa.Animated(SantasFlight).With(
            new BoxCollider { Size = new(15, 7), Offset = new(2.3f, 1.2f), IsTrigger = true },
            new Sound { clips = [Sfx.HoHo, Sfx.SleighBells] }, new SantasClearance());
        // The gate stands at the site itself, 32 before Santa, so he wakes as the car comes up to
        // him.
        site.Once(santa.Add(new SantaController { speed = 3 }), one => one.EnableSanta());
    }

    /// <summary>
    /// Elves who carry parcels to the workshop 62 further on, over level road. Each sets off only as the car nears him,
    /// or they would all be indoors before a slow one came.
    /// </summary>
    public static void ElfParade(Site site)
    {
        // Elves start at 0, 11, 22 and 33, and their gates lie 20 earlier, at -20, -9, 2 and 13.
        // Door has to stay beyond the last elf, so more elves or wider spacing may mean a larger
        // Door.
        const int Elves = 4, Spacing = 11, Door = 62;
        const float Notice = 20;

        site.At(Door, Workshop);
        site.Node.AddChild("Indoors").At(Door + 3, 3).With(new BoxCollider { IsTrigger = true }).Do(indoors =>
        {
            for (var i = 0; i < Elves; i++)
            {
                // The names must differ, since the door tells elves apart by name: when Elf 2
                // arrives, the controller that targets Elf 2 destroys him, and the others walk on.
                var elf = Elf(site.Node, $"Elf {i}").At(i * Spacing, Site.FarEdge - 0.1f);
                site.At(i * Spacing - Notice, gate => gate.Once(elf.Require<ElfController>(), one => one.Enable()));
                indoors.With(new TriggerEventController
                {
                    targetObject = elf.Name, typeCheck = TriggerEventController.TypeCheck.Name,
                    colliderEnter = { { elf, one => one.Destroy() } },
                });
            }
        });
    }

    /// <summary>They play in the road, and somersault out of the way.</summary>
    public static Prop SnowKids(int count) => Props.Row(count, every: 13, site =>
    {
        // Middle lifts the centred picture until it stands on the road. The points further on add
        // the ground height at their own distance, so the leap fits a sloping road too.
        const float Middle = 2.1f, Notice = 9, Verge = Middle + Site.FarEdge;

        var (kid, isFlipped) = (site.Node.Puppet(Picture("snowKid"), order: LevelOrder.Things).At(0, Middle), Dice.Value < 0.5f);
        kid["woollens"].Tinted(Dice.Pick(Palette.Party));
        kid.Scaled(isFlipped ? -1 : 1, 1).Animated(SnowKidsLeap, site.Phase);
        kid.With(new Sound { clip = Sfx.ChildGiggle }, new SnowKidsAnimation
        {
            jumpPoint = new(2, 10), fallPoint = new(3, site.GroundAt(3) + Verge),
            movePoint = new(10, site.GroundAt(10) + Site.FarEdge),
            shouldRotate = true,
        });
        // With children 13 apart, the second one's gate lies at 13 - 9 = 4, just past the first
        // child, so they leap in turn. Animated has to come earlier, because it supplies the
        // animator required here.
        site.At(-Notice, gate => gate.Once(kid.Require<Animator>(), animator => animator.Fire(Startled)));
    });

    /// <summary>
    /// Character gets no idle clip because ExcitedByCar brings two, the calm one first and the
    /// excited one second.
    /// </summary>
    public static void Snowman(Site site) => site.Character("Snowman", Picture("snowman"), idle: null, scale: 0.9f)
        .With(new Sound { clip = Sfx.Boing })
        .ExcitedByCar(
            new Clip(3).Looped().Turn("head", -4, 4, -4).Turn("armLeft", 0, -14, 0).Blinking(),
            new Clip(1.2f).Looped().Sounding().MoveY("head", 0, 1.2f, 0, 0).MoveY("hat", 0, 2.2f, 1, 0).Turn("hat", 0, 360)
                .Squash("body", 1, 1.08f, 0.92f, 1)
                .Turn("armLeft", 0, -45, 0, -45, 0).Turn("armRight", 0, 45, 0, 45, 0));

    public static void Bear(Site site) => site.Character("Bear", Picture("bear"), idle: null)
        .With(new Sound { clip = Sfx.HoHo })
        .ExcitedByCar(
            new Clip(3.4f).Looped().Turn("head", -5, 5, -5).Squash("body", 1, 0.97f, 1).Blinking(),
            new Clip(1.4f).Looped().Sounding().Turn("armLeft", 0, -100, -60, -100, -60, 0).Turn("armRight", 0, 100, 60, 100, 60, 0)
                .MoveY("body", 0, 1, 0, 1, 0).Turn("head", 0, 10, -10, 0));

    // Its weightless body is what lets the workshop's door notice it. Its trigger reaches back, so that it cheers before the car hides it.
    static Node Elf(Node parent, string name) => parent.Puppet(Picture("elf"), order: LevelOrder.Landmarks - 1).Named(name).With(
        new Body { GravityScale = 0, NeverSleeps = true },
        new BoxCollider { Size = new(16, 14), Offset = new(-5, 5), IsTrigger = true },
        new Animator { Graph = ElfsWalk, Phase = Dice.Value, Enabled = false },
        new Sound { clip = Sfx.ElfGiggle },
        new ElfController { speed = 3 });

    static Clip Galloping(float seconds) => new Clip(seconds)
        .Turn("legFront", 60, -10, 60, -10, 60).Turn("legFarFront", 20, 60, 20, 60, 20)
        .Turn("legBack", -55, 10, -55, 10, -55).Turn("legFarBack", -15, -55, -15, -55, -15).Turn("body", 5, -3, 5, -3, 5);

    /// <summary>Makes a call the first time that the car comes by.</summary>
    static void Once<T>(this Site site, T target, Action<T> call) where T : Entity
    {
        // One entry makes the call on the target and the other destroys the gate, so a second
        // crossing finds nothing to set off. To act before the car arrives, callers pass a site
        // set back along the road.
        var gate = site.Gate("Once");
        gate.With(new TriggerEventController { colliderEnter = { { target, call }, { gate, spent => spent.Destroy() } } });
    }
}
