using System.Buffers;
using System.Text;

namespace Vroomery.Engine;

/// <summary>
/// One weight of the game's faces: each letter, a character with its marks, comes from the round face if it draws it whole, else from
/// the face of the current language, else from any other face; each in this weight if it can, else in the other; and, only when no
/// shipped face draws it, from a system font that does. A character that draws nothing goes with the letters around it.
/// </summary>
public sealed class Font : IShared
{
    readonly Dictionary<(string Language, int Character), Typeface?> _chosen = [];
    readonly Dictionary<(string Language, string Letter), Chosen> _letters = [];
    readonly Dictionary<(string Language, string Text, bool IsRightToLeft), Word> _words = [];

    Font(bool isBold)
    {
        IsBold = isBold;
        Faces.Changed += () =>
        {
            _chosen.Clear();
            _letters.Clear();
            _words.Clear();
        };
    }

    public static Font Regular { get; } = new(isBold: false);
    public static Font Bold { get; } = new(isBold: true);

    public bool IsBold { get; }

    /// <summary>False when some letter would come out as a box, or with one, in the current language or the one given.</summary>
    public bool CanDraw(string text, string? language = null) =>
        Letter.In(text).All(letter => IsControl(letter) || ChosenFor(letter, language).IsWhole);

    /// <summary>The shipped file that draws this character in the current language; none when no shipped file has it.</summary>
    public FontFile? FileFor(int character) => TypefaceFor(character) is { } typeface ? Faces.FileOf(typeface) : null;

    /// <summary>
    /// A stretch of text of one direction, in the order it is read, as glyphs at size 1 placed from the left: a run for each face that
    /// draws some of it, from the last to the first when it reads from the right.
    /// </summary>
    internal Word Set(string text, bool isRightToLeft)
    {
        if (_words.TryGetValue((Localisation.Code, text, isRightToLeft), out var word))
            return word;

        var letters = Letter.In(text).ConvertAll(letter => ChosenFor(letter));
        // What draws nothing goes with the letters before it, or at the start with those after it, so that a mark of direction or a
        // joiner inside an Arabic word leaves the word in one run, which its face joins whole.
        var typeface = letters.Find(letter => letter.Typeface is not null).Typeface ?? Box;
        List<(Typeface Typeface, StringBuilder Text)> pieces = [];
        foreach (var letter in letters)
        {
            typeface = letter.Typeface ?? typeface;
            if (pieces.Count == 0 || pieces[^1].Typeface != typeface)
                pieces.Add((typeface, new()));
            pieces[^1].Text.Append(letter.Text);
        }
        if (isRightToLeft)
            pieces.Reverse();

        var (runs, pen) = (new GlyphRun[pieces.Count], 0f);
        for (var i = 0; i < runs.Length; i++)
            runs[i] = pieces[i].Typeface.Set(pieces[i].Text.ToString(), isRightToLeft, ref pen);
        return _words[(Localisation.Code, text, isRightToLeft)] = new(runs, pen);
    }

    static bool IsControl(string letter) =>
        Rune.DecodeFromUtf16(letter, out var first, out _) == OperationStatus.Done && Rune.IsControl(first);

    /// <summary>A letter that no face has is drawn as the round face's box, so that it shows.</summary>
    static Typeface Box => Faces.First ?? Typeface.LastResort;

    /// <summary>The face of a letter and the text to hand it; no face for one that draws nothing.</summary>
    Chosen ChosenFor(string letter, string? language = null)
    {
        language ??= Localisation.Code;
        // Nearly every letter is one character, whose face is the one chosen for it.
        Rune.DecodeFromUtf16(letter, out var first, out var length);
        if (length == letter.Length)
        {
            if (Letter.DrawsNothing(first.Value))
                return new(null, letter, IsWhole: true);
            var typeface = TypefaceFor(first.Value, language);
            return new(typeface ?? Box, letter, IsWhole: typeface is not null);
        }

        if (_letters.TryGetValue((language, letter), out var chosen))
            return chosen;
        return _letters[(language, letter)] = ChosenForMarked(letter, language);
    }

    /// <summary>
    /// A letter of several characters: in the first face that has them all, or has its composition, which HarfBuzz is then handed so
    /// that it need not find it. One that no face draws whole is drawn composed in the face of its base, so that it shows the same
    /// however it was written.
    /// </summary>
    Chosen ChosenForMarked(string letter, string language)
    {
        var forms = Letter.Forms(letter);
        var written = forms[^1].Characters;
        if (written.Length == 0)
            return new(null, letter, IsWhole: true);
        if (Faces.Drawing([.. forms.Select(form => form.Characters)], IsBold, language) is ({ } typeface, var form))
            return new(typeface, forms[form].Text, IsWhole: true);
        return new(TypefaceFor(written[0], language) ?? Box, forms[0].Text, IsWhole: false);
    }

    // The language takes part because Japanese and Korean draw some of the same characters differently.
    Typeface? TypefaceFor(int character, string? language = null)
    {
        language ??= Localisation.Code;
        if (_chosen.TryGetValue((language, character), out var chosen))
            return chosen;

        return _chosen[(language, character)] = Faces.Drawing(character, IsBold, language);
    }

    /// <param name="Typeface">None for a letter that draws nothing.</param>
    /// <param name="IsWhole">Its face draws all of it; else it shows a box.</param>
    readonly record struct Chosen(Typeface? Typeface, string Text, bool IsWhole);
}
