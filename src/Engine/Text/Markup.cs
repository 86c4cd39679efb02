/*
 * Strips the colour tags once, on construction, and keeps each coloured stretch as a half-open
 * range of the plain text, by which later ranges are cut into pieces of one colour.
 */
using System.Text.RegularExpressions;

namespace Vroomery.Engine;

/// <summary>A text, as it is read, with its <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> tags taken out and remembered.</summary>
sealed partial class Markup
{
    readonly List<(int Start, int End, Colour Colour)> _spans = [];

    public Markup(string text, bool hasTags)
    {
        var removed = 0;
        // Goes before the matching, so that the spans count the same characters as the plain text.
        text = text.Replace("\r", "");
        Plain = !hasTags ? text : ColourTag().Replace(text, tag =>
        {
            var (start, inner) = (tag.Index - removed, tag.Groups[2].Value);
            _spans.Add((start, start + inner.Length, Colour.Hex(tag.Groups[1].Value)));
            // A 15-character opening tag and an 8-character closing one add 23, which the next
            // match's index loses to become a place in the plain text.
            removed += tag.Length - inner.Length;
            return inner;
        });
    }

    public string Plain { get; }

    /// <summary>A stretch of the plain text, cut where its colour changes.</summary>
    public IEnumerable<(int Start, int End, Colour? Colour)> Pieces(int from, int to)
    {
        for (int start = from, end; start < to; start = end)
        {
            for (end = start + 1; end < to && ColourAt(end) == ColourAt(start);)
                end++;
            yield return (start, end, ColourAt(start));
        }
    }

    Colour? ColourAt(int index) =>
        _spans.FindIndex(span => index >= span.Start && index < span.End) is >= 0 and var found ? _spans[found].Colour : null;

    /// <summary>
    /// Singleline lets a coloured stretch run over line feeds; the lazy group ends it at the first
    /// closing tag.
    /// </summary>
    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColourTag();
}
