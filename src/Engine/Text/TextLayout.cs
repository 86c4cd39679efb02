namespace Vroomery.Engine;

/// <summary>A stretch of one colour on a line, starting <paramref name="X"/> sizes from the line's left end.</summary>
readonly record struct PlacedWord(Word Word, float X, Colour? Colour);

/// <summary>A laid-out line: where it starts in the text, and its width in sizes.</summary>
sealed record TextLine(int Start, float Width, PlacedWord[] Words) : IShared;

/// <summary>Breaks text into lines from the left. Everything is measured at size 1, so one layout serves at any scale.</summary>
static class TextLayout
{
    const string NeverFirst = "、。，．・：；？！ー）」』】〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)";
    const string NeverLast = "（「『【(";

    /// <summary>Lets a line that was measured to fit still fit when its words are added up in another order.</summary>
    const float Slack = 1e-3f;

    /// <param name="text">The text.</param>
    /// <param name="font">Its font.</param>
    /// <param name="width">The room for a line, in sizes.</param>
    /// <param name="isInReadingOrder">
    /// The text reads from the left, and its Arabic and Hebrew as they are read: each line that holds some is broken in reading order and
    /// then put in drawing order. Otherwise the text is drawn as it stands.
    /// </param>
    /// <param name="cutsWords">Some word is wider than a line and was cut.</param>
    public static List<TextLine> Break(Markup text, Font font, float width, bool isInReadingOrder, out bool cutsWords)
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
            else if (plain[at] == ' ')
                pen += font.Set(" ").Width;
            else
            {
                while (Width(at, end) > width + Slack && end - at > 1)
                    (end, cutsWords) = (end - 1, true);
                if (char.IsHighSurrogate(plain[end - 1]) && end < plain.Length)
                    end++;
                if (words.Count > 0 && pen + Width(at, end) > width + Slack)
                    EndLine(at);
                inked = pen = Place(text, at, end, font, words, pen);
            }
        }
        EndLine(plain.Length);
        return lines;

        float Width(int from, int to) => text.Pieces(from, to).Sum(piece => font.Set(piece.Text).Width);

        void EndLine(int nextStart)
        {
            var isTurned = isInReadingOrder && plain[lineStart..nextStart].Any(c => RightToLeft.IsScript(c));
            lines.Add(isTurned ? WholeLine(text.InDrawingOrder(lineStart, nextStart), lineStart, font) : new(lineStart, inked, [.. words]));
            words.Clear();
            (lineStart, pen, inked) = (nextStart, 0, 0);
        }
    }

    /// <summary>A line laid out again, whole, from the left.</summary>
    static TextLine WholeLine(Markup line, int start, Font font)
    {
        List<PlacedWord> words = [];
        var (plain, pen, inked) = (line.Plain, 0f, 0f);
        for (int at = 0, end; at < plain.Length; at = end)
        {
            end = EndOfWord(plain, at);
            if (plain[at] == ' ')
                pen += font.Set(" ").Width;
            else if (plain[at] != '\n')
                inked = pen = Place(line, at, end, font, words, pen);
        }
        return new(start, inked, [.. words]);
    }

    /// <summary>Adds a word, in its colours, to a line at the pen, and gives where the pen then stands.</summary>
    static float Place(Markup text, int from, int to, Font font, List<PlacedWord> words, float pen)
    {
        foreach (var (piece, colour) in text.Pieces(from, to))
        {
            words.Add(new(font.Set(piece), pen, colour));
            pen += words[^1].Word.Width;
        }
        return pen;
    }

    static int EndOfWord(string text, int start)
    {
        var end = start + 1;
        while (end < text.Length && !MayBreakBetween(text[end - 1], text[end]))
            end++;
        return end;
    }

    static bool MayBreakBetween(char before, char after) =>
        before is ' ' or '\n' || after is ' ' or '\n'
        || ((IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));

    /// <summary>Kana, ideographs and their punctuation. Korean is written with blanks and breaks at them.</summary>
    static bool IsUnspaced(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
