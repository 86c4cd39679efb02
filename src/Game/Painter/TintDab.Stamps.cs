using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vroomery.Game;

// Every mark is a stamp: a block of pixels mixed into the paint. None allocates: they work in blocks kept for the purpose.
public sealed partial class TintDab
{
    /// <summary>How far one step of a stamp's alpha moves the paint: from 250 on it covers it.</summary>
    const float m_AlphaStrength = 0.004f;

    const float DarkestShade = 0.7f, ShadeStep = 0.075f;
    const int Shades = 4;
    const float HalfTurn = 3.14f, MostShrinking = 0.8f;

    /// <summary>The red of a grain of sand that shows the paint colour as it is.</summary>
    const float PlainSand = 200;

    const int RainbowStep = 5, RainbowDarkest = 50, RainbowBrightest = 254;

    static readonly Spacing SpraySpacing = new(Distance: 50, Seconds: 0.2f, Jitter: 3);
    static readonly Spacing ScatterSpacing = new(Distance: 20, Seconds: 0.15f, Jitter: 20);

    readonly PixelsData m_Turned = new(), m_Dab = new();
    float m_LastDrawTime;
    Vector2 m_LastDrawPos;
    Rgba m_RainbowColor;
    bool m_HasWarned;

    // The common stamp that every mode builds on.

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

    // Filling the way between two points with stamps, so that a fast stroke has no gaps.

    /// <summary>The chosen mode's stamp at every few points of the line between two points of the texture. Paster mode has none.</summary>
    public void DrawLine(Vector2 start, Vector2 end)
    {
        if (m_DrawMode == DrawMode.Paster)
            return;

        foreach (var (x, y) in new LineWalk(start, end, gap: _BrushSize >> 1))
            DrawStamp(x, y);
    }

    // The stamps of the modes that vary the common one.

    bool HasColors => !m_NeedCustomColors || m_CustomColors.Length > 0;

    void DrawSprayBrush(int px, int py)
    {
        if (IsDue(px, py, SpraySpacing))
            DrawBrush(px + SpraySpacing.Offset(), py + SpraySpacing.Offset());
    }

    void DrawScatterBrush(int px, int py)
    {
        if (!Expect(HasColors, "colours") || !IsDue(px, py, ScatterSpacing))
            return;

        var (x, y) = (px + ScatterSpacing.Offset(), py + ScatterSpacing.Offset());
        if (m_NeedCustomColors)
            ApplyColorToBrush(Dice.Pick(m_CustomColors));
        DrawBrush(x, y, m_NeedCustomColors ? 1 : DarkestShade + ShadeStep * Dice.Between(1, Shades + 1));
    }

    void DrawScatterProBrush(int px, int py)
    {
        var hasBlocks = !m_NeedMultBrushes || m_MultBrushPixels.Length > 0;
        if (!Expect(HasColors, "colours") || !Expect(hasBlocks, "stamps") || !IsDue(px, py, ScatterSpacing))
            return;

        var source = m_NeedMultBrushes ? Dice.Pick(m_MultBrushPixels) : m_Brush;
        var angle = Dice.Between(-HalfTurn * m_RotateValue, HalfTurn * m_RotateValue);
        RotatePixels(source.Pixels, source.Width, source.Height, angle, m_Turned);
        ScalePixels(m_Turned.Pixels, m_Turned.Width, m_Turned.Height, Dice.Between(1 - MostShrinking * m_ScaleValue, 1), m_Dab);

        var left = (int)(px - 0.5f * m_Dab.Width + ScatterSpacing.Offset());
        var bottom = (int)(py - 0.5f * m_Dab.Height + ScatterSpacing.Offset());
        ApplyColor(m_Dab, m_NeedCustomColors ? Dice.Pick(m_CustomColors) : _PaintColor);
        Lay(m_Dab, left, bottom);
    }

