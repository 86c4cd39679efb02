namespace Vroomery.Content;

/// <summary>The words that content is written in. They chain: <c>farm.Show(barn).At(40, 0).Scaled(2)</c>.</summary>
public static class Placing
{
    public static Node At(this Node node, float x, float y, float z = 0) => node.Do(n => n.LocalPosition = new(x, y, z));

    public static Node At(this Node node, Vector2 point, float z = 0) => node.At(point.X, point.Y, z);

    public static Node Scaled(this Node node, float factor) => node.Do(n => n.LocalScale *= factor);

    public static Node Scaled(this Node node, float x, float y) => node.Do(n => n.LocalScale *= new Vector3(x, y, 1));

    public static Node Mirrored(this Node node) => node.Scaled(-1, 1);

    public static Node Turned(this Node node, float degrees) => node.Do(n => n.LocalAngle = degrees);

    public static Node Named(this Node node, string name) => node.Do(n => n.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Do(n => n.Tag = tag);

    public static Node OnLayer(this Node node, string layer) => node.Do(n => n.Layer = layer);

    /// <summary>Starts switched off.</summary>
    public static Node Off(this Node node) => node.Do(n => n.Active = false);

    /// <summary>The place in the drawing order of the node's group, or else of its visual.</summary>
    public static Node Ordered(this Node node, int order) => node.Do(n => (n.Get<SortGroup>() ?? n.Require<Sortable>()).Order = order);

    /// <summary>Tints every visual on and under the node.</summary>
    public static Node Tinted(this Node node, Colour colour) =>
        node.Do(n => n.GetAllBelow<Visual>(inactiveToo: true).ForEach(visual => visual.Colour = colour));

    public static Node With(this Node node, params Component[] components) => node.Do(n => Array.ForEach(components, one => n.Add(one)));

    /// <summary>Plays a clip or a graph. A phase from 0 to 1 keeps neighbours out of step.</summary>
    public static Node Animated(this Node node, StateGraph graph, float phase = 0) =>
        node.With(new Animator { Graph = graph, Phase = phase });

    public static Node Do(this Node node, Action<Node> action)
    {
        action(node);
        return node;
    }

    /// <summary>A new child that shows a sprite, named after the part that the sprite was cut from.</summary>
    public static Node Show(this Node parent, Sprite sprite, int order = 0) =>
        parent.AddChild(sprite.PartName()).With(new SpriteView { Sprite = sprite, Order = order });

    /// <summary>A new child that gives off particles.</summary>
    public static Node Emit(this Node parent, string name, Emitter emitter) => parent.AddChild(name).With(emitter);

    internal static string PartName(this Sprite sprite) => sprite.Texture.Name[(sprite.Texture.Name.IndexOf('#') + 1)..];
}
