namespace Vroomery.Engine;

/// <summary>
/// One weight of the game's faces: each character comes from the round face if it has it, else from the face of the current
/// language, else from any other face; each in this weight if it can, else in the other; and, only when no shipped face has it,
/// from a system font that has it.
/// </summary>
public sealed class Font : IShared
{
    readonly Dictionary<(string Language, int Character), Typeface?> _chosen = [];
    readonly Dictionary<(string Language, string Text), Word> _words = [];

    Font(bool isBold)
    {
        IsBold = isBold;
        Faces.Changed += () =>
        {
            _chosen.Clear();
            _words.Clear();
        };
    }

    public static Font Regular { get; } = new(isBold: false);
    public static Font Bold { get; } = new(isBold: true);

    public bool IsBold { get; }

    /// <summary>False when some character would come out as a box, in the current language or the one given.</summary>
    public bool CanDraw(string text, string? language = null) =>
        text.EnumerateRunes().All(rune => System.Text.Rune.IsControl(rune) || TypefaceFor(rune.Value, language) is not null);

    /// <summary>The shipped file that draws this character in the current language; none when no shipped file has it.</summary>
    public FontFile? FileFor(int character) => TypefaceFor(character) is { } typeface ? Faces.FileOf(typeface) : null;

    /// <summary>A stretch of text that is never broken, as glyphs at size 1.</summary>
    internal Word Set(string text)
    {
        if (_words.TryGetValue((Localisation.Code, text), out var word))
            return word;

        List<GlyphRun> runs = [];
        var (letters, pen) = (RightToLeft.Letters(text), 0f);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var kind = KindOf(letters[start]);
            for (end = start + 1; end < letters.Count && KindOf(letters[end]) == kind;)
                end++;
            runs.Add(kind.Typeface.Set(letters[start..end], kind.IsRightToLeft, ref pen));
        }
        return _words[(Localisation.Code, text)] = new([.. runs], pen);
    }

    // A letter that no face has is drawn as the round face's box, so that it shows.
    (Typeface Typeface, bool IsRightToLeft) KindOf(string letter)
    {
        var character = letter.EnumerateRunes().First().Value;
        var typeface = TypefaceFor(character) ?? Faces.First ?? Typeface.LastResort;
        return (typeface, RightToLeft.IsScript(character));
    }

    // The language takes part because Japanese and Korean draw some of the same characters differently.
    Typeface? TypefaceFor(int character, string? language = null)
    {
        language ??= Localisation.Code;
        if (_chosen.TryGetValue((language, character), out var chosen))
            return chosen;

        return _chosen[(language, character)] = Faces.Drawing(character, IsBold, language);
    }
}
