namespace Vroomery.Content;

/// <summary>A thing that the car knocks flying and the finger can pick up. Its sprite's pivot is its middle.</summary>
public sealed record LooseThing(Sprite Sprite, SoundClip Knock)
{
    public bool IsRound { get; init; }

    /// <summary>What flies off it when it is hit: straw, crumbs, splinters.</summary>
    public Sprite? Bits { get; init; }

    public Colour[] BitColours { get; init; } = [];
}

public static partial class Props
{
    // Things to knock over and things to burst.

    /// <summary>A sprite is a little larger than what is drawn on it.</summary>
    const float SpriteMargin = 0.15f;

    /// <summary>A heavy ball would lift the car's nose as they meet, and a light one be kicked out of the picture straight after.</summary>
    const float RestingBallMass = 0.1f, KickedBallMass = 2;

    static readonly StateGraph Bursting = new StateGraph { BlendSeconds = 0.02f }
        .State("Floating", new Clip(2.6f).Looped().MoveY("Look", -0.3f, 0.3f, -0.3f).Turn("Look", 0, 6, 0, -6, 0))
        .State("Burst", new Clip(1).Scale("Look", new Curve((0, 1), (0.06f, 1.4f))).Hide("Look", from: 0.06f)
            .At<Sound>(0, pop => pop.PlaySound())
            .At<Emitter>(0.05f, shreds => shreds.Play())
            .At<BalloonExplode>(1, balloon => balloon.DestroyBalloon()))
        .On(BalloonExplode.Boom, "Floating", "Burst");

    /// <summary>A pyramid with that many at the bottom, of these things in turn.</summary>
    public static Prop Pile(int width, params LooseThing[] things) => site =>
    {
        var (size, count) = (things[0].Sprite.Size, 0);
        for (var row = 0; row < width; row++)
            for (var i = 0; i < width - row; i++)
                Loose(site.Node, things[count++ % things.Length]).At((i + row / 2f) * size.X, (row + 0.5f) * (size.Y - SpriteMargin));
    };

    /// <summary>These things on top of one another.</summary>
    public static Prop Tower(params LooseThing[] things) => site =>
    {
        var floor = 0f;
        foreach (var thing in things)
        {
            var height = thing.Sprite.Size.Y - SpriteMargin;
            Loose(site.Node, thing).At(0, floor + height / 2);
            floor += height;
        }
    };

    /// <summary>
    /// A new child. It hops out of the way at the first knock and never meets the car again, so no heap of them can wall the road.
    /// </summary>
    public static Node Loose(Node parent, LooseThing thing)
    {
        var size = thing.Sprite.Size - new Vector2(SpriteMargin);
        var node = parent.Show(thing.Sprite, LevelOrder.Things + 2).Tagged(DragableObjects.Tag);
        var (mass, drag) = thing.IsRound ? (RestingBallMass, 0.9f) : (0.3f, 0.3f);
        var body = node.Add(new Body { Mass = mass, Drag = drag, SpinDrag = 0.6f });
        var knockable = new CollisionObject { disableCollisionCarOnCollide = true, addForceOnCollide = thing.IsRound };
        node.With(
            thing.IsRound ? new CircleCollider { Radius = size.Y / 2, Bounce = 0.5f } : new BoxCollider { Size = size, Bounce = 0.2f },
            new Speaker { Clip = thing.Knock },
            knockable);
        knockable.onCollision.Add(body, Hop);
        if (thing.IsRound)
            knockable.onCollision.Add(body, ball => ball.Mass = KickedBallMass);
        if (thing.Bits is { } bits)
            knockable.onCollision.Add(Sparks.Spray(node, bits, thing.BitColours), spray => spray.Play());
        return node;
    }

    /// <summary>Balloons over the road, low enough for any car to burst.</summary>
    public static Prop Balloons(int count) => Row(count, every: 6, site => Balloon(site.Node).At(0, Dice.Between(4.6f, 6.2f)));

    /// <summary>A new child: a balloon of any colour.</summary>
    public static Node Balloon(Node parent) => Balloon(parent, Dice.Pick(Palette.Party));

