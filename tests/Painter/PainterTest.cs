namespace Vroomery.Tests;

/// <summary>A painter on a black sheet before a camera that shows one texel to the pixel.</summary>
public abstract class PainterTest : WorldTest
{
    protected const int Width = 200, Height = 100;
    protected static readonly Rgba Black = new(0, 0, 0), Red = new(255, 0, 0), White = new(255, 255, 255);

    protected PainterTest()
    {
        Node.Create("Camera").Add(new Camera { HalfHeight = 3.6f });
        Painter = Node.Create("Painter").Add(new TintDab { _PaintTexture = Filled(Width, Height, Black) });
    }

    protected TintDab Painter { get; }

    /// <summary>The texture, with everything painted so far.</summary>
    protected Texture Sheet
    {
        get
        {
            Painter.UpdateTexture();
            return Painter.GetPaintTexture();
        }
    }

    protected static Texture Filled(int width, int height, Rgba colour) => Drawn(width, height, (_, _) => colour);

    protected static Texture Drawn(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
            texture.Texels[i] = colourAt(i % width, i / width);
        return texture;
    }

    /// <summary>The screen point over the middle of a texel.</summary>
    protected static Vector2 Over(int x, int y) => Screen.Size / 2 + new Vector2(x + 0.5f - Width / 2, y + 0.5f - Height / 2);

    /// <summary>Presses at the first point and moves on to one more in each tick, then lifts.</summary>
    protected static void Stroke(params (int X, int Y)[] points) => Fingertip.Stroke([.. points.Select(point => Over(point.X, point.Y))]);

    protected List<(int X, int Y)> Marks()
    {
        var sheet = Sheet;
        return [.. Enumerable.Range(0, sheet.Width * sheet.Height).Select(i => (X: i % sheet.Width, Y: i / sheet.Width))
            .Where(at => sheet[at.X, at.Y] with { A = 255 } != Black)];
    }
}
