/*
 * Selects the Rail, Sand or Pattern tool and gives it a pattern and a round mask. The public
 * overloads lead to the byte-array ChoosePattern, which sets size and colour, calls Choose, then
 * stores the pattern in m_WipePixels and passes the mask to TakeBrush. Later strokes read the
 * pattern through the mask in DrawThroughMask.
 */
namespace Vroomery.Game;

// Choosing the tools that paint through a pattern. Each takes a texture, or what PreReadTex made of one.
public sealed partial class TintDab
{
    /// <summary>
    /// DrawThroughMask tests the mask's alpha and ignores its white, since ColourOf supplies the
    /// colour.
    /// </summary>
    static readonly Rgba Mask = new(255, 255, 255);

    /// <summary>Paints the paint colour through the pattern's shape.</summary>
    public void UseRail(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Rail, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseRail(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Rail, tex, brushSize, color, particlePrefab, audioClip);

    /// <summary>Paints the paint colour, darkened and brightened by the pattern's red.</summary>
    public void UseSand(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Sand, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseSand(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Sand, tex, brushSize, color, particlePrefab, audioClip);

    /// <summary>Uncovers the pattern's own colours.</summary>
    public void UsePattern(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Pattern, pixels, brushSize, color, particlePrefab, audioClip);

    public void UsePattern(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Pattern, tex, brushSize, color, particlePrefab, audioClip);

    void ChoosePattern(DrawMode mode, Texture tex, int brushSize, Rgba? color, Node? particlePrefab, SoundClip? audioClip)
    {
        // Naming the argument picks the byte-array overload, where a bare null would be ambiguous.
        // That call empties m_WipePixels, so ReadWipeTex has to come after it.
        ChoosePattern(mode, pixels: null, brushSize, color, particlePrefab, audioClip);
        ReadWipeTex(tex);
    }

    void ChoosePattern(DrawMode mode, byte[]? pixels, int brushSize, Rgba? color, Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, _PaintColor) = (brushSize, color ?? _PaintColor);
        Choose(mode, particlePrefab, audioClip);
        // The array is kept, not copied, so a caller that holds on to it shares it with the
        // painter. Null becomes an empty pattern, which DrawThroughMask turns down with a warning.
        m_WipePixels = pixels ?? [];
        // The size is the disc's radius: 20 gives a mask 40 pixels across, which Walk then stamps
        // at every 11th pixel.
        TakeBrush(PixelsData.Disc(brushSize, Mask));
    }
}
