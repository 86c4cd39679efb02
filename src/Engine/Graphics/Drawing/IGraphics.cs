namespace Vroomery.Engine;

/// <summary>What the engine needs of a graphics card. Blending is premultiplied and filtering linear, always.</summary>
public interface IGraphics
{
    /// <summary>Draws into a target, or into the window when there is none.</summary>
    void Draw(DrawList list, Surface? target);

    /// <summary>A target's RGBA bytes, in the order of its rows.</summary>
    byte[] Read(Surface target);

    /// <summary>The surface will not be drawn again.</summary>
    void Forget(Surface surface);
}
