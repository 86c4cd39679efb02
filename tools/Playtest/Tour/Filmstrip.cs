/*
 * Follow is called with the car's position as the ride goes on, adds up the distance and takes a
 * picture each time another stretch is complete. A full page saves itself, but the caller has to
 * call Save once more at the end, or the last, partly filled page is lost.
 */
using SkiaSharp;

namespace Vroomery.Playtest;

/// <summary>Small labelled pictures of a ride, one every so many units of the way, sixteen to a page.</summary>
sealed class Filmstrip(Playthrough run, string name, float every)
{
    const int Columns = 4, Rows = 4, FrameWidth = 500;

    readonly List<(SKImage Picture, string Label)> _frames = [];
    Vector2? _last;
    float _travelled;
    int _pages;

    public void Follow(Vector2 car, Func<string> label)
    {
        // The first call has no earlier position and adds nothing. Moving backwards counts as
        // well, since this is the length of the path.
        _travelled += Vector2.Distance(car, _last ?? car);
        _last = car;
        if (_travelled < every)
            return;

        // Carries the excess over, so that the spacing does not drift: with a stretch of 35, a
        // picture taken at 36 leaves 1 towards the next.
        _travelled -= every;
        _frames.Add((Png.ImageOf(run.Player.Look(), Screen.Width, Screen.Height), label()));
        if (_frames.Count == Columns * Rows)
            Save();
    }

    /// <summary>Writes the page that is begun.</summary>
    public void Save()
    {
        if (_frames.Count == 0)
            return;

        var frameHeight = FrameWidth * Screen.Height / Screen.Width;
        using var page = new SKBitmap(Columns * FrameWidth, Rows * frameHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(Faces.ForCaptions, 14);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.Black);
        foreach (var (i, (picture, label)) in _frames.Index())
        {
            var frame = SKRect.Create(i % Columns * FrameWidth, i / Columns * frameHeight, FrameWidth - 2, frameHeight - 2);
            canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(label, frame.MidX, frame.Top + font.Size, SKTextAlign.Center, font, ink);
            // The pictures belong to this strip and are held only until their page is drawn.
            picture.Dispose();
        }
        _frames.Clear();

        var path = Path.Combine(run.Options.ShotsFolder, $"{name}-{++_pages}.png");
        Png.Save(path, page.Bytes, page.Width, page.Height);
        Console.WriteLine(path);
    }
}
