/*
 * Plays the four departments of the real garage by finger: painting, stickers, wheels and
 * upgrades. A test starts in painting, where the base class leaves it, rides on with the arrows
 * and then checks the car's pixels, its wheel keys or the events reported since the last look.
 * Reading the events also empties them, so a test discards those of the ride before it does what
 * it wants to measure. Sticker and wheel are looked up anew for each use, because the one on offer
 * changes once it has been used.
 */
namespace Vroomery.Tests;

public class DepartmentTests : GarageTest
{
    [Fact]
    public void TheArrowsWalkTheDepartmentsAndReportEachOnTheWayForward()
    {
        var (raceButton, arrowHeight) = (Find("RaceButton"), Find("RightArrow").Position.Y);
        var restingHeight = raceButton.Position.Y;
        Assert.Null(Scenes.FindNamed("LeftArrow"));

        // The second tap comes while the first ride is still under way and must be ignored, so the
        // index ends at 1 and not at 2.
        Tap("RightArrow");
        Tap("RightArrow");
        Pass(1.1f);
        Assert.Equal(1, DepartmentsController.instance!.currentDepartmentIndex);

        Ride("RightArrow", 2);
        Assert.Equal(["garage_painting_complete", "garage_sticker_complete", "garage_wheel_complete"], EventNames());
        Assert.Null(Scenes.FindNamed("RightArrow"));
        Assert.Equal(arrowHeight, raceButton.Position.Y, 2);

        // Three rides back report one event between them, whereas on the way forward each
        // department left behind reported its own.
        Ride("LeftArrow", 3);
        Assert.Equal(["garage_painting_afterplace"], EventNames());
        Assert.Equal(restingHeight, raceButton.Position.Y, 2);
        Assert.Equal(Camera.Main!.Node.Position.X, Find("PaintStall").Position.X, 2);

        Ride("RightArrow", 3);
        TakeEvents();
        GoToMap();
        Assert.Equal(["garage_upgrade_complete", "garage_tapon_carbutton"], EventNames());
    }

    [Fact]
    public void TheFirstToolIsInHandOnArrivalAndStillPaintsAfterTheStickersThoughNoneWasTapped()
    {
        var first = Scenes.FindAll<Brush>()[0];
        Assert.Equal((DrawMode.Brush, first._active), (Painter._DrawMode, first.selection.Colour));

        Ride("RightArrow");
        Ride("LeftArrow");
        // Body copies the pixels into a new array, so this stays as it was while the car is
        // painted.
        var before = Body;
        Carry(Boot, Bonnet);
        Release(0.1f);
        Assert.False(Body.SequenceEqual(before));
    }

