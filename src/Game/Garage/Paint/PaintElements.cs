namespace Vroomery.Game;

/// <summary>A decoration that takes the picked colour, and the pattern drawn over it, if any.</summary>
public readonly record struct ColoringObjects(SpriteView coloringObject, SpriteView? pattern = null);

/// <summary>Everything in the paint department that shows which colour is picked.</summary>
public sealed class PaintElements : Component
{
    static readonly Colour PatternOnWhite = new Rgba(180, 180, 180);

    public ColoringObjects[] objetcs = [];

    public void Recolour(Colour colour)
    {
        foreach (var (decoration, pattern) in objetcs)
        {
            decoration.Colour = colour;
            pattern?.Colour = colour == Colour.White ? PatternOnWhite : Colour.White;
        }
    }
}
