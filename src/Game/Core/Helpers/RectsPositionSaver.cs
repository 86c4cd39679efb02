namespace Vroomery.Game;

/// <summary>The layout of one UI rectangle. Its corners follow from these.</summary>
public readonly record struct RectProperty(
    Vector2 pivot, Vector2 anchoredPosition, Vector2 anchorMax, Vector2 anchorMin, Vector2 sizeDelta);

/// <summary>Takes a snapshot of UI rectangles and puts them back as they were.</summary>
public class RectsPositionSaver : Component
{
    /// <summary>Left empty, it takes every rectangle of the open scenes.</summary>
    public UiRect[] rectTransforms = [];

    public List<RectProperty> canvasProperties = [];

    public virtual void SaveProperties()
    {
        if (!rectTransforms.FirstOrDefault().IsAlive())
            rectTransforms = [.. Scenes.FindAll<UiRect>()];
        canvasProperties = [.. rectTransforms.Select(r => new RectProperty(r.Pivot, r.Offset, r.AnchorMax, r.AnchorMin, r.Size))];
    }

    public void RevertRects()
    {
        foreach (var (rect, saved) in rectTransforms.Zip(canvasProperties))
        {
            (rect.Pivot, rect.Offset, rect.AnchorMax, rect.AnchorMin, rect.Size) = saved;
            rect.Node.LocalPosition = rect.Node.LocalPosition.WithZ(0);
        }
        Canvas.ArrangeAll();
    }
}
