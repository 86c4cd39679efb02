namespace Vroomery.Content;

// Puddles, and the goo that hangs on to the wheels. Each wants level road.
public static partial class Props
{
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
