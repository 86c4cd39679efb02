/*
 * Builds the scenery behind the menu car: a sun fixed to the window, two copies of the road and
 * two of the village with its hills, clouds and mountains. StartScreenTilling receives both pairs
 * with their lengths and the camera, to repeat them as the view moves. Road and Village derive
 * their ground from Waves through Terrain.Path, then stand props on it by asking the path for its
 * height.
 */
namespace Vroomery.Content;

/// <summary>The menu's endless road, with houses and hills behind it. Each stretch ends as it begins, so two can leapfrog.</summary>
static class Countryside
{
    /// <summary>
    /// Each pair is set this far apart, and everything in a stretch is spread over the same length,
    /// so paths, props and offsets must share these values.
    /// </summary>
    const float RoadLength = 240, VillageLength = 330;
    const float NearHillDepth = 7, FarHillDepth = 24, MountainDepth = 70, CloudDepth = 40;
    const float Bedrock = -90;
    /// <summary>
    /// The gaps of ten leave room for neighbours: soil lies at RoadOrder - 1, flowers at RoadOrder
    /// + 1, and the sun, clouds and balloons around SkyOrder.
    /// </summary>
    const int RoadOrder = -10, VergeOrder = -20, NearOrder = -30, FarOrder = -40, SkyOrder = -50;

    static readonly Colour Soil = Colour.Hex("#B37445"), NearGreen = Colour.Hex("#7DD487"), FarGreen = Colour.Hex("#A9E3B4");

    static Drawing Country => Art.Of("menu/country");

    public static Sprite CarShadow => Country["carShadow"];

    public static void Build(Node stage, Camera camera)
    {
        stage.Sky(Colour.Hex("#F2FCFF"), Palette.Sky);
        Sun(stage, camera);
        // The copies start side by side and meet at x = 0: roads at 0 and -240, villages at 0 and
        // -330.
        stage.AddChild("Tiling").With(new StartScreenTilling
        {
            cam = camera,
            roadOffset = RoadLength,
            road = [Road(stage).At(0, 0), Road(stage).At(-RoadLength, 0)],
            housesOffset = VillageLength,
            houses = [Village(stage).At(-VillageLength, 0, 1), Village(stage).At(0, 0, 1)],
        });
    }

    /// <summary>
    /// The count must be whole: then the sine is back at its starting value at x = length, and the
    /// next copy joins without a step.
    /// </summary>
    static float Waves(float x, float length, int count, float height) => height * MathF.Sin(x / length * count * MathF.Tau);

    /// <summary>It keeps to the window's corner, as a thing infinitely far away would.</summary>
    static void Sun(Node stage, Camera camera) => stage.Sheet("Sun", camera, SkyOrder - 1)
        .Rect("Corner").Pinned(Anchor.TopLeft, 105, -115).WorldSized("Sun").Puppet(Country, "sun").Scaled(0.34f)
        .Animated(new Clip(4).Looped().Scale("sunGlow", 1, 1.12f, 1).Turn("sun", -6, 6, -6));

    static Node Road(Node stage)
    {
        var road = stage.AddChild("Road");
        // The two waves together stay within 0.8 of zero. The collider takes the same path as the
        // drawing, so wheels roll on the road that is seen.
        var path = Terrain.Path(RoadLength, x => Waves(x, RoadLength, 4, 0.55f) + Waves(x, RoadLength, 7, 0.25f));
        road.With(new EdgeCollider { Points = path, Friction = 1 });
        road.Fill(path, Soil, RoadOrder - 1, below: 7, Bedrock);
        road.Band(path, Country["road"], RoadOrder);

        // Eight props over sixteen places, so the row comes twice in a stretch. The fence is the
        // one that doesn't sway.
        string[] verge = ["tree", "fence", "bush", "blossomTree", "bush", "fence", "appleTree", "bush"];
        foreach (var (i, x) in Places(RoadLength, 16))
        {
            var prop = road.Show(Country[verge[i % verge.Length]], VergeOrder).At(x, path.HeightAt(x) + 0.6f).Scaled(0.72f);
            if (prop.Name != "fence")
                prop.Animated(Idle.Sway(1.2f, 4), Idle.PhaseAt(x));
        }
        // Every third flower is pink. They stand 2.2 below the path's height and one order above
        // the road.
        foreach (var (i, x) in Places(RoadLength, 48))
            road.Show(Country[i % 3 == 0 ? "pinkFlower" : "daisy"], RoadOrder + 1).At(x, path.HeightAt(x) - 2.2f)
                .Animated(Idle.Sway(9, 2), Idle.PhaseAt(x));
        return road;
    }

    static Node Village(Node stage)
    {
        var village = stage.AddChild("Houses");
        // The near hill runs between 1.8 and 3.4 high, the far one between 4.5 and 9.5, so the far
        // one shows above it.
        Hill(village, "nearHill", NearGreen, NearHillDepth, NearOrder, x => 2.6f + Waves(x, VillageLength, 7, 0.8f),
            ["cottage", "tree", "townHouse", "roundHouse", "blossomTree", "mill"], count: 24, scale: 0.72f);
        Hill(village, "farHill", FarGreen, FarHillDepth, FarOrder,
            x => 7 + Waves(x, VillageLength, 5, 1.8f) + Waves(x, VillageLength, 9, 0.7f), ["farTree"], count: 30, scale: 0.45f);

        // The negative scale mirrors the middle mountain, so the three don't look alike.
        foreach (var (i, x) in Places(VillageLength, 3))
            village.Show(Country["mountains"], SkyOrder).At(x, 4, MountainDepth).Scaled(i == 1 ? -2.2f : 2.4f, 1.9f);
        // The remainder scatters the heights without chance: the first five clouds are at 24,
        // 31.2, 38.4, 27.6 and 34.8, then it repeats. Both copies of the village therefore match.
        foreach (var (i, x) in Places(VillageLength, 10))
            village.Show(Country["cloud"], SkyOrder + 1).At(x, 24 + i * 7 % 5 * 3.6f, CloudDepth).Scaled(0.9f + i % 3 * 0.25f);
        foreach (var (_, x) in Places(VillageLength, 3))
            village.Show(Country["airBalloon"], SkyOrder + 2).At(x, 19, FarHillDepth + 4).Animated(Idle.Bob(1, 6), Idle.PhaseAt(x));
        return village;
    }

    static void Hill(
        Node village, string edge, Colour green, float depth, int order, Func<float, float> height, string[] props, int count, float scale)
    {
        var hill = village.AddChild(edge).At(0, 0, depth);
        var path = Terrain.Path(VillageLength, height);
        // The further hill is filled deeper, down to -18 against -9.5 for the near one.
        hill.Fill(path, green, order, below: 0.5f, downTo: -depth / 2 - 6);
        hill.Band(path, Country[edge], order);
        foreach (var (i, x) in Places(VillageLength, count))
        {
            // Props are sunk by 0.1 and drawn one order behind the hill, so its edge covers their
            // feet.
            var prop = hill.Puppet(Country, props[i % props.Length], order - 1).At(x, path.HeightAt(x) - 0.1f).Scaled(scale);
            // Only props that have a part named "sails" get the spin.
            if (prop.Below("sails") is { } sails)
                sails.Animated(Idle.Spin(8));
        }
    }

    /// <summary>Places along a stretch, about evenly apart.</summary>
    static IEnumerable<(int Index, float X)> Places(float length, int count) =>
        Enumerable.Range(0, count).Select(i => (i, (i + 0.25f + Idle.PhaseAt(i) / 2) * length / count));
}
