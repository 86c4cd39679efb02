/*
 * Each trait is a delegate that UpgradeRig.Build runs once on a rig whose parts are already shown
 * and whose Sound and DragableUpgrade are in place. Traits add components to the root or the
 * "move" part, and register animation, particles, trail or objects with rig.Life, which switches
 * them on for the road. Most animated traits go through Plays, and those with particles through
 * Gives. Both assign to a single slot in Life, so two traits on one upgrade that fill the same
 * slot leave only the later one registered.
 */
using Trait = System.Action<Vroomery.Content.UpgradeRig>;

namespace Vroomery.Content;

/// <summary>The things that an upgrade can do. All but swinging and floating happen on the road alone.</summary>
static class UpgradeTraits
{
    /// <summary>
    /// UpgradeRig numbers the parts from 0, so -1 puts an effect behind them all.
    /// </summary>
    const int BehindParts = -1;

    /// <summary>
    /// Hinges the moving part to the hitch. Its centre of mass lies 0.8 below its origin, so it
    /// hangs like a pendulum, within 70 degrees either way.
    /// </summary>
    public static Trait Swings => rig =>
    {
        var hitch = rig.Hang(new() { Mass = 0.02f, Inertia = 0.004f, CentreOfMass = new(0, -0.8f), SpinDrag = 6, NeverSleeps = true });
        rig.Moving.With(new HingeJoint { Other = hitch, Limits = (-70, 70) });
        rig.Root.With(new UpgradeEnabledPhysics());
    };

    /// <summary>Stands on a spring.</summary>
    public static Trait Wobbles => rig =>
    {
        // The weight is 0.8 above the origin, so the part is top-heavy and only the soft weld
        // brings it upright again.
        var hitch = rig.Hang(new() { Mass = 0.02f, Inertia = 0.02f, CentreOfMass = new(0, 0.8f), NeverSleeps = true });
        rig.Moving.With(new WeldJoint { Other = hitch, Frequency = 2, Damping = 0.12f });
        rig.Root.With(new UpgradeEnabledPhysics());
    };

    public static Trait Pumps => Plays(new Clip(0.45f).Looped().Squash("move", 1, 0.86f, 1.08f, 1));

    /// <summary>
    /// Plays must run first: BoxShake takes the animator that it leaves in rig.Life.anim.
    /// </summary>
    public static Trait Spills => rig =>
    {
        Plays(new Clip(0.3f).Looped().MoveY("move", 0, 0.12f, 0).Turn("move", -3, 3, -3))(rig);
        var cargo = Gives(rig, 0, 1.1f, new()
        {
            Sprites = [rig.Bit], Size = (0.8f, 1), Speed = (2, 5), Direction = (60, 130), Spin = (-300, 300), Gravity = 14, Life = 1.4f,
        });
        rig.Root.With(new BoxShake { anim = rig.Life.anim, particles = cargo });
    };

    /// <summary>
    /// The graph is made inside the trait, once for each rig, because its conditions read this
    /// rig's own parachute. While the flag is set it goes from Packed through Opening to Open; once
    /// the flag clears it folds and is Packed again.
    /// </summary>
    public static Trait OpensToBrake => rig =>
    {
        var parachute = new Parachute();
        rig.Moving.Off();
        Plays(new StateGraph { BlendSeconds = 0.01f }
            .State("Packed")
            .State("Opening", new Clip(0.3f).Show("move").Scale("move", 0.1f, 1.15f, 1).At<Sound>(0, s => s.PlaySoundClip(0)), then: "Open")
            .State("Open", new Clip(0.5f).Show("move").Turn("move", 0, -7, 5, 0))
            .State("Folding", new Clip(0.3f).Show("move").Scale("move", 1, 0.1f), then: "Packed")
            .When("Packed", "Opening", a => a.Flag(parachute._isStop))
            .After("Open", "Folding", a => !a.Flag(parachute._isStop)))(rig);
        // Supplies clip 0, which the Opening state plays at its start.
        Voiced(Sfx.Parachute)(rig);
        parachute.animator = rig.Life.anim!;
        rig.Root.With(parachute);
    };

    /// <summary>
    /// The animator starts disabled and is left to Life to enable. The graph is made with the
    /// trait, so all rigs fitted by that one trait share it.
    /// </summary>
    public static Trait Plays(StateGraph graph) => rig => rig.Life.anim = rig.Root.Add(new Animator { Graph = graph, Enabled = false });

    public static Trait Spins(float secondsPerTurn) => Plays(new Clip(secondsPerTurn).Looped().Spin("move", -1));

    public static Trait Rocks(float degrees, float seconds) => Plays(new Clip(seconds).Looped().Turn("move", 0, degrees, -degrees, 0));

    /// <summary>Clips for its animation to play.</summary>
    public static Trait Voiced(params SoundClip[] clips) => rig => rig.Root.Require<Sound>().clips = clips;

    /// <summary>
    /// Joins two traits into one, run in order. A random choice is asked for only when there is
    /// more than one clip.
    /// </summary>
    public static Trait Sounds(float everySeconds, params SoundClip[] clips) =>
        Voiced(clips) + (rig => rig.Root.With(new UpgradeSound { delay = everySeconds, _isRandomSound = clips.Length > 1 }));

