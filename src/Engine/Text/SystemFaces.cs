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
        // The font manager may give a font that is kept already: as the very object, or as another one that is let go of here.
        if (Found.Find(face => SameFont(face.Outlines, outlines)) is { } kept)
        {
            if (!ReferenceEquals(kept.Outlines, outlines))
                outlines.Dispose();
            return kept.Has(character) ? kept : null;
        }

        var typeface = new Typeface(outlines);
        if (!typeface.Has(character))
        {
            typeface.Dispose();
            return null;
        }
        Found.Add(typeface);
        return typeface;
    }

    static bool IsBold(Typeface face) => face.Outlines.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    static bool SameFont(SKTypeface one, SKTypeface other) =>
        ReferenceEquals(one, other) || (one.FamilyName, one.FontWeight, one.FontSlant) == (other.FamilyName, other.FontWeight, other.FontSlant);
}
