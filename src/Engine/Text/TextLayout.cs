namespace Vroomery.Engine;

/// <summary>A stretch of one colour and one direction on a line, starting <paramref name="X"/> sizes from the line's left end.</summary>
readonly record struct PlacedWord(Word Word, float X, Colour? Colour);

/// <summary>A laid-out line: where it starts in the text, and its width in sizes.</summary>
sealed record TextLine(int Start, float Width, PlacedWord[] Words) : IShared;

/// <summary>
/// Breaks text into lines in the order it is read, and puts each line in the order it is drawn from the left. Everything is measured
/// at size 1, so one layout serves at any scale.
/// </summary>
static class TextLayout
{
    const string NeverFirst = "、。，．・：；？！ー）」』】〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)";
    const string NeverLast = "（「『【(";

    /// <summary>Lets a line that was measured to fit still fit when its words are added up in another order.</summary>
    const float Slack = 1e-3f;

    /// <param name="text">The text, as it is read.</param>
    /// <param name="levels">The level of each of its characters, as <see cref="Levels"/> gives them.</param>
    /// <param name="font">Its font.</param>
    /// <param name="width">The room for a line, in sizes.</param>
    /// <param name="isRightToLeft">The paragraphs read from the right, as those of the interface's language do.</param>
    /// <param name="cutsWords">Some word is wider than a line and was cut.</param>
    public static List<TextLine> Break(Markup text, byte[] levels, Font font, float width, bool isRightToLeft, out bool cutsWords)
    {
        List<TextLine> lines = [];
        List<PlacedWord> words = [];
        var (plain, lineStart, pen, inked) = (text.Plain, 0, 0f, 0f);
        cutsWords = false;
        for (int at = 0, end; at < plain.Length; at = end)
        {
            end = EndOfWord(plain, at);
            if (plain[at] == '\n')
                EndLine(end);
            else if (plain[at] == ' ' && end == at + 1)
                pen += font.Set(" ", false).Width;
            else
            {
                // A word wider than a line is cut after its last whole letter that fits, and keeps its first letter whatever its width.
                while (Width(at, end) > width + Slack && StartOfLastLetter(plain, at, end) is var last && last > at)
                    (end, cutsWords) = (last, true);
                if (words.Count > 0 && pen + Width(at, end) > width + Slack)
                    EndLine(at);
                inked = pen = Place(text, levels, at, end, font, words, pen);
            }
        }
        EndLine(plain.Length);
        return lines;

        float Width(int from, int to) => text.Pieces(from, to).Sum(piece =>
            OfOneLevel(levels, piece.Start, piece.End).Sum(run => font.Set(plain[run.Start..run.End], IsOdd(levels[run.Start])).Width));

        void EndLine(int nextStart)
        {
            var end = nextStart;
            while (end > lineStart && plain[end - 1] is ' ' or '\n')
                end--;
            // A line all at level 0, left to right through and through, stays as it was placed, word by word.
            var isTurned = levels.AsSpan(lineStart, end - lineStart).ContainsAnyExcept((byte)0);
            lines.Add(isTurned ? InDrawingOrder(text, levels, lineStart, end, font, isRightToLeft) : new(lineStart, inked, [.. words]));
            words.Clear();
            (lineStart, pen, inked) = (nextStart, 0, 0);
        }
    }

    /// <summary>
    /// The level of each character, paragraph by paragraph; a line feed has the paragraph's. They hang on the text alone, so a label that
    /// tries one size after another finds them once.
    /// </summary>
    public static byte[] Levels(string plain, bool isRightToLeft)
    {
        var levels = new byte[plain.Length];
        for (int start = 0, end; start <= plain.Length; start = end + 1)
        {
            end = plain.IndexOf('\n', start) is >= 0 and var feed ? feed : plain.Length;
            Bidi.Levels(plain.AsSpan(start, end - start), isRightToLeft).CopyTo(levels, start);
            if (end < plain.Length)
                levels[end] = isRightToLeft ? (byte)1 : (byte)0;
        }
        return levels;
    }

    /// <summary>
    /// One line [<paramref name="start"/>, <paramref name="end"/>) laid out again, whole, in the order its runs are drawn. Each run is
    /// shaped in its own direction; the colours within a run that reads from the right are placed from its end.
    /// </summary>
    static TextLine InDrawingOrder(Markup text, byte[] levels, int start, int end, Font font, bool isRightToLeft)
    {
        var plain = text.Plain;
        var from = start == 0 ? 0 : plain.LastIndexOf('\n', start - 1) + 1;
        var to = plain.IndexOf('\n', start) is >= 0 and var feed ? feed : plain.Length;
        var paragraph = plain.AsSpan(from, to - from);
        var paragraphLevels = levels.AsSpan(from, to - from);
        List<PlacedWord> words = [];
        var pen = 0f;
        foreach (var run in Bidi.InDrawingOrder(paragraph, paragraphLevels, start - from, end - from, isRightToLeft))
        {
            var pieces = text.Pieces(run.Start + from, run.End + from);
            foreach (var (pieceStart, pieceEnd, colour) in run.IsRightToLeft ? pieces.Reverse() : pieces)
            {
                words.Add(new(font.Set(plain[pieceStart..pieceEnd], run.IsRightToLeft), pen, colour));
                pen += words[^1].Word.Width;
            }
        }
        return new(start, pen, [.. words]);
    }

    /// <summary>
    /// Adds a word, in its colours and each stretch of one level shaped as it will be drawn, to a line at the pen, and gives where the
    /// pen then stands. A line of level 0 throughout is drawn as placed here.
    /// </summary>
    static float Place(Markup text, byte[] levels, int from, int to, Font font, List<PlacedWord> words, float pen)
    {
        foreach (var (start, end, colour) in text.Pieces(from, to))
            foreach (var run in OfOneLevel(levels, start, end))
            {
                words.Add(new(font.Set(text.Plain[run.Start..run.End], IsOdd(levels[run.Start])), pen, colour));
                pen += words[^1].Word.Width;
            }
        return pen;
    }

    static IEnumerable<(int Start, int End)> OfOneLevel(byte[] levels, int from, int to)
    {
        for (int start = from, end; start < to; start = end)
        {
            for (end = start + 1; end < to && levels[end] == levels[start];)
                end++;
            yield return (start, end);
        }
    }

    static bool IsOdd(byte level) => (level & 1) == 1;

    /// <summary>
    /// Where a line may next be broken after <paramref name="start"/>: only ever between two letters, each judged by the character it
    /// begins with, so that no mark or variation selector is parted from its letter, nor measured and shaped without it.
    /// </summary>
    static int EndOfWord(string text, int start)
    {
        var (letter, end) = (start, Letter.EndOf(text, start));
        while (end < text.Length && !MayBreakBetween(text[letter], text[end]))
            (letter, end) = (end, Letter.EndOf(text, end));
        return end;
    }

    static int StartOfLastLetter(string text, int from, int to)
    {
        var start = from;
        for (var end = Letter.EndOf(text, from); end < to; end = Letter.EndOf(text, end))
            start = end;
        return start;
    }

    /// <param name="before">The first character of the letter before.</param>
    /// <param name="after">The first character of the letter after.</param>
    static bool MayBreakBetween(char before, char after) =>
        before is ' ' or '\n' || after is ' ' or '\n'
        || ((IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));

    /// <summary>Kana, ideographs and their punctuation. Korean is written with blanks and breaks at them.</summary>
    static bool IsUnspaced(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
