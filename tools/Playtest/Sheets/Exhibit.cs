namespace Vroomery.Playtest;

/// <summary>One cell of a contact sheet.</summary>
/// <param name="Label">Written under it.</param>
/// <param name="Build">Puts what is to be shown under a draft node. It is scaled to fit its cell.</param>
public sealed record Exhibit(string Label, Action<Node> Build)
{
    /// <summary>Keeps its behaviour, which then wakes and runs. Otherwise only what draws is kept, so nothing falls.</summary>
    public bool IsLive { get; init; }

    public static Exhibit Of(string label, Sprite sprite) => new(label, node => node.Add(new SpriteView { Sprite = sprite }));

    public static Exhibit Of(string label, Node template) => new(label, node => template.Copy(node));
}
