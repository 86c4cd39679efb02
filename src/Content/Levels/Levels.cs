namespace Vroomery.Content;

/// <summary>The places on the map. Each is a scene "City_" + location, with a finish and a backdrop of its own.</summary>
public static class Levels
{
    static readonly (string Location, Func<Level> Design)[] All =
    [
        ("Japan", () => Japan.Level),
        ("Farm", () => Farm.Level),
        ("Sweets", () => Sweets.Level),
        ("Harbour", () => Harbour.Level),
        ("Halloween", () => HalloweenNight.Level),
        ("Xmas", () => Xmas.Level),
    ];

    public static IEnumerable<string> Locations => All.Select(level => level.Location);

    public static string SceneOf(string location) => $"City_{location}";

    public static void Define()
    {
        foreach (var (location, design) in All)
        {
            Scenes.Define(SceneOf(location), stage => LevelScene.Build(stage, design()));
            Assets.DefineTemplate(AssetPaths.TrackFinish(location), root => Finish.Build(root, design()));
            Assets.DefineTemplate(AssetPaths.TrackBackground(location), root => Backdrop.Build(root, design()));
        }
    }
}
