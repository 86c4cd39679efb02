/*
 * Checks a ScrollView alone and with the components that make it endless or snapping. Each test
 * starts from the list that the constructor lays out, drags it or sets its offset, lets time pass,
 * and reads Places, where 0 is the middle of the view.
 */
namespace Vroomery.Tests;

public class ListTests : UiTest
{
    const float Pitch = 200;

    readonly ScrollView _list;

    /// <summary>Five items that overhang the view by 200 on either side; the third is in the middle.</summary>
    public ListTests()
    {
        var view = Rect(Sheet, 600, 200);
        view.Add(new Picture { CatchesPointer = true });
        var content = Rect(view, 0, 200);
        content.Add(new RowLayout { Spacing = 20, Padding = 10, FitsContent = true });
        for (var i = 0; i < 5; i++)
            Rect(content, Pitch - 20, 100);
        _list = view.Add(new ScrollView { Content = content.Require<UiRect>() });
        Tick();
    }

    float[] Places => [.. _list.Content.Node.Children.Select(item => MathF.Round(_list.PlaceOf(item.Require<UiRect>()).X))];

    [Theory]
    [InlineData(ScrollEnds.Clamped, 200, 200)]
    [InlineData(ScrollEnds.Elastic, 329, 200)]
    [InlineData(ScrollEnds.Unrestricted, 500, 500)]
    public void PullingPastTheEnd(ScrollEnds ends, float held, float settled)
    {
        _list.Ends = ends;
        Pull(new(500, 80), ticks: 20);
        Pass(1);
        Assert.Equal(held, Places[2]);
        LetGo(2);
        Assert.Equal((settled, 0), (Places[2], _list.Content.Offset.Y));
        // The content is 1000 wide in a view of 600, so 400 can scroll: 200 gives 0, and 500 gives
        // -0.75.
        Assert.Equal((200 - settled) / 400, _list.NormalisedX, tolerance: 0.002);
    }

    [Fact]
    public void AFlungListCoastsAndThenFallsSilent()
    {
        _list.Ends = ScrollEnds.Unrestricted;
        Pull(new(-200, 0), ticks: 20);
        // Twenty ticks are a third of a second, so 200 units make 600 a second.
        Assert.Equal(-600, _list.Velocity.X, tolerance: 5);
        LetGo(5);
        Assert.InRange(Places[2], -510, -480);

        var changes = 0;
        _list.Changed.Raised += () => changes++;
        Tick(5);
        _list.NormalisedX = 1;
        Tick(5);
        // The resting list raises nothing for five ticks; the one change is the jump to the right
        // end.
        Assert.Equal((1, -200), (changes, Places[2]));
    }

    [Fact]
    public void AnEndlessListFillsTheViewAfterAnyJump()
    {
        _list.Node.Add<EndlessList>().Begin();
        _list.Content.Offset = new(-13 * Pitch, 0);
        Tick();
        // The ring is 5 * 200 = 1000 long: item 0 goes from -400 to -3000, which comes round to 0,
        // and item 3 from 200 to -2400, which comes round to -400.
        Assert.Equal([0, 200, 400, -400, -200], Places);
    }

    [Theory]
    [InlineData(-130, 60, 3)] // slowly: the nearest item
    [InlineData(-60, 60, 2)]
    [InlineData(-90, 3, 3)] // a swipe: one on from the centred item
    [InlineData(90, 3, 1)]
    [InlineData(-420, 14, 0)] // and round the ring
    public void ASnappingRingSettlesOnAnItem(float by, int ticks, int expected)
    {
        _list.Node.Add<UiInfiniteScroll>();
        _list.Node.Add<UiSnapScroll>();
        var ring = _list.Node.Add(new UiScrollBase { _offset = Pitch });
        Pull(new(by, 0), ticks);
        LetGo(1);
        // After -420, item 4 is nearest the middle, and the swipe goes one on from it, to item 0.
        Assert.Equal((expected, 0), (ring.CurrentId, Places[expected]));
        Assert.Equal([-400, -200, 0, 200, 400], Places.Order());
    }
}
