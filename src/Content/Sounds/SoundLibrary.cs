using System.Reflection;

namespace Vroomery.Content;

/// <summary>Finds the game's sounds wherever they are declared, so that a new recipe needs no entry in any list.</summary>
public static class SoundLibrary
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every clip in a static field of the content, alone, in a list or in an engine, named "Class.Clip".</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> All =>
        (from type in typeof(SoundLibrary).Assembly.GetTypes()
         where !type.ContainsGenericParameters
         from member in type.GetFields(Statics)
         where HoldsClips(member.FieldType)
         from clip in ClipsIn(member.GetValue(null))
         orderby IsBorrowed(member, clip)
         select (Name: $"{type.Name}.{clip.Name}", Clip: clip))
        .DistinctBy(sound => sound.Clip)
        .OrderBy(sound => sound.Name, StringComparer.Ordinal);

    /// <summary>A clip that several classes hold goes by the one that made it.</summary>
    static bool IsBorrowed(FieldInfo member, SoundClip clip) => member.FieldType != typeof(SoundClip) || member.Name != clip.Name;

    static bool HoldsClips(Type type) =>
        type == typeof(SoundClip) || type == typeof(EngineSound) || type.IsAssignableTo(typeof(IEnumerable<SoundClip>));

    static IEnumerable<SoundClip> ClipsIn(object? value) => value switch
    {
        SoundClip clip => [clip],
        IEnumerable<SoundClip> clips => clips,
        EngineSound engine => [engine.Start, engine.Idle, engine.Acceleration, engine.Rev, engine.Brake, .. ClipsIn(engine.Special)],
        _ => [],
    };
}
