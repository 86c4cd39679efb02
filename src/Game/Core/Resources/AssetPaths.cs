namespace Vroomery.Game;

/// <summary>
/// Where each kind of template lies. Content defines them here and the game loads them from here, so that the two cannot drift
/// apart with a rename.
/// </summary>
public static class AssetPaths
{
    /// <param name="quality">One of <see cref="QualitySetter.High"/> and <see cref="QualitySetter.Low"/>.</param>
    public static string Car(string quality, GarageNameEnum garage, string key) => $"Cars/{quality}/{garage}/{key}";

    public static string Hero(GarageNameEnum garage) => $"Hero/{garage}/{ConstantsCars.HeroCar}";

    public static string Wheel(string garage, string key) => $"Wheels/{garage}/{key}";

    public static string Sticker(string type, string key) => $"{ConstantsCars.Stickers}/{type}/{key}";

    public static string Upgrade(string type, string key) => $"{ConstantsCars.Upgrades}/{type}/{key}";

    /// <summary>A folder: every template in it is a finish, and the game takes the first.</summary>
    public static string TrackFinish(string location) => $"Tracks/{location}/TrackFinish";

    /// <summary>A folder: every template in it is a backdrop, and the game takes the first.</summary>
    public static string TrackBackground(string location) => $"Tracks/{location}/Background";
}
