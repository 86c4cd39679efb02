using System.Buffers;
using System.Text;

namespace Vroomery.Engine;

/// <summary>
/// The order of mixed left-to-right and right-to-left text, as Unicode's bidirectional algorithm gives it: the levels of a paragraph
/// in the order it is read, then each line's runs in the order they are drawn. The paragraph's direction is always given: the interface's.
/// </summary>
public static class Bidi
{
    /// <summary>Lines up to this long are put in order on the stack.</summary>
    const int StackLine = 512;

    /// <summary>
    /// The resolved level of each UTF-16 unit of one paragraph (no line feed inside), both halves of a surrogate pair alike.
    /// What the explicit rules take out (embeddings, overrides, their end, BN) takes the level of what precedes it, or the paragraph's.
    /// </summary>
    public static byte[] Levels(ReadOnlySpan<char> paragraph, bool isRightToLeft)
    {
        var levels = new byte[paragraph.Length];
        // Most labels are left to right through and through: nothing in them can lift a level above the paragraph's.
        if (isRightToLeft || MayLift(paragraph))
            BidiResolver.ForThisThread.Resolve(paragraph, ParagraphLevel(isRightToLeft), levels);
        return levels;
    }

    /// <summary>
    /// One line [<paramref name="start"/>, <paramref name="end"/>) of a paragraph whose <paramref name="levels"/> are known: its runs of
    /// one level in the order they are drawn from the left. A run of odd level is drawn with its characters reversed. The line's
    /// trailing blanks, and those before a tab, are drawn at the paragraph's level.
    /// </summary>
    public static BidiRun[] InDrawingOrder(ReadOnlySpan<char> paragraph, ReadOnlySpan<byte> levels, int start, int end, bool isRightToLeft)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(levels.Length, paragraph.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(end, paragraph.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(start, end);
        var length = end - start;
        if (length == 0)
            return [];
        // A line all at the paragraph's level, as most are, is one run: its blanks are at that level already.
        var paragraphLevel = ParagraphLevel(isRightToLeft);
        if (levels[start..end].IndexOfAnyExcept(paragraphLevel) < 0)
            return [new BidiRun(start, end, paragraphLevel)];
        byte[]? rented = null;
        var line = length <= StackLine ? stackalloc byte[length] : (rented = ArrayPool<byte>.Shared.Rent(length)).AsSpan(0, length);
        levels[start..end].CopyTo(line);
        BidiLine.ResetBlanks(paragraph, start, line, paragraphLevel);
        var runs = BidiLine.Runs(line, start);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
        BidiLine.Reorder(runs);
        return runs;
    }

    /// <summary>The character that mirrors this one, such as ')' for '(', or itself.</summary>
    public static int Mirrored(int codePoint) => BidiClasses.Mirrored(codePoint);

    /// <summary>
    /// The line, taken as a paragraph of its own, as a string in drawing order from the left: runs of odd level reversed by letter
    /// (a surrogate pair, or a letter with its combining marks, kept whole) with their mirrored characters mirrored.
    /// </summary>
    public static string Drawn(string line, bool isRightToLeft) => Drawn(line, 0, line.Length, isRightToLeft);

    /// <summary>One line [<paramref name="start"/>, <paramref name="end"/>) of a paragraph as a string in drawing order, as above.</summary>
    public static string Drawn(string paragraph, int start, int end, bool isRightToLeft)
    {
        var drawn = new StringBuilder(end - start);
        foreach (var run in InDrawingOrder(paragraph, Levels(paragraph, isRightToLeft), start, end, isRightToLeft))
        {
            if (!run.IsRightToLeft)
            {
                drawn.Append(paragraph, run.Start, run.End - run.Start);
                continue;
            }
            for (var at = run.End; at > run.Start;)
            {
                var letter = LetterBefore(paragraph, run.Start, at);
                var isPair = char.IsSurrogatePair(paragraph, letter);
                if (isPair)
                    drawn.Append(paragraph, letter, 2);
                else
                    drawn.Append((char)Mirrored(paragraph[letter]));
                var marks = letter + (isPair ? 2 : 1);
                drawn.Append(paragraph, marks, at - marks);
                at = letter;
            }
        }
        return drawn.ToString();
    }

    static byte ParagraphLevel(bool isRightToLeft) => isRightToLeft ? (byte)1 : (byte)0;

    static bool MayLift(ReadOnlySpan<char> paragraph)
    {
        for (var at = paragraph.IndexOfAnyExceptInRange('\0', (char)(BidiData.FirstLifting - 1)); at >= 0 && at < paragraph.Length; at++)
        {
            if (paragraph[at] >= BidiData.FirstLifting && BidiClasses.LiftsLevels(BidiClasses.At(paragraph, at)))
                return true;
        }
        return false;
    }

    /// <summary>Where the letter that ends at <paramref name="end"/> starts: at its base, before its combining marks.</summary>
    static int LetterBefore(string line, int floor, int end)
    {
        var at = end;
        do
        {
            at--;
            if (at > floor && char.IsLowSurrogate(line[at]) && char.IsHighSurrogate(line[at - 1]))
                at--;
        }
        while (at > floor && BidiClasses.At(line, at) == BidiClass.NSM);
        return at;
    }
}
