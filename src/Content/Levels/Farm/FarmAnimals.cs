/*
 * Builds the farm's moving characters as puppets on a Site, each with a calm movement and a
 * reaction. The state graphs at the top hold the one-off reactions, and the public methods place a
 * drawing, then attach a graph, a sound and the components that set it going. Sheep, cow and hen
 * share Once and Crying, the scarecrow is steered by a number and a flag on its animator, and the
 * barn by a trigger event. Clips move parts by name, so those strings must agree with the parts of
 * the drawing that Drawn fetches.
 */
namespace Vroomery.Content;

public static class FarmAnimals
{
    /// <summary>
    /// Scarecrow hands these names to PlayRandomAnimation and Does reads them back from the
    /// animator, so both sides must use the same ones.
    /// </summary>
    const string Pose = "Pose", Dancing = "Dancing";

    static readonly StateGraph Bleat = Once("SheepScream", new Clip(1.1f).Sounding().Swap("mouth", "cry", 0, 0.85f)
        .MoveY("body", 0, 2.6f, 0, 1, 0).Scale("head", 1, 1.3f, 1.3f, 1.25f, 1)
        .Turn("legsFront", 0, -35, 0, -20, 0).Turn("legsBack", 0, 35, 0, 20, 0)
        .Turn("earLeft", 0, -50, -10, -40, 0).Turn("earRight", 0, 50, 10, 40, 0));

    static readonly StateGraph Moo = Once("Cow", new Clip(1.5f).Sounding().Swap("mouth", "cry", 0, 0.9f)
        .MoveY("head", 0, 1, 1, 0.9f, 0).Scale("head", 1, 1.3f, 1.25f, 1.3f, 1).Squash("body", 1, 1.12f, 0.95f, 1.06f, 1)
        .Turn("bell", 0, 35, -35, 30, -25, 15, 0).Turn("earLeft", 0, -30, 10, -30, 0).Turn("earRight", 0, 30, -10, 30, 0));

    static readonly StateGraph Flap = Once("Flap", new Clip(1.3f).Sounding().At<Emitter>(0, feathers => feathers.Play())
        .MoveY("body", 0, 6, 7, 5, 0).Turn("legs", 0, 40, -20, 40, 0).Turn("wing", 0, 80, -20, 80, -20, 80, -20, 80, -20, 80, 0));

    /// <summary>
    /// No When leads out of MoleInHole, so the graph cannot reach Mole by itself; something outside
    /// has to ask for it. Mole ends at -2.6, the height at which the looped MoleInHole begins, so
    /// the hand-over has no jump.
    /// </summary>
    static readonly StateGraph Peep = new StateGraph()
        .State("MoleInHole", new Clip(2).Looped().MoveY("mole", -2.6f, -2.3f, -2.6f))
        .State("Mole", new Clip(2.4f).MoveY("mole", new Curve((0, -2.6f), (0.07f, 0.3f), (0.13f, 0), (0.88f, 0), (1, -2.6f)))
            .MoveY("hat", new Curve((0.04f, 0), (0.14f, 1.8f), (0.26f, 0))).Turn("paw", 0, 35, -15, 35, -15, 35, -15, 35, 0)
            .At<Emitter>(0, earth => earth.Play()), then: "MoleInHole");

    /// <summary>
    /// Each trick falls back to Still, and the conditions lead out of Still only, so a trick plays
    /// to its end before the next is chosen. While the flag stays set, Still gives way to a trick
    /// again.
    /// </summary>
    static readonly StateGraph ScarecrowTricks = new StateGraph()
        .State("Still", new Clip(3).Looped().Turn("body", -3, 3, -3).Turn("head", 4, -4, 4))
        .State("Wave", new Clip(1.2f).Sounding()
            .Turn("armLeft", 0, -65, -20, -65, -20, -65, 0).Turn("armRight", 0, 65, 20, 65, 20, 65, 0), "Still")
        .State("Greet", new Clip(1.2f).Sounding().MoveY("hat", 0, 2.4f, 2, 0).Spin("hat", 1).Turn("armRight", 0, 75, 75, 0), "Still")
        .State("Twirl", new Clip(1.2f).Sounding().ScaleX("body", 1, -1, 1, -1, 1).MoveY("body", 0, 1, 0), "Still")
        .When("Still", "Wave", animator => Does(animator, 0))
        .When("Still", "Greet", animator => Does(animator, 1))
        .When("Still", "Twirl", animator => Does(animator, 2));

    public static readonly Prop Dog = Props.Runner(Drawn("dog"), Sfx.Dog, length: 90);

    public static void Sheep(Site site) => site
        .Character("Sheep", Drawn("sheep"), new Clip(2.8f).Looped().Blinking()
            .Turn("head", -6, 8, -6).Turn("tail", 0, 25, -10, 25, 0), 1.1f)
        .Crying(Bleat, Sfx.Sheep);

    public static void Cow(Site site) => site
        .Character("Cow", Drawn("cow"), new Clip(3).Looped().Blinking().Turn("head", 4, -4, 4).Turn("tail", 0, 35, -5, 35, 0)
            .MoveX("mouth", -0.1f, 0.1f, -0.1f, 0.1f, -0.1f, 0.1f, -0.1f), 1.1f)
        .Crying(Moo, Sfx.Cow);

