using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>
/// The system's fonts, as a last resort: each is asked for one character that no shipped face has, so a name from outside the game
/// draws wherever the machine has its letters. A machine without fonts has none. Like the game's own faces, each is drawn from a copy in
/// memory, made the moment it is found, so nothing done to its file afterwards can touch it.
/// </summary>
static class SystemFaces
{
    /// <summary>The largest collections of faces, for all of Chinese, Japanese and Korean, hold some 20 MB.</summary>
    const int MaxFaceBytes = 32 << 20;

    static readonly List<Typeface> Found = [];

    /// <summary>The system's default face, held in memory; on a machine without fonts, the empty face that stands for none.</summary>
    public static SKTypeface Default => field ??= InMemory(SKTypeface.Default) ?? SKTypeface.Default;

    public static Typeface? Drawing(int character, bool isBold, string language)
    {
        if (Found.Find(face => face.Has(character) && IsBold(face) == isBold) is { } found)
            return found;

        using var style = new SKFontStyle(isBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright);
        // The font manager's face is drawn from its file mapped into memory, which ends the program at the next letter drawn from pages
        // that a cut took away; only its bytes are taken from it.
        using var mapped = SKFontManager.Default.MatchCharacter(null, style, [language], character);
        if (mapped is null)
            return null;
        if (Found.Find(face => SameFont(face.Outlines, mapped)) is { } kept)
            return kept.Has(character) ? kept : null;
        if (InMemory(mapped) is not { } outlines)
            return null;

        var typeface = new Typeface(outlines);
        if (!typeface.Has(character))
        {
            typeface.Dispose();
            return null;
        }
        Found.Add(typeface);
        return typeface;
    }

    /// <summary>A copy of a face's bytes in memory of its own; none when the face has no bytes or more than any face needs.</summary>
    static SKTypeface? InMemory(SKTypeface face)
    {
        using var stream = face.OpenStream(out var index);
        if (stream is not { HasLength: true, Length: > 0 and <= MaxFaceBytes })
            return null;
        using var bytes = SKData.Create(stream, stream.Length);
        return bytes is null ? null : SKTypeface.FromData(bytes, index);
    }

    static bool IsBold(Typeface face) => face.Outlines.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    static bool SameFont(SKTypeface one, SKTypeface other) =>
        (one.FamilyName, one.FontWeight, one.FontSlant) == (other.FamilyName, other.FontWeight, other.FontSlant);
}
