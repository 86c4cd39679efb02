using System.Globalization;
using System.Text;

namespace Vroomery.Engine;

/// <summary>Gives each Arabic letter the form that its neighbours call for. The order stays as it is read.</summary>
static class ArabicJoining
{
    const char Lam = '\u0644', Tatweel = '\u0640';

    /// <summary>The first and last letters that take forms, those of the blocks below.</summary>
    const char FirstLetter = '\u0621', LastLetter = '\u064A';
    const int Final = 1, Initial = 2;

    /// <summary>Unicode lists the forms letter by letter: isolated, final and, where it joins onwards, initial and medial.</summary>
    static readonly Dictionary<char, (char Isolated, int Forms)> Letters = new(
    [
        .. Block('\u0621', '\uFE80', "12222424244444222244444444"),
        .. Block('\u0641', '\uFED1', "4444444224"),
    ]);

    /// <summary>The isolated form of lam with each kind of alef; the final form follows it.</summary>
    static readonly Dictionary<char, char> LamAlef = new()
    {
        ['\u0622'] = '\uFEF5', ['\u0623'] = '\uFEF7', ['\u0625'] = '\uFEF9', ['\u0627'] = '\uFEFB',
    };

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    public static string Join(string text)
    {
        // Every label of a left-to-right language asks, and most texts hold no Arabic letter at all.
        if (text.AsSpan().IndexOfAnyInRange(FirstLetter, LastLetter) < 0)
            return text;

        var joined = new StringBuilder(text.Length);
        var isReachedFor = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (!Letters.TryGetValue(text[i], out var letter))
            {
                joined.Append(text[i]);
                isReachedFor = text[i] == Tatweel || (isReachedFor && IsMark(text[i]));
                continue;
            }

            var nextAt = i + 1;
            while (nextAt < text.Length && IsMark(text[nextAt]))
                nextAt++;
            var next = nextAt < text.Length ? text[nextAt] : ' ';
            var form = isReachedFor && letter.Forms > 1 ? Final : 0;
            if (text[i] == Lam && LamAlef.TryGetValue(next, out var both))
            {
                joined.Append((char)(both + form)).Append(text, i + 1, nextAt - i - 1);
                (i, isReachedFor) = (nextAt, false);
                continue;
            }

            isReachedFor = letter.Forms > 2 && (next == Tatweel || Letters.GetValueOrDefault(next).Forms > 1);
            joined.Append((char)(letter.Isolated + form + (isReachedFor ? Initial : 0)));
        }
        return joined.ToString();
    }

    static IEnumerable<KeyValuePair<char, (char, int)>> Block(char letter, char form, string formCounts)
    {
        foreach (var count in formCounts.Select(digit => digit - '0'))
        {
            yield return new(letter++, (form, count));
            form += (char)count;
        }
    }
}
