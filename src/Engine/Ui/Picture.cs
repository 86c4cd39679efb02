namespace Vroomery.Engine;

/// <summary>Fills its node's <see cref="UiRect"/> with a material, a sprite, a whole texture or plain colour: the first one set.</summary>
public sealed class Picture : Visual
{
    public Material? Material;
    public Sprite? Sprite;
    public Texture? Texture;

    /// <summary>Fits the sprite or texture into the rectangle without squeezing it.</summary>
    public bool KeepsShape;

    /// <summary>The finger stops at its rectangle, even where that is transparent.</summary>
    public bool CatchesPointer;

    protected internal override void Draw(Plotter plotter)
    {
        var box = Require<UiRect>().Bounds;
        if (KeepsShape && (Sprite?.Region.Size ?? Texture?.Size) is { } shape)
            box = Box.Around(box.Centre, shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y));

        if (Material is not null)
            Material.Fill(plotter, Node.ToWorld, box, Colour);
        else if (Sprite is not null)
            plotter.Sprite(Node.ToWorld, box, Sprite, Colour, unitsPerPixel: 1);
        else
            plotter.Quad(Node.ToWorld, box, Texture, Box.Unit, Colour, Colour);
    }
}
