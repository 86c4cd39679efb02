namespace Vroomery.Game;

// Taking textures in: the paint, the stamps and the pattern. All memory that painting needs is set aside here.
public sealed partial class TintDab
{
    /// <summary>The texture tiled to the paint's size. It must be made again when the painter gets a texture of another size.</summary>
    public byte[] PreReadTex(Texture tex)
    {
        var tiled = new byte[_PaintTexture.Pixels.Length];
        var (tileRow, paintRow) = (tex.Width * Texture.BytesPerPixel, m_PaintTexWidth * Texture.BytesPerPixel);
        for (var y = 0; y < m_PaintTexHeight; y++)
            for (var start = 0; start < paintRow; start += tileRow)
                Array.Copy(tex.Pixels, y % tex.Height * tileRow, tiled, y * paintRow + start, Math.Min(tileRow, paintRow - start));
        return tiled;
    }

    void ReadPaintTex(Texture tex)
    {
        (m_PaintTexWidth, m_PaintTexHeight) = (_PaintTexture.Width, _PaintTexture.Height);
        m_ClearPixels = [.. tex.Pixels];
        UploadNow();
    }

    void ReadWipeTex(Texture tex) => m_WipePixels = PreReadTex(tex);

    void ReadBrushTex(Texture tex) => TakeBrush(PixelsData.CopyOf(tex));

    void ReadMultBrushTex(Texture[] texes)
    {
        m_MultBrushPixels = [.. texes.Select(PixelsData.CopyOf)];
        Array.ForEach(m_MultBrushPixels, MakeRoomFor);
    }

    void TakeBrush(PixelsData brush)
    {
        m_Brush = brush;

        // A pasted picture is laid on as it is, and may be large.
        if (m_DrawMode != DrawMode.Paster)
            MakeRoomFor(brush);
    }

    /// <summary>Makes room now for the largest dab, the stamp turned on its corner, so that no stroke has to.</summary>
    void MakeRoomFor(PixelsData stamp)
    {
        var span = stamp.Width + stamp.Height;
        m_Dab.Blank(span, span);
        m_Turned.Blank(span, span);
    }
}
