using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>
/// The system's fonts, as a last resort: each is asked for one character that no shipped face has, so a name from outside the game
/// draws wherever the machine has its letters. A machine without fonts has none.
/// </summary>
static class SystemFaces
{
    static readonly List<Typeface> Found = [];

    public static Typeface? Drawing(int character, bool isBold, string language)
    {
        if (Found.Find(face => face.Has(character) && IsBold(face) == isBold) is { } found)
            return found;

        using var style = new SKFontStyle(isBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter(null, style, [language], character) is not { } outlines)
            return null;
        var typeface = Found.Find(face => SameFont(face.Outlines, outlines)) ?? new Typeface(outlines);
        if (!typeface.Has(character))
            return null;
        if (!Found.Contains(typeface))
            Found.Add(typeface);
        return typeface;
    }

    static bool IsBold(Typeface face) => face.Outlines.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    static bool SameFont(SKTypeface one, SKTypeface other) =>
        one == other || (one.FamilyName, one.FontWeight, one.FontSlant) == (other.FamilyName, other.FontWeight, other.FontSlant);
}
