/*
 * Makes turned, resized and recoloured blocks for stamps. RotatePixels and ScalePixels clear the
 * target with Blank and then look up a source position for each target pixel, so the turn leaves
 * no holes; ApplyColor changes its block in place. A passed target must not own the source array,
 * because Blank may wipe it before it is read.
 */
namespace Vroomery.Game;

// Turning, shrinking and recolouring blocks of pixels. A caller in a hurry passes a block to write into.
public sealed partial class TintDab
{
    /// <summary>A smoothly sampled copy, turned by an angle in radians.</summary>
    public static PixelsData RotatePixels(byte[] pixels, int width, int height, float angle, PixelsData? into = null)
    {
        var (sin, cos) = (MathF.Sin(angle), MathF.Cos(angle));
        // Bounds the turned centres of the corner pixels, hence the minus 1: 40 by 20 at angle 0
        // gives 39 by 19.
        int Extent(int along, int across) => (int)MathF.Ceiling(MathF.Max(
            MathF.Abs((along - 1) * cos - (across - 1) * sin), MathF.Abs((along - 1) * cos + (across - 1) * sin)));

        var turned = (into ?? new()).Blank(Extent(width, height), Extent(height, width));
        var source = PixelsData.AsColours(pixels);
        // Puts the target's centre on the source's centre; 40 by 20 at angle 0 starts reading at
        // 0.5, 0.5. With row 0 at the bottom, a positive angle turns anticlockwise.
        var originX = -0.5f * turned.Width * cos - 0.5f * turned.Height * sin + 0.5f * width;
        var originY = 0.5f * turned.Width * sin - 0.5f * turned.Height * cos + 0.5f * height;
        for (var row = 0; row < turned.Height; row++)
            for (var column = 0; column < turned.Width; column++)
            {
                var (x, y) = (originX + (sin * row + cos * column), originY + (cos * row - sin * column));
                if (x >= 0 && x < width && y >= 0 && y < height)
                    turned[column, row] = Sample(source, width, height, x, y);
            }
        return turned;
    }

    /// <summary>A copy resized by dropping or repeating pixels. The rate must be above 0.</summary>
    public static PixelsData ScalePixels(byte[] pixels, int width, int height, float rate, PixelsData? into = null)
    {
        var scaled = (into ?? new()).Blank((int)MathF.Ceiling(width * rate), (int)MathF.Ceiling(height * rate));
        var source = PixelsData.AsColours(pixels);
        // Width 10 at rate 0.5 gives 5 columns, read from 0, 2, 4, 6 and 8. Above caps the index,
        // since rounding up could otherwise pass the last pixel.
        for (var row = 0; row < scaled.Height; row++)
            for (var column = 0; column < scaled.Width; column++)
                scaled[column, row] = source[Above(row / rate, height) * width + Above(column / rate, width)];
        return scaled;
    }

    /// <summary>Gives every pixel the colour. Alpha stays, and with it the block's shape.</summary>
    public static void ApplyColor(PixelsData data, Rgba color)
    {
        foreach (ref var pixel in data.Colours)
            pixel = color with { A = pixel.A };
    }

    static int Above(float position, int count) => Math.Min((int)MathF.Ceiling(position), count - 1);

    static Rgba Sample(Span<Rgba> source, int width, int height, float x, float y)
    {
        // On a whole coordinate both neighbours are the same pixel. At x 2.25, pixel 2 weighs 0.75
        // and pixel 3 weighs 0.25.
        var (left, right, low, high) = ((int)x, Above(x, width), (int)y, Above(y, height));
        var (fx, fy) = (x - left, y - low);
        var mixed = fx * fy * Channels(source[high * width + right]) + (1 - fx) * fy * Channels(source[high * width + left])
            + (1 - fx) * (1 - fy) * Channels(source[low * width + left]) + fx * (1 - fy) * Channels(source[low * width + right]);
        return new((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
    }

    static Vector4 Channels(Rgba pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);
}
