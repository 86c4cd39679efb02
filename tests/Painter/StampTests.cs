/*
 * Checks the painter's tools texel by texel: how colours mix, where stamps land, and what
 * patterns, scattering and missing data do. Tests choose a tool on the painter from the base
 * class, draw stamps or lines straight in texel coordinates, and read the result through Sheet or
 * Marks, which bring the texture up to date first. Marks ignores alpha and lists every texel that
 * is not black, so clear parts of a sheet count as unpainted. One test draws through a real,
 * unseen window to compare the graphics card's copy with the texture.
 */
using Vroomery.Desktop;

namespace Vroomery.Tests;

public sealed class StampTests : PainterTest
{
    /// <summary>
    /// A single white texel as brush, so that a stamp's place can be read from one mark.
    /// </summary>
    static readonly Texture Dot = Filled(1, 1, White);

    public static TheoryData<DrawMode> StrokeModes => [.. Enum.GetValues<DrawMode>().Where(mode => mode != DrawMode.Paster)];

    /// <summary>
    /// The rows fit paint + (brush - paint) × alpha / 250, cut to a whole number: 255 × 128 / 250 =
    /// 130.56 gives 130, and from alpha 250 upwards the brush covers fully. The paint's own alpha
    /// of 77 must survive.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 128, 130)]
    [InlineData(0, 128, 128, 65)]
    [InlineData(7, 255, 250, 255)]
    [InlineData(0, 255, 249, 253)]
    [InlineData(254, 255, 125, 254)]
    public void TheMixIsTruncatedAndLeavesAlphaAlone(byte paint, byte brush, byte alpha, byte mixed)
    {
        Painter.SetPaintTexture(Filled(1, 1, new(paint, paint, paint, 77)));
        Painter.UseBrush(Filled(1, 1, White with { A = alpha }), new(brush, brush, brush));
        Painter.DrawStamp(0, 0);
        Assert.Equal(new(mixed, mixed, mixed, 77), Sheet[0, 0]);
    }

    [Fact]
    public void ALineStampsAtHalfTheBrushSizeAndAnEdgeCutsAStampOff()
    {
        Painter.UseBrush(Dot);
        Painter.DrawLine(new(0.9f, 0.2f), new(12.7f, 0.4f));
        // Stamps lie 3 texels apart from 2 onwards, and neither end of the line gets one of its
        // own.
        Assert.Equal([(2, 0), (5, 0), (8, 0), (11, 0)], Marks());

        Painter.Clear();
        Painter.UseBrush(Filled(4, 1, White));
        // A brush 4 wide covers x - 2 to x + 1. At 200 only 198 and 199 are left on the sheet, at
        // -1 only 0; the other three miss it altogether.
        foreach (var (x, y) in new[] { (Width, 5), (-1, 9), (50, -1), (50, Height), (-900, 5000) })
            Painter.DrawStamp(x, y);
        Assert.Equal([(Width - 2, 5), (Width - 1, 5), (0, 9)], Marks());
    }

    [Theory]
    [MemberData(nameof(StrokeModes))]
    public void EveryModeStaysInsideTheOutlineAndAllocatesNothing(DrawMode mode)
    {
        Painter.SetPaintTexture(Drawn(Width, Height, (x, _) => x < 100 ? Black : default));
        Use(mode, Filled(30, 20, White));
        // Drawn before the count starts, because the first use of a tool may allocate things that
        // later strokes use again.
        Painter.DrawLine(new(-30, 10), new(230, 10));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Painter.DrawLine(new(-30, -30), new(230, 130));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The lower bound proves that the stroke came near the outline at 100, the upper that it
        // never crossed it.
        Assert.InRange(Marks().Max(mark => mark.X), 60, 99);
    }

