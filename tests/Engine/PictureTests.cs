/*
 * Checks what gets drawn, in which order, and what part of a texture counts as the picture. The
 * order is recorded by DrawSpy, which notes its node's name in place of drawing. The other tests
 * read pixels, bounds and covers, from drawings in Art or from a texture painted on the spot, and
 * the last one goes through the parts of every drawing.
 */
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
        // Outside, only the group's order of 1 counts; the members' 100 and -100 sort them among
        // themselves.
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
        // Turns units from the pivot into pixels from the part's bottom left, at 100 pixels a
        // unit.
        Rgba At(float x, float y) => tree.Texture[(int)((x - tree.Bounds.Min.X) * 100), (int)((y - tree.Bounds.Min.Y) * 100)];

        Assert.Equal(new Rgba(0x9A, 0x6B, 0x4F), At(0, 1));
        Assert.Equal(new Rgba(0x63, 0xCC, 0x7E), At(-0.6f, 8.6f));
        Assert.Equal(0, At(3, 1).A);
        Assert.InRange(tree.Bounds.Max.Y, 10.66f, 10.9f);
    }

    [Fact]
    public void WhatAPictureCoversIsItsPixelsThatShowAndNotItsClearRimNorTheRestOfItsTexture()
    {
        // An L in a region of a larger texture, with a soft rim round it, and solid pixels beside the region that are not its own.
        var (texture, region) = (new Texture(48, 40), new Box(5, 3, 32, 24));
        void Fill(int left, int bottom, int width, int height, byte alpha)
        {
            for (var x = left; x < left + width; x++)
                for (var y = bottom; y < bottom + height; y++)
                    texture[x, y] = new(9, 9, 9, alpha);
        }
        // The rim's alpha of 10 must count as clear, and the foot's 100 as showing.
        Fill(5, 3, 32, 24, 10);
        Fill(7, 5, 5, 20, 255);
        Fill(12, 5, 23, 4, 100);
        Fill(40, 30, 8, 10, 255);
        var view = Node.Create("L").At(1, 2).Scaled(2).Add(new SpriteView { Sprite = new(texture, region, Vector2.Zero) });

        var cover = view.WorldCover.ToList();
        // Takes pixels of the region to the world: the scale of 2 over 100 pixels a unit gives
        // 0.02.
        Box World(float x, float y, float width, float height) => new(new Vector2(1, 2) + new Vector2(x, y) * 0.02f, new Vector2(1, 2) +
            new Vector2(x + width, y + height) * 0.02f);
        // In the region the L starts at 7 - 5 = 2 and 5 - 3 = 2, and is 5 + 23 = 28 wide and 20
        // high.
        Assert.Equal(World(2, 2, 28, 20), cover.Aggregate(static (a, b) => a.Union(b)));

        // The inner corner of the L is filled in no further than a band of four rows.
        Assert.DoesNotContain(cover, box => box.Overlaps(World(8, 8, 22, 14)));
    }

    [Fact]
    public void ArtThatIsNotThereIsLoggedByName()
    {
        Assert.NotNull(Art.Of("no/such/drawing")["part"]);
        // Assert.All passes on an empty list, so with nothing logged a blank entry is put in to
        // make it fail.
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
