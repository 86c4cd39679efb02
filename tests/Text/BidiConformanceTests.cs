using System.Globalization;
using System.Text;
using Xunit.Abstractions;

namespace Vroomery.Tests;

/// <summary>
/// Unicode's own conformance tests of the bidirectional algorithm, as Debian's unicode-data installs them: each gives the levels of a
/// line and the order it is drawn in. Only given directions are tried, left to right and right to left, since the game always gives its
/// paragraphs the interface's direction; the cases of a direction found from the text itself are skipped.
/// </summary>
public class BidiConformanceTests(ITestOutputHelper output)
{
    const string Folder = "/usr/share/unicode";
    const string Removed = "x";
    const int ShownFailures = 10;

    /// <summary>A character of each class, for the file that lists classes rather than characters.</summary>
    static readonly Dictionary<string, char> OfClass = new()
    {
        ["L"] = 'a', ["R"] = '\u05D0', ["AL"] = '\u0627', ["EN"] = '1', ["ES"] = '+', ["ET"] = '$', ["AN"] = '\u0660', ["CS"] = ',',
        ["NSM"] = '\u0300', ["BN"] = '\u00AD', ["B"] = '\u2029', ["S"] = '\t', ["WS"] = ' ', ["ON"] = '!',
        ["LRE"] = '\u202A', ["LRO"] = '\u202D', ["RLE"] = '\u202B', ["RLO"] = '\u202E', ["PDF"] = '\u202C',
        ["LRI"] = '\u2066', ["RLI"] = '\u2067', ["FSI"] = '\u2068', ["PDI"] = '\u2069',
    };

    [Fact]
    public void EveryCharacterTestOfAGivenDirectionGivesItsLevelsAndOrder()
    {
        var tally = new Tally();
        foreach (var line in Lines("BidiCharacterTest.txt"))
        {
            // Code points; direction (0 left to right, 1 right to left, 2 found from the text); paragraph level; levels; order.
            var fields = line.Split(';');
            if (fields[1] == "2")
                continue;
            var points = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => int.Parse(point, NumberStyles.HexNumber));
            tally.Check(line, string.Concat(points.Select(char.ConvertFromUtf32)), fields[1] == "1", Numbers(fields[3]), Numbers(fields[4]));
        }
        Report(tally, "BidiCharacterTest.txt");
    }

    [Fact]
    public void EveryClassTestOfAGivenDirectionGivesItsLevelsAndOrder()
    {
        const int LeftToRight = 2, RightToLeft = 4;
        var tally = new Tally();
        string[] levels = [], order = [];
        foreach (var line in Lines("BidiTest.txt"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = Numbers(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = Numbers(line["@Reorder:".Length..]);
            else if (!line.StartsWith('@'))
            {
                // Classes; a set of directions: 1 found from the text, 2 left to right, 4 right to left.
                var fields = line.Split(';');
                var text = string.Concat(fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => OfClass[kind]));
                var directions = int.Parse(fields[1], NumberStyles.HexNumber);
                if ((directions & LeftToRight) != 0)
                    tally.Check(line, text, isRightToLeft: false, levels, order);
                if ((directions & RightToLeft) != 0)
                    tally.Check(line, text, isRightToLeft: true, levels, order);
            }
        }
        Report(tally, "BidiTest.txt");
    }

    /// <summary>The file's lines that are not comments; a missing file fails the test.</summary>
    static IEnumerable<string> Lines(string file) =>
        File.ReadLines(Path.Combine(Folder, file)).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0);

    static string[] Numbers(string field) => field.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    void Report(Tally tally, string file)
    {
        output.WriteLine($"{file}: {tally.Passed} passed, {tally.Failures.Count} failed");
        Assert.True(tally.Failures.Count == 0, string.Join('\n', tally.Failures.Take(ShownFailures)));
        Assert.True(tally.Passed > 0, $"{file} holds no case");
    }

    sealed class Tally
    {
        public int Passed { get; private set; }
        public List<string> Failures { get; } = [];

        /// <summary>Compares the line's levels (x where the algorithm gives none) and its drawing order, both by code point.</summary>
        public void Check(string line, string text, bool isRightToLeft, string[] levels, string[] order)
        {
            var (gotLevels, gotOrder) = Drawn(text, isRightToLeft);
            var shown = levels.Select((level, point) => level == Removed ? Removed : gotLevels[point].ToString(CultureInfo.InvariantCulture));
            var kept = gotOrder.Where(point => levels[point] != Removed).Select(point => point.ToString(CultureInfo.InvariantCulture));
            if (shown.SequenceEqual(levels) && kept.SequenceEqual(order))
                Passed++;
            else
                Failures.Add($"{line} ({(isRightToLeft ? "rtl" : "ltr")}): levels {string.Join(' ', shown)}, order {string.Join(' ', kept)}");
        }

        /// <summary>Each code point's level on the line, and the code points in the order they are drawn.</summary>
        static (int[] Levels, List<int> Order) Drawn(string text, bool isRightToLeft)
        {
            var pointOfUnit = new int[text.Length];
            var points = 0;
            for (var unit = 0; unit < text.Length; unit++)
                pointOfUnit[unit] = char.IsLowSurrogate(text[unit]) && unit > 0 && char.IsHighSurrogate(text[unit - 1]) ? points - 1 : points++;
            var levels = new int[points];
            List<int> order = [];
            foreach (var run in Bidi.InDrawingOrder(text, Bidi.Levels(text, isRightToLeft), 0, text.Length, isRightToLeft))
            {
                var units = Enumerable.Range(run.Start, run.End - run.Start);
                foreach (var unit in run.IsRightToLeft ? units.Reverse() : units)
                {
                    var point = pointOfUnit[unit];
                    levels[point] = run.Level;
                    if (order.Count == 0 || order[^1] != point)
                        order.Add(point);
                }
            }
            return (levels, order);
        }
    }
}
