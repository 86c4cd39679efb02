using System.Runtime.InteropServices;
using Vroomery.Desktop;

namespace Vroomery.Tests;

public class DrawingTests : WorldTest
{
    static readonly Rgba Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255);

    [Fact]
    public void TheScreenAndATargetShowTheSceneUprightClippedBlendedAndUpToDate()
    {
        using var window = GameWindow.OpenUnseen(PixelSize.Smallest);
        Renderer.Graphics = window.Graphics;
        Screen.Resize(100, 100);
        var camera = Node.Create("Camera").Add(new Camera { HalfHeight = .5f, Background = Blue });
        var texture = new Texture(100, 100);
        texture.Texels.Fill(Red);
        texture.Texels[..(100 * 25)].Fill(Red with { A = 128 });
        var picture = Node.Create("Picture");
        picture.Add(new Mask { Area = new(-.5f, -.5f, .5f, .75f) });
        picture.Add(new SpriteView { Sprite = new(texture) });

        var target = new RenderTarget(100, 100);
        Renderer.DrawInto(target, camera);
        var photo = target.Read();
        var screen = window.Graphics.Capture(Renderer.DrawScreen);
        texture.Texels.Fill(Green);
        texture.Apply();
        var later = window.Graphics.Capture(Renderer.DrawScreen);
        Renderer.Graphics = null;

        foreach (var at in (Func<int, int, Rgba>[])[(x, y) => photo[x, y], (x, y) => At(screen, x, y)])
        {
            Assert.Equal([Red, Blue, Blue], [at(25, 60), at(75, 60), at(25, 90)]);
            Assert.All([at(25, 10).R, at(25, 10).B], channel => Assert.InRange(channel, 125, 130));
        }
        Assert.Equal(Green, At(later, 25, 60));
    }

    static Rgba At(byte[] topFirst, int x, int y) => MemoryMarshal.Cast<byte, Rgba>(topFirst)[(99 - y) * 100 + x];
}
