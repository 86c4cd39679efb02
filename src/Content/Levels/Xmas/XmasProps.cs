/*
 * Builds the Christmas roadside: plants and landmarks, houses with smoking chimneys, and the
 * bells, tree and firs that respond to the car. The plain props are made from Scenery when the
 * class is first used, while the methods build when they are handed a site. Bells and BigTree pass
 * a calm and an excited clip to ExcitedByCar, which needs both. Picture finds the level's own
 * drawings by name, also for the blocks, drum and gifts lower down.
 */
using static Vroomery.Content.Props;

namespace Vroomery.Content;

// The scenery of the Christmas level, and the part of it that answers the car.
public static partial class XmasProps
{
    public static readonly Drawing Land = Picture("land");

    /// <summary>
    /// Must stay above the plants and landmarks: static fields are set in textual order, and those
    /// initialisers index this one straight away, so it would still be null if it came after them.
    /// </summary>
    static readonly Drawing Scenery = Picture("scenery");

    public static readonly Prop Fir = Plant(Scenery["fir"]), BlueFir = Plant(Scenery["blueFir"]), DressedFir = Plant(Scenery["dressedFir"]);
    public static readonly Prop Birch = Plant(Scenery["birch"]), Cane = Plant(Scenery["cane"]);
    public static readonly Prop Fence = Low(Scenery["fence"]), Holly = Low(Scenery["holly"]);
    public static readonly Prop Presents = Low(Scenery["presents"]), Crystals = Low(Scenery["crystals"]);
    public static readonly Prop Lamp = Landmark(Scenery["lamp"]), Pole = Landmark(Scenery["pole"]), Igloo = Landmark(Scenery["igloo"]);
    /// <summary>
    /// House only returns a lambda here, so Scenery is read when the building is placed. The
    /// chimney point is measured from the building's own node.
    /// </summary>
    public static readonly Prop Cabin = House("cabin", chimney: new(2.35f, 10.6f)), Cottage = House("cottage", new(-2.1f, 9.5f));
    public static readonly Prop Workshop = House("workshop", new(-4.85f, 12.2f));

    public static void Bells(Site site)
    {
        site.Take(10);
        site.Character("Bells", Picture("bells"), idle: null, order: LevelOrder.Landmarks)
            .With(new Sound { clip = Sfx.HandBell })
            .ExcitedByCar(Ringing(3, degrees: 5), Ringing(0.7f, degrees: 38).Sounding());
    }

    public static void BigTree(Site site)
    {
        site.Take(9);
        var tree = site.Character("BigTree", Picture("bigTree"), idle: null, scale: 0.8f, LevelOrder.Landmarks);
        // The excited clip below calls Play on this emitter as it begins, so the firework has to
        // hang on the tree.
        Sparks.Firework(tree, Palette.Sun, 1).Node.At(0, 11.5f);
        // The two sets of lamps take turns. In the excited clip, lampsA is at 0.3 and lampsB at 1
        // on the third key, and the other way round on the fourth, so they are not both dim on any
        // key.
        tree.With(new Sound { clip = Sfx.Sparkle }).ExcitedByCar(
            new Clip(2).Looped().Fade("lampsA", 0.1f, 0.5f, 0.1f).Fade("lampsB", 0.5f, 0.1f, 0.5f).Turn("star", -6, 6, -6),
            new Clip(2.4f).Looped().Sounding().At<Emitter>(0, sparks => sparks.Play())
                .Spin("star", -2).Scale("star", 1, 1.4f, 1.4f, 1.4f, 1)
                .Fade("lampsA", 1, 1, 0.3f, 1, 0.3f, 1, 0.3f, 1, 1).Fade("lampsB", 1, 1, 1, 0.3f, 1, 0.3f, 1, 0.3f, 1));
    }

    /// <summary>
    /// Shares its picture with Fir, so it looks like its plain neighbours until it sheds its snow.
    /// </summary>
    public static void LadenFir(Site site) => site.SheddingTree(Scenery["fir"], Sfx.SnowPuff, new()
    {
        Sprites = [Land["clump"]], Burst = 36, Area = new(-3, -4, 6, 8),
        Direction = (0, 180), Speed = (4, 13), Gravity = 22, Size = (0.5f, 1.3f), Life = (0.7f, 1),
    });

    /// <summary>So far off that they are seen from several pieces, and so must not be switched off with their own.</summary>
    public static void NorthernLights(Site site) => site.Node.AddChild("NorthernLights").At(0, 105, 170).With(new ResetParent())
        .Show(Land["aurora"], LevelOrder.Backdrop).Scaled(21, 15)
        .Animated(new Clip(5).Looped().ScaleY("", 1, 1.25f, 0.9f, 1).Fade("", 1, 0.6f, 1).Turn("", -2, 2, -2));

