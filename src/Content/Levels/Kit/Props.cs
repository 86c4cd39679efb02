namespace Vroomery.Content;

/// <summary>What any level can place along its road.</summary>
public static partial class Props
{
    public static Drawing Common => Art.Of("levels/common");

    public static void Nothing(Site site) { }

    /// <summary>Several props at one place.</summary>
    public static Prop All(params Prop[] props) => site => site.At(0, props);

    public static Prop Row(int count, float every, Prop prop) => site =>
    {
        for (var i = 0; i < count; i++)
            site.At(i * every, prop);
    };

    /// <summary>Sways, and is never quite the same size twice.</summary>
    public static Prop Plant(Sprite sprite, float scale = 1) => site =>
        site.Stand(site.Node.Show(sprite, LevelOrder.Scenery), footWidth: 2).Scaled(scale * Dice.Between(0.82f, 1.08f))
            .Animated(Idle.Sway(1.2f, 4), site.Phase);

    /// <summary>Something low, which leans with the road: a fence, a bush, a stone.</summary>
    public static Prop Low(Sprite sprite, float scale = 1) => site =>
        site.Stand(site.Node.Show(sprite, LevelOrder.Scenery + 1), footWidth: 0).Scaled(scale).Turned(site.Slope);

    /// <summary>Stands upright, and keeps scattered scenery away.</summary>
    public static Prop Landmark(Sprite sprite) => site => Erect(site, site.Node.Show(sprite, LevelOrder.Landmarks), sprite);

    /// <summary>A landmark whose parts move.</summary>
    public static Prop Landmark(Drawing drawing, string puppet, StateGraph motion) => site =>
        Erect(site, site.Node.Puppet(drawing, puppet, LevelOrder.Landmarks).Animated(motion, site.Phase), drawing[puppet]);

    /// <summary>A stack of tyres, and an unseen wall above it too high to carry the car over.</summary>
    /// <param name="outwards">-1 behind the start, 1 beyond the end.</param>
    public static Prop Wall(int outwards) => site =>
    {
        const float Thickness = 40, TyreRadius = 1.9f;

        site.Node.Show(Common["tyres"], LevelOrder.Things).At(outwards * TyreRadius, -0.2f);
        site.Node.AddChild("Wall").At(outwards * Thickness / 2, 0).With(new BoxCollider { Size = new(Thickness, 400), Friction = 0 });
    };

    static void Erect(Site site, Node thing, Sprite sprite)
    {
        const float Elbowroom = 3, FootShare = 0.7f;

        site.Take(sprite.Size.X / 2 + Elbowroom);
        site.Stand(thing, sprite.Size.X * FootShare);
    }
}
