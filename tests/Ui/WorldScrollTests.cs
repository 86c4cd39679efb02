/*
 * Checks scrolling of things in the world: rows and wheels of items under _root, and a single
 * dragged thing. Row and Wake fill _root with Witness items and put the scroll on _handle, which
 * catches the finger; the tests then drag or tap and compare the items' places with the calls
 * gathered in _told. Two tests instead drive a ScrollBehaviour directly, over items that Row has
 * already laid out.
 */
namespace Vroomery.Tests;

public class WorldScrollTests : UiTest
{
    readonly Node _root, _handle;
    readonly List<string> _told = [];

    // A world unit is 100 pixels.
    public WorldScrollTests()
    {
        Node.Create("Camera").At(0, 0, -10).Add<Camera>();
        _root = Node.Create("Items");
        _handle = Node.Create("Handle").With(new BoxCollider { Size = new(40), IsTrigger = true });
    }

    float[] Xs => [.. _root.Children.Select(item => MathF.Round(item.Position.X, 1))];
    float[] Angles => [.. _root.Children.Select(item => MathF.Round(item.Angle, 1))];

    [Fact]
    public void ARowIsLaidOutRoundItsCurrentItemAndStopsAtItsEnds()
    {
        Row(5, new() { ClampDragValue = 10 });
        // Items stand 5 apart: item 1 follows item 0, and items 2 to 4 come before it, so item 1
        // is the last on the right.
        Assert.Equal([0, 5, -15, -10, -5], Xs);
        Assert.Equal([true, true, false, false, true], _root.Children.Select(item => item.Active));

        Pull(new(-400, 300), ticks: 40);
        LetGo(0.1f);
        // ClampDragValue scales the drag, so 4 units at 10 ask for 40, but the row stops once item
        // 1 is centred. The upward part of the drag moves nothing.
        Assert.Equal(new(-5, 0, 0), _root.Position);
        Assert.Equal(["centre 0", "start", "end", "centre 1"], _told);
    }

