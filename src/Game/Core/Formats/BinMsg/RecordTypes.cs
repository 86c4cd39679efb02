using System.Collections.Concurrent;
using System.Reflection;

namespace Vroomery.Game;

/// <summary>
/// The types that a BinMsg file may name. A file is outside input, so a record or array of any other type is stepped over and
/// reads as null: nothing is created and no field is set.
/// </summary>
public static class RecordTypes
{
    static readonly ConcurrentDictionary<string, Type> ByFullName = new();

    public static void Register<T>() where T : new() => ByFullName[typeof(T).FullName!] = typeof(T);

    internal static Type? Find(string fullName) => ByFullName.GetValueOrDefault(fullName);

    /// <summary>The public fields, static ones too, that are not marked <see cref="NonSerializedAttribute"/>.</summary>
    internal static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields().Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))];
}
