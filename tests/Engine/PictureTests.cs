namespace Vroomery.Tests;

public class PictureTests : WorldTest
{
    [Fact]
    public void ThingsAreDrawnByLayerOrderAndDepthWithGroupsAsOneAndOverlaysLast()
    {
        List<string> drawn = [];
        var stage = Node.Create("stage").Do(s => s.DeepCamera());
        Node Thing(Node parent, string name, int order = 0, int layer = 0) =>
            parent.AddChild(name).With(new DrawSpy { Drawn = drawn, Order = order, SortLayer = layer });

        Thing(stage.Sheet("sheet", order: -9), "overlay");
        Thing(stage, "front", order: -5, layer: 1);
        Thing(stage, "over group", order: 2);
        var group = stage.AddChild("group").With(new SortGroup { Order = 1 });
        Thing(group, "high member", order: 100);
        Thing(group, "low member", order: -100);
        Thing(stage, "near");
        Thing(stage, "far").At(0, 0, 5);
        Thing(stage, "hidden").Off();
        Renderer.DrawScreen();

        Assert.Equal(["far", "near", "low member", "high member", "over group", "front", "overlay"], drawn);
    }

    [Fact]
    public void APartIsCutOutTheRightWayUpRoundItsPivot()
    {
        var tree = Art.Of("menu/country")["tree"];
        Rgba At(float x, float y) => tree.Texture[(int)((x - tree.Bounds.Min.X) * 100), (int)((y - tree.Bounds.Min.Y) * 100)];

        Assert.Equal(new Rgba(0x9A, 0x6B, 0x4F), At(0, 1));
        Assert.Equal(new Rgba(0x63, 0xCC, 0x7E), At(-0.6f, 8.6f));
        Assert.Equal(0, At(3, 1).A);
        Assert.InRange(tree.Bounds.Max.Y, 10.66f, 10.9f);
    }

    [Fact]
    public void ArtThatIsNotThereIsLoggedByName()
    {
        Assert.NotNull(Art.Of("no/such/drawing")["part"]);
        Assert.All(TakeLog(LogKind.Error) is [_, ..] errors ? errors : [""], error => Assert.Contains("no/such/drawing", error));
    }

    [Fact]
    public void EveryDrawingLoads() =>
        Parallel.ForEach(Art.Names.SelectMany(name => Art.Of(name).Parts), part => Assert.InRange(part.Sprite.Texture.Width, 1, 8192));

    sealed class DrawSpy : Visual
    {
        public List<string> Drawn = [];

        protected override void Draw(Plotter plotter) => Drawn.Add(Node.Name);
    }
}
