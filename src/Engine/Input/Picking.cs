namespace Vroomery.Engine;

/// <summary>What lies under a screen point, and where on the screen a node lies.</summary>
public static class Picking
{
    static readonly Sorter Sorter = new();

    /// <summary>What a finger there would touch: the topmost UI element, else the topmost collider.</summary>
    public static Node? At(Vector2 screen) =>
        PictureAt(screen, null) ?? (Camera.Main is { } camera ? PictureAt(screen, camera) ?? ColliderAt(screen, camera) : null);

    /// <summary>The middle of the node's rectangle or collider, or else the node itself.</summary>
    public static Vector2 ScreenPointOf(Node node)
    {
        var isOverlaid = SortGroup.Surfaces.Exists(surface => surface.IsOverlay && node.IsWithin(surface.Node));
        var view = !isOverlaid && Camera.Main is { } camera ? camera.View : View.Overlay;
        if (node.Get<UiRect>() is { } rect)
            return view.ToScreen(node.ToWorldPoint(rect.Bounds.Centre.AtZ()));
        return view.ToScreen(node.Get<Collider>()?.Bounds.Centre.AtZ() ?? node.Position);
    }

    static Node? PictureAt(Vector2 screen, Camera? camera)
    {
        var pictures = Sorter.Sort(camera, camera?.View ?? View.Overlay, catchersOnly: true);
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            var (picture, clip, _) = pictures[i];
            var rect = picture.Require<UiRect>();
            if (picture.Node.WorldScale is { X: not 0, Y: not 0 } && clip?.Contains(screen) != false
                && rect.Bounds.Contains(rect.FromScreen(screen)))
                return picture.Node;
        }
        return null;
    }

    /// <summary>Of several colliders, a part beats the whole that it hangs on; otherwise what is drawn later wins.</summary>
    static Node? ColliderAt(Vector2 screen, Camera camera)
    {
        var hits = Physics.AtPoint(camera.ToWorld(screen).XY());
        if (hits.Count <= 1)
            return hits.Count == 0 ? null : hits[0].Node;

        var drawn = Sorter.Sort(camera, camera.View);
        return hits.Select(hit => hit.Node)
            .Where(node => !hits.Exists(other => other.Node != node && other.Node.IsWithin(node)))
            .MaxBy(node => drawn.FindLastIndex(placed => placed.Visual.Node.IsWithin(node)));
    }
}
