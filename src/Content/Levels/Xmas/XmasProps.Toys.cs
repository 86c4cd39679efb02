/*
 * Supplies what the car runs into on the Christmas road: blocks to stack, a snowball, a drum to
 * bounce on and gifts that burst. The blocks are properties that make a new LooseThing at each
 * reading, while the rest build when given a site. A gift is prepared in advance: its emitters
 * stay idle, and GiftExploding holds the toys and the sound for when its trigger box is entered.
 * Santa uses the same Toys emitter for his trick.
 */
namespace Vroomery.Content;

// What lies in the road to be driven into.
public static partial class XmasProps
{
    static Drawing Things => Picture("things");

    public static LooseThing IceBlock => new(Things["iceBlock"], Sfx.IceCrack) { Bits = Things["shard"] };

    /// <summary>
    /// Copies the ice block, so a change to that block's sound or shards reaches this one too.
    /// </summary>
    public static LooseThing FishBlock => IceBlock with { Sprite = Things["fishBlock"] };

    public static void Snowball(Site site) =>
        Props.Tower(new LooseThing(Things["snowball"], Sfx.SnowPuff) { IsRound = true, Bits = Land["clump"] })(site);

    public static void Drum(Site site) => Props.TrampolineOf(parent => parent.Show(Things["drum"], LevelOrder.Things).Scaled(1.15f))(site);

    /// <summary>They burst into toys.</summary>
    public static Prop Gifts(int count) => Props.Row(count, every: 10, site =>
    {
        var sprite = Things[Dice.Pick(["redGift", "tealGift", "violetGift"])];
        var burst = Toys(site.Node, 6);
        burst.Node.At(0, 2);
        burst.Node.Emit("Paper", new()
        {
            Sprites = [Props.Common["confetti"]], Colours = Palette.Party, Order = LevelOrder.Front,
            Loops = false, PlaysWhenEnabled = false, Burst = 22, Life = (0.7f, 1.2f),
            Direction = (10, 130), Speed = (15, 45), Drag = 3, Gravity = 8, Size = (0.5f, 0.8f), Spin = (-400, 400),
        });

        var pop = site.Node.Add(new Speaker { Clip = Sfx.GiftPop, Pitch = Dice.Between(0.85f, 1.2f) });
        // The box is 5 tall and raised by half of that, so it reaches from the foot of the gift to
        // 5 above it.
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
