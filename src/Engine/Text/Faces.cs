using SkiaSharp;

namespace Vroomery.Engine;

/// <param name="Name">Its path in the fonts folder.</param>
/// <param name="Sample">A letter that it must have; a file that lacks it is taken for damaged.</param>
/// <param name="Language">The language that asks it before the faces of other languages; none for the round face, asked first by all.</param>
public sealed record FontFile(string Name, bool IsBold, char Sample, string? Language = null);

/// <summary>
/// The game's own font files, in <c>fonts/</c> beside the program. Every word comes from them and none from the system's fonts, which
/// differ from machine to machine and are none at all on some. A file that cannot be read is logged once, and the others stand in.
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

    static string _folder = Path.Combine(AppContext.BaseDirectory, "fonts");
    static (FontFile File, Typeface Typeface)[]? _loaded;

    /// <summary>Raised when the faces are read anew, so that words set in the old ones are set again.</summary>
    internal static event Action? Changed;

    internal static (FontFile File, Typeface Typeface)[] Loaded => _loaded ??= Load();

    /// <summary>The first face that could be read, for captions of Latin letters that are drawn straight onto a canvas.</summary>
    public static SKTypeface ForCaptions => Loaded.FirstOrDefault().Typeface?.Outlines ?? SKTypeface.Default;

    /// <summary>Reads the faces from another folder from the next word on.</summary>
    public static void LoadFrom(string folder)
    {
        _folder = folder;
        _loaded = null;
        Changed?.Invoke();
    }

    static (FontFile, Typeface)[] Load()
    {
        List<(FontFile, Typeface)> loaded = [];
        foreach (var file in Files)
        {
            var path = Path.Combine(_folder, file.Name);
            if (Read(path, file.Sample) is { } typeface)
                loaded.Add((file, typeface));
            else
                Log.Error($"The font file {path} is {(File.Exists(path) ? "damaged" : "missing")}: other faces draw its letters.");
        }
        return [.. loaded];
    }

    // From the bytes rather than by name, since each system's font back end finds files by name in its own way.
    static Typeface? Read(string path, char sample)
    {
        try
        {
            var outlines = SKTypeface.FromData(SKData.CreateCopy(File.ReadAllBytes(path)));
            if (outlines is null)
                return null;
            var typeface = new Typeface(outlines);
            using var font = new SKFont(outlines);
            using var letter = typeface.Has(sample) ? font.GetGlyphPath(font.GetGlyph(sample)) : null;
            return letter is { IsEmpty: false } ? typeface : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
