/*
 * Reads a tree of values from CBOR bytes. Get takes an initial byte, sends simple values to
 * GetSimple, and otherwise works out an argument that serves as number or length; lists and tables
 * call Get for their contents. ASCII strings enter the ring as they are read, in step with
 * CborEncoder, and later bytes refer back to them. Containers cut short by the end of the data
 * keep what was read, while a string with a stated length that runs out is an error.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.ByteReader;
using static Vroomery.Game.CBOR;

namespace Vroomery.Game;

sealed class CborDecoder(byte[] data)
{
    readonly ByteReader _input = new(data);
    readonly Nesting _nesting = new();
    readonly StringRing _ring = new();

    public object? Get()
    {
        using var level = _nesting.Enter();
        var first = _input.Byte();
        if (first >= Major.Simple)
            return GetSimple(first);

        var code = first & ~Major.Mask;
        // Codes 24 to 27 mean 1, 2, 4 or 8 bytes, hence the shift; of eight bytes the low 32 bits
        // are kept. The other codes give -1, which Take and HasMore refuse as a length.
        var argument = code switch
        {
            < Argument.OneByte => code,
            <= Argument.EightBytes => (int)_input.BigEndian(1 << code - Argument.OneByte),
            _ => -1,
        };
        int? length = code == Argument.Indefinite ? null : argument;
        return (first & Major.Mask) switch
        {
            Major.Natural => argument,
            Major.Negative => ~argument,
            Major.Ascii => _ring.Remember(GetString(Encoding.ASCII, length)),
            Major.Text => GetString(Encoding.UTF8, length),
            Major.List => GetList(length),
            Major.Table => GetTable(length),
            _ => null,
        };
    }

    /// <summary>
    /// Bytes 0xE0 to 0xF3 are ring distances 0 to 19; farther ones follow in a byte of their own. A
    /// far repeat at the very end of the data reads as null.
    /// </summary>
    object? GetSimple(byte first) => first switch
    {
        < Simple.False => _ring[first - Major.Simple],
        Simple.FarRepeat when !_input.AtEnd => _ring[_input.Byte()],
        Simple.False => false,
        Simple.True => true,
        Simple.Half => (float)BitConverter.Int16BitsToHalf((short)_input.BigEndian(sizeof(short))),
        Simple.Float => BitConverter.Int32BitsToSingle((int)_input.BigEndian(sizeof(float))),
        Simple.Double => BitConverter.Int64BitsToDouble(_input.BigEndian(sizeof(double))),
        _ => null,
    };

    string GetString(Encoding encoding, int? length)
    {
        if (length is { } count)
            return encoding.GetString(_input.Take(count));

        // 0xFF occurs in neither ASCII nor UTF-8 text, so the first one ends the string. Without
        // one, the rest of the data is the text.
        var end = _input.Rest.IndexOf(Simple.Break);
        var text = encoding.GetString(_input.Take(end < 0 ? _input.Rest.Length : end));
        _input.Skip(Simple.Break);
        return text;
    }

    // Data may end before its count does, so containers grow as they fill and are never sized from the count.
    ArrayList GetList(int? length)
    {
        var list = new ArrayList();
        while (HasMore(list.Count, length))
            list.Add(Get());
        return list;
    }

    Hashtable GetTable(int? length)
    {
        var table = new Hashtable();
        // Entries are counted apart from table.Count, which does not grow when a key occurs twice.
        for (var read = 0; HasMore(read, length); read++)
        {
            var key = Get() as string ?? throw Damaged("a key is not a string");
            // A key that the data ends after is dropped, not stored with null.
            if (!_input.AtEnd)
                table[key] = Get();
        }
        return table;
    }

    /// <summary>
    /// For an indefinite length this also steps over the closing break, so call it just once before
    /// each element.
    /// </summary>
    bool HasMore(int read, int? length) => length switch
    {
        < 0 => throw Damaged("a count is negative"),
        null => !_input.AtEnd && !_input.Skip(Simple.Break),
        _ => !_input.AtEnd && read < length,
    };
}
