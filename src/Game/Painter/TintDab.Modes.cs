/*
 * Paints the single stamps of the spray, scatter, pattern and rainbow modes. Spray, Scatter and
 * Rainbow vary place, shade or colour and end in DrawBrush, while ScatterPro and the three pattern
 * modes build a block in m_Dab and pass it to Lay. IsDue thins spray and scatter dabs by the time
 * and place of the last one, which those modes share. Expect stops a mode that lacks colours,
 * stamps or a pattern.
 */
namespace Vroomery.Game;

// The stamps of the modes that vary the common one. None of them allocates: they work in blocks kept for the purpose.
public sealed partial class TintDab
{
    static readonly Spacing SpraySpacing = new(Distance: 50, Seconds: 0.2f, Jitter: 3);
    static readonly Spacing ScatterSpacing = new(Distance: 20, Seconds: 0.15f, Jitter: 20);

    const float DarkestShade = 0.7f, ShadeStep = 0.075f;
    const int Shades = 4;
    const float HalfTurn = 3.14f, MostShrinking = 0.8f;

    /// <summary>The red of a grain of sand that shows the paint colour as it is.</summary>
    const float PlainSand = 200;

    const int RainbowStep = 5, RainbowDarkest = 50, RainbowBrightest = 254;

    /// <summary>
    /// Two blocks are needed because ScalePixels reads m_Turned while it fills m_Dab. Their arrays
    /// may be longer than the current block, so go by Width and Height.
    /// </summary>
    readonly PixelsData m_Turned = new(), m_Dab = new();
    float m_LastDrawTime;
    Vector2 m_LastDrawPos;
    Rgba m_RainbowColor;
    bool m_HasWarned;

    bool HasColors => !m_NeedCustomColors || m_CustomColors.Length > 0;

    void DrawSprayBrush(int px, int py)
    {
        if (IsDue(px, py, SpraySpacing))
            DrawBrush(px + SpraySpacing.Offset(), py + SpraySpacing.Offset());
    }

    void DrawScatterBrush(int px, int py)
    {
        // Expect comes first, so a tool without colours never reaches Dice.Pick and leaves the
        // last dab's time and place as they were.
        if (!Expect(HasColors, "colours") || !IsDue(px, py, ScatterSpacing))
            return;

        var (x, y) = (px + ScatterSpacing.Offset(), py + ScatterSpacing.Offset());
        if (m_NeedCustomColors)
            ApplyColorToBrush(Dice.Pick(m_CustomColors));
        // A roll of 1 gives a shade of 0.775, and a roll of 4 gives 1.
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
        // With m_ScaleValue at 1 the rate lies between 0.2 and 1; at 0 it is 1. It must stay above
        // 0 for ScalePixels.
        ScalePixels(m_Turned.Pixels, m_Turned.Width, m_Turned.Height, Dice.Between(1 - MostShrinking * m_ScaleValue, 1), m_Dab);

        var left = (int)(px - 0.5f * m_Dab.Width + ScatterSpacing.Offset());
        var bottom = (int)(py - 0.5f * m_Dab.Height + ScatterSpacing.Offset());
        // Colouring the finished dab leaves the source stamp untouched, and only the alpha of the
        // turned and scaled pixels matters.
        ApplyColor(m_Dab, m_NeedCustomColors ? Dice.Pick(m_CustomColors) : _PaintColor);
        Lay(m_Dab, left, bottom);
    }

    void DrawRailBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Rail);

    void DrawSandBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Sand);

    void DrawPatternBrush(int px, int py) => DrawThroughMask(px, py, DrawMode.Pattern);

    /// <summary>The brush is only a hole, through which a pattern that lies still on the texture shows.</summary>
    void DrawThroughMask(int px, int py, DrawMode mode)
    {
        // One index serves both the paint and the pattern, so their lengths must match.
        if (!Expect(m_WipePixels.Length == _PaintTexture.Pixels.Length, "pattern of the paint's size"))
            return;

        var (left, bottom) = (px - m_Brush.Width / 2, py - m_Brush.Height / 2);
        // Clips the mask to the texture: one 40 wide at px 10 has its left at -10, so its columns
        // have pattern pixels to read from 10 on. The rest of m_Dab stays blank.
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
        // Red 100 takes a channel of 180 down to 90, and red 250 lifts it to 225. A channel of 240
        // would then reach 300 and is capped at 255.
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
        // A roll of -1 would take 52 to 47, which is held at 50.
        static byte Wander(byte channel) => (byte)Math.Clamp(channel + RainbowStep * Dice.Between(-1, 2), RainbowDarkest, RainbowBrightest);

        m_RainbowColor = new(Wander(m_RainbowColor.R), Wander(m_RainbowColor.G), Wander(m_RainbowColor.B), m_RainbowColor.A);
        Tint(m_RainbowColor);
        DrawBrush(px, py);
    }

    /// <summary>Keeps dabs from piling up: one that is both near the last and soon after it is left out.</summary>
    bool IsDue(int px, int py, Spacing spacing)
    {
        var point = new Vector2(px, py);
        // For spray, 30 pixels away after 0.1 seconds is left out, but 30 pixels after 0.3
        // seconds, or 60 at once, is due. A skipped point is not recorded, so slow movement adds
        // up until a dab is due.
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
}
