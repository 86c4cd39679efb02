/*
 * Taps the workshop's buttons on screen and checks the painter's tool, colour and pixels.
 */
namespace Vroomery.Tests;

public sealed class ControlTests : WorldTest
{
    [Fact]
    public void TheWorkshopsButtonsChooseToolAndColourAndClear()
    {
        GameContent.Start();
        Pass(1);
        Scenes.Load("PainterWorkshop");
        Tick();
        var painter = Scenes.Find<TintDab>()!;
        var clean = painter.GetPaintTexture().Copy().Pixels;

        foreach (var name in new[] { "Colour1", "Colour3", "Spray", "Rail", "Flood" })
            Tap(Picking.ScreenPointOf(Scenes.FindNamed(name)!));
        // Flood is tapped last, yet Rail stays the tool: flooding paints at once and is not
        // chosen.
        Assert.Equal((DrawMode.Rail, (Rgba)Palette.Party[3]), (painter._DrawMode, painter.GetColor()));
        // A chosen control shows itself by being turned or shifted, one for the tool and one for
        // the colour.
        Assert.Equal(["Rail", "Colour3"],
            Scenes.FindAll<PainterControl>().Select(control => control.Node)
                .Where(node => node.Angle != 0 || node.LocalPosition.Y != 0).Select(node => node.Name));
        Assert.False(clean.SequenceEqual(painter.GetPaintTexture().Pixels));

        Tap(Picking.ScreenPointOf(Scenes.FindNamed("Wash")!));
        Assert.True(clean.SequenceEqual(painter.GetPaintTexture().Pixels));
    }
}
