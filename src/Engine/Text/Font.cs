namespace Vroomery.Engine;

/// <summary>
/// One weight of the game's faces: each character comes from the round face if it has it, else from the face of the current
/// language, else from any other face; each in this weight if it can, else in the other; and, only when no shipped face has it,
/// from a system font that has it.
/// </summary>
public sealed class Font : IShared
{
    readonly Dictionary<(string Language, int Character), Typeface?> _chosen = [];
    readonly Dictionary<(string Language, string Text, bool IsRightToLeft), Word> _words = [];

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

    /// <summary>
    /// A stretch of text of one direction, in the order it is read, as glyphs at size 1 placed from the left: a run for each face that
    /// draws some of it, from the last to the first when it reads from the right.
    /// </summary>
    internal Word Set(string text, bool isRightToLeft)
    {
        if (_words.TryGetValue((Localisation.Code, text, isRightToLeft), out var word))
            return word;

        List<(Typeface Typeface, string Text)> pieces = [];
        var letters = RightToLeft.Letters(text);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var typeface = TypefaceOf(letters[start]);
            for (end = start + 1; end < letters.Count && TypefaceOf(letters[end]) == typeface;)
                end++;
            pieces.Add((typeface, string.Concat(letters[start..end])));
        }
        if (isRightToLeft)
            pieces.Reverse();

        var (runs, pen) = (new GlyphRun[pieces.Count], 0f);
        for (var i = 0; i < runs.Length; i++)
            runs[i] = pieces[i].Typeface.Set(pieces[i].Text, isRightToLeft, ref pen);
        return _words[(Localisation.Code, text, isRightToLeft)] = new(runs, pen);
    }

    // A letter that no face has is drawn as the round face's box, so that it shows.
    Typeface TypefaceOf(string letter) => TypefaceFor(letter.EnumerateRunes().First().Value) ?? Faces.First ?? Typeface.LastResort;

    // The language takes part because Japanese and Korean draw some of the same characters differently.
    Typeface? TypefaceFor(int character, string? language = null)
    {
        language ??= Localisation.Code;
        if (_chosen.TryGetValue((language, character), out var chosen))
            return chosen;

        return _chosen[(language, character)] = Faces.Drawing(character, IsBold, language);
    }
}
