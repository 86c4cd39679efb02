using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>A texture at one size, as the graphics card holds it.</summary>
public sealed class Surface(int width, int height)
{
    // Outside the managed heap, where large blocks would bring on a full collection in the middle of a ride.
    SKBitmap? _pixels;

    public int Width => width;
    public int Height => height;
    public bool IsTarget { get; init; }
    public bool Repeats { get; init; }

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels written since the host last took them. A host that has none of them yet takes them all.</summary>
    public PixelBox Changed { get; private set; }

    /// <summary>Premultiplied RGBA, with row 0 at v = 0. Empty for a target, and once unchanging pixels have been uploaded.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels is null ? [] : _pixels.GetPixelSpan();

    /// <summary>The host's own object for it.</summary>
    public object? Handle { get; set; }

    internal bool NeverChanges { get; init; }
    internal long LastDrawn { get; set; }

    /// <summary>The pixels that no longer show what its texture holds.</summary>
    internal PixelBox Stale { get; set; }

    /// <summary>The pixels, to be written anew.</summary>
    public Span<byte> Rewrite() => Rewrite(PixelBox.Whole(width, height));

    /// <summary>All the pixels, of which only those in the box are written anew; the host is sent no more than those.</summary>
    public Span<byte> Rewrite(PixelBox area) => Redraw(area).GetPixelSpan();

    public void Uploaded()
    {
        Changed = default;
        if (NeverChanges)
            FreePixels();
    }

    internal SKBitmap Redraw() => Redraw(PixelBox.Whole(width, height));

    SKBitmap Redraw(PixelBox area)
    {
        Version++;
        Changed = Changed.Union(area.Within(width, height));
        return _pixels ??= new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    internal void FreePixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }
}
