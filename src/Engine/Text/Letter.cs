namespace Vroomery.Engine;

/// <summary>A letter as a text holds it: a base character and its marks, written as one character or as several.</summary>
static class Letter
{
    /// <summary>
    /// The ways a face may draw a letter: its canonical composition when that is shorter, as the one "ế" is for "e" with a circumflex
    /// and an acute, then the letter as it is written. Each comes with the characters that a face needs for it, none that draws nothing.
    /// </summary>
    public static (string Text, int[] Characters)[] Forms(string letter)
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
    public static bool DrawsNothing(int character) => character >= SoftHyphen && character switch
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
