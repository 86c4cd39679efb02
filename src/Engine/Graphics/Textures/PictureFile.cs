using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>Textures to and from the bytes of picture files.</summary>
public static class PictureFile
{
    const int LongestSide = 4096;

    /// <summary>Reads a PNG or JPEG. None when the bytes are anything else, are cut off, or claim an absurd size.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg, Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(Layout(texture), out var topFirst) != SKCodecResult.Success)
            return null;

        FlipRows(topFirst, texture.Pixels, texture.Height);
        return texture;
    }

    public static byte[] EncodePng(Texture texture)
    {
        var topFirst = new byte[texture.Pixels.Length];
        FlipRows(texture.Pixels, topFirst, texture.Height);
        using var image = SKImage.FromPixelCopy(Layout(texture), topFirst);
        using var png = image.Encode();
        return png.ToArray();
    }

    static SKImageInfo Layout(Texture texture) => new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static void FlipRows(byte[] from, byte[] to, int rows)
    {
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++)
            Array.Copy(from, row * stride, to, (rows - 1 - row) * stride, stride);
    }
}