    [Fact]
    public void TheCardIsSentEveryStrokeOfEveryModeAtHalfSizeToo()
    {
        using var window = GameWindow.OpenUnseen(PixelSize.Smallest);
        Renderer.Graphics = window.Graphics;
        Painter.Node.LocalScale = new(0.5f);
        byte[] Look() => window.Graphics.Capture(Renderer.DrawScreen);
        var clean = Look();

        foreach (var (i, mode) in Enum.GetValues<DrawMode>().Where(mode => mode != DrawMode.Paster).Index())
        {
            Use(mode, Drawn(30, 20, (x, y) => new((byte)(8 * x), (byte)(12 * y), 200)));
            Painter.DrawLine(new(7 + 20 * i, -8), new(29 + 19 * i, 107));
            Tick();
            // Looks only after every third mode, so strokes of several ticks also pile up before a
            // frame is drawn.
            if (i % 3 == 0)
                Look();
        }
        var shown = Look();
        // Sends the whole texture again. If any stroke had not reached the card, this picture
        // would differ from the one before.
        Painter.GetPaintTexture().Apply();
        var afresh = Look();
        // Reset before the asserts, so that a failing one does not leave the renderer with a
        // disposed window's graphics.
        Renderer.Graphics = null;

        Assert.Equal(afresh, shown);
        Assert.NotEqual(clean, shown);
    }

    /// <summary>
    /// Rail lays down the plain colour and Pattern the picture's own. Sand fits the colour times
    /// the pattern's red / 200, cut off: with 255, green is 100 × 1.275 = 127.5 and so 127.
    /// </summary>
    [Theory]
    [InlineData(DrawMode.Rail, 100, 200, 100, 50)]
    [InlineData(DrawMode.Sand, 100, 100, 50, 25)]
    [InlineData(DrawMode.Sand, 255, 255, 127, 63)]
    [InlineData(DrawMode.Pattern, 100, 100, 1, 2)]
    public void APatternLiesStillOnTheTexture(DrawMode mode, byte patternRed, byte r, byte g, byte b)
    {
        Painter.SetColor(new(200, 100, 50));
        Use(mode, Drawn(3, 2, (x, y) => (x, y) == (1, 0) ? new(patternRed, 1, 2) : default));
        Painter.DrawStamp(50, 50);
        // Shifted by 7 and 3, no multiples of the 3 by 2 pattern, so a pattern that moved with the
        // stamp would leave marks off the grid.
        Painter.DrawStamp(57, 53);

        Assert.Equal(new(r, g, b), Sheet[49, 50]);
        Assert.All(Marks(), mark => Assert.Equal((1, 0), (mark.X % 3, mark.Y % 2)));
        Assert.Equal(Black, Sheet[34, 34]);
    }

    [Fact]
    public void SprayLeavesOutDabsThatAreBothNearAndSoon()
    {
        Pass(1);
        Painter.UseSpray(Dot);
        // 10 and 59 come at the same instant but far apart, so both land. 60 is one texel from 59
        // with no time between and is left out, while 80 lands a quarter of a second later.
        foreach (var x in new[] { 10, 59, 60 })
            Painter.DrawStamp(x, 50);
        Pass(0.25f);
        Painter.DrawStamp(80, 50);

        Assert.Collection(Marks().Select(mark => mark.X).Order(),
            x => Assert.InRange(x, 7, 12), x => Assert.InRange(x, 57, 62), x => Assert.InRange(x, 77, 82));
    }

    [Fact]
    public void ScatteredDabsTakeFourShadesOrTheGivenColours()
    {
        HashSet<Rgba> Scribble()
        {
            Painter.Clear();
            for (var y = 0; y < Height; y += 10)
                Painter.DrawLine(new(0, y), new(Width, y));
            return [.. Marks().Select(mark => Sheet[mark.X, mark.Y])];
        }

        Painter.UseScatter(Dot, new Rgba(250, 0, 0));
        // The given colour is the brightest of four shades, 19 apart in red.
        Assert.Equal([193, 212, 231, 250], Scribble().Select(colour => (int)colour.R).Order());
        Painter.UseScatter(Dot, [Red, White]);
        Assert.True(Scribble().SetEquals([Red, White]));
        // Both pictures are black, so the colours found can only come from the list.
        Painter.UseScatterPro([Filled(3, 3, Black), Filled(2, 2, Black)], [Red, White], 0, 0);
        Assert.True(Scribble().SetEquals([Red, White]));
    }

