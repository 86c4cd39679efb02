namespace Vroomery.Game;

// What is done to the whole texture at once. It shows at once too, even while the painter is disabled.
public sealed partial class TintDab
{
    /// <summary>Back to the colours that the texture came with.</summary>
    public void Clear() => Repaint(null);

    public void Clear(Rgba color) => Repaint(color);

    /// <summary>Makes the paint transparent, and so unpaintable, on its border and wherever the outline is open to the outside.</summary>
    public void SetOutAreaFromTex(Texture tex)
    {
        var (width, height) = (m_PaintTexWidth, m_PaintTexHeight);
        if (tex.Width != width || tex.Height != height)
        {
            Log.Warning("The texture's rect must be the same with the paint texture!");
            return;
        }

        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
                    SetAlpha(x, y);
        foreach (var (stepX, stepY) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            SweepOutside(tex.Texels, stepX, stepY);
        UploadNow();
    }

    /// <summary>Spreads transparency from one corner towards the opposite one, as far as the outline lets it.</summary>
    void SweepOutside(Span<Rgba> outline, int stepX, int stepY)
    {
        var (width, height) = (m_PaintTexWidth, m_PaintTexHeight);
        for (var y = stepY > 0 ? 1 : height - 2; y > 0 && y < height - 1; y += stepY)
            for (var x = stepX > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += stepX)
                if (outline[y * width + x].A == 0 && (GetAlpha(x - stepX, y) == 0 || GetAlpha(x, y - stepY) == 0))
                    SetAlpha(x, y);
    }

    void Repaint(Rgba? color)
    {
        Span<Rgba> paint = Paint, loaded = PixelsData.AsColours(m_ClearPixels);
        for (var i = 0; i < paint.Length; i++)
            if (paint[i].A != 0)
                paint[i] = (color ?? loaded[i]) with { A = paint[i].A };
        UploadNow();
    }

    void UploadNow()
    {
        m_Unsent = PixelBox.Whole(m_PaintTexWidth, m_PaintTexHeight);
        UpdateTexture();
    }

    int GetAlpha(int x, int y) => Paint[y * m_PaintTexWidth + x].A;

    void SetAlpha(int x, int y)
    {
        ref var pixel = ref Paint[y * m_PaintTexWidth + x];
        pixel = pixel with { A = 0 };
    }
}
