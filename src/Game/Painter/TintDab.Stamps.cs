using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vroomery.Game;

// The common stamp that every mode builds on.
public sealed partial class TintDab
{
    /// <summary>How far one step of a stamp's alpha moves the paint: from 250 on it covers it.</summary>
    const float m_AlphaStrength = 0.004f;

    /// <summary>The chosen mode's stamp at a point of the texture. In Paster mode a stroke leaves none.</summary>
    public void DrawStamp(int px, int py)
    {
        switch (m_DrawMode)
        {
            case DrawMode.Pencil or DrawMode.Brush: DrawBrush(px, py); break;
            case DrawMode.Spray: DrawSprayBrush(px, py); break;
            case DrawMode.Scatter: DrawScatterBrush(px, py); break;
            case DrawMode.ScatterPro: DrawScatterProBrush(px, py); break;
            case DrawMode.Rail: DrawRailBrush(px, py); break;
            case DrawMode.Sand: DrawSandBrush(px, py); break;
            case DrawMode.Pattern: DrawPatternBrush(px, py); break;
            case DrawMode.Rainbow: DrawRainbowBrush(px, py); break;
        }
    }

    bool DrawBrush(int px, int py, float shade = 1) => Lay(m_Brush, px - m_Brush.Width / 2, py - m_Brush.Height / 2, shade);

    /// <summary>Mixes a block into the paint, except where that is transparent. Tells whether any of it landed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Lay(PixelsData block, int left, int bottom, float shade = 1)
    {
        var landed = false;
        var (firstColumn, columnLimit) = Overlap(left, block.Width, m_PaintTexWidth);
        var (firstRow, rowLimit) = Overlap(bottom, block.Height, m_PaintTexHeight);
        Span<Rgba> paint = Paint, dabs = block.Colours;
        for (var row = firstRow; row < rowLimit; row++)
            for (var column = firstColumn; column < columnLimit; column++)
            {
                var dab = dabs[row * block.Width + column];
                ref var pixel = ref paint[(bottom + row) * m_PaintTexWidth + left + column];
                if (dab.A == 0 || pixel.A == 0)
                    continue;

                pixel = dab.A == byte.MaxValue && shade == 1 ? dab with { A = pixel.A } : Mix(pixel, dab, shade);
                landed = true;
            }
        if (landed)
            m_Unsent = m_Unsent.Union(new(left + firstColumn, bottom + firstRow, left + columnLimit, bottom + rowLimit));
        return landed;
    }

    /// <summary>The three channels at once, each cut down to a whole number. The paint keeps its own alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Rgba Mix(Rgba paint, Rgba dab, float shade)
    {
        var (from, strength) = (Widen(paint), m_AlphaStrength * dab.A);
        var mixed = Vector128.ConvertToInt32Native(from + (Widen(dab) * shade - from) * (strength < 1 ? strength : 1));
        var packed = Vector128.Shuffle(mixed.AsByte(), Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
        return Unsafe.BitCast<uint, Rgba>(packed) with { A = paint.A };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Widen(Rgba colour) => Vector128.ConvertToSingle(
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(Unsafe.BitCast<Rgba, uint>(colour)).AsByte())).AsInt32());

    /// <summary>Which columns, or rows, of a block that begins at <paramref name="start"/> lie on the texture.</summary>
    static (int First, int Limit) Overlap(int start, int blockSize, int textureSize) =>
        (Math.Max(0, -start), Math.Min(blockSize, textureSize - start));
}