    void DrawRailBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Rail);

    void DrawSandBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Sand);

    void DrawPatternBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Pattern);

    /// <summary>The brush is only a hole, through which a pattern that lies still on the texture shows.</summary>
    void DrawThroughMask(int px, int py, DrawMode mode)
    {
        if (!Expect(m_WipePixels.Length == _PaintTexture.Pixels.Length, "pattern of the paint's size"))
            return;

        var (left, bottom) = (px - m_Brush.Width / 2, py - m_Brush.Height / 2);
        var (firstColumn, columnLimit) = Overlap(left, m_Brush.Width, m_PaintTexWidth);
        var (firstRow, rowLimit) = Overlap(bottom, m_Brush.Height, m_PaintTexHeight);
        var pattern = PixelsData.AsColours(m_WipePixels);
        m_Dab.Blank(m_Brush.Width, m_Brush.Height);
        for (var row = firstRow; row < rowLimit; row++)
            for (var column = firstColumn; column < columnLimit; column++)
                if (m_Brush[column, row].A != 0)
                    m_Dab[column, row] = ColourOf(pattern[(bottom + row) * m_PaintTexWidth + left + column], mode);
        Lay(m_Dab, left, bottom);
    }

    Rgba ColourOf(Rgba pattern, DrawMode mode)
    {
        byte Lit(byte channel) => (byte)MathF.Min(byte.MaxValue, pattern.R / PlainSand * channel);
        return mode switch
        {
            DrawMode.Rail => _PaintColor with { A = pattern.A },
            DrawMode.Sand => new(Lit(_PaintColor.R), Lit(_PaintColor.G), Lit(_PaintColor.B), pattern.A),
            _ => pattern,
        };
    }

    void DrawRainbowBrush(int px, int py)
    {
        static byte Wander(byte channel) => (byte)Math.Clamp(channel + RainbowStep * Dice.Between(-1, 2), RainbowDarkest, RainbowBrightest);

        m_RainbowColor = new(Wander(m_RainbowColor.R), Wander(m_RainbowColor.G), Wander(m_RainbowColor.B), m_RainbowColor.A);
        Tint(m_RainbowColor);
        DrawBrush(px, py);
    }

    /// <summary>Keeps dabs from piling up: one that is both near the last and soon after it is left out.</summary>
    bool IsDue(int px, int py, Spacing spacing)
    {
        var point = new Vector2(px, py);
        if (Vector2.Distance(m_LastDrawPos, point) < spacing.Distance && Clock.Now - m_LastDrawTime < spacing.Seconds)
            return false;

        (m_LastDrawTime, m_LastDrawPos) = (Clock.Now, point);
        return true;
    }

    /// <summary>A tool that lacks something paints nothing, and says so once instead of at every dab.</summary>
    bool Expect(bool isThere, string what)
    {
        if (!isThere && !m_HasWarned)
        {
            m_HasWarned = true;
            Log.Warning($"The {m_DrawMode} tool has no {what}, so it paints nothing.");
        }
        return isThere;
    }

    readonly record struct Spacing(float Distance, float Seconds, int Jitter)
    {
        public int Offset() => Dice.Between(-Jitter, Jitter);
    }

    // Turning, shrinking and recolouring blocks of pixels. A caller in a hurry passes a block to write into.

    /// <summary>A smoothly sampled copy, turned by an angle in radians.</summary>
    public static PixelsData RotatePixels(byte[] pixels, int width, int height, float angle, PixelsData? into = null)
    {
        var (sin, cos) = (MathF.Sin(angle), MathF.Cos(angle));
        int Extent(int along, int across) => (int)MathF.Ceiling(MathF.Max(
            MathF.Abs((along - 1) * cos - (across - 1) * sin), MathF.Abs((along - 1) * cos + (across - 1) * sin)));

        var turned = (into ?? new()).Blank(Extent(width, height), Extent(height, width));
        var source = PixelsData.AsColours(pixels);
        var originX = -0.5f * turned.Width * cos - 0.5f * turned.Height * sin + 0.5f * width;
        var originY = 0.5f * turned.Width * sin - 0.5f * turned.Height * cos + 0.5f * height;
        for (var row = 0; row < turned.Height; row++)
            for (var column = 0; column < turned.Width; column++)
            {
                var (x, y) = (originX + (sin * row + cos * column), originY + (cos * row - sin * column));
                if (x >= 0 && x < width && y >= 0 && y < height)
                    turned[column, row] = Sample(source, width, height, x, y);
            }
        return turned;
    }

    /// <summary>A copy resized by dropping or repeating pixels. The rate must be above 0.</summary>
    public static PixelsData ScalePixels(byte[] pixels, int width, int height, float rate, PixelsData? into = null)
    {
        var scaled = (into ?? new()).Blank((int)MathF.Ceiling(width * rate), (int)MathF.Ceiling(height * rate));
        var source = PixelsData.AsColours(pixels);
        for (var row = 0; row < scaled.Height; row++)
            for (var column = 0; column < scaled.Width; column++)
                scaled[column, row] = source[Above(row / rate, height) * width + Above(column / rate, width)];
        return scaled;
    }

    /// <summary>Gives every pixel the colour. Alpha stays, and with it the block's shape.</summary>
    public static void ApplyColor(PixelsData data, Rgba color)
    {
        foreach (ref var pixel in data.Colours)
            pixel = color with { A = pixel.A };
    }

    static int Above(float position, int count) => Math.Min((int)MathF.Ceiling(position), count - 1);

    static Rgba Sample(Span<Rgba> source, int width, int height, float x, float y)
    {
        var (left, right, low, high) = ((int)x, Above(x, width), (int)y, Above(y, height));
        var (fx, fy) = (x - left, y - low);
        var mixed = fx * fy * Channels(source[high * width + right]) + (1 - fx) * fy * Channels(source[high * width + left])
            + (1 - fx) * (1 - fy) * Channels(source[low * width + left]) + fx * (1 - fy) * Channels(source[low * width + right]);
        return new((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
    }

    static Vector4 Channels(Rgba pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);
}
