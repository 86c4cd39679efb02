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

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void ChangedBoxesShowAsTheWholePictureSentAfreshWouldAtEverySize(float scale)
    {
        using var window = GameWindow.OpenUnseen(PixelSize.Smallest);
        Renderer.Graphics = window.Graphics;
        Screen.Resize(100, 100);
        Node.Create("Camera").Add(new Camera { HalfHeight = .5f, Background = Blue });
        var texture = new Texture(99, 99);
        texture.Texels.Fill(Red);
        var sprite = Node.Create("Picture").Scaled(scale).Add(new SpriteView { Sprite = new(texture) });
        window.Graphics.Capture(Renderer.DrawScreen);

        // Odd edges, and a box drawn over again before the next picture.
        PixelBox[] boxes = [new(61, 21, 80, 30), new(3, 40, 4, 97), new(0, 0, 99, 1), new(61, 21, 80, 30)];
        foreach (var (i, box) in boxes.Index())
        {
            for (var y = box.Bottom; y < box.Top; y++)
                for (var x = box.Left; x < box.Right; x++)
                    texture[x, y] = new((byte)(40 * i), (byte)(3 * x), (byte)(2 * y), (byte)(255 - x));
            texture.Apply(box);
            if (i % 2 == 1)
                window.Graphics.Capture(Renderer.DrawScreen);
        }
        var shown = window.Graphics.Capture(Renderer.DrawScreen);
        sprite.Sprite = new(texture.Copy());
        var afresh = window.Graphics.Capture(Renderer.DrawScreen);
        Renderer.Graphics = null;

        Assert.Equal(afresh, shown);
        Assert.NotEqual(Red, At(shown, 50 + (int)(20 * scale), 50 - (int)(25 * scale)));
    }

    static Rgba At(byte[] topFirst, int x, int y) => MemoryMarshal.Cast<byte, Rgba>(topFirst)[(99 - y) * 100 + x];
}
