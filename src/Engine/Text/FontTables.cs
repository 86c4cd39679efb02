using System.Buffers.Binary;

namespace Vroomery.Engine;

/// <summary>
/// What a font file's own directory of tables says of its bytes. A file read while it is written again in place holds only the first
/// part of it, and the face that is made of that part lacks the tables that lay further on, or holds them cut short, without a word.
/// </summary>
static class FontTables
{
    const uint Collection = 0x74746366; // "ttcf"
    const uint TrueType = 0x00010000, OpenType = 0x4F54544F, AppleTrueType = 0x74727565; // "OTTO", "true"

    const int CountAt = 4, FirstTable = 12, TableSize = 16, OffsetInTable = 8, FacesAt = 8, FirstFace = 12;

    /// <summary>
    /// False when a table of the face, which is one of a collection, lies past the end of the bytes. A file of another kind has no
    /// such directory, and is taken as it is.
    /// </summary>
    public static bool AreWhole(ReadOnlySpan<byte> font, int index)
    {
        var start = 0L;
        if (Word(font, 0) == Collection)
        {
            var face = index & 0xFFFF;
            if (Word(font, FacesAt) is not { } faces || face >= faces || Word(font, FirstFace + 4L * face) is not { } at)
                return false;
            start = at;
        }
        if (Word(font, start) is not (TrueType or OpenType or AppleTrueType) and not null)
            return true;
        if (Word(font, start + CountAt) is not { } counted)
            return false;

        var count = counted >> 16;
        for (var table = start + FirstTable; count-- > 0; table += TableSize)
            if (Word(font, table + OffsetInTable) is not { } offset || Word(font, table + OffsetInTable + 4) is not { } length
                || offset + (long)length > font.Length)
                return false;
        return true;
    }

    /// <summary>The big-endian word at a place; none past the end.</summary>
    static uint? Word(ReadOnlySpan<byte> font, long at) =>
        at >= 0 && at + 4 <= font.Length ? BinaryPrimitives.ReadUInt32BigEndian(font[(int)at..]) : null;
}
