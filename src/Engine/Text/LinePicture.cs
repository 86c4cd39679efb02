using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>One line of a label as textures: its letters, and the outline behind them.</summary>
sealed class LinePicture
{
    /// <summary>In sizes: room for what reaches beyond the line, and how far below the line's middle the letters stand.</summary>
    const float SideRoom = 0.25f, HalfHeight = 0.9f, Baseline = 0.34f;

    /// <summary>In sizes: a round pen along bold letters takes the corners off whatever font the system has.</summary>
    const float Rounding = 0.02f;

    readonly DrawnTexture _letters;
    readonly DrawnTexture? _outline;
    readonly Box _box;

    public LinePicture(TextLine line, float size, bool isBold, Colour colour, float outlineWidth)
    {
        var margin = new Vector2(MathF.Ceiling(SideRoom * size + outlineWidth), MathF.Ceiling(HalfHeight * size + outlineWidth));
        _box = new(-margin, margin + new Vector2(MathF.Ceiling(line.Width * size), 0));
        _letters = Picture(isBold ? Rounding * size : 0, word => word.Colour ?? colour);
        _outline = outlineWidth > 0 ? Picture(2 * outlineWidth, _ => Colour.White) : null;

        DrawnTexture Picture(float pen, Func<PlacedWord, Colour> colourOf) => new((int)_box.Width, (int)_box.Height, canvas =>
        {
            foreach (var word in line.Words)
                Paint(canvas, word.Word, new(margin.X + word.X * size, margin.Y + Baseline * size), size, pen, colourOf(word));
        });
    }

    /// <summary>Draws it with the middle of its left end at <paramref name="start"/>.</summary>
    public void Draw(Plotter plotter, in Matrix4x4 toWorld, Vector2 start, Colour tint, Colour outline)
    {
        var box = new Box(_box.Min + start, _box.Max + start);
        if (_outline is not null)
            plotter.Quad(toWorld, box, _outline, Box.Unit, outline, outline);
        plotter.Quad(toWorld, box, _letters, Box.Unit, tint, tint);
    }

    public void Release()
    {
        _letters.Release();
        _outline?.Release();
    }

    static void Paint(SKCanvas canvas, Word word, Vector2 origin, float size, float pen, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = pen, StrokeJoin = SKStrokeJoin.Round };
        paint.ColorF = new(colour.R, colour.G, colour.B, colour.A);
        paint.Style = pen > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var run in word.Runs)
        {
            using var font = new SKFont(run.Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, font, Array.ConvertAll(run.Places, place => new SKPoint(place.X * size, place.Y * size)));
            using var glyphs = builder.Build();
            if (glyphs is not null)
                canvas.DrawText(glyphs, origin.X, origin.Y, paint);
        }
    }
}