    [Fact]
    public void TheRainbowWandersFromTheColourItWasChosenWith()
    {
        Painter.SetColor(new(0, 150, 255));
        Painter.UseRainbow(Dot);
        // Changing the colour after the tool was chosen must not move the rainbow's start: the
        // first dab still has a green near 150, and the painter's own colour stays red.
        Painter.SetColor(Red);
        Painter.DrawLine(new(0, 0), new(Width, 0));

        var dabs = Marks().Select(mark => Sheet[mark.X, 0]).ToList();
        Assert.InRange(dabs[0].G, 145, 155);
        Assert.All(dabs, dab => Assert.True(dab is { R: >= 50, B: <= 254 }));
        Assert.True(dabs.Distinct().Count() > 20);
        Assert.Equal(Red, Painter.GetColor());
    }

    [Fact]
    public void AToolThatLacksItsPatternOrListPaintsNothingAndWarnsOnce()
    {
        Action[] tools =
        [
            () => Painter.UseRail((byte[]?)null, 20),
            () => Painter.UseSand(Filled(Width / 2, Height, White).Pixels, 20),
            () => Painter.UseScatter(Dot, Array.Empty<Rgba>()),
            () => Painter.UseScatterPro([], Red, 1, 1),
        ];
        foreach (var choose in tools)
        {
            choose();
            Stroke((10, 10), (190, 90));
            Assert.Empty(Marks());
            Assert.Single(TakeLog(LogKind.Warning));
        }
    }

    [Fact]
    public void BlocksTurnAndShrink()
    {
        // Red tells a texel's column and green its row, 11 for each step, so a colour in the
        // result shows where it was read from.
        var ramp = Drawn(10, 10, (x, y) => new((byte)(x * 11), (byte)(y * 11), 0)).Pixels;
        var (still, turned) = (TintDab.RotatePixels(ramp, 10, 10, 0), TintDab.RotatePixels(ramp, 10, 10, MathF.PI / 4));
        var halved = TintDab.ScalePixels(ramp, 10, 10, 0.5f);

        // Unturned, 10 by 10 becomes 9 by 9, read midway between texels: 2.5 × 11 = 27.5 gives 27,
        // and 4.5 × 11 = 49.5 gives 49.
        Assert.Equal((9, 9, new Rgba(27, 49, 0)), (still.Width, still.Height, still[2, 4]));
        Assert.Equal((13, 13, default(Rgba)), (turned.Width, turned.Height, turned[0, 0]));
        Assert.True(turned[10, 6].R > 70 && turned[10, 6].G < 30, "It turns anticlockwise.");
        // Halving reads every second texel: (4, 1) comes from (8, 2), hence 88 and 22.
        Assert.Equal((5, 5, new Rgba(88, 22, 0)), (halved.Width, halved.Height, halved[4, 1]));
    }

    /// <summary>
    /// Pencil takes no picture. Paster has no case and would leave the former tool in hand, which
    /// is why the tests over all modes leave it out.
    /// </summary>
    void Use(DrawMode mode, Texture picture)
    {
        switch (mode)
        {
            case DrawMode.Pencil: Painter.UsePencil(5); break;
            case DrawMode.Brush: Painter.UseBrush(picture); break;
            case DrawMode.Spray: Painter.UseSpray(picture); break;
            case DrawMode.Scatter: Painter.UseScatter(picture); break;
            case DrawMode.ScatterPro: Painter.UseScatterPro([picture], [Red, White], 1, 1); break;
            case DrawMode.Rail: Painter.UseRail(picture, 20); break;
            case DrawMode.Sand: Painter.UseSand(picture, 20); break;
            case DrawMode.Pattern: Painter.UsePattern(picture, 20); break;
            case DrawMode.Rainbow: Painter.UseRainbow(picture); break;
        }
    }
}
