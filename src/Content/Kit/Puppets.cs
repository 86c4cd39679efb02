namespace Vroomery.Content;

public static class Puppets
{
    /// <summary>Parts take every tenth order, which leaves room to slip hats and the like between them.</summary>
    public const int OrderStep = 10;

    /// <summary>
    /// A new child that sorts as one thing and holds a node for each part, named by its id: the whole drawing about its origin, or one
    /// part, with those that hang under it, about that part's pivot.
    /// </summary>
    public static Node Puppet(this Node parent, Drawing drawing, string? part = null, int order = 0)
    {
        var root = parent.AddChild(part is null ? Path.GetFileName(drawing.Name) : part + "Puppet").With(new SortGroup { Order = order });
        if (part is null)
            Hang(drawing, root, Vector2.Zero, one => one.ParentName is null);
        else if (drawing.Find(part) is { } top)
            Hang(drawing, root, top.Position, one => one == top);
        else
            root.Show(drawing[part]);
        return root;
    }

    static void Hang(Drawing drawing, Node holder, Vector2 holderPosition, Predicate<Part> belongs)
    {
        foreach (var (index, part) in drawing.Parts.Index())
        {
            if (!belongs(part))
                continue;

            var node = holder.Show(part.Sprite, index * OrderStep).At(part.Position - holderPosition);
            node.Active = !part.StartsHidden;
            Hang(drawing, node, part.Position, one => one.ParentName == part.Name);
        }
    }
}
