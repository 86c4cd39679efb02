namespace Vroomery.Engine;

/// <summary>What visuals and materials draw with: it takes world points and adds triangles to the picture being made.</summary>
public sealed class Plotter
{
    Box _visible;
    Box? _clip;
    float _opacity;
    bool _firstRowIsTop;

    public View View { get; private set; }

    internal DrawList List { get; } = new();

    /// <summary>Whether any of a box in some node's space can be seen.</summary>
    public bool Shows(in Matrix4x4 toWorld, Box box) => View.Sees(toWorld.M43) && View.ToScreen(toWorld, box).Overlaps(_visible);

    /// <summary>Chooses the texture for the next vertices, at the size that suits one texel covering that many world units.</summary>
    public void Use(Texture? texture, float unitsPerTexel, float z) =>
        List.Use(texture?.SurfaceFor(unitsPerTexel * View.PixelsPerUnit(z)), _clip);

    /// <summary>Adds a vertex and gives its index. Those of one <see cref="Use"/> are numbered in a row.</summary>
    public int Vertex(Vector3 world, Vector2 uv, Colour colour)
    {
        var alpha = Maths.Clamp01(colour.A) * _opacity;
        var premultiplied = new Vector4(colour.R * alpha, colour.G * alpha, colour.B * alpha, alpha);
        return List.Add(new(ToRows(View.ToScreen(world)), premultiplied, uv));
    }

    public void Triangle(int a, int b, int c) => List.AddTriangle(a, b, c);

    /// <summary>Two triangles over four vertices given in order round the edge.</summary>
    public void Patch(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A box in some node's space, showing a part of a texture, shaded from its bottom to its top.</summary>
    public void Quad(in Matrix4x4 toWorld, Box box, Texture? texture, Box uv, Colour bottom, Colour top)
    {
        if (!Shows(toWorld, box))
            return;

        var texels = Vector2.Max(Vector2.Abs(uv.Size) * (texture?.Size ?? Vector2.One), Vector2.One);
        var units = Vector2.Abs(box.Size) * new Vector2(toWorld.X.Length(), toWorld.Y.Length()) / texels;
        // A stretched picture gains little from the detail that its longer side would ask for.
        Use(texture, MathF.Min(MathF.Max(units.X, units.Y), 2 * MathF.Min(units.X, units.Y)), toWorld.M43);
        Patch(
            Corner(toWorld, box, uv, new(0, 0), bottom), Corner(toWorld, box, uv, new(1, 0), bottom),
            Corner(toWorld, box, uv, new(1, 1), top), Corner(toWorld, box, uv, new(0, 1), top));
    }

    /// <summary>A sprite stretched over a box. Its border, if it has one, keeps its size.</summary>
    public void Sprite(in Matrix4x4 toWorld, Box box, Sprite sprite, Colour colour, float unitsPerPixel)
    {
        if (sprite.Border == 0)
        {
            Quad(toWorld, box, sprite.Texture, sprite.Uv, colour, colour);
            return;
        }

        var inBox = Vector2.Min(new Vector2(sprite.Border * unitsPerPixel) / box.Size, new(0.5f));
        var inSprite = new Vector2(sprite.Border) / sprite.Region.Size;
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                Quad(toWorld, Ninth(box, inBox, column, row), sprite.Texture, Ninth(sprite.Uv, inSprite, column, row), colour, colour);
    }

    internal void Begin(Colour? background, bool firstRowIsTop)
    {
        List.Clear(background);
        _firstRowIsTop = firstRowIsTop;
    }

    internal void Draw(View view, List<Placed> visuals)
    {
        View = view;
        foreach (var (visual, clip, opacity) in visuals)
        {
            if (opacity * visual.Colour.A <= 0)
                continue;

            (_visible, _opacity) = (clip ?? new(Vector2.Zero, view.Size), opacity);
            _clip = clip is { } box ? Box.Of(ToRows(box.Min), ToRows(box.Max)) : null;
            Log.Guard(static job => job.Visual.Draw(job.Plotter), (Visual: visual, Plotter: this));
        }
    }

    int Corner(in Matrix4x4 toWorld, Box box, Box uv, Vector2 corner, Colour colour) =>
        Vertex(Vector3.Transform(box.At(corner).AtZ(), toWorld), uv.At(corner), colour);

    Vector2 ToRows(Vector2 pixel) => _firstRowIsTop ? pixel with { Y = View.Size.Y - pixel.Y } : pixel;

    static Box Ninth(Box box, Vector2 border, int column, int row)
    {
        static float Cut(int index, float border) => index switch { 0 => 0, 1 => border, 2 => 1 - border, _ => 1 };
        return new(box.At(new(Cut(column, border.X), Cut(row, border.Y))), box.At(new(Cut(column + 1, border.X), Cut(row + 1, border.Y))));
    }
}
