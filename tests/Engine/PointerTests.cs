/*
 * Checks which node a pointer reaches and which clicks and drags come of it. The constructor
 * builds one stage with a router and a flat camera, and each test hangs its own nodes below it. A
 * test raises input, calls Tick so that the world takes it in, then asks Picking or reads the list
 * of calls. Button handlers and DragSpy write to that same list, so it also holds the order
 * between them.
 */
namespace Vroomery.Tests;

public class PointerTests : WorldTest
{
    static readonly Vector2 Middle = new(640, 360);

    readonly List<string> _calls = [];
    readonly Node _stage;

    public PointerTests() => _stage = Node.Create("stage").With(new PointerRouter()).Do(stage => stage.FlatCamera());

    [Fact]
    public void TheFingerGoesToTheTopmostPictureElseToAPartBeforeItsWhole()
    {
        // Both get a collider of the same radius, so parentage and not size has to decide between
        // them.
        var whole = Solid(_stage, "whole");
        var part = Solid(whole, "part");
        var sheet = _stage.Sheet("sheet");
        var (under, over) = (Catcher(sheet, "under"), Catcher(sheet, "over"));
        Tick();

        Assert.Same(over, Picking.At(Middle));
        // The area misses the middle, so the pick falls through to the picture below. Disabling
        // the canvas then takes both pictures away and leaves the colliders.
        over.Add(new Mask { Area = new(50, 50, 10, 10) });
        Assert.Same(under, Picking.At(Middle));
        sheet.Require<Canvas>().Enabled = false;
        Assert.Same(part, Picking.At(Middle));
    }

    [Fact]
    public void ATapWithinOneTickClicksButADragThatTheParentTakesDoesNot()
    {
        var list = _stage.Sheet("sheet").Rect("list").With(new DragSpy { Calls = _calls });
        Catcher(list, "item").Add<Button>().Clicked.Raised += () => _calls.Add("click");

        Tap(Middle);
        // No Tick comes between press, move and release, yet the drag must still begin before it
        // ends, and the item must get no second click.
        Input.Press(Middle);
        Input.Move(Middle + new Vector2(30, 0));
        Input.Release();
        Tick(3);

        Assert.Equal(["click", "began", "ended"], _calls);
    }

    [Fact]
    public void ADragEndsWhenInputIsSwitchedOffUnderIt()
    {
        Solid(_stage, "thing").With(new DragSpy { Calls = _calls });
        Input.Press(Middle);
        Input.Move(Middle + new Vector2(30, 0));
        Tick(2);

        // Release is never called here, so only the lock can bring the "ended".
        LockTouches.Lock();
        Tick();

        Assert.Equal(["began", "ended"], _calls);
    }

    [Fact]
    public void APinnedNodeKeepsItsDistanceFromTheCornerWhenTheWindowChanges()
    {
        var corner = _stage.Sheet("sheet").Rect("corner").Pinned(Anchor.TopRight, -108, -108);
        Tick();
        corner.LocalPosition -= new Vector3(108, 0, 0);

        Screen.Resize(2000, 1000);
        Tick();

        // The corner lies 216 left of the top right and 108 below it. The expected point has these
        // as 200 and 100, a scale of 1000/1080, which gives 2000 - 200 and 1000 - 100, with y
        // counted upwards.
        Assert.True(Vector2.Distance(new(1800, 900), Picking.ScreenPointOf(corner)) < 0.1f);
    }

    static Node Solid(Node parent, string name) => parent.AddChild(name).With(new CircleCollider { Radius = 2 });

    static Node Catcher(Node parent, string name) => parent.Rect(name, 300, 300).With(new Picture { CatchesPointer = true });

    sealed class DragSpy : Component
    {
        public List<string> Calls = [];

        protected override void WhenDragBegan() => Calls.Add("began");
        protected override void WhenDragEnded() => Calls.Add("ended");
    }
}
