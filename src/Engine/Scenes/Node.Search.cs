namespace Vroomery.Engine;

// Finding components and nodes. Searches go in tree order, begin with the node itself, and take interfaces as well as classes.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>For a component that the content must have put there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool inactiveToo = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((inactiveToo || child._active) && child.GetBelow<T>(inactiveToo) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllBelow<T>(bool inactiveToo = false) where T : class =>
        [.. Tree(inactiveToo).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node of that name at any depth below, active or not.</summary>
    public Node? Below(string name) => Tree(inactiveToo: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>As <see cref="Below"/>, for a node that the content must have put there.</summary>
    public Node this[string name] => Below(name) ?? throw new InvalidOperationException($"\"{this}\" has no \"{name}\" below it.");

    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The node and everything under it.</summary>
    public IEnumerable<Node> Tree(bool inactiveToo = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                if (inactiveToo || node._children[i]._active)
                    pending.Push(node._children[i]);
        }
    }
}
