namespace Vroomery.Engine;

/// <summary>A component that places or sizes UI. Canvases call these every tick, parents before children.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>
/// The root of a sheet of UI: always 1080 units high and as wide as the window makes it, with (0, 0) in its middle. What is under it,
/// sprites too, is drawn by order and then in tree order. Disabling it hides all that. Canvases do not nest.
/// </summary>
public sealed class Canvas : SortGroup, ILayout
{
    public const float Height = 1080;

    /// <summary>The camera that it stands before, sorted among the things of the world. Without one it is an overlay.</summary>
    public Camera? Camera;

    /// <summary>How far before that camera.</summary>
    public float Distance = 10;

    public static Vector2 Size => new(Height * Screen.Aspect, Height);

    /// <summary>How its nodes fall on the screen.</summary>
    public View View => Camera?.View ?? View.Overlay;

    internal override bool IsSurface => true;
    internal override bool IsOverlay => Camera is null;

    /// <summary>Lays every canvas out now, for whoever cannot wait for the end of the tick.</summary>
    public static void ArrangeAll()
    {
        for (var i = 0; i < Surfaces.Count; i++)
            if (Surfaces[i] is Canvas canvas)
                ArrangeTree(canvas.Node);
    }

    public static void ArrangeTree(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ILayout layout and Component { Enabled: true })
                Log.Guard(static l => l.Arrange(), layout);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active)
                ArrangeTree(node.Children[i]);
    }

    public void Arrange()
    {
        var centre = Camera is null ? Vector3.Zero : Camera.Node.Position + new Vector3(0, 0, Distance);
        var scale = new Vector3(Screen.Height / View.PixelsPerUnit(centre.Z) / Height);
        Node.GetOrAdd<UiRect>().Size = Size;
        if (Node.Position != centre || Node.LocalScale != scale)
            (Node.Position, Node.LocalScale) = (centre, scale);
    }

    protected internal override void WhenWoken() => ArrangeTree(Node);
}
