namespace Vroomery.Engine;

/// <summary>Clips everything on and under its node to an upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>In the node's space. When left out, the node's <see cref="UiRect"/> gives it.</summary>
    public Box? Area;

    internal Box Bounds => Area ?? Require<UiRect>().Bounds;
}
