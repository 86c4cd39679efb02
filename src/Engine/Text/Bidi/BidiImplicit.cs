namespace Vroomery.Engine;

sealed partial class BidiResolver
{
    /// <summary>How deep brackets are followed inside one another; past it no more pairs are looked for.</summary>
    const int MaxBracketDepth = 63;

    readonly int[] openers = new int[MaxBracketDepth];
    readonly char[] awaited = new char[MaxBracketDepth];

    /// <summary>The pairs of brackets of one sequence, as positions in it.</summary>
    int[] pairOpenings = [], pairClosings = [];

    ref BidiClass TypeAt(int position) => ref types[sequence[position]];

    /// <summary>Marks take the type before them, digits after Arabic letters become Arabic digits, a separator between two numbers
    /// and signs beside them join the number, and the rest of the signs become neutral.</summary>
    void WeakTypes(int count, BidiClass start)
    {
        var previous = start;
        for (var at = 0; at < count; at++)
        {
            ref var kind = ref TypeAt(at);
            if (kind == BidiClass.NSM)
                kind = previous;
            previous = BidiClasses.IsIsolateStart(kind) || kind == BidiClass.PDI ? BidiClass.ON : kind;
        }
        var strong = start;
        for (var at = 0; at < count; at++)
        {
            ref var kind = ref TypeAt(at);
            if (kind == BidiClass.EN && strong == BidiClass.AL)
                kind = BidiClass.AN;
            else if (kind is BidiClass.L or BidiClass.R)
                strong = kind;
            else if (kind == BidiClass.AL)
                (strong, kind) = (BidiClass.AL, BidiClass.R);
        }
        for (var at = 1; at < count - 1; at++)
        {
            ref var kind = ref TypeAt(at);
            if (kind is not (BidiClass.ES or BidiClass.CS))
                continue;
            var (before, after) = (TypeAt(at - 1), TypeAt(at + 1));
            if (before == BidiClass.EN && after == BidiClass.EN)
                kind = BidiClass.EN;
            else if (kind == BidiClass.CS && before == BidiClass.AN && after == BidiClass.AN)
                kind = BidiClass.AN;
        }
        for (var at = 0; at < count; at++)
        {
            if (TypeAt(at) != BidiClass.ET)
                continue;
            var end = at;
            while (end < count && TypeAt(end) == BidiClass.ET)
                end++;
            if ((at > 0 && TypeAt(at - 1) == BidiClass.EN) || (end < count && TypeAt(end) == BidiClass.EN))
                Set(at, end, BidiClass.EN);
            at = end - 1;
        }
        strong = start;
        for (var at = 0; at < count; at++)
        {
            ref var kind = ref TypeAt(at);
            if (kind is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                kind = BidiClass.ON;
            else if (kind is BidiClass.L or BidiClass.R)
                strong = kind;
            else if (kind == BidiClass.EN && strong == BidiClass.L)
                kind = BidiClass.L;
        }
    }

    /// <summary>A pair of brackets takes the direction of the strong text inside it: the embedding's if any of that is there, else the
    /// other if the text before the pair reads that way too.</summary>
    void PairedBrackets(ReadOnlySpan<char> paragraph, int count, BidiClass embedding, BidiClass start)
    {
        var pairs = PairBrackets(paragraph, count);
        Array.Sort(pairOpenings, pairClosings, 0, pairs);
        for (var pair = 0; pair < pairs; pair++)
        {
            var (opening, closing) = (pairOpenings[pair], pairClosings[pair]);
            var inside = BidiClass.ON;
            for (var at = opening + 1; at < closing && inside != embedding; at++)
            {
                if (Strong(TypeAt(at)) is var kind and not BidiClass.ON)
                    inside = kind;
            }
            if (inside == BidiClass.ON)
                continue;
            if (inside != embedding)
            {
                inside = StrongBefore(opening, start) == inside ? inside : embedding;
            }
            SetBracket(opening, count, inside);
            SetBracket(closing, count, inside);
        }
    }

    BidiClass StrongBefore(int position, BidiClass start)
    {
        for (var at = position - 1; at >= 0; at--)
        {
            if (Strong(TypeAt(at)) is var kind and not BidiClass.ON)
                return kind;
        }
        return start;
    }

    /// <summary>Finds the pairs of brackets among the neutrals of the sequence, each closing one with the nearest open one it closes.</summary>
    int PairBrackets(ReadOnlySpan<char> paragraph, int count)
    {
        var (pairs, depth) = (0, 0);
        for (var at = 0; at < count; at++)
        {
            var unit = paragraph[sequence[at]];
            if (TypeAt(at) != BidiClass.ON || !BidiClasses.IsBracket(unit, out var partner, out var opens))
                continue;
            if (opens)
            {
                if (depth == MaxBracketDepth)
                    break;
                (openers[depth], awaited[depth]) = (at, partner);
                depth++;
                continue;
            }
            var closing = BidiClasses.Canonical(unit);
            for (var open = depth - 1; open >= 0; open--)
            {
                if (awaited[open] != closing)
                    continue;
                (pairOpenings[pairs], pairClosings[pairs]) = (openers[open], at);
                pairs++;
                depth = open;
                break;
            }
        }
        return pairs;
    }

    /// <summary>A bracket's new direction, shared by the marks that follow it.</summary>
    void SetBracket(int at, int count, BidiClass direction)
    {
        TypeAt(at) = direction;
        for (var mark = at + 1; mark < count && initial[sequence[mark]] == BidiClass.NSM; mark++)
            TypeAt(mark) = direction;
    }

    /// <summary>A stretch of neutrals takes the direction of the text on both sides where they agree, and the embedding's elsewhere.</summary>
    void Neutrals(int count, BidiClass embedding, BidiClass start, BidiClass end)
    {
        for (var at = 0; at < count; at++)
        {
            if (!BidiClasses.IsNeutral(TypeAt(at)))
                continue;
            var last = at;
            while (last < count && BidiClasses.IsNeutral(TypeAt(last)))
                last++;
            var before = at == 0 ? start : Strong(TypeAt(at - 1));
            var after = last == count ? end : Strong(TypeAt(last));
            Set(at, last, before == after ? before : embedding);
            at = last - 1;
        }
    }

    /// <summary>The direction a type counts as beside neutrals, numbers reading as right to left; ON for none.</summary>
    static BidiClass Strong(BidiClass kind) => kind switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => BidiClass.ON,
    };

    void Set(int from, int to, BidiClass kind)
    {
        for (var at = from; at < to; at++)
            TypeAt(at) = kind;
    }
}
