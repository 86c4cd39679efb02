/*
 * Supplies the farm's plants, loose things, road surfaces and larger landmarks as props that a
 * level can place. Simple ones are static fields made through the shared Props helpers, while
 * those with several parts are methods that build nodes, emitters and triggers on a Site. Two
 * drawings, Things and Growth, feed nearly everything here, and the animals borrow feathers and
 * mud colour from the same fields. Effects such as falling leaves or flying seeds are built idle
 * and wait for a component to start them.
 */
namespace Vroomery.Content;

public static class FarmProps
{
    /// <summary>The scenery is drawn at half size.</summary>
    const float SceneryScale = 1.8f;

    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay above the props
    /// that use them; Plant("oak") would otherwise index a null Growth.
    /// </summary>
    public static readonly Drawing Things = Art.Of("levels/farm/things"), Growth = Art.Of("levels/farm/scenery");
    public static readonly Colour MudBrown = Colour.Hex("#96613C");

    public static readonly Prop Oak = Plant("oak"), Poplar = Plant("poplar"), Wheat = Plant("wheat"), Flowers = Plant("flowers");
    public static readonly Prop Bush = Low("bush"), Fence = Low("fence"), Carrots = Low("carrots"), Haystack = Low("haystack");

    public static readonly LooseThing Bale = new(Things["bale"], Sfx.Hay) { Bits = Things["straw"] };
    public static readonly LooseThing Roll = new(Things["roll"], Sfx.Hay) { Bits = Things["straw"], IsRound = true };
    public static readonly LooseThing Melon = new(Things["melon"], Sfx.Thud) { IsRound = true };
    public static readonly LooseThing Churn = new(Things["churn"], Sfx.Churn) { Bits = Props.Playthings["drop"] };

    /// <summary>
    /// Reads MudBrown while the class is being set up, so the colour has to be declared earlier.
    /// </summary>
    public static readonly Prop Mud = Props.Puddle(MudBrown, Sfx.Mud);
    public static readonly Prop Stones = Props.Bumps(58, road => road.Show(Things["stone"], LevelOrder.Things));
    public static readonly Prop Toadstool = Props.TrampolineOf(parent => parent.Show(Things["toadstool"], LevelOrder.Things));

    public static void Windmill(Site site)
    {
        site.Take(9);
        site.Stand(site.Node.Puppet(Art.Of("levels/farm/windmill"), order: LevelOrder.Landmarks), footWidth: 6).Scaled(SceneryScale)
            .Animated(new Clip(7).Looped().Spin("sails", -1), site.Phase);
    }

    /// <summary>Shivers, and sheds leaves and apples, as the car rushes up.</summary>
    public static void AppleTree(Site site)
    {
        const float Crown = 8;

        site.Take(6);
        // The box is twice Props.Notice wide, which gives that distance on each side of the trunk.
        var tree = site.Stand(site.Node.AddChild("AppleTree")).With(new BoxCollider { Size = new(2 * Props.Notice, 10), IsTrigger = true });
        // Only the picture is scaled. The tree node keeps its own size, so the trigger and the
        // leaves do not grow with it.
        tree.Show(Growth["appleTree"], LevelOrder.Landmarks).Named("Crown").Scaled(SceneryScale);
        // Emit returns the new node, and the apples are hung under the leaves. TreeLeafFall is
        // given the leaf emitter alone, so the apples depend on this nesting.
        var leaves = tree.Emit("Leaves", Falling(Things["leaf"], count: 14, gravity: 3, flutter: 3));
        leaves.Emit("Apples", Falling(Things["apple"], count: 6, gravity: 32, flutter: 0));
        tree.Add(new TreeLeafFall { leaf = leaves.Require<Emitter>(), delay = 1, offset = new(0, Crown, 0) });
        tree.With(new Sound { clip = Sfx.Hay }).ShakenByCar();
    }

