/*
 * Holds the shared tints as static fields, set once, so that code such as Ui and Lettering takes
 * its colours from one place.
 */
namespace Vroomery.Content;

/// <summary>The colours that the drawings share, for whatever is tinted in code.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex("#3B2A4D");
    public static readonly Colour Coral = Colour.Hex("#FF6B57");
    public static readonly Colour Orange = Colour.Hex("#FF9F43");
    public static readonly Colour Sun = Colour.Hex("#FFC93C");
    public static readonly Colour Grass = Colour.Hex("#4FC46B");
    public static readonly Colour Teal = Colour.Hex("#3EC1D3");
    public static readonly Colour Sky = Colour.Hex("#58BFF5");
    public static readonly Colour Violet = Colour.Hex("#9B6BF2");
    public static readonly Colour Pink = Colour.Hex("#FF9EBB");
    public static readonly Colour Cream = Colour.Hex("#FFF8EC");

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in textual order, and one
    /// declared later would still hold its default here.
    /// </summary>
    public static readonly Colour[] Party = [Coral, Orange, Sun, Grass, Teal, Violet, Pink];
}
