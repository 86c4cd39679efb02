namespace Vroomery.Engine;

/// <summary>An object in a scene: a name, a place in a tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class Node : Entity
{
    public const string DefaultLayer = "Default";

    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    Scene? _scene;
    bool _active = true;

    Node(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Decides what its colliders meet and which cameras see it.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>None for a draft: a template, or a scene that is still being built. Nothing in a draft wakes.</summary>
    public Scene? Scene => Parent is null ? _scene : Parent.Scene;

    /// <summary>In a scene, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?._children ?? _scene?.RootList;

    /// <summary>A new node in the active scene.</summary>
    public static Node Create(string name)
    {
        var node = new Node(name);
        node.Enter(Scenes.Active);
        return node;
    }

    /// <summary>A new node in no scene, under which a whole tree can be built before any of it wakes.</summary>
    public static Node Draft(string name) => new(name);

    public Node AddChild(string name)
    {
        var child = new Node(name) { Parent = this, IsActive = IsActive };
        _children.Add(child);
        return child;
    }

    /// <summary>Adds a component, which wakes at once if the node is active. Set its fields before adding it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves the node under another, or to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot go under \"{parent.Name}\".");

        var (scene, position, rotation, scale) = (Scene, Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        (Parent, _scene) = (parent, parent is null ? scene : null);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        Refresh();
    }

    /// <summary>Lets the node, and all under it, outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Siblings?.Remove(this);
        Enter(Scenes.Kept);
    }

    /// <summary>A deep copy in the active scene or under a parent, with the original's local pose. It wakes once it is whole.</summary>
    public Node Copy(Node? parent = null, Action<Node>? beforeWaking = null)
    {
        var copy = Copier.Copy(this);
        copy.Name += " (copy)";
        beforeWaking?.Invoke(copy);
        if (parent is null)
            copy.Enter(Scenes.Active);
        else
            copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Siblings?.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Puts whole trees into a scene together, so that each can find the others when it wakes.</summary>
    internal static void Enter(Scene scene, IReadOnlyList<Node> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            (root.Parent, root._scene) = (null, scene);
            scene.RootList.Add(root);
            root.MarkMoved();
            root.Propagate(root._active, affected);
        }
        SyncAll(affected);
    }

    void Enter(Scene scene) => Enter(scene, [this]);

    void Refresh()
    {
        var active = _active && !IsDestroyed && (Parent?.IsActive ?? _scene is not null);
        if (active == IsActive)
            return;

        List<Component> affected = [];
        Propagate(active, affected);
        SyncAll(affected);
    }

    // Every flag is settled before any callback runs: a waking component may look at the rest of its tree.
    void Propagate(bool active, List<Component> affected)
    {
        if (active == IsActive)
            return;

        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Propagate(active && child._active, affected);
    }

    static void SyncAll(List<Component> components)
    {
        foreach (var component in components)
            if (component.GoesFirst)
                component.Sync();
        foreach (var component in components)
            component.Sync();
    }
}
