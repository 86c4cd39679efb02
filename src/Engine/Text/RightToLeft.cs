using System.Globalization;

namespace Vroomery.Engine;

/// <summary>
/// Turns Arabic and Hebrew from the order in which it is read into the order in which it is drawn, from the left.
/// Vowel marks stay with their letters, and numbers and Latin words keep their own direction.
/// </summary>
public static class RightToLeft
{
    const string Brackets = "()[]{}<>«»";
    const string InsideNumbers = ".,:/-+";

    enum Kind { Neutral, Right, Left, Digit }

    /// <summary>Text of a right-to-left language, whose lines read from the right.</summary>
    /// <param name="text">Each line feed ends a paragraph; the paragraphs keep their order.</param>
    /// <param name="lineLength">Breaks paragraphs between words into lines of at most this many characters; 0 leaves them whole.</param>
    public static string Shape(string text, int lineLength = 0) => string.Join('\n',
        text.Split('\n').SelectMany(paragraph => Lines(paragraph, lineLength)).Select(line => Drawn(ArabicJoining.Join(line))));

    /// <summary>A letter, mark or sign of the Hebrew or Arabic script.</summary>
    internal static bool IsScript(int c) => c is (>= 0x0590 and <= 0x06FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>The text cut into letters, each with its marks.</summary>
    internal static List<string> Letters(string text)
    {
        List<string> letters = [];
        for (var at = 0; at < text.Length; at += letters[^1].Length)
            letters.Add(StringInfo.GetNextTextElement(text, at));
        return letters;
    }

    /// <summary>
    /// The letters of a line that reads from the left, in the order they are drawn, each as its place among them and as it is drawn.
    /// Each stretch from a right-to-left letter to the last one before the next Latin letter, with the signs and numbers between,
    /// is turned round in place; the numbers in it keep their own order. The letters are joined already.
    /// </summary>
    internal static List<(int At, string Drawn)> InLeftToRightLine(List<string> letters)
    {
        var kinds = letters.ConvertAll(KindOf);
        List<(int At, string Drawn)> drawn = new(letters.Count);
        for (var i = 0; i < letters.Count; i++)
        {
            if (kinds[i] != Kind.Right)
            {
                drawn.Add((i, letters[i]));
                continue;
            }
            var end = i;
            for (var j = i + 1; j < letters.Count && kinds[j] != Kind.Left; j++)
                end = kinds[j] == Kind.Right ? j : end;
            drawn.AddRange(InRightToLeftLine(letters[i..(end + 1)], kinds[i..(end + 1)]).Select(letter => (letter.At + i, letter.Drawn)));
            i = end;
        }
        return drawn;
    }

    static IEnumerable<string> Lines(string paragraph, int lineLength)
    {
        while (lineLength > 0 && paragraph.Length > lineLength)
        {
            var blank = paragraph.LastIndexOf(' ', lineLength);
            if (blank < 0 && (blank = paragraph.IndexOf(' ')) < 0)
                break;
            yield return paragraph[..blank];
            paragraph = paragraph[(blank + 1)..];
        }
        yield return paragraph;
    }

    static string Drawn(string line)
    {
        var letters = Letters(line);
        var kinds = letters.ConvertAll(KindOf);
        return kinds.Contains(Kind.Right) ? string.Concat(InRightToLeftLine(letters, kinds).Select(letter => letter.Drawn)) : line;
    }

    /// <summary>A line that reads from the right, in drawing order: see <see cref="InLeftToRightLine"/>.</summary>
    static List<(int At, string Drawn)> InRightToLeftLine(List<string> letters, List<Kind> kinds)
    {
        List<(int At, string Drawn)> drawn = new(letters.Count);
        for (var i = 0; i < letters.Count; i++)
        {
            var start = i;
            if (kinds[i] is Kind.Left or Kind.Digit)
                i = EndOfIsland(letters, kinds, start);
            drawn.InsertRange(0, kinds[start] == Kind.Neutral
                ? [(i, Mirrored(letters[i]))]
                : Enumerable.Range(start, i - start + 1).Select(at => (at, letters[at])));
        }
        return drawn;
    }

    /// <summary>The last letter of a stretch that reads from the left: a number, or Latin words with whatever lies between them.</summary>
    static int EndOfIsland(List<string> letters, List<Kind> kinds, int start)
    {
        var end = start;
        var hasWords = kinds[start] == Kind.Left;
        for (var i = start + 1; i < letters.Count && kinds[i] != Kind.Right; i++)
        {
            if (kinds[i] != Kind.Neutral)
                (end, hasWords) = (i, hasWords || kinds[i] == Kind.Left);
            else if (Brackets.Contains(letters[i]) || !(hasWords || (i == end + 1 && InsideNumbers.Contains(letters[i]))))
                break;
        }
        return end;
    }

    static Kind KindOf(string letter) =>
        char.IsDigit(letter, 0) ? Kind.Digit : !char.IsLetter(letter, 0) ? Kind.Neutral : IsScript(letter[0]) ? Kind.Right : Kind.Left;

    static string Mirrored(string sign) => Brackets.IndexOf(sign[0]) is >= 0 and var at ? Brackets[at ^ 1] + sign[1..] : sign;
}
