namespace Vroomery.Content;

/// <summary>A thing that the car knocks flying and the finger can pick up. Its sprite's pivot is its middle.</summary>
public sealed record LooseThing(Sprite Sprite, SoundClip Knock)
{
    public bool IsRound { get; init; }

    /// <summary>What flies off it when it is hit: straw, crumbs, splinters.</summary>
    public Sprite? Bits { get; init; }

    public Colour[] BitColours { get; init; } = [];
}

// Things to knock over and things to burst.
public static partial class Props
{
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
}
