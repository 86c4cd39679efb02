using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>
/// The system's fonts, as a last resort: each is asked for one character that no shipped face has, so a name from outside the game
/// draws wherever the machine has its letters. A machine without fonts has none. Like the game's own faces, each is drawn from a copy in
/// memory, so nothing done to its file afterwards can touch it. On Linux the game reads that copy itself from the file that the system's
/// font configuration picks, and maps no font file into memory, not even to find the face in it: a mapped file that is cut short ends
/// the program at the next letter read from the pages that the cut took away. Only the configuration's own scan maps font files, each
/// while it reads it, when it loads and finds a folder's cache missing or stale. Elsewhere the system's font manager finds the face, and
/// only its bytes are taken from it.
/// </summary>
static class SystemFaces
{
    /// <summary>The largest collections of faces, for all of Chinese, Japanese and Korean, hold some 20 MB.</summary>
    const int MaxFaceBytes = 32 << 20;

    /// <summary>A file that is being written again in place reads whole a moment later; one that stays cut short is let go.</summary>
    const int Reads = 3;

    static readonly TimeSpan BetweenReads = TimeSpan.FromMilliseconds(5);

    static readonly List<Typeface> Found = [];

    /// <summary>Each file that the font configuration gave, read once; none for one that could not be read whole.</summary>
    static readonly Dictionary<FontConfiguration.Face, Typeface?> Read = [];

    /// <summary>The system's default face, held in memory; on a machine without fonts, the empty face that stands for none.</summary>
    public static SKTypeface Default => field ??=
        OperatingSystem.IsLinux()
            ? FromFiles(character: null, isBold: false, language: null)?.Outlines ?? SKTypeface.Empty
            : InMemory(SKTypeface.Default) ?? SKTypeface.Default;

    public static Typeface? Drawing(int character, bool isBold, string language)
    {
        if (Found.Find(face => face.Has(character) && IsBold(face) == isBold) is { } found)
            return found;
        return OperatingSystem.IsLinux() ? FromFiles(character, isBold, language) : Matched(character, isBold, language);
    }

    /// <summary>The first face that the font configuration gives whose copy has the character, or any, if none is asked for.</summary>
    static Typeface? FromFiles(int? character, bool isBold, string? language)
    {
        foreach (var face in FontConfiguration.Current?.Candidates(character, isBold, language) ?? [])
        {
            if (!Read.TryGetValue(face, out var typeface))
            {
                Read[face] = typeface = ReadWhole(face);
                if (typeface is not null)
                    Found.Add(typeface);
            }
            if (typeface is not null && (character is not { } wanted || typeface.Has(wanted)))
                return typeface;
        }
        return null;
    }

    static Typeface? ReadWhole(FontConfiguration.Face face)
    {
        for (var read = 1; ; read++)
        {
            ArraySegment<byte> bytes;
            try
            {
                bytes = RegularFile.ReadPinned(face.Path, MaxFaceBytes);
            }
            catch (IOException)
            {
                return null;
            }
            if (FontTables.AreWhole(bytes, face.Index) && Typeface.OutlinesIn(bytes, face.Index) is { } outlines)
                return new(outlines);
            if (read == Reads)
                return null;
            Thread.Sleep(BetweenReads);
        }
    }

    static Typeface? Matched(int character, bool isBold, string language)
    {
        using var style = new SKFontStyle(isBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright);
        // The font manager's face may be drawn from its file mapped into memory; only its bytes are taken from it.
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
