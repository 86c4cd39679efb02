namespace Vroomery.Content;

// What throws, shoves and shakes the car. Each wants level road.
public static partial class Props
{
    /// <summary>Lifts the car 10; much more, and it lands hard enough to stun the hero.</summary>
    const float BounceImpulse = 300;

    const string Bouncing = "Bouncing", Springy = "Springy";

    // It rests for longer than the flight lasts, so that a car that comes straight down again has time to drive off.
    static readonly StateGraph Bounce = new StateGraph { BlendSeconds = 0.03f }
        .State("Ready", new Clip(1.4f).Looped().Squash(Springy, 1, 1.05f, 1))
        .State("Bounce", new Clip(0.9f).Squash(Springy, 0.5f, 1.5f, 0.7f, 1.25f, 0.85f, 1.1f, 1), then: "Rest")
        .State("Rest", new Clip(2)
            .At<Trampline>(0.9f, one => one.ResetParametr())
            .At<Trampline>(1, one => one.SwitchOnCollider()), then: "Ready")
        .When("Ready", "Bounce", animator => animator.Flag(Bouncing));

    public static Drawing Playthings => Art.Of("levels/props");

    /// <summary>A fast car lands 90 further on.</summary>
    public static void Trampoline(Site site) => site.At(0, TrampolineOf(parent =>
    {
        parent.Show(Playthings["trampolineLegs"], LevelOrder.Things);
        return parent.Show(Playthings["trampolineBed"], LevelOrder.Things + 1).At(0, 1.1f);
    }));

    /// <param name="dress">Draws it under a node, about 8 wide and 2 or 3 high, and gives the part that wobbles.</param>
    public static Prop TrampolineOf(Func<Node, Node> dress) => site =>
    {
        site.Take(8);
        var trampoline = site.Node.AddChild("Trampoline").With(
            new BoxCollider { Size = new(6, 3), Offset = new(0, 1.5f), IsTrigger = true },
            new Sound { clip = Sfx.Boing },
            new Animator { Graph = Bounce, KeepsState = true },
            new Trampline { force = BounceImpulse, parametr = Bouncing });
        dress(trampoline.AddChild("Look").At(0, -0.5f)).Named(Springy);
    };

    /// <summary>
    /// Hangs things along the flight of a fast car from a trampoline here: <c>OverBounce(5, parent => Star(parent, false))</c>.
    /// </summary>
    public static Prop OverBounce(int count, Func<Node, Node> hang) => site =>
    {
        const float Reach = 80, Peak = 10;

        for (var i = 1; i <= count; i++)
        {
            var along = i / (count + 1f);
            hang(site.Node).At(along * Reach, StarHeight + 4 * Peak * along * (1 - along));
        }
    };

    /// <summary>Nearly doubles the car's speed for the next 60 or so.</summary>
    public static void SpeedPad(Site site)
    {
        var pad = site.Node.Show(Playthings["pad"], LevelOrder.Things).Named("SpeedPad").Turned(site.Slope).With(
            new BoxCollider { Size = new(4, 4), Offset = new(0, 2), IsTrigger = true }, new Sound { clip = Sfx.SpeedUp }, new SpeedUps());
        foreach (var (i, colour) in new[] { Palette.Sun, Palette.Orange, Palette.Coral }.Index())
            pad.Show(Playthings["arrow"], LevelOrder.Things).Tinted(colour).At((i - 1) * 2.2f, 2.2f)
                .Animated(Idle.Pulse(1.3f, 0.6f), 1 - i / 4f);
    }

    /// <summary>Goes at the lip of a ramp: arrows on the road, and a shout from the hero as he takes off.</summary>
    public static void Takeoff(Site site)
    {
        const int Length = 12, ArrowSpacing = 3;

        Vector2[] boards = [.. Enumerable.Range(-Length, Length + 1).Select(x => new Vector2(x, site.GroundAt(x)))];
        site.Node.AddChild("RoadRamp").AsRoad().With(new EdgeCollider { Points = boards }, new JumpingPlatform());
        for (var x = -Length; x < 0; x += ArrowSpacing)
            site.At(x, spot => spot.Node.Show(Playthings["arrow"], LevelOrder.Things).Tinted(Palette.Sun).Scaled(1, 0.55f)
                .Turned(spot.Slope));
    }

    /// <summary>A stretch of bumps that rattle the car and the hero.</summary>
    /// <param name="length">From here on.</param>
    /// <param name="dress">Draws one bump under a node, about 3 wide and under 1 high.</param>
    public static Prop Bumps(float length, Func<Node, Node> dress) => site =>
    {
        const float Spacing = 6.5f, Radius = 4, Height = 0.25f;

        site.Node.AddChild("OffRoad")
            .With(new BoxCollider { Size = new(length, 8), Offset = new(length / 2, 0), IsTrigger = true }, new OffRoad());
        var bumps = site.Node.AddChild("RoadBumps").AsRoad().With(new Sound { clips = [Sfx.Bump, Sfx.Bumps] }, new OffRoadSound());
        for (var x = Spacing / 2; x < length; x += Spacing)
        {
            bumps.Add(new CircleCollider { Radius = Radius, Offset = new(x, site.GroundAt(x) + Height - Radius) });
            dress(bumps).At(x, site.GroundAt(x) - Height);
        }
    };

    static Node AsRoad(this Node node) => node.Tagged(ConstantsCars.Road).OnLayer(ConstantsCars.Road);
}
