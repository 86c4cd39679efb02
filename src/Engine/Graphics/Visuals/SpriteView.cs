namespace Vroomery.Engine;

/// <summary>Shows a sprite at its node; or fills a rectangle with a material, or with plain colour.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite;

    /// <summary>When set, it does the drawing in place of the sprite.</summary>
    public Material? Material;

    Vector2? _size;

    /// <summary>The sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    /// <summary>What it covers in its node's space.</summary>
    public Box Bounds => Sprite?.BoundsAt(Size) ?? Box.Around(Vector2.Zero, Size);

    public Box WorldBounds => Box.Of(Corner(0, 0), Corner(0, 1), Corner(1, 0), Corner(1, 1));

    /// <summary>What its picture really covers in the world: boxes round the pixels that show, or all of it where it draws no sprite.</summary>
    public IEnumerable<Box> WorldCover => Material is not null || Sprite is null
        ? [WorldBounds]
        : Coverage.Of(Sprite).Select(part => Box.Of(Corner(part.Min.X, part.Min.Y), Corner(part.Min.X, part.Max.Y),
            Corner(part.Max.X, part.Min.Y), Corner(part.Max.X, part.Max.Y)));

    /// <summary>A point of the world that the picture covers, by chance. Of a nearly empty picture it may be a clear one.</summary>
    internal Vector3 AnyPoint()
    {
        const int Tries = 20;
        var spot = Vector2.Zero;
        for (var i = 0; i < Tries; i++)
        {
            spot = new(Dice.Value, Dice.Value);
            if (Sprite?.Uv.At(spot) is not { } uv || Sprite.Texture.Sample(uv.X, uv.Y).A > 0)
                break;
        }
        return Node.ToWorldPoint(Bounds.At(spot).AtZ());
    }

    protected internal override void Draw(Plotter plotter)
    {
        if (Material is not null)
            Material.Fill(plotter, Node.ToWorld, Bounds, Colour);
        else if (Sprite is not null)
            plotter.Sprite(Node.ToWorld, Bounds, Sprite, Colour, 1 / Sprite.PixelsPerUnit);
        else if (_size is not null)
            plotter.Quad(Node.ToWorld, Bounds, null, Box.Unit, Colour, Colour);
    }

    Vector2 Corner(float x, float y) => Node.ToWorldPoint(Bounds.At(new(x, y)).AtZ()).XY();
}
