/*
 * Selects a painting tool on the scene's TintDab when clicked, and shows the choice by tilting the
 * button. WhenStarted prepares the pixels for the three pattern modes, and WhenClicked reuses them
 * at each click. Buttons of other modes in the row are straightened through Reset.
 */
namespace Vroomery.Game;

/// <summary>A tool button. The chosen one of a row stands tilted.</summary>
public sealed class TDBrush : PainterControl
{
    const float ChosenTilt = 30;
    const int PencilSize = 5, PatternSize = 20;

    public DrawMode _DrawMode;

    /// <summary>The stamp or the pattern.</summary>
    public Texture _Brush = null!;

    byte[]? m_Pixels;

    public void Reset(DrawMode chosen)
    {
        if (chosen != _DrawMode)
            Node.Angle = 0;
    }

    protected override void WhenStarted()
    {
        // Must come first: it sets m_TintDab, on which PreReadTex is called.
        base.WhenStarted();
        if (_DrawMode is DrawMode.Rail or DrawMode.Sand or DrawMode.Pattern)
            m_Pixels = m_TintDab.PreReadTex(_Brush);
    }

    protected override void WhenClicked()
    {
        Node.Angle = ChosenTilt;
        // The row includes this button, which keeps its tilt because its own mode equals the one
        // passed.
        Row<TDBrush>().ForEach(button => button.Reset(_DrawMode));
        switch (_DrawMode)
        {
            case DrawMode.Pencil: m_TintDab.UsePencil(PencilSize); break;
            case DrawMode.Brush: m_TintDab.UseBrush(_Brush); break;
            case DrawMode.Spray: m_TintDab.UseSpray(_Brush); break;
            case DrawMode.Scatter: m_TintDab.UseScatter(_Brush); break;
            case DrawMode.Rail: m_TintDab.UseRail(m_Pixels, PatternSize); break;
            case DrawMode.Sand: m_TintDab.UseSand(m_Pixels, PatternSize); break;
            case DrawMode.Pattern: m_TintDab.UsePattern(m_Pixels, PatternSize); break;
            case DrawMode.Paster: m_TintDab.UsePaster(_Brush, autoPaster: true); break;
            case DrawMode.Rainbow: m_TintDab.UseRainbow(_Brush); break;
        }
    }
}