    /// <summary>
    /// Needs a part drawn as "_glow". It starts off, and sways unless another flicker is given.
    /// </summary>
    public static Trait Shines(Clip? flicker = null) => rig =>
        rig.Root.With(new DeactivatingLight { _lights = rig.Root["glow"].Off().Animated(flicker ?? Idle.Sway(3, 2)) });

    /// <summary>
    /// PerUnit adds puffs by distance to the five each second, so a moving car leaves more of them.
    /// </summary>
    public static Trait Puffs(float x, float y) => rig => Gives(rig, x, y, new()
    {
        Sprites = [rig.Bit], PerSecond = 5, PerUnit = 0.4f, Size = (0.5f, 0.9f), Speed = (1.5f, 3), Direction = (75, 105),
        Life = (0.9f, 1.5f), SizeOverLife = Curve.Through(0.5f, 1.4f),
    });

    public static Trait Trails(Colour colour, float x, float y) => rig =>
        rig.Life.trail = rig.Root.AddChild("Trail").At(x, y).Add(new TrailView
        {
            Enabled = false, Order = BehindParts, Colour = colour, Width = 0.3f, Seconds = 0.3f, Spacing = 0.3f,
            WidthAlong = Curve.Straight(1, 0.2f), AlphaAlong = Curve.Straight(0.8f, 0),
        });

    /// <summary>A glint every few seconds. Its animation is what shows it, so it is unseen whenever that stands still.</summary>
    public static Trait Twinkles(float x, float y) => rig =>
    {
        // Both the glint and its "twinkle" child start off: Life gets the outer node to switch,
        // and the clip shows the inner one from 0 to 0.95 of its run.
        var glint = rig.Root.AddChild("Glint").At(x, y).Off()
            .Animated(new Clip(0.6f).Show("twinkle", 0, 0.95f).Scale("twinkle", 0, 1.6f, 0).Turn("twinkle", 0, 90))
            .With(new UpgradeAnimation { delay = 2.5f });
        glint.Show(GarageScene.Fittings["twinkle"], order: 100).Off();
        rig.Life.gameObjects = [glint];
    };

    /// <param name="turns">It swings round to push backwards when the car reverses.</param>
    public static Trait Boosts(bool turns) => rig =>
    {
        const float Lit = 0.1f, Full = 0.7f;
        var rockets = new Rockets { shouldRotateOnMove = turns };
        // The name of the number that the conditions below compare: 0.05 gives Cold, 0.4 Warm, and
        // 0.7 already Roaring.
        var power = rockets.animatorStateName;
        // The flame moves under the moving part so that it turns with it, and so that the clips,
        // which run on that part, find it by name.
        rig.Root["flame"].Off().SetParent(rig.Moving);
        rig.Moving.With(rockets).Animated(new StateGraph()
            .State("Cold")
            .State("Warm", new Clip(0.2f).Looped().Show("flame").Scale("flame", 0.5f, 0.7f, 0.5f))
            .State("Roaring", new Clip(0.14f).Looped().Show("flame").ScaleX("flame", 1.2f, 1.7f, 1.2f).ScaleY("flame", 1.1f, 0.9f, 1.1f))
            .When(StateGraph.Any, "Cold", a => a.Number(power) < Lit)
            .When(StateGraph.Any, "Warm", a => a.Number(power) is >= Lit and < Full)
            .When(StateGraph.Any, "Roaring", a => a.Number(power) >= Full));
    };

    /// <param name="turnSpeed">At 0 it stays upright however it is pulled.</param>
    public static Trait Floats(float turnSpeed = 8) => rig =>
    {
        var (root, balloon) = (rig.Root.Tagged(ConstantsCars.Ballon), rig.Moving);
        // Negative gravity makes the balloon rise, and the drag slows it.
        var hitch = rig.Hang(new() { Mass = 0.005f, GravityScale = -1, Drag = 0.9f, NeverSleeps = true });
        var knot = balloon.AddChild("Knot").At(0, -1);
        // The rope is as long as the balloon is drawn above the attach point: one drawn 3 units up
        // may drift 3 units from the hitch.
        balloon.With(new RopeJoint { Other = hitch, Length = balloon.LocalPosition.Y });
        root.AddChild("Rope").With(
            new LineView { Width = 0.06f, Colour = Palette.Ink, Order = BehindParts },
            new Rope { From = hitch.Node, To = knot, Length = knot.Position.Y });
        root.With(new BalloonScript { RotationSpeed = turnSpeed, _carConnect = hitch.Node, _balloonConnect = balloon });
        // Build adds the DragableUpgrade and the Sound before any trait runs, so both can be
        // required here.
        root.Require<DragableUpgrade>().isBaloon = true;
        root.Require<Sound>().clip = Sfx.BalloonSqueak;
    };

    /// <summary>
    /// Emits from a point on the root, behind the parts, and stays off until Life turns it on. The
    /// emitter is returned for traits that drive it themselves, as Spills does.
    /// </summary>
    static Emitter Gives(UpgradeRig rig, float x, float y, Emitter emitter)
    {
        emitter.Order = BehindParts;
        rig.Root.Emit("Bits", emitter).At(x, y).Off();
        rig.Life.particles = [emitter];
        return emitter;
    }
}