    /// <summary>
    /// Reads no field, so static initialisers can call it in any order. The name "land" becomes
    /// "levels/xmas/land".
    /// </summary>
    public static Drawing Picture(string name) => Art.Of("levels/xmas/" + name);

    /// <summary>
    /// The second bell swings against the other two, and the swing ends at the angle where it
    /// began, so the loop has no jump. At 38 degrees, bell1 goes from -38 to 38 and back in 0.7
    /// seconds.
    /// </summary>
    static Clip Ringing(float seconds, float degrees) => new Clip(seconds).Looped()
        .Turn("bell1", -degrees, degrees, -degrees).Turn("bell2", degrees, -degrees, degrees).Turn("bell3", -degrees, degrees, -degrees);

    static Prop House(string name, Vector2 chimney) => site =>
    {
        // Has to come first, because it puts up the node that is then looked up by name to carry
        // the smoke.
        Landmark(Scenery[name])(site);
        site.Node[name].Emit("Smoke", new()
        {
            Order = LevelOrder.Landmarks - 1, StartsFull = true, PerSecond = 2, Life = 2.5f, Wind = new(-0.6f, 1.7f), Flutter = 0.4f,
            Size = (1.4f, 1.9f), SizeOverLife = Curve.Through(0.4f, 1), Colour = Colour.White.WithAlpha(0.7f),
        }).At(chimney);
    };

    // What lies in the road to be driven into.

    static Drawing Things => Picture("things");

    public static LooseThing IceBlock => new(Things["iceBlock"], Sfx.IceCrack) { Bits = Things["shard"] };

    public static LooseThing FishBlock => IceBlock with { Sprite = Things["fishBlock"] };

    /// <summary>
    /// A tower of one, made and placed in the same call, so that Snowball itself can be passed as a
    /// prop.
    /// </summary>
    public static void Snowball(Site site) =>
        Props.Tower(new LooseThing(Things["snowball"], Sfx.SnowPuff) { IsRound = true, Bits = Land["clump"] })(site);

    public static void Drum(Site site) => Props.TrampolineOf(parent => parent.Show(Things["drum"], LevelOrder.Things).Scaled(1.15f))(site);

    /// <summary>They burst into toys.</summary>
    public static Prop Gifts(int count) => Props.Row(count, every: 10, site =>
    {
        // Picked inside the row's callback, so gifts in one row can differ in colour.
        var sprite = Things[Dice.Pick(["redGift", "tealGift", "violetGift"])];
        // Hangs from the site's node beside the gift and not under it, as does the speaker, so
        // both can carry on if the gift is taken away.
        var burst = Toys(site.Node, 6);
        burst.Node.At(0, 2);
        burst.Node.Emit("Paper", new()
        {
            Sprites = [Props.Common["confetti"]], Colours = Palette.Party, Order = LevelOrder.Front,
            Loops = false, PlaysWhenEnabled = false, Burst = 22, Life = (0.7f, 1.2f),
            Direction = (10, 130), Speed = (15, 45), Drag = 3, Gravity = 8, Size = (0.5f, 0.8f), Spin = (-400, 400),
        });

        var pop = site.Node.Add(new Speaker { Clip = Sfx.GiftPop, Pitch = Dice.Between(0.85f, 1.2f) });
        var gift = site.Node.AddChild("Gift").Turned(site.Slope).With(
            new BoxCollider { Size = new(4, 5), Offset = new(0, 2.5f), IsTrigger = true },
            new GiftExploding { explode = burst, soundFX = pop });
        gift.Show(sprite, LevelOrder.Things).Animated(Idle.Hop(0.7f, 1.8f), site.Phase);
    });

    // Some go forwards, to keep up with a fast car, and some straight up, to stay with a slow one. None hides the hero.
    static Emitter Toys(Node parent, int count) => parent.AddChild("Toys").Add(new Emitter
    {
        Sprites = Things.Sprites("teddy", "sweet", "toyStar", "duck"), Order = LevelOrder.Things + 6,
        Loops = false, PlaysWhenEnabled = false, Burst = count, Direction = (42, 98), Speed = (22, 32), Drag = 1.1f, Gravity = 20,
        Size = (2.2f, 2.8f), Spin = (-200, 200), Life = (1.4f, 1.7f), SizeOverLife = new((0, 0.6f), (0.15f, 1), (0.85f, 1), (1, 0)),
    });
}
