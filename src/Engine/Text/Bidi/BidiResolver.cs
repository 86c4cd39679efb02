namespace Vroomery.Engine;

/// <summary>
/// Works out the embedding level of each UTF-16 unit of one paragraph: its explicit levels first, then, in each isolating run
/// sequence, the weak types, the paired brackets, the neutrals, and last the implicit levels. Every label calls it, so each thread
/// keeps one and its buffers, and a call allocates nothing once they have grown to the longest text.
/// </summary>
sealed partial class BidiResolver
{
    [ThreadStatic] static BidiResolver? mine;

    const int NoMatch = -1;

    /// <summary>Each unit's class as the tables give it, and as the rules have turned it so far.</summary>
    BidiClass[] initial = [], types = [];

    /// <summary>An isolate start's matching end and an isolate end's start, or <see cref="NoMatch"/>.</summary>
    int[] matches = [];

    /// <summary>The units of one isolating run sequence, in order, without those that the explicit rules take out.</summary>
    int[] sequence = [];

    /// <summary>Runs of one explicit level: the first unit of each, and one past its last that is not taken out.</summary>
    int[] runStarts = [], runEnds = [];

    int length;
    byte paragraphLevel;

    public static BidiResolver ForThisThread => mine ??= new();

    /// <summary>Fills <paramref name="levels"/>, which is as long as <paramref name="paragraph"/>.</summary>
    public void Resolve(ReadOnlySpan<char> paragraph, byte paragraphLevel, Span<byte> levels)
    {
        length = paragraph.Length;
        this.paragraphLevel = paragraphLevel;
        Grow();
        for (var i = 0; i < length; i++)
            types[i] = initial[i] = BidiClasses.At(paragraph, i);
        MatchIsolates();
        ExplicitLevels(levels);
        var runCount = LevelRuns(levels);
        for (var run = 0; run < runCount; run++)
        {
            var first = runStarts[run];
            // A run that starts at the end of an isolate goes on the sequence of the run that ends at its start.
            if (initial[first] != BidiClass.PDI || matches[first] == NoMatch)
                ResolveSequence(paragraph, levels, Sequence(run, runCount));
        }
        ImplicitLevels(levels);
    }

    void Grow()
    {
        if (initial.Length >= length)
            return;
        var size = Math.Max(length, initial.Length * 2);
        initial = new BidiClass[size];
        types = new BidiClass[size];
        matches = new int[size];
        sequence = new int[size];
        runStarts = new int[size];
        runEnds = new int[size];
        pairOpenings = new int[size];
        pairClosings = new int[size];
    }

    /// <summary>Pairs each isolate start with the first isolate end after it at the same depth.</summary>
    void MatchIsolates()
    {
        // The sequence buffer is free until the runs are found: it holds the starts still open.
        var open = 0;
        for (var i = 0; i < length; i++)
        {
            matches[i] = NoMatch;
            var kind = initial[i];
            if (BidiClasses.IsIsolateStart(kind))
                sequence[open++] = i;
            else if (kind == BidiClass.PDI && open > 0)
            {
                var start = sequence[--open];
                matches[start] = i;
                matches[i] = start;
            }
            else if (kind == BidiClass.B)
                open = 0;
        }
    }

    /// <summary>The runs of one level among the units that the explicit rules keep; their count.</summary>
    int LevelRuns(ReadOnlySpan<byte> levels)
    {
        var count = 0;
        var last = NoMatch;
        for (var i = 0; i < length; i++)
        {
            if (BidiClasses.IsRemoved(initial[i]))
                continue;
            if (last == NoMatch || levels[i] != levels[last])
            {
                if (count > 0)
                    runEnds[count - 1] = last + 1;
                runStarts[count++] = i;
            }
            last = i;
        }
        if (count > 0)
            runEnds[count - 1] = last + 1;
        return count;
    }

    /// <summary>Gathers the isolating run sequence that starts with this run into the sequence buffer; its length.</summary>
    int Sequence(int run, int runCount)
    {
        var count = 0;
        while (true)
        {
            for (var i = runStarts[run]; i < runEnds[run]; i++)
            {
                if (!BidiClasses.IsRemoved(initial[i]))
                    sequence[count++] = i;
            }
            var last = sequence[count - 1];
            if (!BidiClasses.IsIsolateStart(initial[last]) || matches[last] == NoMatch)
                return count;
            run = Array.BinarySearch(runStarts, 0, runCount, matches[last]);
            if (run < 0)
                return count;
        }
    }

    void ResolveSequence(ReadOnlySpan<char> paragraph, ReadOnlySpan<byte> levels, int count)
    {
        var first = sequence[0];
        var last = sequence[count - 1];
        var level = levels[first];
        var before = Kept(first, -1) is var previous and >= 0 ? levels[previous] : paragraphLevel;
        // A sequence that ends at an isolate start whose end never comes meets the paragraph there.
        var after = !BidiClasses.IsIsolateStart(initial[last]) && Kept(last, 1) is var next and >= 0 ? levels[next] : paragraphLevel;
        var start = Direction(Math.Max(level, before));
        var end = Direction(Math.Max(level, after));
        WeakTypes(count, start);
        PairedBrackets(paragraph, count, Direction(level), start);
        Neutrals(count, Direction(level), start, end);
    }

    /// <summary>The nearest unit in this direction that the explicit rules keep, or <see cref="NoMatch"/>.</summary>
    int Kept(int from, int step)
    {
        for (var i = from + step; i >= 0 && i < length; i += step)
        {
            if (!BidiClasses.IsRemoved(initial[i]))
                return i;
        }
        return NoMatch;
    }

    static BidiClass Direction(int level) => (level & 1) == 1 ? BidiClass.R : BidiClass.L;

    /// <summary>An even level goes up for what reads from the right and for numbers; an odd one for what reads from the left and for
    /// numbers. What the explicit rules took out takes the level before it.</summary>
    void ImplicitLevels(Span<byte> levels)
    {
        for (var i = 0; i < length; i++)
        {
            if (BidiClasses.IsRemoved(initial[i]))
            {
                levels[i] = i > 0 ? levels[i - 1] : paragraphLevel;
                continue;
            }
            var kind = types[i];
            if ((levels[i] & 1) == 0)
                levels[i] += kind switch { BidiClass.R => 1, BidiClass.AN or BidiClass.EN => 2, _ => 0 };
            else if (kind is BidiClass.L or BidiClass.EN or BidiClass.AN)
                levels[i]++;
        }
    }
}
