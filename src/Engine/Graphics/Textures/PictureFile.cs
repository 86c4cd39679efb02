using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>Textures to and from the bytes of picture files.</summary>
public static class PictureFile
{
    public const int LongestSide = 4096;

    /// <summary>Reads a PNG or JPEG. None when the bytes are anything else, are cut off, or claim an absurd size.</summary>
    /// <param name="shrunkTo">A picture with a longer side is made smaller, keeping its shape.</param>
    public static Texture? Decode(byte[] bytes, int shrunkTo = LongestSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (!IsTaken(codec))
            return null;

        // The full-size pixels are not left to the garbage collector, which may be a long time coming.
        using var whole = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
            return null;

        using var smaller = LongerSide(whole.Info) > shrunkTo ? Shrunk(whole, shrunkTo) : null;
        var topFirst = smaller ?? whole;
        var texture = new Texture(topFirst.Width, topFirst.Height);
        FlipRows(topFirst.GetPixelSpan(), texture.Pixels, texture.Height);
        return texture;
    }

    /// <summary>
    /// Whether the bytes begin as a PNG or JPEG of a size that <see cref="Decode"/> takes. Only its header is read, so a picture cut off
    /// further on passes.
    /// </summary>
    public static bool BeginsAsPicture(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return IsTaken(codec);
    }

    static bool IsTaken(SKCodec? codec) =>
        codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg } && LongerSide(codec.Info) <= LongestSide;

    public static byte[] EncodePng(Texture texture)
    {
        var topFirst = new byte[texture.Pixels.Length];
        FlipRows(texture.Pixels, topFirst, texture.Height);
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), topFirst);
        using var png = image.Encode();
        return png.ToArray();
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static int LongerSide(SKImageInfo picture) => Math.Max(picture.Width, picture.Height);

    static SKBitmap Shrunk(SKBitmap picture, int longerSide)
    {
        int Side(int length) => Math.Max(1, length * longerSide / LongerSide(picture.Info));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return picture.Resize(Layout(Side(picture.Width), Side(picture.Height)), smooth);
    }

    static void FlipRows(ReadOnlySpan<byte> from, byte[] to, int rows)
    {
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to.AsSpan((rows - 1 - row) * stride));
    }
}
