namespace Vroomery.Engine;

/// <summary>
/// How a character takes part in the order of mixed text, as the Unicode Character Database classes it. The order is that of
/// the tables written by tools/bidi-data.
/// </summary>
enum BidiClass : byte
{
    // Strong: left to right, right to left, and Arabic letters.
    L, R, AL,
    // Weak: European digits, their plus and minus, their currency and percent signs, Arabic digits, separators inside numbers,
    // combining marks, and characters with no say at all.
    EN, ES, ET, AN, CS, NSM, BN,
    // Neutral: paragraph and segment separators, white space and other neutrals.
    B, S, WS, ON,
    // Explicit embeddings and overrides, and their end.
    LRE, LRO, RLE, RLO, PDF,
    // Explicit isolates, and their end.
    LRI, RLI, FSI, PDI,
}

/// <summary>Looks characters up in the tables.</summary>
static class BidiClasses
{
    const int FirstPlaneCount = 0x10000;

    /// <summary>Two brackets that are one and the same in canonical form, so they pair with each other's partners.</summary>
    const char OldLeftAngle = '\u2329', OldRightAngle = '\u232A', LeftAngle = '\u3008', RightAngle = '\u3009';

    /// <summary>The class of every character of the first plane, spread out from the stretches when first asked for: a search for
    /// every character of every label costs more than these bytes.</summary>
    static readonly BidiClass[] FirstPlane = Spread();

    public static BidiClass Of(int codePoint)
    {
        if ((uint)codePoint < FirstPlaneCount)
            return FirstPlane[codePoint];
        var found = BidiData.RangeStarts.BinarySearch(codePoint);
        return (BidiClass)BidiData.RangeClasses[found >= 0 ? found : ~found - 1];
    }

    static BidiClass[] Spread()
    {
        var classes = new BidiClass[FirstPlaneCount];
        var starts = BidiData.RangeStarts;
        for (var range = 0; range < starts.Length && starts[range] < FirstPlaneCount; range++)
        {
            var end = range + 1 < starts.Length ? Math.Min(starts[range + 1], FirstPlaneCount) : FirstPlaneCount;
            classes.AsSpan(starts[range], end - starts[range]).Fill((BidiClass)BidiData.RangeClasses[range]);
        }
        return classes;
    }

    /// <summary>The class of the character that the unit at <paramref name="at"/> belongs to: both halves of a surrogate pair alike.</summary>
    public static BidiClass At(ReadOnlySpan<char> text, int at)
    {
        var unit = text[at];
        if (char.IsHighSurrogate(unit) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
            return Of(char.ConvertToUtf32(unit, text[at + 1]));
        if (char.IsLowSurrogate(unit) && at > 0 && char.IsHighSurrogate(text[at - 1]))
            return Of(char.ConvertToUtf32(text[at - 1], unit));
        return Of(unit);
    }

    /// <summary>What the explicit rules take out of the text before the rest look at it: embeddings, overrides, their end, and BN.</summary>
    public static bool IsRemoved(BidiClass kind) => kind is BidiClass.BN or (>= BidiClass.LRE and <= BidiClass.PDF);

    public static bool IsIsolateStart(BidiClass kind) => kind is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    /// <summary>Neutrals and isolates, which take their direction from the text around them.</summary>
    public static bool IsNeutral(BidiClass kind) => kind is (>= BidiClass.B and <= BidiClass.ON) or (>= BidiClass.LRI and <= BidiClass.PDI);

    /// <summary>Whether this character may make text right to left, or controls directions itself: the only ones that can lift a level
    /// above a left-to-right paragraph's.</summary>
    public static bool LiftsLevels(BidiClass kind) => kind is BidiClass.R or BidiClass.AL or BidiClass.AN or (>= BidiClass.LRE and <= BidiClass.PDI);

    /// <summary>The bracket's partner in canonical form and whether it opens, for a paired bracket.</summary>
    public static bool IsBracket(char c, out char canonicalPartner, out bool opens)
    {
        var found = BidiData.Brackets.BinarySearch((int)c);
        if (found < 0)
        {
            (canonicalPartner, opens) = ('\0', false);
            return false;
        }
        canonicalPartner = Canonical((char)BidiData.BracketPartners[found]);
        opens = BidiData.BracketOpens[found] == 1;
        return true;
    }

    public static char Canonical(char bracket) => bracket switch
    {
        OldLeftAngle => LeftAngle,
        OldRightAngle => RightAngle,
        _ => bracket,
    };

    public static int Mirrored(int codePoint)
    {
        var found = BidiData.Mirrors.BinarySearch(codePoint);
        return found >= 0 ? BidiData.MirrorGlyphs[found] : codePoint;
    }
}
