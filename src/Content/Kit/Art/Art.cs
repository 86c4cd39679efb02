using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Vroomery.Content;

/// <summary>The drawings under <c>art/</c>, by their path without the ending: <c>Art.Of("ui/buttons")["home"]</c>.</summary>
public static class Art
{
    const string Prefix = "art/";

    static readonly ConcurrentDictionary<string, Lazy<Drawing>> Loaded = [];

    static readonly SortedDictionary<string, string> Files = new(
        typeof(Art).Assembly.GetManifestResourceNames().Where(file => file.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(file => file[Prefix.Length..].Replace('\\', '/')),
        StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Names => Files.Keys;

    /// <summary>A drawing that is missing or broken is logged by name, and its parts show nothing.</summary>
    public static Drawing Of(string name) => Loaded.GetOrAdd(name, static name => new(() => new(name, Read(name)))).Value;

    static XElement Read(string name)
    {
        try
        {
            using var stream = typeof(Art).Assembly.GetManifestResourceStream(Files[name])!;
            return XElement.Load(stream);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or XmlException)
        {
            Log.Error($"The drawing \"{name}\" failed to load: {failure.Message}");
            return new("svg");
        }
    }
}
