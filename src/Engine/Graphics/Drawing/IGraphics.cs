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

/// <summary>A texture at one size, as the graphics card holds it.</summary>
public sealed class Surface(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public bool IsTarget { get; init; }
    public bool Repeats { get; init; }

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; internal set; }

    /// <summary>Premultiplied RGBA, with row 0 at v = 0. None for a target, or once pixels that never change have been uploaded.</summary>
    public byte[]? Pixels { get; internal set; }

    /// <summary>The host's own object for it.</summary>
    public object? Handle { get; set; }

    internal bool NeverChanges { get; init; }
    internal long LastDrawn { get; set; }

    public void Uploaded()
    {
        if (NeverChanges)
            Pixels = null;
    }
}