    [Fact]
    public void AnEndlessRowWrapsShrinksCoastsAndSnaps()
    {
        Row(7, new()
        {
            ClampDragValue = 1, ClampSpeedValue = 1, ClampInertiaDelayValue = 10, ObjectMinSizeValue = 0.6f,
            IsScrollInfinite = true, IsScrollSnapping = true, IsScrollShouldResizing = true,
        });
        Pull(new(-600, 0), ticks: 60);
        // The row moves 5.9, one tick's step short of the finger's 6. Item 4 goes from -15 to
        // -20.9 and comes round the ring of 7 * 5 = 35 to 14.1.
        Assert.Equal([-5.9f, -0.9f, 4.1f, 9.1f, 14.1f, 19.1f, -10.9f], Xs);
        Assert.Equal(0.89, _root.Children[1].LocalScale.X, tolerance: 0.01);

        // Six units a second coast for a second, and three units further.
        LetGo(2);
        // The row ends its coast at about 5.9 + 3 = 8.9, nearest to item 2, which was laid out at
        // 10, so the snap centres that one.
        Assert.Equal((0, "centre 2"), (Xs[2], _told[^1]));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)] // 35 degrees on a ring of 30
    public void AWheelTurnsAgainstTheFingerAndEndsUnlessItIsEndless(bool isInfinite, float itemTwo)
    {
        var wheel = new RoundScrollConfiguration { ClampDragValue = 10, IsScrollInfinite = isInfinite, IsScrollSnapping = true };
        Wake(6, new RoundScroll { roundScrollConfiguration = wheel });
        Assert.Equal([0, 5, 10, -15, -10, -5], Angles);
        Pull(new(350, 0), ticks: 35);
        LetGo(1);
        // Item 2 is laid out last, at 10. A wheel with ends stops when it reaches 0; an endless
        // one takes it to -25, which is 5 on the ring.
        Assert.Equal(itemTwo, Angles[2]);
    }

    [Theory]
    [InlineData(76, new[] { 6, 11, -19, -14, -9, -4, 1 })]
    [InlineData(-81, new[] { -11, -6, -1, 4, 9, 14, 19 })]
    public void AnEndlessRowKeepsItsOrderAfterALeapOfSeveralRounds(float leap, int[] expected)
    {
        Row(7, new());
        var row = new ScrollBehaviour();
        row.SetScrollConfiguration(new ScrollConfiguration { ClampDragValue = 1, IsScrollInfinite = true });
        row.SetContentRoot(_root);
        row.OnBeginScroll(Vector2.Zero);
        row.OnContinueScroll(new(leap, 0));
        // The ring is 35 long. A leap of 76 takes item 0 to 76 - 70 = 6, but item 2 from 10 to 86
        // - 105 = -19, so items need different numbers of rounds to stay in order.
        Assert.Equal(expected, Xs.Select(x => (int)x));
    }

    [Fact]
    public void ATapCentresAnItemAndFinishesTheMoveOnlyWhenAsked()
    {
        Row(7, new());
        var tap = _root.Children[0].Require<Witness>().Tap!;
        tap(2, false);
        Pass(0.3f);
        // The item is in place, yet neither "end" nor "centre 2" has been told, because the tap
        // passed false.
        Assert.Equal((0, "start"), (Xs[2], _told[^1]));
        tap(6, true);
        Pass(0.3f);
        Assert.Equal((0, "centre 6"), (Xs[6], _told[^1]));
    }

    [Fact]
    public void DragsComeBackWithTheScroll()
    {
        var scroll = Row(7, new() { ClampDragValue = 1 });
        foreach (var (enabled, expected) in new[] { (false, 0), (true, 2) })
        {
            scroll.Enabled = enabled;
            Pull(new(220, 0), ticks: 11);
            LetGo(0.1f);
            Assert.Equal(expected, Xs[0]);
        }
    }

    [Fact]
    public void ADragThatTakesNoTimeDoesNotCoast()
    {
        Row(7, new());
        var row = new ScrollBehaviour();
        row.SetScrollConfiguration(new ScrollConfiguration { ClampDragValue = 1, ClampSpeedValue = 1, ClampInertiaDelayValue = 10 });
        row.SetContentRoot(_root);
        row.OnBeginScroll(Vector2.Zero);
        row.OnContinueScroll(new(4, 0));
        row.OnEndScroll(new(4, 0));
        Pass(1);
        // Begin, continue and end come without a tick between them, so no time has passed from
        // which to reckon a speed. The row stays at 4, where item 6, at -5 + 4 = -1, is nearer the
        // middle than item 0.
        Assert.Equal((4, 6), (_root.Position.X, row.CurrentIdOfObject));
    }

    [Fact]
    public void ItemsCanAllBeTakenAwayAndOthersAdded()
    {
        var scroll = Row(2, new() { ClampDragValue = 1, CountObjectsCreatedBeforeCurrent = 0, IsScrollSnapping = true });
        Pull(new(-500, 0), ticks: 25);
        LetGo(1);
        scroll.RemoveContent(_root.Children[1]);
        // The item taken away was the centred one, so the one left must move into its place.
        Assert.Equal([0], Xs);

        scroll.RemoveContent(_root.Children[0]);
        Pull(new(-500, 0), ticks: 25);
        LetGo(1);
        // With no items left, a drag must neither fail nor move the root, or the next item would
        // be laid out off centre.
        Assert.Equal(Vector3.Zero, _root.Position);

        scroll.AddContent(Node.Create("New").At(7, 7));
        Assert.Equal([0], Xs);
        Assert.Equal(["Set scroll object id 0"], TakeLog(LogKind.Info));
    }

    [Theory]
    [InlineData(DragType.HorizontalDrag, 3, 1)]
    [InlineData(DragType.VerticalDrag, 1, -2)]
    [InlineData(DragType.ComprehensiveDrag, 3, -2)]
    public void ADraggedThingFollowsAlongItsAxes(DragType type, float x, float y)
    {
        var drag = _handle.At(1, 1, 4).Add(new DragAndDrop { _typeOfDrag = type });
        drag.OnPointerDownHandle += () => _told.Add("down");
        drag.OnBeginDragHandle += () => _told.Add($"begin {drag.IsDrag}");
        drag.OnPointerUpHandle += () => _told.Add("up");
        drag.OnEndDragHandle += () => _told.Add($"end {drag.IsDrag}");
        Pull(new(200, -300), ticks: 5);
        LetGo(0.6f);
        Assert.True(Vector3.Distance(new(x, y, 0), _handle.Position) < 0.001f);
        // IsDrag changes only after the handlers have run: it is still false in the begin handler
        // and still true in the end handler, which comes after "up".
        Assert.Equal(["down", "begin False", "up", "end True"], _told);
    }

    BaseScroll Row(int count, ScrollConfiguration configuration) => Wake(count, new Scroll { scrollConfiguration = configuration });

    BaseScroll Wake(int count, BaseScroll scroll)
    {
        for (var i = 0; i < count; i++)
            _root.AddChild("Item").Add(new Witness { Told = _told });
        (scroll.rootTransform, scroll.scrollInput) = (_root, _handle.Add<ScrollInput>());
        // The tests read the layout as soon as this returns, so the items, the root and the input
        // must all be in place before the scroll is added.
        return _handle.Add(scroll);
    }

    /// <summary>Notes when it is centred, and what the first item is told besides.</summary>
    sealed class Witness : Component, IContentView
    {
        /// <summary>
        /// Wake puts the test's own list here, so that the calls to different items stand in one
        /// list in the order they came.
        /// </summary>
        public List<string> Told = [];
        public Action<int, bool>? Tap;
        int _id;

        public void SetIdOfObject(int id) => _id = id;
        public void OnStartScroll() => Told.AddRange(_id == 0 ? ["start"] : []);
        public void OnEndScroll() => Told.AddRange(_id == 0 ? ["end"] : []);
        public void OnCenterPosition() => Told.Add($"centre {_id}");
        public void SubscribeToTap(Action<int, bool> method) => Tap = method;
    }
}
