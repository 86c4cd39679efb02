using SkiaSharp;

namespace Vroomery.Playtest;

public static class Png
{
    /// <summary>These pictures are looked at once and thrown away, so speed counts for more than size.</summary>
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <param name="pixels">RGBA from the top row down; alpha is ignored.</param>
    public static void Save(string path, byte[] pixels, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = ImageOf(pixels, width, height);
        using var pixmap = image.PeekPixels();
        using var file = File.Create(path);
        pixmap.Encode(file, Quick);
    }

    public static SKImage ImageOf(byte[] pixels, int width, int height) =>
        SKImage.FromPixelCopy(new(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), pixels);
}
