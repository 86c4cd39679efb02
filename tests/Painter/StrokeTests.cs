/*
 * Drives the painter with simulated touches and checks the pixels, trail and sound that come of
 * them. Points are given in sheet pixels and may lie off the sheet; the painter stamps or joins
 * them with the current tool, and the result is read back as marks or single pixels. Tests that
 * choose a tool do so before the stroke, but the last one also swaps it in the middle.
 */
namespace Vroomery.Tests;

public sealed class StrokeTests : PainterTest
{
    [Fact]
    public void AFastMoveShowsWithoutGapsInItsOwnFrame()
    {
        Fingertip.Press(Over(5, 50));
        Fingertip.Move(Over(195, 50));
        // Range takes a start and a count, so this checks columns 1 to Width - 1. Stamping only at
        // the two touches would leave the middle bare.
        Assert.All(Enumerable.Range(1, Width - 1), x => Assert.Equal(Red, Painter.GetPaintTexture()[x, 50]));
    }

    [Fact]
    public void NoLineJoinsTwoStrokesOrTheWayOutToTheWayBackIn()
    {
        Painter.UsePencil(1);
        // The middle point is off the sheet, so only the two ends leave marks. The next two
        // strokes come in from row 300 and go out to it; only the last has both ends inside, and
        // so gains pixel 31 between 30 and 32.
        Stroke((10, 10), (10, -40), (90, 10));
        Stroke((150, 300), (150, 90));
        Stroke((20, 80), (20, 300));
        Stroke((30, 20), (32, 20));
        Assert.Equal([(10, 10), (90, 10), (30, 20), (31, 20), (32, 20), (20, 80), (150, 90)], Marks());
    }

    [Theory]
    [InlineData(PlatformKind.Android, 102)]
    [InlineData(PlatformKind.Windows, 221)]
    public void AHeldMouseGoesOnStampingAndARestingFingerDoesNot(PlatformKind platform, int red)
    {
        TestDevice.Platform = platform;
        // The stamp is translucent so that repeats add up: with an opaque one, a single stamp and
        // many would give the same red.
        Painter.UseBrush(Filled(1, 1, White with { A = 100 }));
        Stroke((9, 9), (9, 9), (9, 9));
        Assert.Equal(red, Sheet[9, 9].R);
    }

    [Fact]
    public void APictureIsPastedInItsOwnColoursAndTellsWhetherItLanded()
    {
        var under = Camera.Main!.ToWorld(Over(30, 40));
        Assert.False(Painter.Paster(under));

        Painter.UsePaster(Filled(1, 1, White), autoPaster: false);
        Painter.SetColor(Red);
        Stroke((5, 5), (90, 5));
        Assert.False(Painter.Paster(new(3, 0, 0)));
        Assert.True(Painter.Paster(under));

        // With autoPaster on, the press pastes at (5, 50) but the drag to x 90 adds nothing, and a
        // paused painter ignores the press at (5, 60).
        Painter.UsePaster(Filled(1, 1, White), autoPaster: true);
        Stroke((5, 50), (90, 50));
        Painter.Pause();
        Stroke((5, 60));
        Assert.Equal([(30, 40), (5, 50)], Marks());
        Assert.Equal(White, Sheet[30, 40]);

        Painter.SetPaintTexture(Filled(Width, Height, default));
        Assert.False(Painter.Paster(under));
    }

    [Fact]
    public void TheOutlineCutsAwayOnlyWhatIsOpenToTheOutsideAndClearingKeepsThat()
    {
        Painter.SetOutAreaFromTex(Filled(Width + 1, Height, default));
        Assert.Single(TakeLog(LogKind.Warning));

        // Columns 0 to 19 are clear and reach the edge, so they are cut away. The clear pixel at
        // (50, 50) is walled in by white and stays paintable.
        Painter.SetOutAreaFromTex(Drawn(Width, Height, (x, y) => x < 20 || (x, y) == (50, 50) ? default : White));
        Painter.Enabled = false;
        Painter.Clear(Red with { A = 0 });
        var shown = Painter.GetPaintTexture();
        Assert.Equal([default, default, Red, Red], new[] { shown[19, 50], shown[80, 0], shown[20, 50], shown[50, 50] });
        Painter.Clear();
        Assert.Equal([default, Black], new[] { shown[19, 50], shown[20, 50] });
    }

    [Fact]
    public void TheTrailAndTheSoundLastAsLongAsTheStroke()
    {
        PaintingContent.Define();
        Painter.UsePencil(5);
        Fingertip.Press(Over(10, 10));
        for (var x = 11; x < 40; x++)
            Fingertip.Move(Over(x, 10));
        Assert.NotEqual(0, Painter.Node.GetBelow<Emitter>()!.Count);
        Assert.Equal(Sfx.PencilLoop, Assert.Single(Voice.Playing).Clip);

        // The tool changes between a move and the end of its frame.
        Input.Move(Over(50, 10));
        // The swap must silence the pencil's trail: its emitter is still there but emits nothing
        // more.
        World.Tick(draw: () => Painter.UseSpray(Stamps.Mist));
        Assert.Equal(0, Assert.Single(Painter.Node.GetAllBelow<Emitter>()).PerSecond);

        Fingertip.Move(Over(60, 10));
        Fingertip.Release();
        Assert.Empty(Voice.Playing);
    }
}
