namespace Vroomery.Game;

/// <summary>A tool on the rack: it puts the painter into one of its modes.</summary>
public sealed class Brush : PaintTool
{
    const int PencilRadius = 5, PatternRadius = 20;

    public DrawMode drawMode;

    /// <summary>Its stamp or pattern.</summary>
    public Texture brush = null!;

    byte[]? _pixels;

    public void UseBrush(bool sendAnalyticsEvent = true)
    {
        Choose(sendAnalyticsEvent);
        UserPreferences.Instance.useLastBrush = paintToolName;
        SetMode();
        Painter.SetColor((Rgba)ColorPickElement.PickedColor);
        if (audioClip is not null)
            Painter.SetAudio(audioClip);
        Department.lastBrush = this;
    }

    // A pattern is tiled to the size of the car's body, so this waits until the painter has it.
    protected override void WhenStarted()
    {
        if (drawMode is DrawMode.Rail or DrawMode.Sand or DrawMode.Pattern)
            _pixels = Painter.PreReadTex(brush);
    }

    void SetMode()
    {
        switch (drawMode)
        {
            case DrawMode.Pencil: Painter.UsePencil(PencilRadius); break;
            case DrawMode.Brush: Painter.UseBrush(brush); break;
            case DrawMode.Spray or DrawMode.Scatter: Painter.UseSpray(brush); break;
            case DrawMode.ScatterPro: Painter.UseScatter(brush); break;
            case DrawMode.Rail: Painter.UseRail(_pixels, PatternRadius); break;
            case DrawMode.Sand: Painter.UseSand(_pixels, PatternRadius); break;
            case DrawMode.Pattern: Painter.UsePattern(_pixels, PatternRadius); break;
            case DrawMode.Paster: Painter.UsePaster(brush, autoPaster: true); break;
            case DrawMode.Rainbow: Painter.UseRainbow(brush); break;
        }
    }
}
