using System.Text;
using SkiaSharp;

namespace Vroomery.Engine;

/// <param name="Name">Its path in the fonts folder.</param>
/// <param name="Sample">A letter that it must have; a file that lacks it is taken for damaged.</param>
/// <param name="Language">The language that asks it before other languages' faces; none for the round face, which all ask first.</param>
public sealed record FontFile(string Name, bool IsBold, char Sample, string? Language = null);

/// <summary>
/// The game's own font files, in <c>fonts/</c> beside the program, each with the digest of its bytes beside it in NAME.sha256. Every
/// word comes from them, so that every machine draws the same; only a character that none of them has is looked for in the system's
/// fonts. A file is read whole when a text first needs it, and drawn from memory. One that is missing, will not be read, or whose bytes
/// differ from its digest, is logged once, and the next face that has its letters draws them.
/// </summary>
public static class Faces
{
    public static readonly FontFile[] Files =
    [
        new("Nunito/Nunito-Regular.ttf", IsBold: false, 'a'),
        new("Nunito/Nunito-Bold.ttf", IsBold: true, 'a'),
        new("NotoSansArabic/NotoSansArabic-Regular.ttf", IsBold: false, '\u0628', "ar"),
        new("NotoSansArabic/NotoSansArabic-Bold.ttf", IsBold: true, '\u0628', "ar"),
        new("NotoSansHebrew/NotoSansHebrew-Regular.ttf", IsBold: false, '\u05D0', "he"),
        new("NotoSansHebrew/NotoSansHebrew-Bold.ttf", IsBold: true, '\u05D0', "he"),
        new("MPLUSRounded1c/MPLUSRounded1c-Regular.ttf", IsBold: false, '\u3042', "ja"),
        new("MPLUSRounded1c/MPLUSRounded1c-Bold.ttf", IsBold: true, '\u3042', "ja"),
        new("NotoSansKR/NotoSansKR-Regular.ttf", IsBold: false, '\uAC00', "ko"),
        new("NotoSansKR/NotoSansKR-Bold.ttf", IsBold: true, '\uAC00', "ko"),
    ];

    const string Digest = ".sha256";

    static string _folder = Path.Combine(AppContext.BaseDirectory, "fonts");
    static readonly Dictionary<FontFile, Typeface?> Read = [];

    /// <summary>Raised when the faces are read anew, so that words set in the old ones are set again.</summary>
    internal static event Action? Changed;

    /// <summary>The first face that could be read, for captions of Latin letters that are drawn straight onto a canvas.</summary>
    public static SKTypeface ForCaptions => First?.Outlines ?? SystemFaces.Default;

    /// <summary>The first shipped face that could be read.</summary>
    internal static Typeface? First => Files.Select(Of).FirstOrDefault(typeface => typeface is not null);

    /// <summary>Reads the faces from another folder from the next word on.</summary>
    public static void LoadFrom(string folder)
    {
        _folder = folder;
        Read.Clear();
        Changed?.Invoke();
    }

    /// <summary>
    /// The face that draws a character: the round face if it has it, else the language's, else any other shipped face, each in the
    /// weight asked for if it can; failing them all, a system font that has it; else none.
    /// </summary>
    internal static Typeface? Drawing(int character, bool isBold, string language) =>
        InOrder(isBold, language).FirstOrDefault(typeface => typeface.Has(character)) ?? SystemFaces.Drawing(character, isBold, language);

    /// <summary>
    /// The face that draws a letter whole, in the same order, and which of its forms it draws: the first shipped face that has every
    /// character of one of them; failing them all, a system font found for the last character of a form, its rarest, that has all of
    /// that form; else none.
    /// </summary>
    /// <param name="forms">Each form as the characters a face needs for it, the one preferred first; none of them empty.</param>
    internal static (Typeface Typeface, int Form)? Drawing(int[][] forms, bool isBold, string language)
    {
        foreach (var typeface in InOrder(isBold, language))
            for (var form = 0; form < forms.Length; form++)
                if (Array.TrueForAll(forms[form], typeface.Has))
                    return (typeface, form);
        for (var form = 0; form < forms.Length; form++)
            if (SystemFaces.Drawing(forms[form][^1], isBold, language) is { } found && Array.TrueForAll(forms[form], found.Has))
                return (found, form);
        return null;
    }

