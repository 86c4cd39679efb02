namespace Vroomery.Content;

// Puddles, and the goo that hangs on to the wheels. Each wants level road.
public static partial class Props
{
    const float PuddleWidth = 11, GooWidth = 1.7f;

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

    /// <summary>A puddle that slows the car once, and from which the wheels pull strands.</summary>
    public static Prop Goo(Colour colour) => site =>
    {
        var pool = GooPool(site, colour);
        var puff = GooPuff(pool, colour);
        Strand(pool, puff, colour, -3, StickToObjects.FrontWheel).Node.With(new GooSlowdownCar());
        Strand(pool, puff, colour, -1, StickToObjects.RearWheel);
        Strand(pool, puff, colour, 1.5f, StickToObjects.FrontWheel);
        Strand(pool, puff, colour, 3.5f, StickToObjects.RearWheel);
    };

    /// <summary>A puddle whose strand stretches for 20 and tears. What stays on the wheel slaps the road for a few turns.</summary>
    public static Prop GooRope(Colour colour) => site =>
    {
        var pool = GooPool(site, colour);
        var puff = GooPuff(pool, colour);
        var (anchored, carried) = (Strand(pool, puff, colour, 0, null), Strand(pool, puff, colour, 0, StickToObjects.FrontWheel));
        (anchored.Width, carried.Width) = (2 * GooWidth, 2 * GooWidth);
        (anchored.IsConnected, carried.IsConnected, carried._unsticksToDestroy) = (true, true, 3);
        carried.Node.With(new GooSlowdownCar { slowDownMultiplier = 0.75f });
        carried._stretchedConnectedCurve = Curve.Through(0.7f, 0.9f, 1.8f);
        pool.AddChild("Connector").With(new GooConnector { _SegmentA = anchored, _SegmentB = carried, _unstickParticle = puff });
    };

    static Node Pool(Site site, Colour colour)
    {
        var pool = site.Node.AddChild("Puddle").Turned(site.Slope);
        pool.Show(Playthings["puddle"], LevelOrder.Things).Tinted(colour)
            .Animated(new Clip(2).Looped().ScaleY("", 1, 1.12f, 1), site.Phase);
        pool.Show(Playthings["puddleGloss"], LevelOrder.Things);
        return pool;
    }

    /// <summary>A pool that squelches under each wheel.</summary>
    static Node GooPool(Site site, Colour colour)
    {
        var pool = Pool(site, colour).With(new BoxCollider { Size = new(PuddleWidth, 2), IsTrigger = true });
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
        var strand = pool.AddChild("Strand").At(x, -0.1f).With(new LineView { Colour = colour, Order = LevelOrder.Front });
        GooStickTrigger Point(string name, StickToObjects? sticksTo)
        {
            var point = strand.AddChild(name);
            return point.Add(new GooStickTrigger
            {
                _collider = point.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true }), _unstickParticle = puff,
                _isActive = sticksTo is not null, _targetStickObject = sticksTo ?? default,
            });
        }

        return strand.Add(new GooSegment
        {
            _startStickTrigger = Point("Start", null), _endStickTrigger = Point("End", target),
            _width = GooWidth, _unstickDistance = 13, stickSound = Sfx.GooStick, unstickSound = Sfx.GooUnstick,
            _normalCurve = Curve.Through(0.2f, 0.2f, 0.2f), _stretchedCurve = Curve.Through(3.6f, 1.3f, 4),
            _stretchedConnectedCurve = Curve.Through(1.8f, 0.9f, 0.7f),
        });
    }
}
