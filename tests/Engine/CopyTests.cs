/*
 * Checks what copying a node tree does to the references and listeners in it, and what reparenting
 * does to a pose. Holder carries several kinds of reference to follow: plain fields, a list of
 * records, an array of tuples, a clip and a hook. It notes its part on waking, which shows whether
 * references already point into the copy by then.
 */
namespace Vroomery.Tests;

public class CopyTests : WorldTest
{
    [Fact]
    public void ReferencesIntoACopiedTreePointIntoTheCopyAndAllOthersStay()
    {
        var outside = Node.Create("outside");
        Assets.DefineTemplate("Things/Holder", root =>
        {
            var part = root.AddChild("part").Off();
            var holder = root.Add(new Holder { Part = part, Outside = outside, Rows = [new(part)], Pairs = [(part, 3)], Clip = Sfx.Click });
            // The holder is passed as an argument and not captured, so the hook can be pointed at
            // the copy.
            holder.Poked.Add(holder, h => h.Pokes++);
        });
        var template = Assets.Load<Node>("Things/Holder")!;

        var copy = template.Copy().Require<Holder>();
        copy.Poked.Raise();

        var part = copy.Node["part"];
        Assert.Equal("Holder (copy)", copy.Node.Name);
        Assert.All([copy.Part, copy.Rows[0].Node, copy.Pairs[0].Node, copy.PartSeenOnWaking], found => Assert.Same(part, found));
        Assert.Equal((outside, Sfx.Click, 1, false), (copy.Outside, copy.Clip, copy.Pokes, part.Active));

        var original = Assets.Load<Node>("Things/Holder")!.Require<Holder>();
        Assert.Equal((template, 0, null), (original.Node, original.Pokes, original.PartSeenOnWaking));
        Assert.NotSame(part, original.Rows[0].Node);
    }

    [Fact]
    public void ALiveCopyLeavesListenersBehindAndATemplateMayNotHoldAClosure()
    {
        var live = Node.Create("live").Add<Holder>();
        live.Poked.Raised += () => live.Pokes++;
        live.Node.Copy().Require<Holder>().Poked.Raise();
        Assert.Equal(0, live.Pokes);

        var draft = Node.Draft("draft").Add<Holder>();
        // Here the lambda captures draft itself, which a copy could not redirect.
        draft.Poked.Add(draft, _ => draft.Pokes++);
        Assert.Throws<InvalidOperationException>(() => draft.Node.Copy());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAFlattenedParent()
    {
        // A Z scale of 0 cannot be divided out, yet the child must keep its place.
        var parent = Node.Create("parent").At(3, 4, 5).Turned(90).Do(n => n.LocalScale = new(2, 2, 0));
        var child = Node.Create("child").At(1, 1, 5).Turned(350);

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(1, 1, 5), child.Position) < 1e-4f);
        Assert.Equal(-10, child.Angle, 2);
        // At -10 degrees W is cos(-5), about 0.996, and Z is sin(-5), about -0.087; 350 would give
        // both with the opposite sign.
        Assert.True(child.Rotation is { W: > 0, Z: < 0 });
        Assert.Equal(new Vector2(0.5f), child.LocalScale.XY());
    }

    sealed record Row(Node Node);

    sealed class Holder : Component
    {
        public readonly Hook Poked = new();
        public Node? Part, Outside, PartSeenOnWaking;
        public List<Row> Rows = [];
        public (Node Node, int Count)[] Pairs = [];
        public SoundClip? Clip;
        public int Pokes;

        protected override void WhenWoken() => PartSeenOnWaking = Part;
    }
}
