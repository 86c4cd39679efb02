using System.Text.RegularExpressions;

namespace Vroomery.Engine;

/// <summary>A text with its <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> tags taken out and remembered.</summary>
sealed partial class Markup
{
    readonly List<(int Start, int End, Colour Colour)> _spans = [];

    public Markup(string text, bool hasTags)
    {
        var removed = 0;
        text = text.Replace("\r", "");
        Plain = !hasTags ? text : ColourTag().Replace(text, tag =>
        {
            var (start, inner) = (tag.Index - removed, tag.Groups[2].Value);
            _spans.Add((start, start + inner.Length, Colour.Hex(tag.Groups[1].Value)));
            removed += tag.Length - inner.Length;
            return inner;
        });
    }

    Markup(string plain, List<(int, int, Colour)> spans) => (Plain, _spans) = (plain, spans);

    public string Plain { get; }

    /// <summary>One line of a text that reads from the left, its Arabic and Hebrew in drawing order, each letter in its colour.</summary>
    public Markup InDrawingOrder(int from, int to)
    {
        var letters = RightToLeft.Letters(Plain[from..to]);
        var starts = new int[letters.Count];
        for (var i = 1; i < letters.Count; i++)
            starts[i] = starts[i - 1] + letters[i - 1].Length;

        var (plain, spans) = (new System.Text.StringBuilder(to - from), new List<(int, int, Colour)>());
        foreach (var (at, drawn) in RightToLeft.InLeftToRightLine(letters))
        {
            if (ColourAt(from + starts[at]) is { } colour)
                spans.Add((plain.Length, plain.Length + drawn.Length, colour));
            plain.Append(drawn);
        }
        return new(plain.ToString(), spans);
    }

    /// <summary>A stretch of the plain text, cut where its colour changes.</summary>
    public IEnumerable<(string Text, Colour? Colour)> Pieces(int from, int to)
    {
        for (int start = from, end; start < to; start = end)
        {
            for (end = start + 1; end < to && ColourAt(end) == ColourAt(start);)
                end++;
            yield return (Plain[start..end], ColourAt(start));
        }
    }

    Colour? ColourAt(int index) =>
        _spans.FindIndex(span => index >= span.Start && index < span.End) is >= 0 and var found ? _spans[found].Colour : null;

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColourTag();
}
