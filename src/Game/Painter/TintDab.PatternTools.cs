namespace Vroomery.Game;

// Choosing the tools that paint through a pattern. Each takes a texture, or what PreReadTex made of one.
public sealed partial class TintDab
{
    static readonly Rgba Mask = new(255, 255, 255);

    /// <summary>Paints the paint colour through the pattern's shape.</summary>
    public void UseRail(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Rail, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseRail(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseRail(PreReadTex(tex), brushSize, color, particlePrefab, audioClip);

    /// <summary>Paints the paint colour, darkened and brightened by the pattern's red.</summary>
    public void UseSand(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Sand, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseSand(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseSand(PreReadTex(tex), brushSize, color, particlePrefab, audioClip);

    /// <summary>Uncovers the pattern's own colours.</summary>
    public void UsePattern(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Pattern, pixels, brushSize, color, particlePrefab, audioClip);

    public void UsePattern(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UsePattern(PreReadTex(tex), brushSize, color, particlePrefab, audioClip);

    /// <summary>The texture tiled to the paint's size. It must be made again when the painter gets a texture of another size.</summary>
    public byte[] PreReadTex(Texture tex)
    {
        var tiled = new byte[m_PaintPixels.Length];
        var (tileRow, paintRow) = (tex.Width * Texture.BytesPerPixel, m_PaintTexWidth * Texture.BytesPerPixel);
        for (var y = 0; y < m_PaintTexHeight; y++)
            for (var start = 0; start < paintRow; start += tileRow)
                Array.Copy(tex.Pixels, y % tex.Height * tileRow, tiled, y * paintRow + start, Math.Min(tileRow, paintRow - start));
        return tiled;
    }

    void ChoosePattern(DrawMode mode, byte[]? pixels, int brushSize, Rgba? color, Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, _PaintColor, m_WipePixels) = (brushSize, color ?? _PaintColor, pixels ?? []);
        Choose(mode, PixelsData.Disc(brushSize, Mask), particlePrefab, audioClip);
    }
}