    public static void Hen(Site site)
    {
        var hen = site.Character("Hen", Drawn("hen"), new Clip(1.6f).Looped().Turn("body", 0, 0, 40, 15, 40, 0)).Crying(Flap, Sfx.Hen);
        // This is the emitter that Flap plays at its first moment; without it the hen would flap
        // and shed nothing.
        var feathers = Sparks.Spray(hen.AddChild("Feathers").At(0, 3), FarmProps.Things["feather"]);
        (feathers.Burst, feathers.Gravity, feathers.Drag, feathers.Life) = (5, 5, 3, 1.4f);
    }

    public static void Mole(Site site)
    {
        // Behind the ground, which hides the part of him that is in his hole.
        var mole = site.Character("Mole", Drawn("mole"), null, 1.4f, LevelOrder.Landmarks, Props.EarlyNotice);
        Sparks.Spray(mole.AddChild("Earth").At(0, 1.5f), Props.Playthings["drop"], FarmProps.MudBrown);

        // He is back in his hole before a slow car gets there, so he looks out a second time.
        mole.With(new BoxCollider { Size = new(Props.Notice, 8), IsTrigger = true });
        mole.Animated(Peep, site.Phase).With(new Speaker { Clip = Sfx.Mole }, new Mole());
    }

    public static void Pig(Site site) => site.Character("Pig", Drawn("pig"), null, 1.15f).With(new Sound { clip = Sfx.Pig }).ExcitedByCar(
        new Clip(2.4f).Looped().Blinking().Turn("head", -5, 5, -5).Turn("tail", 0, 25, 0, 25, 0),
        new Clip(1).Looped().Sounding().Swap("eyes", "eyesHappy").MoveY("body", 0, 2.2f, 0, 2.2f, 0)
            .Squash("body", 0.85f, 1.1f, 0.85f, 1.1f, 0.85f));

    public static void Scarecrow(Site site)
    {
        var scarecrow = site.Character("Scarecrow", Drawn("scarecrow"), null).Animated(ScarecrowTricks)
            .With(new Sound { clip = Sfx.ChildGiggle });
        // The limit of 3 belongs with the conditions for 0, 1 and 2 in ScarecrowTricks; a fourth
        // trick needs both changed.
        var tricks = scarecrow.Add(new PlayRandomAnimation { maxRandomValue = 3, parametrInt = Pose, parametrBool = Dancing });
        scarecrow.Add(new TriggerEventController
        {
            colliderEnter = { { tricks, one => one.PlayAnimation() } },
            colliderExit = { { tricks, one => one.ResetAnimation() } },
        });
    }

    /// <summary>The horse comes to the door when the first car passes, and stays to watch.</summary>
    public static void Barn(Site site)
    {
        const float Crouch = 2.3f;

        site.Take(14);
        var barn = site.Character("Barn", Drawn("barn"), null, 1.8f, LevelOrder.Landmarks, Props.EarlyNotice)
            .With(new Sound { clip = Sfx.Horse });
        // The horse sinks by 2.3 before its graph is attached. Rise then lifts it by up to 2.6 and
        // settles at 2.3, which cancels the drop, and Nod holds that 2.3 while it turns.
        barn["horse"].LocalPosition -= new Vector3(0, Crouch, 0);
        var look = new StateGraph()
            .State("Rise", new Clip(0.4f).Sounding().MoveY("horse", 0, Crouch + 0.3f, Crouch), then: "Nod")
            .State("Nod", new Clip(1.2f).Looped().MoveY("horse", Crouch).Turn("horse", 0, 9, 0, -9, 0));
        // The animator starts disabled, or the horse would rise with no car near. There is no
        // colliderExit and no way out of Nod, so the horse stays up once it has risen.
        barn.With(new Animator { Graph = look, Enabled = false })
            .With(new TriggerEventController { colliderEnter = { { barn.Add<AnimationPlay>(), horse => horse.PlayAnimation() } } });
    }

    public static Drawing Drawn(string name) => Art.Of($"levels/farm/{name}");

    /// <summary>
    /// Quiet has no clip and no way out, so the animal makes its noise once and then rests until it
    /// is played again.
    /// </summary>
    static StateGraph Once(string state, Clip clip) => new StateGraph().State(state, clip, then: "Quiet").State("Quiet");

    /// <summary>
    /// The number alone is not enough, because a Pose of 0 would count as the first trick even when
    /// nothing has set the flag.
    /// </summary>
    static bool Does(Animator animator, int trick) => animator.Flag(Dancing) && animator.Number(Pose) == trick;

    /// <summary>
    /// The cry is the first state of its graph, so the animator has to start disabled to keep the
    /// animal silent when it is placed.
    /// </summary>
    static Node Crying(this Node animal, StateGraph cry, SoundClip voice) =>
        animal.With(new Animator { Graph = cry, Enabled = false }, new Sound { clip = voice }, new PlayAnimation());
}
