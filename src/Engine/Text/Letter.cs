using System.Globalization;

namespace Vroomery.Engine;

/// <summary>A letter as a text holds it: a base character and its marks, written as one character or as several.</summary>
public static class Letter
{
    /// <summary>
    /// The text cut into letters: Unicode's extended grapheme clusters, so that a mark, a variation selector, the rest of a flag or of a
    /// joined emoji, a jamo of a syllable and a vowel of a Thai cluster stay with what they belong to.
    /// </summary>
    public static List<string> In(string text)
    {
        List<string> letters = [];
        for (int at = 0, end; at < text.Length; at = end)
            letters.Add(text[at..(end = EndOf(text, at))]);
        return letters;
    }

    /// <summary>
    /// Where the letter that begins at <paramref name="at"/> ends. A surrogate without its pair is a letter alone, since nothing can be
    /// said of what it stands for, and it would otherwise take the marks after it into a letter that no face can be asked for.
    /// </summary>
    public static int EndOf(string text, int at)
    {
        if (at + 1 == text.Length || (StandsAlone(text[at]) && StandsAlone(text[at + 1]) && text[at] != '\r'))
            return at + 1;
        if (char.IsSurrogate(text[at]) && !char.IsSurrogatePair(text, at))
            return at + 1;
        return at + StringInfo.GetNextTextElementLength(text.AsSpan(at));
    }

    /// <summary>
    /// Characters that never make one letter with the one before or after them, save a carriage return with its line feed: those before
    /// the first combining marks, the kana but for their voicing marks, and the common ideographs. Nearly every text is only these, and
    /// asks no more than this of each character.
    /// </summary>
    static bool StandsAlone(char character) =>
        character < '\u0300' || character is (>= '\u3040' and <= '\u3098') or (>= '\u309B' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF');

    /// <summary>
    /// The ways a face may draw a letter: its canonical composition when that is shorter, as the one "ế" is for "e" with a circumflex
    /// and an acute, then the letter as it is written. Each comes with the characters that a face needs for it, none that draws nothing.
    /// </summary>
    internal static (string Text, int[] Characters)[] Forms(string letter)
    {
        var written = (letter, Drawn(letter));
        if (letter.IsNormalized())
            return [written];
        var composed = letter.Normalize();
        var characters = Drawn(composed);
        return characters.Length < written.Item2.Length ? [(composed, characters), written] : [written];
    }

    /// <summary>
    /// Characters that show nothing in any face, so that a face needs none of them: marks of direction, embeddings and isolates, joiners
    /// and non-joiners, variation selectors and the rest that Unicode counts as default-ignorable, save the Hangul fillers and the
    /// shorthand format controls, which faces draw as letters.
    /// </summary>
    internal static bool DrawsNothing(int character) => character >= SoftHyphen && character switch
    {
        SoftHyphen or 0x034F or 0x061C or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) => true,
        (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) => true,
        (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or (>= 0xFFF0 and <= 0xFFF8) => true,
        (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF) => true,
        _ => false,
    };

    const int SoftHyphen = 0x00AD;

    static int[] Drawn(string text) => [.. text.EnumerateRunes().Select(rune => rune.Value).Where(character => !DrawsNothing(character))];
}