    [Fact]
    public void EveryToolPaintsAndIsStillInHandAfterTheStickers()
    {
        Tap("Blue");
        foreach (var (i, tool) in Scenes.FindAll<Brush>().Index())
        {
            var before = Body;
            Tap(tool.paintToolName);
            // Each stroke starts 0.2 further right than the one before (-1, -0.8, -0.6 and so on),
            // so a tool does not merely repeat the last one's stroke on the same spot.
            Carry(new(-1 + i * 0.2f, -0.8f), new(-1 + i * 0.2f, 0.2f));
            Release(0.1f);
            Assert.False(Body.SequenceEqual(before), tool.paintToolName);
        }

        Tap("brush");
        Ride("RightArrow");
        var painted = Body;
        // Among the stickers the brush must not paint, though the finger crosses the body just as
        // it does in the paint department.
        Carry(Boot - Vector2.UnitY, Door);
        Release(0.1f);
        Assert.Equal(painted, Body);

        TakeEvents();
        Ride("LeftArrow");
        // The tool is back in hand without a click being reported, so nothing has tapped it on the
        // player's behalf.
        Assert.DoesNotContain("paintTool_click", EventNames());
        Assert.Equal((DrawMode.Brush, (Rgba)ColorPickElement.PickedColor), (Painter._DrawMode, Painter.GetColor()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoSecondsOfOnePressWashTheCarBackToHowItWasBuilt(bool afterTheMap)
    {
        Carry(Door, Door + Vector2.UnitX);
        Release();
        if (afterTheMap)
            VisitMap();

        Tap("sponge");
        // Two presses of 1.7 seconds add up to more than two seconds, yet the car stays painted:
        // the time starts again with each press.
        for (var press = 0; press < 2; press++)
        {
            Carry(Door, Door + Vector2.UnitX, restSeconds: 1.7f);
            Release();
        }
        Assert.False(IsClean);

        Carry(Door, Door + Vector2.UnitX, restSeconds: 2);
        Release();
        Assert.True(IsClean);
    }

    [Fact]
    public void AStickerIsStampedOnTheCarAndFallsAnywhereElse()
    {
        Ride("RightArrow");
        TakeEvents();
        Put(Sticker(), Air);
        Assert.Equal(["garage_sticker_dropped"], EventNames());

        // Flung: the finger is over the car, the sticker still far below it.
        Fingertip.Press(Picking.ScreenPointOf(Sticker()));
        // A carried part rides a unit above the finger, hence the unit taken off. Release follows
        // with no rest between, so the sticker's own place decides and not the finger's.
        Fingertip.Move(Camera.Main!.ToScreen((Door - Vector2.UnitY).AtZ()));
        Release();
        Assert.Equal(["garage_sticker_dropped"], EventNames());

        Carry(PlaceOf(Sticker()), Door - Vector2.UnitY);
        // Losing focus ends the drag with neither a paste nor a drop, and lifting the finger
        // afterwards must add nothing.
        LoseFocus();
        Release();
        Assert.Empty(EventNames());
        Assert.True(IsClean);

        Put(Sticker(), Door);
        Assert.Equal(["garage_sticker_pasted"], EventNames());
        Assert.False(IsClean);
        Assert.Equal(0, DragableSticker.stickersStack);
    }

    [Fact]
    public void APlatformOffersAllItsStickersAndThenTheSameRoundAgain()
    {
        Ride("RightArrow");
        var keys = Stickers.KeysOf("Standart");
        List<string> offered = [];
        // Pasting a sticker brings up the next, so two full rounds are collected. With 3 keys that
        // makes 6: the first 3 must be all the keys in some order, the last 3 the same in that
        // same order.
        while (offered.Count < 2 * keys.Length)
        {
            offered.Add(Sticker().Require<DragableSticker>().key);
            Put(Sticker(), Door);
        }
        Assert.Equal(keys.Order(), offered[..keys.Length].Order());
        Assert.Equal(offered[..keys.Length], offered[keys.Length..]);
        Assert.DoesNotContain("garage_sticker_dropped", EventNames());
    }

    [Fact]
    public void AWheelReplacesTheOneItIsLetGoOnAndNoOther()
    {
        Ride("RightArrow", 2);
        var (front, rear, stock) = (Car.Node["FrontWheel"], Car.Node["RearWheel"], Car.rearWheelKey);
        TakeEvents();

        Carry(PlaceOf(Wheel()), PlaceOf(rear) - Vector2.UnitY, restSeconds: 0);
        // Small moves while the wheel hovers must not bring the covered wheel back: the rear one
        // stays hidden and the front one visible. The lost focus below then shows the rear wheel
        // again and leaves its key as it was.
        Fingertip.Move(Fingertip.Position + Vector2.One);
        Pass(0.5f);
        Fingertip.Move(Fingertip.Position + Vector2.One);
        Pass(0.5f);
        Assert.Equal((0, 1), (rear.Require<SpriteView>().Alpha, front.Require<SpriteView>().Alpha));
        LoseFocus();
        Release();
        Put(Wheel(), Air);
        Put(Wheel(), PlaceOf(front));

        Assert.Equal(["garage_wheel_dropped", "garage_wheel_pasted"], EventNames());
        Assert.Equal(("Rainbow", stock), (Car.frontWheelKey, Car.rearWheelKey));
        Assert.Equal((1, 1), (rear.Require<SpriteView>().Alpha, front.Require<SpriteView>().Alpha));

        static Node Wheel() => Find("RainbowStand").GetBelow<DragableWheel>()!.Node;
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void EveryTargetIsWhollyOnScreenAndInReach(int width, int height)
    {
        Screen.Resize(width, height);
        for (var department = 0; department < 4; department++)
        {
            // The rides add up over the loop: none for department 0, then one more for each of 1,
            // 2 and 3.
            Ride("RightArrow", times: Math.Min(department, 1));
            Tick();
            var stall = DepartmentsController.instance!.departments[department].departMentObjects[0];
            foreach (var target in stall.GetAllBelow<Button>().Concat(Find("Buttons").GetAllBelow<Button>()))
            {
                var point = Picking.ScreenPointOf(target.Node);
                // The margin is 5.5% of the screen's height on all sides, about 42 pixels at 768
                // and 59 at 1080.
                Assert.True(new Box(Vector2.Zero, Screen.Size).Grown(-0.055f * height).Contains(point), $"{target.Node} is cut off");
                Assert.True(Picking.At(point)?.IsWithin(target.Node), $"{target.Node} is covered");
            }
        }
    }

    static TintDab Painter => PaintDepartment.instance!.tintDab;

    static Node Sticker() => Find("StandartStickers").GetBelow<DragableSticker>()!.Node;
}
