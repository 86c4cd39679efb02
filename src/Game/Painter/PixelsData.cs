using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>A block of pixels, four bytes each (R, G, B, A), with row 0 at the bottom. It keeps the array it is given.</summary>
public sealed class PixelsData(byte[] pixels, int width, int height)
{
    public PixelsData() : this([], 0, 0) { }

    /// <summary>May be longer than the block needs, when the block is used again and again at changing sizes.</summary>
    public byte[] Pixels { get; private set; } = pixels;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>The same memory, pixel by pixel.</summary>
    public Span<Rgba> Colours => AsColours(Pixels)[..(Width * Height)];

    public ref Rgba this[int x, int y] => ref AsColours(Pixels)[y * Width + x];

    public static Span<Rgba> AsColours(byte[] bytes) => MemoryMarshal.Cast<byte, Rgba>(bytes.AsSpan());

    public static PixelsData CopyOf(Texture texture) => new([.. texture.Pixels], texture.Width, texture.Height);

    /// <summary>A filled circle in a block twice its radius across.</summary>
    public static PixelsData Disc(int radius, Rgba fill)
    {
        var disc = new PixelsData().Blank(2 * radius, 2 * radius);
        for (var y = 0; y < disc.Height; y++)
            for (var x = 0; x < disc.Width; x++)
                if ((x - radius) * (x - radius) + (y - radius) * (y - radius) < radius * radius)
                    disc[x, y] = fill;
        return disc;
    }

    /// <summary>Becomes an empty block of that size, in the memory it has if that is enough.</summary>
    public PixelsData Blank(int width, int height)
    {
        (Width, Height) = (width, height);
        if (Pixels.Length < width * height * Texture.BytesPerPixel)
            Pixels = new byte[width * height * Texture.BytesPerPixel];
        Colours.Clear();
        return this;
    }
}