    /// <summary>The shipped file of a face; none for the system's.</summary>
    internal static FontFile? FileOf(Typeface typeface) => Read.FirstOrDefault(read => read.Value == typeface).Key;

    /// <summary>The shipped faces that could be read, in the order they are asked, each read only when it is reached.</summary>
    static IEnumerable<Typeface> InOrder(bool isBold, string language) =>
        Files
            .OrderBy(file => file.Language is null ? 0 : file.Language == language ? 1 : 2)
            .ThenBy(file => file.IsBold != isBold)
            .Select(Of)
            .OfType<Typeface>();

    /// <summary>The face of a file, read when it is first asked for; none when the file is missing or damaged.</summary>
    static Typeface? Of(FontFile file)
    {
        if (Read.TryGetValue(file, out var typeface))
            return typeface;

        var path = Path.Combine(_folder, file.Name);
        // Known before the stand-in is looked for, since that asks the other faces, and they may ask this one.
        Read[file] = typeface = ReadChecked(path, file.Sample, out var fault);
        if (typeface is null)
            Log.Error($"The font file {path} {fault}: {StandIn(file)}.");
        return typeface;
    }

    static string StandIn(FontFile file)
    {
        var standIn = Drawing(file.Sample, file.IsBold, file.Language ?? Localisation.Code);
        if (standIn is null)
            return "no face that could be read has its letters";
        return FileOf(standIn) is { } other
            ? $"{other.Name} draws its letters"
            : $"the system's font {standIn.Outlines.FamilyName} draws its letters";
    }

    /// <summary>Five times the largest face.</summary>
    const int MaxFaceBytes = 16 << 20;

    /// <summary>The line that <c>sha256sum</c> writes is a hundred bytes or so.</summary>
    const int MaxDigestBytes = 4 << 10;

    const int DigestLength = 64;

    // From the bytes rather than by name, since each system's font back end finds files by name in its own way. Read whole and drawn
    // from memory, so that the letters come from the very bytes whose digest was checked, and no later change to the file can touch
    // them: a file mapped into memory and then cut short ends the program at the next letter drawn from its lost pages.
    static Typeface? ReadChecked(string path, char sample, out string fault)
    {
        ArraySegment<byte> bytes;
        string digest;
        try
        {
            bytes = RegularFile.ReadPinned(path, MaxFaceBytes);
        }
        catch (IOException failure)
        {
            fault = FaultOf(failure);
            return null;
        }
        try
        {
            // The first word, as sha256sum writes it: the digest, then the file's name.
            digest = Encoding.ASCII.GetString(RegularFile.Read(path + Digest, MaxDigestBytes))
                .Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        }
        catch (IOException failure)
        {
            fault = failure is FileNotFoundException ? "has no digest" : $"has a digest file that {FaultOf(failure)}";
            return null;
        }
        if (digest.Length != DigestLength || !digest.All(char.IsAsciiHexDigit))
        {
            fault = "has a digest file that holds no digest";
            return null;
        }

        fault = "is damaged";
        if (!digest.Equals(Sha256.Of(bytes), StringComparison.OrdinalIgnoreCase))
            return null;
        if (Typeface.OutlinesIn(bytes) is not { } outlines)
            return null;
        var typeface = new Typeface(outlines);
        using var font = new SKFont(outlines);
        using var letter = typeface.Has(sample) ? font.GetGlyphPath(font.GetGlyph(sample)) : null;
        return letter is { IsEmpty: false } ? typeface : null;
    }

    static string FaultOf(IOException failure) => failure switch
    {
        FileNotFoundException => "is missing",
        FileRefusedException refused => refused.Fault,
        _ => $"cannot be read ({failure.Message})",
    };
}
