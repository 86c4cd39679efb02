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
        Choose(DrawMode.Pencil, particlePrefab, audioClip);
        TakeBrush(PixelsData.Disc(brushSize, color));
        SetColor(color);
    }

    public void UseBrush(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        _BrushSize = SmoothBrushSize;
        Choose(DrawMode.Brush, particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(color ?? _PaintColor);
    }

    public void UseSpray(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        Choose(DrawMode.Spray, particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(color ?? _PaintColor);
    }

    public void UseRainbow(Texture tex, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        ChooseRainbow(particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(_PaintColor);
    }

    public void UseRainbow(int brushSize, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        ChooseRainbow(particlePrefab, audioClip);
        TakeBrush(PixelsData.Disc(brushSize, m_RainbowColor));
        SetColor(m_RainbowColor);
    }

    /// <summary>The picture keeps its own colours. <see cref="Paster"/> stamps it, and a touch too if that is asked for.</summary>
    public void UsePaster(Texture tex, bool autoPaster)
    {
        (m_DrawMode, m_AutoPaster) = (DrawMode.Paster, autoPaster);
        ReadBrushTex(tex);
    }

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

    void ChooseRainbow(Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, m_RainbowColor) = (SmoothBrushSize, _PaintColor);
        Choose(DrawMode.Rainbow, particlePrefab, audioClip);
    }

    void Choose(DrawMode mode, Node? particlePrefab, SoundClip? audioClip)
    {
        (m_DrawMode, m_HasWarned) = (mode, false);
        SetParticle(particlePrefab);
        SetAudio(audioClip);
    }

    void Tint(Rgba color)
    {
        TintParticles(color);
        ApplyColorToBrush(color);
    }

    void ApplyColorToBrush(Rgba color) => ApplyColor(m_Brush, color);
}
