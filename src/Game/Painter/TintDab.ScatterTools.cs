/*
 * Sets up the state that the scatter stamps read at each dab: mode, stamp or stamps, colours, and
 * how far dabs turn and shrink. Nothing is painted here; DrawStamp later goes by the mode set
 * last. The public UseScatterPro overloads all end in one private method, where a null argument
 * tells which kind of stamp and colour is wanted.
 */
namespace Vroomery.Game;

// Choosing the tools that throw dabs about the finger, in shades of one colour or in colours picked from a list.
public sealed partial class TintDab
{
    public void UseScatter(Texture tex, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatter(tex, _PaintColor, particlePrefab, audioClip);

    public void UseScatter(Texture tex, Rgba color, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        (m_NeedCustomColors, m_NeedMultBrushes) = (false, false);
        // The mode comes before the stamp, because TakeBrush and SetColor both treat Paster mode
        // differently.
        Choose(DrawMode.Scatter, particlePrefab, audioClip);
        ReadBrushTex(tex);
        // Tints the stamp just read, so it must follow the reading.
        SetColor(color);
    }

    /// <summary>
    /// Needs no SetColor, as DrawScatterBrush recolours the stamp from the list before each dab.
    /// The array is kept, not copied; an empty one paints nothing and logs one warning.
    /// </summary>
    public void UseScatter(Texture tex, Rgba[] colors, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        (m_NeedCustomColors, m_NeedMultBrushes, m_CustomColors) = (true, false, colors);
        Choose(DrawMode.Scatter, particlePrefab, audioClip);
        ReadBrushTex(tex);
    }

    /// <param name="rotateValue">From 0, upright, to 1, turned any way.</param>
    /// <param name="scaleValue">From 0, full size, to 1, shrunk to as little as a fifth.</param>
    public void UseScatterPro(Texture tex, Rgba color, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(tex, null, color, null, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture tex, Rgba[] colors, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(tex, null, _PaintColor, colors, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture[] texes, Rgba color, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(null, texes, color, null, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture[] texes, Rgba[] colors, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(null, texes, _PaintColor, colors, rotateValue, scaleValue, particlePrefab, audioClip);

    /// <summary>
    /// Callers give either tex or texes. A scaleValue of 0.5 lets dabs shrink to 1 - 0.8 * 0.5 =
    /// 0.6 of full size.
    /// </summary>
    void UseScatterPro(Texture? tex, Texture[]? texes, Rgba color, Rgba[]? colors, float rotateValue, float scaleValue,
        Node? particlePrefab, SoundClip? audioClip)
    {
        (m_NeedCustomColors, m_NeedMultBrushes) = (colors is not null, texes is not null);
        (m_RotateValue, m_ScaleValue) = (rotateValue, scaleValue);
        Choose(DrawMode.ScatterPro, particlePrefab, audioClip);
        if (texes is not null)
            ReadMultBrushTex(texes);
        else
            ReadBrushTex(tex!);
        // Without a list the earlier one stays, unread while m_NeedCustomColors is false.
        SetColor(color, colors ?? m_CustomColors);
    }
}
