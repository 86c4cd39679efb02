namespace Vroomery.Engine;

/// <summary>Templates and other data by path, with "/" between folders. Each is made once, when it is first asked for.</summary>
public static class Assets
{
    static readonly OrderedDictionary<string, Lazy<object>> Entries = [];

    public static IReadOnlyList<string> Paths => Entries.Keys;

    public static void Define(string path, Func<object> make) => Entries.Add(path, new(make, LazyThreadSafetyMode.None));

    /// <summary>A template is a draft node, named after the last part of its path, that is only ever copied.</summary>
    public static void DefineTemplate(string path, Action<Node> build) => Define(path, () =>
    {
        var root = Node.Draft(path[(path.LastIndexOf('/') + 1)..]);
        build(root);
        return root;
    });

    /// <summary>None when nothing of that kind lies at the path.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of that kind at the path or in the folder of that name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. Entries.Where(entry => entry.Key == folder || entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value).OfType<T>(),
    ];

    internal static void Reset() => Entries.Clear();
}
