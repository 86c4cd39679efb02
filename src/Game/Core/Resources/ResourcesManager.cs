/*
 * Turns a key or track name into a template node. Each Get method builds its path with AssetPaths,
 * then goes through Load for a single template or LoadPrefabsFromResources for a folder. A miss in
 * either ends in a logged error and null, which the Get methods pass on.
 */
namespace Vroomery.Game;

/// <summary>Finds templates by key. It copies nothing, and a miss is logged and answered with none.</summary>
public static class ResourcesManager
{
    /// <summary>Logs every request.</summary>
    public static bool loging;

    static GarageNameEnum Garage => UserPreferences.Instance.GarageName;

    public static Node? GetCarPrefab(string key)
    {
        var template = Load(AssetPaths.Car(QualitySetter.quality, Garage, key));
        // The key is written onto the loaded node itself, and nothing is written when the template
        // or its CarView is missing.
        template?.Get<CarView>()?.carKey = key;
        return template;
    }

    public static Node? GetHeroPrefab() => Load(AssetPaths.Hero(Garage));

    public static Node? GetWheelPrefab(string sceneName, string wheelKey) => Load(AssetPaths.Wheel(sceneName, wheelKey));

    public static Node? GetStickerPrefab(string type, string key)
    {
        var template = Load(AssetPaths.Sticker(type, key));
        if (template?.Get<DragableSticker>() is { } sticker)
            (sticker.type, sticker.key) = (type, key);
        return template;
    }

    public static Node? GetUpgradePrefab(string type, string key)
    {
        var template = Load(AssetPaths.Upgrade(type, key));
        if (template?.Get<DragableUpgrade>() is { } upgrade)
            (upgrade.type, upgrade.key) = (type, key);
        return template;
    }

    /// <summary>
    /// Index 0 always exists here, because an empty folder comes back as null and not as an empty
    /// list.
    /// </summary>
    public static Node? GetTrackBackground(string trackName) => LoadPrefabsFromResources(AssetPaths.TrackBackground(trackName))?[0];

    public static Node? GetTrackFinish(string trackName) => LoadPrefabsFromResources(AssetPaths.TrackFinish(trackName))?[0];

    public static Node? LoadPrefabFromResources(string path, string key)
    {
        if (loging)
            Log.Info($"LoadPrefabFromResources Resource.Load({path}/{key})");
        if (Assets.Load<Node>($"{path}/{key}") is { } template)
            return template;

        Log.Error($"Can't find prefab with key={key} in Resources/{path} folder");
        return null;
    }

    static Node? Load(string path)
    {
        // Splits at the last slash, so "Wheels/A/B" gives folder "Wheels/A" and key "B". The path
        // must hold a slash: without one the index is -1 and the slice throws.
        var slash = path.LastIndexOf('/');
        return LoadPrefabFromResources(path[..slash], path[(slash + 1)..]);
    }

    static List<Node>? LoadPrefabsFromResources(string path)
    {
        if (loging)
            Log.Info($"LoadPrefabsFromResources Resource.Load({path})");
        // The pattern needs at least one element, so null and an empty list both fall through to
        // the error.
        if (Assets.LoadAll<Node>(path) is [_, ..] templates)
            return templates;

        Log.Error($"Can't find any prefabs in Resources/{path} folder");
        return null;
    }
}
