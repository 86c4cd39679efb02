namespace Vroomery.Content;

/// <summary>A row of tiles far behind the road.</summary>
/// <param name="Tile">Drawn as on a screen 1000 pixels high, with its pivot at its left end.</param>
/// <param name="Depth">Up to 150. The deeper, the slower it passes.</param>
/// <param name="Horizon">Where the pivot is seen from a level road, as a share of the screen's height. The road is at about 0.3.</param>
/// <param name="Below">The colour of the tile's lower edge, which goes on downwards.</param>
public sealed record BackdropLayer(Sprite Tile, float Depth, float Horizon, Colour Below)
{
    /// <summary>Adds moving parts to each tile's node, in the tile's own units.</summary>
    public Action<Node>? Extras { get; init; }
}

/// <summary>The template that is repeated behind a level, and the sun and clouds that stay with the camera.</summary>
public static class Backdrop
{
    /// <summary>Half of it is more than the widest window sees of the deepest layer.</summary>
    public const float Length = 1000;

    const float UsualCameraHeight = 5, UsualCameraDistance = 13;
    const float DrawnScreenHeight = 10;
    const float SunDistance = 400;

    /// <summary>In half-heights of the picture from its middle: as far right as a 4:3 window shows, beyond the start's garland.</summary>
    static readonly Vector2 SunPlace = new(1.09f, 0.66f);

    public static void Build(Node root, Level level)
    {
        var wholeRoad = (level.PiecesPerRide + 2) * RoadShape.Length;
        root.Add(new BackgroundPiece
        {
            length = Length, onSceneCount = (int)MathF.Ceiling(wholeRoad / Length) + 1, botColor = level.SkyBottom, topColor = level.SkyTop,
        });
        foreach (var layer in level.Backdrop)
            Lay(root, layer);
    }

    public static void Heavens(Node stage, Camera camera, Level level)
    {
        if (level.Sun is { } sun)
            camera.Node.Show(sun, LevelOrder.Backdrop).At(SunPlace * SunDistance, SunDistance).Scaled(SunDistance / 13)
                .Animated(Idle.Pulse(1.06f, 4));
        if (level.Cloud is { } cloud)
            Clouds(stage, cloud, level.CloudTint);
    }

    static void Lay(Node root, BackdropLayer layer)
    {
        var screenHeight = 2 * (layer.Depth + UsualCameraDistance);
        var tiles = MathF.Max(1, MathF.Round(Length / (layer.Tile.Size.X * screenHeight / DrawnScreenHeight)));
        var scale = Length / tiles / layer.Tile.Size.X;
        var row = root.AddChild("Layer").At(0, UsualCameraHeight + (layer.Horizon - 0.5f) * screenHeight, layer.Depth);

        // It reaches below the picture from wherever the camera may be, and a little up behind the tiles.
        var tileFoot = -layer.Tile.Bounds.Min.Y * scale;
        row.Fill([Vector2.Zero, new(Length, 0)], layer.Below, LevelOrder.Backdrop, below: 0.9f * tileFoot, downTo: -2 * screenHeight);
        for (var i = 0; i < tiles; i++)
        {
            var tile = row.Show(layer.Tile, LevelOrder.Backdrop).At(i * Length / tiles, 0).Scaled(scale);
            layer.Extras?.Invoke(tile);
        }
    }

    // Most drift behind the backdrop. Every third is near and high, for the child who lifts the car into the sky.
    static void Clouds(Node stage, Sprite sprite, Colour tint)
    {
        const int Count = 18;
        const float Range = 520;

        var clouds = stage.AddChild("Clouds");
        var pool = Enumerable.Range(0, Count).Select(i =>
        {
            var (depth, height) = i % 3 == 0 ? (30, Dice.Between(52f, 80)) : (Dice.Between(155f, 175), Dice.Between(70f, 160));
            return clouds.Show(sprite, LevelOrder.Backdrop).Tinted(tint).At(Range * (2f * i / Count - 1), height, depth)
                .Scaled(Dice.Between(0.04f, 0.07f) * (depth + UsualCameraDistance)).Add<Cloud>();
        });
        clouds.Add(new CloudsGenerator { cloudsPool = [.. pool], cloudsSpawnRangeX = Range });
    }
}
