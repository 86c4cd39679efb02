using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>A texture that is drawn afresh at each size it is needed at, so that it is sharp at all of them and costs nothing unseen.</summary>
/// <param name="width">Its nominal width in pixels.</param>
/// <param name="height">Its nominal height in pixels.</param>
/// <param name="draw">Draws it at the nominal size, with y down. It may be called on any thread.</param>
public sealed class DrawnTexture(int width, int height, Action<SKCanvas> draw) : Texture(width, height)
{
    const int LongestSide = 4096;

    Task<Surface>? _refining;
    int _refiningLevel;

    /// <summary>A white disc with a smooth edge.</summary>
    public static DrawnTexture Disc { get; } = new(128, 128, static canvas =>
    {
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(64, 64, 60, white);
    }) { Name = nameof(Disc) };

    /// <summary>Its pixels at some size, as a plain texture.</summary>
    public Texture Rasterise(float scale = 1)
    {
        var size = SizeAt(scale);
        var texture = new Texture(size.Width, size.Height) { Name = Name, Repeats = Repeats };
        Paint(size, SKAlphaType.Unpremul).CopyTo(texture.Pixels, 0);
        return texture;
    }

    /// <summary>Draws it at its nominal size, as a part of a larger picture.</summary>
    public void DrawOn(SKCanvas canvas) => draw(canvas);

    private protected override byte[] MakePixels() => Paint(SizeAt(1), SKAlphaType.Unpremul);

    private protected override Surface Prepare(int level)
    {
        while (MathF.ScaleB(Math.Max(Width, Height), -level) > LongestSide)
            level++;

        if (_refining is { IsCompleted: true } finished)
        {
            _refining = null;
            if (Level(_refiningLevel) is null)
                Keep(_refiningLevel, finished.Result);
        }
        if (Level(level) is { } exact)
            return exact;
        if (!RefinesInBackground || (Level(level - 1) ?? Level(level + 1) ?? Level(level - 2)) is not { } near)
            return Keep(level, MakeLevel(level));

        if (_refining is null)
            Refine(level);
        return near;
    }

    void Refine(int level) => (_refiningLevel, _refining) = (level, Task.Run(() => MakeLevel(level)));

    Surface MakeLevel(int level)
    {
        var size = SizeAt(MathF.ScaleB(1, -level));
        return new(size.Width, size.Height) { Pixels = Paint(size, SKAlphaType.Premul), Version = 1, Repeats = Repeats, NeverChanges = true };
    }

    SKSizeI SizeAt(float scale) => new(Math.Max(1, (int)MathF.Ceiling(Width * scale)), Math.Max(1, (int)MathF.Ceiling(Height * scale)));

    byte[] Paint(SKSizeI size, SKAlphaType alpha)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, size.Height);
        canvas.Scale((float)size.Width / Width, -(float)size.Height / Height);
        draw(canvas);
        return bitmap.Bytes;
    }
}
