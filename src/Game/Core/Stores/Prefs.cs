namespace Vroomery.Game;

/// <summary>Named stores of keys and values, one BinMsg file each, and shortcuts to the default store.</summary>
public static partial class Prefs
{
    /// <summary>Every store's file matches it.</summary>
    public const string FilePattern = "prefs-*";

    /// <summary>
    /// Far beyond any store the game writes: the largest, a full queue of analytics events, comes to some 220 KB in play and is kept
    /// within half of this. A file beyond it is set aside unread.
    /// </summary>
    public const int MaxFileBytes = 4 << 20;

    const string DefaultId = "defaults";

    static Data? _defaultPrefs;

    static Prefs() => World.WasReset += () => _defaultPrefs = null;

    public static Data defaultPrefs => _defaultPrefs ??= Load(DefaultId);

    /// <summary>Every call gives a copy of its own. Of two copies of one store, the later save wins.</summary>
    public static Data Load(string? id, bool temporary = false) => new(id, temporary);

    /// <summary>A whole file as one value.</summary>
    public static T? Load<T>(string? id, bool temporary = false) => BinMsg.Decode(Read(id, temporary)) is { } value ? (T)value : default;

    public static void Save(string? id, object? o, bool temporary = false) => Write(id, BinMsg.Encode(o), temporary);

    public static void Set(string key, object? value) => defaultPrefs[key] = value;
    public static object? Get(string key) => defaultPrefs[key];
    public static T? Get<T>(string key) => defaultPrefs.Get<T>(key);
    public static T Get<T>(string key, T defaultValue) => defaultPrefs.Get(key, defaultValue);
    public static bool HasKey(string key) => defaultPrefs.HasKey(key);
    public static void DeleteKey(string key) => defaultPrefs.DeleteKey(key);
    public static void DeleteAll() => defaultPrefs.DeleteAll();

    /// <inheritdoc cref="Data.Save"/>
    public static bool Save(bool force = false)
    {
        defaultPrefs.dirty |= force;
        return defaultPrefs.Save();
    }

    public static string GetPath(string? id, bool temporary = false) =>
        Path.Join(temporary ? Device.Current.TempFolder : Device.Current.DataFolder, id is null ? "prefs.txt" : $"prefs-{id}.txt");

    /// <summary>None also for a file that is wrong, which is set aside with a warning, like a folder or a link in its place.</summary>
    /// <exception cref="FileUnreadableForNowException">It failed to read, for a reason that may pass: write nothing over it.</exception>
    /// <exception cref="IOException">The file can be neither read nor set aside.</exception>
    public static byte[]? Read(string? id, bool temporary = false) =>
        !string.IsNullOrEmpty(id) ? WholeFile.ReadOwn(GetPath(id, temporary), MaxFileBytes, $"The store \"{id}\" starts empty") : null;

    public static void Write(string? id, byte[] bytes, bool temporary = false)
    {
        if (!string.IsNullOrEmpty(id))
            WholeFile.Write(GetPath(id, temporary), bytes);
    }

    public static void Remove(string? id, bool temporary = false)
    {
        if (Exists(id, temporary))
            File.Delete(GetPath(id, temporary));
    }

    static bool Exists(string? id, bool temporary) => !string.IsNullOrEmpty(id) && File.Exists(GetPath(id, temporary));
}
