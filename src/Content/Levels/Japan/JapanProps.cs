/*
 * Holds the Japan level's picture set and the plain props cut from it, which the level's pieces
 * then place by name. Still props are made once as static fields, and the cat and the carp add a
 * looped clip. SkyLanterns is a method because it lays several things at random places.
 */
using static Vroomery.Content.Props;

namespace Vroomery.Content;

static partial class JapanProps
{
    /// <summary>
    /// This is a field, so it must stay above those that read it. Static fields in other parts of
    /// the class shouldn't use it in their initialisers, as the order between parts isn't fixed.
    /// </summary>
    public static readonly Drawing Pictures = Art.Of("levels/japan");

    public static readonly Prop Cherry = Plant(Pictures["cherry"]), PaleCherry = Plant(Pictures["paleCherry"]);
    public static readonly Prop Maple = Plant(Pictures["maple"]), Pine = Plant(Pictures["pine"]), Bamboo = Plant(Pictures["bamboo"]);
    public static readonly Prop Bush = Low(Pictures["bush"]), Rocks = Low(Pictures["rocks"]), Fence = Low(Pictures["fence"]);
    public static readonly Prop Gate = Landmark(Pictures["gate"]), Pagoda = Landmark(Pictures["pagoda"]);
    public static readonly Prop Teahouse = Landmark(Pictures["teahouse"]), Parasol = Landmark(Pictures["parasol"]);
    public static readonly Prop StoneLantern = Landmark(Pictures["stoneLantern"]);
    public static readonly Prop Toy = Tower(new LooseThing(Pictures["ball"], Sfx.Boing) { IsRound = true });

    public static readonly Prop Cat = Landmark(Pictures, "cat", new Clip(1).Looped().Turn("catPaw", -8, 24, -8));

    /// <summary>
    /// Each list ends on the value it began with, so the loop has no jump. The second carp
    /// stretches while the others shrink or swing the other way.
    /// </summary>
    public static readonly Prop Carp = Landmark(Pictures, "carpPole", new Clip(1.4f).Looped()
        .Turn("carp1", -8, 5, -8).Turn("carp2", 3, -10, 3).Turn("carp3", -12, 2, -12)
        .ScaleX("carp1", 1, 0.92f, 1).ScaleX("carp2", 0.92f, 1, 0.92f));

    /// <summary>A flock of paper lanterns afloat over the next 100, at several depths.</summary>
    public static void SkyLanterns(Site site)
    {
        // Steps of 11 from 0 to 99 give ten lanterns. Height and depth are drawn anew for each.
        for (var ahead = 0; ahead < 100; ahead += 11)
            site.Node.Show(Pictures["skyLantern"], LevelOrder.Backdrop).At(ahead, Dice.Between(14f, 24), Dice.Between(6f, 18))
                .Scaled(1.7f).With(new AnimationChinaLightern());
    }
}
