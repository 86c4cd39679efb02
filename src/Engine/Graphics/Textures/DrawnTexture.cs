using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>A texture drawn afresh at each size it is needed at, so that it is always sharp and costs nothing unseen.</summary>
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

    /// <summary>Draws it at its nominal size, as a part of a larger picture.</summary>
    public void DrawOn(SKCanvas canvas) => draw(canvas);

    private protected override byte[] MakePixels()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Paint(bitmap);
        return bitmap.Bytes;
    }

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
        int Scaled(int side) => Math.Max(1, (int)MathF.Ceiling(MathF.ScaleB(side, -level)));
        var surface = new Surface(Scaled(Width), Scaled(Height)) { Repeats = Repeats, NeverChanges = true };
        Paint(surface.Redraw());
        return surface;
    }

    void Paint(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, bitmap.Height);
        canvas.Scale((float)bitmap.Width / Width, -(float)bitmap.Height / Height);
        draw(canvas);
    }
}
