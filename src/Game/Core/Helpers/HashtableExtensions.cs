using System.Collections;

namespace Vroomery.Game;

/// <summary>Typed reads and chained writes on tables of dynamic values. A key that holds null counts as absent.</summary>
public static class HashtableExtensions
{
    /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
    public static T? Get<T>(this Hashtable data, string key) => data[key] is { } value ? (T)value : default;

    public static T Get<T>(this Hashtable data, string key, T defaultValue) => data[key] is T value ? value : defaultValue;

    public static float GetFloat(this Hashtable data, string key, float defaultValue = 0) =>
        data[key] is int or float or double ? Convert.ToSingle(data[key]) : defaultValue;

    public static int GetInt(this Hashtable data, string key, int defaultValue = 0) => data[key] switch
    {
        null => defaultValue,
        float or double => (int)Convert.ToDouble(data[key]),
        var value => (int)value,
    };

    public static long GetLong(this Hashtable data, string key, long defaultValue = 0) => data[key] switch
    {
        null => defaultValue,
        float or double => (long)Convert.ToDouble(data[key]),
        int narrow => narrow,
        var value => (long)value,
    };

    public static Rgba GetColor32(this Hashtable data, string key, Rgba defaultColor, float opacity = 1) =>
        data.Get(key, defaultColor) with { A = (byte)(int)(opacity * byte.MaxValue) };

    public static Hashtable AddValue(this Hashtable data, object key, object? value)
    {
        data.Add(key, value);
        return data;
    }

    /// <summary>Takes keys and values in turn; an odd last one is ignored.</summary>
    public static Hashtable AddValues(this Hashtable data, params object[] keys)
    {
        for (var i = 0; i + 1 < keys.Length; i += 2)
            data.Add(keys[i], keys[i + 1]);
        return data;
    }

    public static Dictionary<string, object?> ToDictionary(this Hashtable data) =>
        data.Cast<DictionaryEntry>().ToDictionary(entry => $"{entry.Key}", entry => entry.Value);
}
