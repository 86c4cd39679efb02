using System.Reflection;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>Counts what outlives the scenes. It is always taken in the same place, so a count that keeps rising is a leak.</summary>
sealed class Census
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A service that is made on first use raises a count once or twice.</summary>
    const int MostRises = 3;

    static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(World), typeof(ScenesManager), typeof(GameContent) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => DelegatesOf(type, BindingFlags.Static)),
    ];

    readonly SortedDictionary<string, List<int>> _counts = [];

    public void Take()
    {
        var kept = Scenes.Open[0].Roots.SelectMany(root => root.Tree(inactiveToo: true)).ToList();
        var components = kept.SelectMany(node => node.Components).ToList();
        Count("nodes", kept.Count);
        Count("components", components.Count);
        Count("tweens", Tween.RunningCount);
        Count("routines", Routine.RunningCount);
        Count("listeners", StaticEvents.Sum(field => Listeners(field, null)) + components.Concat<object>(Signals.All).Sum(ListenersOf));
    }

    public JsonObject Summary() =>
        new(_counts.Select(count => KeyValuePair.Create(count.Key, (JsonNode?)string.Join(' ', count.Value))));

    /// <summary>Goes by the lowest count from each time on: what comes and goes, such as a sound that fades, does not raise that.</summary>
    public void Judge()
    {
        foreach (var (what, counts) in _counts)
            if (counts.Select((_, i) => counts.Skip(i).Min()).Distinct().Count() - 1 > MostRises)
                Log.Error($"The count of {what} keeps growing: {string.Join(", ", counts)}.");
    }

    static IEnumerable<FieldInfo> DelegatesOf(Type type, BindingFlags kind) =>
        type.GetFields(AnyAccess | kind).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)));

    static int ListenersOf(object owner) => DelegatesOf(owner.GetType(), BindingFlags.Instance).Sum(field => Listeners(field, owner));

    static int Listeners(FieldInfo field, object? owner) => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0;

    void Count(string what, int count)
    {
        _counts.TryAdd(what, []);
        _counts[what].Add(count);
    }
}
