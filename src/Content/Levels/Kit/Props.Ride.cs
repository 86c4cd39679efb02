namespace Vroomery.Content;

public static partial class Props
{
    // What throws, shoves and shakes the car. Each wants level road.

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

    // The loop-the-loop. These figures go together: with them every car comes round, however slowly it enters.

    const float LoopRadius = 10;
    const int DegreesPerEdge = 5;

    /// <summary>Wants level road for 30 on either side, and no jump that ends within it.</summary>
    public static void Loop(Site site) => site.At(0, LoopOf(Art.Of("levels/loop")));

    /// <param name="look">Drawn about the lowest point of the track.</param>
    public static Prop LoopOf(Drawing look) => site =>
    {
        site.Take(LoopRadius + 4);
        var root = site.Node.AddChild("Loop").With(new Sound { clips = Voices.Jump });
        root.Puppet(look, order: LevelOrder.Things - 1);

        var loop = root.Add(new LoopScript
        {
            firstPc = LoopTrack(root, "RoadUp", 0, 250), secondPc = LoopTrack(root, "RoadDown", 110, 360),
        });
        root.AddChild("Booster").At(0, LoopRadius).With(new LoopBooster { loop = loop });
        LoopRelay(root, "Entry", -12, 4).Add(loop, one => one.EnterLoop());
        LoopRelay(root, "Climb", 7, 14).Add(loop, one => one.PlayHeroSound());
        LoopRelay(root, "Top", -4, 16).Add(loop, one => one.ChangeCollider());
        root.AddChild("Descent").At(-7, 11)
            .With(new CircleCollider { IsTrigger = true }, new Sound { clips = Voices.LongJoy }, new HeroJoySound());
        LoopRelay(root, "Exit", 13, 4).Add(loop, one => one.ExitLoop());
        for (var degrees = 100; degrees <= 260; degrees += 40)
            Star(root, bobs: false).At(OnLoop(degrees, LoopRadius - 3.6f));
    };

    /// <summary>Degrees count from the bottom, the way the car goes.</summary>
    static Vector2 OnLoop(float degrees, float radius) => new Vector2(0, LoopRadius) + Maths.Direction(degrees - 90) * radius;

    static EdgeCollider LoopTrack(Node root, string name, int from, int to) => root.AddChild(name).AsRoad().Add(new EdgeCollider
    {
        Points = [.. Enumerable.Range(0, (to - from) / DegreesPerEdge + 1).Select(i => OnLoop(from + i * DegreesPerEdge, LoopRadius))],
        Enabled = false,
    });

    static Hook LoopRelay(Node root, string name, float x, float y) =>
        root.AddChild(name).At(x, y).With(new BoxCollider { Size = new(2, 6), IsTrigger = true })
            .Add<TriggerEventController>().colliderEnter;

    // Puddles, and the goo that hangs on to the wheels. Each wants level road.

    const float PuddleWidth = 11, GooWidth = 2.3f;

    /// <summary>Goo pours from above the tallest car, so that its strands are pulled across the sky and not along the road.</summary>
    const float GooCloudHeight = 9.5f;

    /// <summary>About as far as the picture reaches behind the car.</summary>
    const float GooReach = 24;

    /// <summary>Splashes under the wheels.</summary>
    public static Prop Puddle(Colour colour, SoundClip sound) => site =>
    {
        var puddle = Pool(site, colour).With(new BoxCollider { Size = new(PuddleWidth, 2), IsTrigger = true });
        puddle.Add(new WaterParticles
        {
            splash = Sparks.Spray(puddle, Playthings["drop"]), soundFX = puddle.Add(new Speaker { Clip = sound }),
            color = colour, delay = 0.09f, offset = new(0, -1, 0),
        });
    };

    /// <summary>Strands that pour into a puddle. The wheels pull them along, and the car is slowed once.</summary>
    public static Prop Goo(Colour colour) => site =>
    {
        var pool = GooPool(site, colour);
        var puff = GooPuff(pool, colour);
        Strand(pool, puff, colour, -3, StickToObjects.FrontWheel).Node.With(new GooSlowdownCar());
        Strand(pool, puff, colour, 0, StickToObjects.RearWheel);
        Strand(pool, puff, colour, 3, StickToObjects.FrontWheel);
    };

