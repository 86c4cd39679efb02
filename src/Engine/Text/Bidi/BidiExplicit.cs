namespace Vroomery.Engine;

sealed partial class BidiResolver
{
    /// <summary>The deepest level that embeddings, overrides and isolates may reach.</summary>
    const int MaxDepth = 125;

    /// <summary>What a directional status keeps: its level, the direction it overrides to (ON for none), and whether an isolate opened it.</summary>
    readonly byte[] stackLevels = new byte[MaxDepth + 2];
    readonly BidiClass[] stackOverrides = new BidiClass[MaxDepth + 2];
    readonly bool[] stackIsolates = new bool[MaxDepth + 2];

    /// <summary>Each unit's level from the explicit embeddings, overrides and isolates around it; an override also sets its type.</summary>
    void ExplicitLevels(Span<byte> levels)
    {
        var depth = Restart();
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
        for (var i = 0; i < length; i++)
        {
            var kind = initial[i];
            var top = depth - 1;
            switch (kind)
            {
                case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                    levels[i] = stackLevels[top];
                    var embedded = Above(stackLevels[top], kind is BidiClass.RLE or BidiClass.RLO);
                    if (embedded <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        var overriding = kind switch { BidiClass.RLO => BidiClass.R, BidiClass.LRO => BidiClass.L, _ => BidiClass.ON };
                        depth = Push(depth, embedded, overriding, isIsolate: false);
                    }
                    else if (overflowIsolates == 0)
                        overflowEmbeddings++;
                    break;
                case BidiClass.RLI or BidiClass.LRI or BidiClass.FSI:
                    TakeStatus(levels, i, top);
                    var isRightToLeft = kind == BidiClass.RLI
                        || (kind == BidiClass.FSI && StartsRightToLeft(i + 1, matches[i] == NoMatch ? length : matches[i]));
                    var isolated = Above(stackLevels[top], isRightToLeft);
                    if (isolated <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        validIsolates++;
                        depth = Push(depth, isolated, BidiClass.ON, isIsolate: true);
                    }
                    else
                        overflowIsolates++;
                    break;
                case BidiClass.PDI:
                    if (overflowIsolates > 0)
                        overflowIsolates--;
                    else if (validIsolates > 0)
                    {
                        overflowEmbeddings = 0;
                        while (!stackIsolates[depth - 1])
                            depth--;
                        depth--;
                        validIsolates--;
                    }
                    TakeStatus(levels, i, depth - 1);
                    break;
                case BidiClass.PDF:
                    levels[i] = stackLevels[top];
                    if (overflowIsolates > 0)
                        break;
                    if (overflowEmbeddings > 0)
                        overflowEmbeddings--;
                    else if (!stackIsolates[top] && depth >= 2)
                        depth--;
                    break;
                case BidiClass.B:
                    // A paragraph's end ends everything that was opened in it.
                    levels[i] = paragraphLevel;
                    depth = Restart();
                    overflowIsolates = overflowEmbeddings = validIsolates = 0;
                    break;
                case BidiClass.BN:
                    levels[i] = stackLevels[top];
                    break;
                default:
                    TakeStatus(levels, i, top);
                    break;
            }
        }
    }

    /// <summary>The stack holding only the paragraph's own status; its depth.</summary>
    int Restart() => Push(0, paragraphLevel, BidiClass.ON, isIsolate: false);

    int Push(int depth, int level, BidiClass overriding, bool isIsolate)
    {
        stackLevels[depth] = (byte)level;
        stackOverrides[depth] = overriding;
        stackIsolates[depth] = isIsolate;
        return depth + 1;
    }

    void TakeStatus(Span<byte> levels, int i, int top)
    {
        levels[i] = stackLevels[top];
        if (stackOverrides[top] != BidiClass.ON)
            types[i] = stackOverrides[top];
    }

    /// <summary>The least level above this one that is odd (right to left) or even.</summary>
    static int Above(int level, bool isRightToLeft) => isRightToLeft ? (level + 1) | 1 : (level + 2) & ~1;

    /// <summary>Whether the first strong letter in [from, to), isolates inside skipped, reads from the right.</summary>
    bool StartsRightToLeft(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var kind = initial[i];
            if (kind == BidiClass.L)
                return false;
            if (kind is BidiClass.R or BidiClass.AL)
                return true;
            if (BidiClasses.IsIsolateStart(kind))
            {
                if (matches[i] == NoMatch)
                    return false;
                i = matches[i];
            }
        }
        return false;
    }
}
