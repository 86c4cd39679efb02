namespace Vroomery.Game;

public enum ParalaxMethod
{
    /// <summary>The layer's node moves; its step is in world units.</summary>
    XPosition,

    /// <summary>The texture of the layer's picture scrolls; its step is in tiles.</summary>
    TextureOffset,
}

/// <summary>A layer of the garage's backdrop, and how far one ride takes it.</summary>
public sealed record ParalaxLayer(Node layer, ParalaxMethod paralaxMethod, float step)
{
    /// <summary>Slides by as if the car went that many departments forward.</summary>
    public void Shift(int departments, float seconds) =>
        (paralaxMethod == ParalaxMethod.XPosition
            ? layer.MoveXTo(layer.Position.X - step * departments, seconds)
            : Scroll(layer.Require<Picture>().Material!, step * departments, seconds)).Eased(Ease.Linear);

    Tween Scroll(Material material, float tiles, float seconds) =>
        Tween.Value(() => material.Offset, offset => material.Offset = offset, new(material.Offset.X + tiles, 0), seconds).OwnedBy(layer);
}