    /// <summary>One thick strand that stretches and tears. What stays on the wheel slaps the road for a few turns.</summary>
    public static Prop GooRope(Colour colour) => site =>
    {
        var pool = GooPool(site, colour);
        var puff = GooPuff(pool, colour);
        var (anchored, carried) = (Strand(pool, puff, colour, 0, null), Strand(pool, puff, colour, 0, StickToObjects.FrontWheel));
        (anchored.Width, carried.Width) = (1.5f * GooWidth, 1.5f * GooWidth);
        carried._unstickDistance = GooReach / 2;
        (anchored.IsConnected, carried.IsConnected, carried._unsticksToDestroy) = (true, true, 3);
        carried.Node.With(new GooSlowdownCar { slowDownMultiplier = 0.75f });
        carried._stretchedConnectedCurve = Curve.Through(0.7f, 0.9f, 1.8f);
        pool.AddChild("Connector")
            .With(new GooConnector { _SegmentA = anchored, _SegmentB = carried, _unstickParticle = puff, _breakDistance = GooReach });
    };

    static Node Pool(Site site, Colour colour)
    {
        var pool = site.Node.AddChild("Puddle").Turned(site.Slope);
        pool.Show(Playthings["puddle"], LevelOrder.Things).Tinted(colour)
            .Animated(new Clip(2).Looped().ScaleY("", 1, 1.12f, 1), site.Phase);
        pool.Show(Playthings["puddleGloss"], LevelOrder.Things);
        return pool;
    }

    /// <summary>A pool that squelches under each wheel, and the cloud that it pours from.</summary>
    static Node GooPool(Site site, Colour colour)
    {
        var pool = Pool(site, colour).With(new BoxCollider { Size = new(PuddleWidth, 2), IsTrigger = true });
        site.Take(PuddleWidth / 2 + 2);
        var cloud = pool.AddChild("Cloud").At(0, GooCloudHeight).With(new SortGroup { Order = LevelOrder.Things + 2 });
        cloud.Show(Playthings["gooCloud"]).Tinted(colour);
        cloud.Show(Playthings["gooFace"]);
        cloud.Animated(Idle.Pulse(1.06f, 1.4f), site.Phase);
        return pool.With(new TriggerEventController
        {
            targetObject = ConstantsCars.Wheel,
            typeCheck = TriggerEventController.TypeCheck.Name,
            colliderEnter = { { pool.Add(new SoundMudWater { minVol = 0.7f, maxVol = 1 }), squelch => squelch.PlaySplash(Sfx.Mud) } },
        });
    }

    static Node GooPuff(Node parent, Colour colour)
    {
        var puff = Sparks.Spray(parent, Playthings["drop"], colour);
        (puff.PlaysWhenEnabled, puff.Burst, puff.Life, puff.Speed) = (true, 6, 0.45f, (5, 11));
        return puff.Node.Off().With(new GooParticleDestroy());
    }

    /// <param name="target">What its loose end sticks to, if to anything.</param>
    static GooSegment Strand(Node pool, Node puff, Colour colour, float x, StickToObjects? target)
    {
        var strand = pool.AddChild("Strand").At(x, -0.1f).With(new LineView { Colour = colour, Order = LevelOrder.Things + 1 });
        GooStickTrigger Point(string name, float height, StickToObjects? sticksTo)
        {
            var point = strand.AddChild(name).At(0, height);
            return point.Add(new GooStickTrigger
            {
                _collider = point.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true }), _unstickParticle = puff,
                _isActive = sticksTo is not null, _targetStickObject = sticksTo ?? default,
            });
        }

        return strand.Add(new GooSegment
        {
            _startStickTrigger = Point("Start", GooCloudHeight, null), _endStickTrigger = Point("End", 0, target),
            _width = GooWidth, _unstickDistance = GooReach, stickSound = Sfx.GooStick, unstickSound = Sfx.GooUnstick,
            _normalCurve = Curve.Through(0.2f, 0.2f, 0.2f), _stretchedCurve = Curve.Through(3.2f, 1.4f, 2.6f),
            _stretchedConnectedCurve = Curve.Through(1.8f, 0.9f, 0.7f),
        });
    }
}
