using System.Collections;
using System.Text.Json;

namespace Vroomery.Game;

/// <summary>Keeps the last catalogue of each key in a BOR file, for a start without network.</summary>
public sealed class AdCacheJsonLoader : Component
{
    /// <summary>
    /// The largest catalogue that is fetched, 1 MB of nothing but empty entries, is cached in some 6.6 MB. A file beyond this is set
    /// aside unread.
    /// </summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>Every cache's file matches it, and no other file in its folder.</summary>
    public const string FilePattern = "*" + FileSuffix;

    const string FileSuffix = "_advertisingData.bor";

    public static string DataPath => Path.Join(Device.Current.DataFolder, "files");

    public static string FolderPath => Path.Join(DataPath, "Advertising");

    /// <exception cref="IOException">Also when a link is on the way: nothing is made through it.</exception>
    public static void CreateDirectory(string path) => OwnFolder.Make(path);

    public static string GetTemporaryCachePathByPlatform(string key)
    {
        CreateDirectory(FolderPath);
        return Path.Join(FolderPath, key + FileSuffix);
    }

    /// <param name="onUpdate">Called once, before this returns; with none when there is no catalogue to read.</param>
    public void LoadLocalAdvertisingData(string key, Action<AdvertisingProperty?> onUpdate) => onUpdate(Read(key));

    public void SaveDataInCacheFile(string key, AdvertisingProperty storeData)
    {
        try
        {
            WholeFile.Write(GetTemporaryCachePathByPlatform(key), BOR.Encode(AsTree(JsonSerializer.SerializeToElement(storeData))));
        }
        catch (Exception failure) when (WholeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The catalogue \"{key}\" cannot be cached. {failure.Message}");
        }
    }

    static AdvertisingProperty? Read(string key)
    {
        try
        {
            var path = GetTemporaryCachePathByPlatform(key);
            return WholeFile.ReadOwn(path, MaxFileBytes, $"The cached catalogue \"{key}\" is left out") is { } bytes
                && BOR.Decode(bytes) is Hashtable tree
                ? JsonSerializer.Deserialize<AdvertisingProperty>(JsonSerializer.Serialize(tree))
                : null;
        }
        catch (Exception failure) when (IsDamage(failure) || WholeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The cached catalogue \"{key}\" cannot be read. {failure.Message}");
            return null;
        }
    }

    /// <summary>Sound BOR can still hold what JSON cannot, such as an endless number.</summary>
    static bool IsDamage(Exception failure) =>
        failure is InvalidDataException or JsonException or NotSupportedException or ArgumentException;

    static object? AsTree(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => new Hashtable(json.EnumerateObject().ToDictionary(member => member.Name, member => AsTree(member.Value))),
        JsonValueKind.Array => new ArrayList(json.EnumerateArray().Select(AsTree).ToList()),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => json.GetString(),
    };
}