    public static Node Balloon(Node parent, Colour colour)
    {
        var balloon = parent.AddChild("Balloon");
        var look = balloon.AddChild("Look").With(new SortGroup { Order = LevelOrder.Things });
        look.Show(Playthings["string"]).At(0, -1.6f);
        look.Show(Playthings["balloon"]).Tinted(colour);
        look.Show(Playthings["balloonFace"]);
        var shreds = Sparks.Spray(balloon, Playthings["shred"], colour, colour, Palette.Cream);
        (shreds.Direction, shreds.Size) = ((-20, 200), (1, 1.8f));
        return balloon.Animated(Bursting, Dice.Value)
            .With(new CircleCollider { Radius = 1.9f, IsTrigger = true }, new Sound { clip = Sfx.BalloonBurst }, new BalloonExplode());
    }

    static void Hop(Body body) =>
        (body.Velocity, body.Spin) = (body.Velocity + new Vector2(0, Dice.Between(9f, 17)), Dice.Between(-400f, 100));

    // Stars and fireworks.

    /// <summary>Above the wheels' line: where the top half of a car passes.</summary>
    const float StarHeight = 4.4f;

    const float StarSpacing = 8;

    /// <summary>Stars from here on along the way that a fast car takes: through the air after a ramp, else over the road.</summary>
    public static Prop StarArc(int count) => site =>
    {
        for (var i = 0; i < count; i++)
        {
            var bulge = MathF.Sin(MathF.PI * (i + 0.5f) / count);
            Star(site.Node, bobs: false).At(i * StarSpacing, site.FlightAt(i * StarSpacing) + StarHeight + bulge);
        }
    };

    /// <summary>Stars that bob over the road, within reach at any speed.</summary>
    public static Prop StarRow(int count) => Row(count, StarSpacing, site => Star(site.Node, bobs: true).At(0, StarHeight - 0.5f));

    /// <summary>A new child: one star to catch.</summary>
    public static Node Star(Node parent, bool bobs)
    {
        var prop = parent.AddChild("Star");
        var picture = prop.Show(Common["star"], LevelOrder.Things).Scaled(0.85f);
        return prop.With(
            new CircleCollider { Radius = 2, IsTrigger = true },
            new Sound { clip = Sfx.StarChime },
            new StarOnRoad { star = picture, particle = Sparks.Burst(prop), canMove = bobs });
    }

    /// <summary>Four cones over the next 40 that spout sparks ahead of the car.</summary>
    public static void Fountains(Site site)
    {
        Emitter Cone(float ahead, Colour colour)
        {
            var cone = site.Node.Show(Common["cone"], LevelOrder.Things).At(ahead, site.GroundAt(ahead) + 0.6f);
            return Sparks.Fountain(cone.AddChild("Mouth").At(0, 2), colour);
        }

        var gate = site.Gate("Fountains");
        gate.Add(new ConesFirework
        {
            ConeFirework = Cone(14, Palette.Coral), ConeFirework1 = Cone(23, Palette.Sun),
            ConeFirework2 = Cone(32, Palette.Violet), ConeFirework3 = Cone(41, Palette.Teal),
            ConeSound = gate.Add(new Speaker { Clip = Sfx.FireworkLaunch }),
        });
    }

    /// <summary>Overtakes the car in the sky and bursts some 70 further on.</summary>
    public static void ShootingStar(Site site)
    {
        const float Reach = 72, Seconds = 1.1f, Height = 12.5f, Drop = 2;

        var flight = site.Gate("ShootingStar").At(0, Height + Drop);
        var tail = flight.AddChild("Tail").At(-0.5f, 0);
        flight.With(new Sound { clip = Sfx.ShootingStar }, new FallingStar
        {
            _star = flight.Show(Common["star"], LevelOrder.Things),
            _tail = tail,
            _trail = tail.Add(new TrailView
            {
                Emitting = false, Seconds = 0.3f, Spacing = 1, Colour = Palette.Cream, Order = LevelOrder.Things - 1,
                Width = 1.4f, WidthAlong = Curve.Straight(1, 0),
            }),
            _explosionParticles = Sparks.Firework(flight, Palette.Sun, 1),
            _starRotation = -15, _fallDuration = Seconds, _xEndPosition = Reach, _yEndPosition = site.GroundAt(Reach) + Height,
        });
    }
}
