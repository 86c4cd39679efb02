namespace Vroomery.Engine;

/// <summary>Puts one line of a paragraph whose levels are known into the order in which it is drawn.</summary>
static class BidiLine
{
    /// <summary>Separators, and the white space before them and at the line's end, go back to the paragraph's level, so that a line's
    /// trailing blanks stay at its end as the paragraph reads.</summary>
    public static void ResetBlanks(ReadOnlySpan<char> paragraph, int start, Span<byte> levels, byte paragraphLevel)
    {
        var isTrailing = true;
        for (var at = levels.Length - 1; at >= 0; at--)
        {
            var kind = BidiClasses.At(paragraph, start + at);
            if (kind is BidiClass.S or BidiClass.B)
                isTrailing = true;
            else if (!isTrailing || !IsBlank(kind))
            {
                isTrailing = false;
                continue;
            }
            levels[at] = paragraphLevel;
        }
    }

    /// <summary>White space, isolates, and what the explicit rules took out, which has no look of its own.</summary>
    static bool IsBlank(BidiClass kind) => kind is BidiClass.WS or (>= BidiClass.LRI and <= BidiClass.PDI) || BidiClasses.IsRemoved(kind);

    /// <summary>The runs of one level of the line, in reading order; <paramref name="start"/> is where the line starts in its paragraph.</summary>
    public static BidiRun[] Runs(ReadOnlySpan<byte> levels, int start)
    {
        var count = 1;
        for (var at = 1; at < levels.Length; at++)
        {
            if (levels[at] != levels[at - 1])
                count++;
        }
        var runs = new BidiRun[count];
        var (run, from) = (0, 0);
        for (var at = 1; at <= levels.Length; at++)
        {
            if (at < levels.Length && levels[at] == levels[from])
                continue;
            runs[run++] = new BidiRun(start + from, start + at, levels[from]);
            from = at;
        }
        return runs;
    }

    /// <summary>From the highest level down to the lowest odd one, every stretch of runs at that level or above is turned round.</summary>
    public static void Reorder(Span<BidiRun> runs)
    {
        var (highest, lowestOdd) = (0, int.MaxValue);
        foreach (var run in runs)
        {
            highest = Math.Max(highest, run.Level);
            if (run.IsRightToLeft)
                lowestOdd = Math.Min(lowestOdd, run.Level);
        }
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var at = 0; at < runs.Length; at++)
            {
                if (runs[at].Level < level)
                    continue;
                var end = at;
                while (end < runs.Length && runs[end].Level >= level)
                    end++;
                runs[at..end].Reverse();
                at = end;
            }
        }
    }
}
