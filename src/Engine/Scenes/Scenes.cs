namespace Vroomery.Engine;

/// <summary>The list of scenes, those that are open, and searches across them.</summary>
public static class Scenes
{
    static readonly OrderedDictionary<string, Action<Node>> Builders = [];
    static readonly List<SceneChange> Pending = [];
    static readonly List<Scene> OpenScenes = [];

    static Scenes() => Reset();

    public static IReadOnlyList<string> Names => Builders.Keys;

    /// <summary>The scene that new nodes go into.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>The open scenes; first that of the nodes kept across loads.</summary>
    public static IReadOnlyList<Scene> Open => OpenScenes;

    internal static Scene Kept => OpenScenes[0];

    /// <summary>Raised when a scene has been loaded, woken and started.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Adds a scene to the end of the list. Whatever the builder puts under the node it is given becomes the scene.</summary>
    public static void Define(string name, Action<Node> build) => Builders.Add(name, build);

    public static int IndexOf(string name) => Builders.IndexOf(name);

    public static Scene? Opened(string name) => OpenScenes.Find(scene => scene.Name == name);

    /// <summary>Replaces every open scene. An unknown name is logged and gives none.</summary>
    public static SceneChange? Load(string name) => Ask(name, alone: true);

    /// <summary>Opens a scene beside those that are open.</summary>
    public static SceneChange? LoadBeside(string name) => Ask(name, alone: false);

    public static SceneChange Unload(Scene scene) => Enqueue(() => Close(scene));

    /// <summary>A scene as its builder makes it, with nothing woken.</summary>
    public static Node Draft(string name)
    {
        var stage = Node.Draft(name);
        Builders[name](stage);
        return stage;
    }

    /// <summary>Every active node.</summary>
    public static IEnumerable<Node> Nodes =>
        OpenScenes.SelectMany(scene => scene.RootList).Where(root => root.IsActive).SelectMany(root => root.Tree());

    /// <summary>The first such component, enabled or not, on an active node.</summary>
    public static T? Find<T>() where T : class => Nodes.Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>() where T : class => [.. Nodes.SelectMany(node => node.Components).OfType<T>()];

    public static Node? FindTagged(string tag) => Nodes.FirstOrDefault(node => node.Tag == tag);

    public static Node? FindNamed(string name) => Nodes.FirstOrDefault(node => node.Name == name);

    internal static void CarryOutChanges()
    {
        // What the new scene asks for as it wakes waits for the next tick.
        for (int i = 0, asked = Pending.Count; i < asked; i++)
            Pending[i].Advance();
        Pending.RemoveAll(static change => change.IsDone);
    }

    internal static void DestroyEverything()
    {
        for (var i = OpenScenes.Count - 1; i >= 0; i--)
            OpenScenes[i].DestroyAll();
    }

    internal static void Reset()
    {
        Builders.Clear();
        Pending.Clear();
        OpenScenes.Clear();
        OpenScenes.AddRange(new Scene("(kept)"), Active = new Scene(""));
    }

    static SceneChange? Ask(string name, bool alone)
    {
        if (Builders.ContainsKey(name))
            return Enqueue(() => Activate(name, alone));

        Log.Error($"There is no scene named \"{name}\".");
        return null;
    }

    static SceneChange Enqueue(Action carryOut)
    {
        var change = new SceneChange(carryOut);
        Pending.Add(change);
        return change;
    }

    static void Activate(string name, bool alone)
    {
        var stage = Draft(name);
        var scene = new Scene(name);
        if (alone)
        {
            while (OpenScenes.Count > 1)
                Close(OpenScenes[1]);
            Active = scene;
        }

        OpenScenes.Add(scene);
        Node.Enter(scene, stage.Children);
        World.StartPending();
        Loaded?.Invoke(scene);
    }

    static void Close(Scene scene)
    {
        scene.DestroyAll();
        OpenScenes.Remove(scene);
        if (Active == scene)
            Active = OpenScenes[^1];
    }
}
