using System.Globalization;
using System.Text.RegularExpressions;

namespace Vroomery.Playtest;

/// <summary>The words of one step, taken from the left. Double quotes hold a name with spaces together.</summary>
sealed partial class Words(string step)
{
    readonly Queue<string> _left = new(Word().Matches(step).Select(match => match.Value));

    public string Text() => _left.TryDequeue(out var word) ? word.Trim('"') : throw new FormatException("something is missing at the end");

    public string Text(string ifLeftOut) => _left.Count > 0 ? Text() : ifLeftOut;

    public float Number()
    {
        var word = Text();
        return AsNumber(word) ?? throw new FormatException($"\"{word}\" is not a number");
    }

    public float Number(float ifLeftOut) => _left.Count > 0 ? Number() : ifLeftOut;

    /// <summary>Two numbers, or a name. A name that is a number goes in quotes.</summary>
    public Spot Spot() => _left.TryPeek(out var word) && AsNumber(word) is not null ? (Number(), Number()) : Text();

    public List<Spot> Spots()
    {
        List<Spot> spots = [Spot(), Spot()];
        while (_left.Count > 0)
            spots.Add(Spot());
        return spots;
    }

    public void ExpectEnd()
    {
        if (_left.TryPeek(out var word))
            throw new FormatException($"\"{word}\" is one word too many");
    }

    static float? AsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