    public static void Dandelion(Site site)
    {
        var drawing = Art.Of("levels/farm/dandelion");
        // The drawing must have a part called "head"; a null here would throw when its sprite is
        // read below.
        var head = drawing.Find("head")!;
        var flower = site.Stand(site.Node.AddChild("Dandelion")).Scaled(Dice.Between(1, 1.3f)).Animated(Idle.Sway(4, 2.5f), site.Phase);
        flower.Show(drawing["stem"], LevelOrder.Things);
        flower.Show(head.Sprite, LevelOrder.Things).At(head.Position);
        // The seeds start from the head's own position, so they seem to leave the drawn head. The
        // emitter neither loops nor plays when enabled, and its 22 seeds wait for the Dandelion
        // component that is given it.
        var seeds = flower.AddChild("Seeds").At(head.Position).Add(new Emitter
        {
            Sprites = [Things["seed"]], Order = LevelOrder.Front, Loops = false, PlaysWhenEnabled = false, Burst = 22,
            Speed = (3, 10), Drag = 1.6f, Push = new(0, 3), Flutter = 1, Size = (0.9f, 1.3f), Angle = (-30, 30), Life = (2, 3.5f),
        });
        seeds.Node.Add(new ParticlesSound { audioClip = [Sfx.Dandelion] });
        flower.With(new BoxCollider { Size = new(10, 14), IsTrigger = true }, new Dandelion { dandelionParticle = seeds });
    }

    /// <summary>Bows to the car.</summary>
    public static void Sunflower(Site site) => site
        .Character("Sunflower", Art.Of("levels/farm/sunflower"), new Clip(2.2f).Looped().Turn("head", -9, 9, -9),
            Dice.Between(0.85f, 1.15f), LevelOrder.Landmarks)
        .With(new AnimationObjectOnDetect(), new Speaker { Clip = Sfx.Squeak, Pitch = Dice.Between(0.8f, 1.4f) }, new SoundOnTrigger());

    public static void Sprinkler(Site site)
    {
        var sprinkler = site.Stand(site.Node.Show(Things["sprinkler"], LevelOrder.Things)).Scaled(1.3f).Animated(Idle.Sway(5, 0.9f));
        // Directions of 55 to 125 spread 35 degrees to either side of straight up. With gravity
        // 30, a drop sent straight up at 25 climbs about 25 * 25 / 60 = 10.4, and one at 16 about
        // 4.3.
        site.OnlyNearCar(sprinkler.Emit("Water", new Emitter
        {
            Sprites = [Props.Playthings["drop"]], Colours = [Colour.Hex("#2FA4F0"), Palette.Sky, Colour.White], Order = LevelOrder.Front,
            PerSecond = 90, Seconds = 0.5f, Direction = (55, 125), Speed = (16, 25), Gravity = 30, Size = (0.8f, 1.2f), Life = 1,
        }).At(0, 3).With(new ParticlesSound { audioClip = [Sfx.Sprinkler] }));
    }

    /// <summary>So far off that it is still in the picture when its piece is switched off.</summary>
    public static void HotAirBalloon(Site site) => site.Node.AddChild("HotAirBalloon").At(0, 26, 45).With(new ResetParent())
        .Show(Growth["hotAir"], LevelOrder.Backdrop).Scaled(4).Animated(Idle.Bob(2, 7), site.Phase);

    /// <summary>Trees wherever chance puts them along the whole piece, anew each time that it comes into view.</summary>
    public static Prop Wood(string tree) => site =>
    {
        // A pattern for PlaceAtRoad rather than a tree to be seen, so it is switched off before
        // anything is shown on it.
        var sapling = site.Node.AddChild("Tree").Off();
        sapling.Show(Growth[tree], LevelOrder.Scenery - 1).At(0, Site.FarEdge / 2).Scaled(SceneryScale).Animated(Idle.Sway(1.2f, 4));
        // The site must lie beneath a TrackPiece that has a road child, for the lookup above it is
        // not checked for null.
        site.Node.Add(new PlaceAtRoad { terrain = site.Node.GetAbove<TrackPiece>()!.Node.Child(ConstantsCars.Road), tree1 = sapling });
    };

    static Prop Plant(string part) => Props.Plant(Growth[part], SceneryScale);

    static Prop Low(string part) => Props.Low(Growth[part], SceneryScale);

    /// <summary>
    /// Life is worked out from gravity so that leaves and apples fall equally far: half of gravity
    /// times life squared is 6.5 for both, besides their starting speed. Gravity 3 gives about 2.1
    /// and gravity 32 about 0.64. Gravity must be above zero, or the life would be infinite or not
    /// a number.
    /// </summary>
    static Emitter Falling(Sprite sprite, int count, float gravity, float flutter) => new()
    {
        Sprites = [sprite], Order = LevelOrder.Front, Loops = false, PlaysWhenEnabled = false, Burst = count, Area = new(-4, -2, 8, 4),
        Direction = (180, 360), Speed = (2, 6), Gravity = gravity, Flutter = flutter,
        Size = (1.6f, 2), Angle = (-40, 40), Spin = (-120, 120), Life = MathF.Sqrt(13 / gravity),
    };
}
