namespace Vroomery.Content;

// Water for a bridge to cross.
public static partial class Props
{
    /// <summary>Below the wheels' line on level road: where the piers of a bridge meet their reflections.</summary>
    public const float Waterline = -2.6f;

    /// <summary>
    /// Reflecting water in place of verge and soil, from here on between two rocky banks. Lay a bridge's deck over the road above it.
    /// One water at a time can reflect, so keep 30 clear of the ends of the piece.
    /// </summary>
    public static Prop Water(float length, Colour colour) => site =>
    {
        const float RoadEdge = 0.9f, Bed = -50, ReflectionDepth = 7.5f, GlintSpacing = 7;

        var pictures = Art.Of("levels/water");
        var road = Terrain.Path(length, site.GroundAt);
        var level = road.Min(point => point.Y) + Waterline;
        var water = site.Node.AddChild("Water");
        water.Fill(road, colour, LevelOrder.Ground + 1, below: RoadEdge, downTo: Bed);

        var surface = water.AddChild("Surface").OnLayer(WaterMaterial.Layer).At(length / 2, level - ReflectionDepth / 2)
            .With(new WaterCulling())
            .Add(new SpriteView { Material = new WaterMaterial(), Size = new(length, ReflectionDepth), Order = LevelOrder.Ground + 2 });
        var reflection = water.AddChild("Reflection").Off().With(
            new WorldSpaceReflection { _reflectionVisibility = 0.5f, _reflectionMagnitude = 0.22f },
            new Camera { HasPerspective = true, HiddenLayers = [WaterMaterial.Layer] });
        water.Add(new ReflectionRig { reflection = reflection, water = surface });

        for (var x = GlintSpacing; x < length - GlintSpacing / 2; x += GlintSpacing)
            water.Show(pictures["glint"], LevelOrder.Ground + 3).At(x, level - Dice.Between(0.3f, 6))
                .Animated(new Clip(2.4f).Looped().MoveX("", -0.5f, 0.5f, -0.5f).Fade("", 1, 0.3f, 1), Idle.PhaseAt(x));
        water.Show(pictures["bank"], LevelOrder.Ground + 4);
        water.Show(pictures["bank"], LevelOrder.Ground + 4).At(length, site.GroundAt(length)).Mirrored();
        site.At(length / 2, middle => middle.Take(length / 2 + 4));
    };
}
