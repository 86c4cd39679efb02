namespace Vroomery.Game;

// Choosing a tool and its colour. Without a particle template or a sound clip, a tool takes those of its mode.
public sealed partial class TintDab
{
    /// <summary>Soft brushes are stamped this closely, whatever their size, so that their strokes are smooth.</summary>
    const int SmoothBrushSize = 5;

    PixelsData m_Brush = new();
    PixelsData[] m_MultBrushPixels = [];
    Rgba[] m_CustomColors = [];
    byte[] m_WipePixels = [];
    float m_RotateValue, m_ScaleValue;
    bool m_NeedCustomColors, m_NeedMultBrushes;
    bool m_AutoPaster = true;

    public void UsePencil(int brushSize) => UsePencil(_PaintColor, brushSize);

    public void UsePencil(Rgba color, int brushSize, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        _BrushSize = brushSize;
        Choose(DrawMode.Pencil, PixelsData.Disc(brushSize, color), particlePrefab, audioClip);
        SetColor(color);
    }

    public void UseBrush(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        _BrushSize = SmoothBrushSize;
        Choose(DrawMode.Brush, PixelsData.CopyOf(tex), particlePrefab, audioClip);
        SetColor(color ?? _PaintColor);
    }

    public void UseSpray(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        Choose(DrawMode.Spray, PixelsData.CopyOf(tex), particlePrefab, audioClip);
        SetColor(color ?? _PaintColor);
    }

    public void UseRainbow(Texture tex, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseRainbow(PixelsData.CopyOf(tex), particlePrefab, audioClip);

    public void UseRainbow(int brushSize, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseRainbow(PixelsData.Disc(brushSize, _PaintColor), particlePrefab, audioClip);

    /// <summary>The picture keeps its own colours. <see cref="Paster"/> stamps it, and a touch too if that is asked for.</summary>
    public void UsePaster(Texture tex, bool autoPaster) =>
        (m_DrawMode, m_AutoPaster, m_Brush) = (DrawMode.Paster, autoPaster, PixelsData.CopyOf(tex));

    public Rgba GetColor() => _PaintColor;

    /// <summary>Does nothing in Paster mode.</summary>
    public void SetColor(Rgba color)
    {
        if (m_DrawMode != DrawMode.Paster)
            Tint(_PaintColor = color);
    }

    /// <summary>Also sets the colours that the scattering tools pick from.</summary>
    public void SetColor(Rgba mainColor, Rgba[] subColors)
    {
        m_CustomColors = subColors;
        Tint(_PaintColor = mainColor);
    }

    void UseRainbow(PixelsData brush, Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, m_RainbowColor) = (SmoothBrushSize, _PaintColor);
        Choose(DrawMode.Rainbow, brush, particlePrefab, audioClip);
        SetColor(_PaintColor);
    }

    void Choose(DrawMode mode, PixelsData brush, Node? particlePrefab, SoundClip? audioClip)
    {
        (m_DrawMode, m_Brush, m_HasWarned) = (mode, brush, false);
        SetParticle(particlePrefab);
        SetAudio(audioClip);

        // Makes room now for the largest dab, a stamp turned on its corner, so that no stroke has to.
        var span = m_MultBrushPixels.Append(brush).Max(block => block.Width + block.Height);
        m_Dab.Blank(span, span);
        m_Turned.Blank(span, span);
    }

    void Tint(Rgba color)
    {
        TintParticles(color);
        ApplyColorToBrush(color);
    }

    void ApplyColorToBrush(Rgba color) => PixelBlocks.ApplyColor(m_Brush, color);
}
