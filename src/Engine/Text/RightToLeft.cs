using System.Globalization;
using System.Text;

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

    /// <param name="text">Each line feed ends a paragraph; the paragraphs keep their order.</param>
    /// <param name="lineLength">Breaks paragraphs between words into lines of at most this many characters; 0 leaves them whole.</param>
    public static string Shape(string text, int lineLength = 0) => string.Join('\n',
        text.Split('\n').SelectMany(paragraph => Lines(paragraph, lineLength)).Select(line => Reorder(ArabicJoining.Join(line))));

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

    static string Reorder(string line)
    {
        var letters = Letters(line);
        var kinds = letters.ConvertAll(KindOf);
        if (!kinds.Contains(Kind.Right))
            return line;

        var drawn = new StringBuilder(line.Length);
        for (var i = 0; i < letters.Count; i++)
        {
            var start = i;
            if (kinds[i] is Kind.Left or Kind.Digit)
                i = EndOfIsland(letters, kinds, start);
            drawn.Insert(0, kinds[start] == Kind.Neutral ? Mirrored(letters[i]) : string.Concat(letters[start..(i + 1)]));
        }
        return drawn.ToString();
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
