/*
 * Decodes one value at a time. Get reads a tag byte and then takes a scalar, looks up an earlier
 * string or record by number, or splits the byte into a kind and a count for GetCounted. Lists and
 * tables call Get again for what they hold. Strings and records are numbered in the order in which
 * they are completed, and the writer has to number them alike, since a reference holds nothing but
 * that number.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.BinMsgCodes;
using static Vroomery.Game.ByteReader;

namespace Vroomery.Game;

/// <summary>Reads one BinMsg file: scalars, strings, counts, lists and tables.</summary>
sealed partial class BinMsgReader(byte[] data)
{
    readonly ByteReader _input = new(data, BinMsg.HeaderSize);
    readonly Nesting _nesting = new();

    // These grow as they fill, so the totals in the header need not be trusted.
    readonly List<string> _strings = [];
    readonly List<object?> _objects = [];

    public object? Get()
    {
        // Held until the method returns, so a level spans the values nested in this one.
        using var level = _nesting.Enter();
        // Tags 28 to 31 carry the top two bits of a string's number: 30 followed by 5 is string 2
        // * 256 + 5 = 517.
        var tag = _input.Byte();
        return tag switch
        {
            Tag.True => true,
            Tag.False => false,
            Tag.Byte => _input.Byte(),
            Tag.Char => _input.Raw<char>(),
            Tag.Short => _input.Raw<short>(),
            Tag.UShort => _input.Raw<ushort>(),
            Tag.Int8 or Tag.Int16 or Tag.Int32 => GetInt(tag),
            Tag.UInt16 => (uint)_input.Raw<ushort>(),
            Tag.UInt32 => _input.Raw<uint>(),
            Tag.Long => _input.Raw<long>(),
            Tag.ULong => _input.Raw<ulong>(),
            Tag.Float => _input.Raw<float>(),
            Tag.Double => _input.Raw<double>(),
            Tag.Date => Since1980.LocalDate(_input.Raw<uint>()),
            Tag.Vector2 => _input.Raw<Vector2>(),
            Tag.Vector3 => _input.Raw<Vector3>(),
            Tag.Vector4 => _input.Raw<Vector4>(),
            Tag.Colour => GetColour(),
            Tag.Rgba => _input.Raw<Rgba>(),
            Tag.Rectangle => new Box(_input.Raw<float>(), _input.Raw<float>(), _input.Raw<float>(), _input.Raw<float>()),
            Tag.Spatial => GetSpatial(),
            Tag.RecordReference => Numbered(_objects, GetNatural()),
            Tag.Record => GetRecord(),
            Tag.LongStringReference => Numbered(_strings, _input.Raw<ushort>()),
            >= Tag.ShortStringReference and < Kind.Ascii => Numbered(_strings, (tag - Tag.ShortStringReference) << 8 | _input.Byte()),
            >= Kind.Ascii => GetCounted(tag & Kind.Mask, GetCount(tag & ~Kind.Mask)),
            _ => null,
        };
    }

    object? GetCounted(int kind, int count) => kind switch
    {
        Kind.Ascii => Number(Encoding.ASCII.GetString(_input.Take(count))),
        Kind.Unicode => Number(GetUnicode(count)),
        Kind.Array => GetArray(count),
        Kind.List => new ArrayList(_input.Many(count, Get)),
        Kind.Table => GetTable(count),
        _ => null,
    };

    /// <summary>
    /// The five low bits are the count itself up to 15. Above that they tell how many bytes follow
    /// and give the count's top bits: 0x11 followed by 0x2C is 1 &lt;&lt; 8 | 44, or 300. The
    /// longest form reaches 67,108,863.
    /// </summary>
    int GetCount(int bits) => bits switch
    {
        < CountForm.TwoBytes => bits,
        < CountForm.ThreeBytes => (bits - CountForm.TwoBytes) << 8 | _input.Byte(),
        < CountForm.FourBytes => (bits - CountForm.ThreeBytes) << 16 | (int)_input.BigEndian(2),
        _ => (bits - CountForm.FourBytes) << 24 | (int)_input.BigEndian(3),
    };

    /// <summary>
    /// The one-byte form is unsigned and the two-byte form signed, so -1 takes at least the latter.
    /// </summary>
    int GetInt(byte tag) => tag switch
    {
        Tag.Int8 => _input.Byte(),
        Tag.Int16 => _input.Raw<short>(),
        Tag.Int32 => _input.Raw<int>(),
        _ => throw Damaged("an integer is missing"),
    };

    /// <summary>A length or a record's number, whose two-byte form is unsigned.</summary>
    int GetNatural()
    {
        // Read as signed, 40000 would come out as -25536 and be refused.
        var number = _input.Skip(Tag.Int16) ? _input.Raw<ushort>() : GetInt(_input.Byte());
        return number >= 0 ? number : throw Damaged("a length is negative");
    }

    /// <summary>
    /// The count is of chars, not of bytes.
    /// </summary>
    string GetUnicode(int count) => new(_input.Many(count, () => UnitText.ReadUnit(_input)));

    Colour GetColour() => _input.Raw<Rgba>();

    object? GetSpatial() => _input.Byte() switch
    {
        Spatial.Cuboid => _input.Raw<Cuboid>(),
        Spatial.Quaternion => _input.Raw<Quaternion>(),
        _ => null,
    };

    Hashtable GetTable(int count)
    {
        var table = new Hashtable(_input.Claim(count));
        for (var i = 0; i < count; i++)
        {
            // The value is read even when the key is null, which a Hashtable refuses. A repeated
            // key keeps its last value.
            var (key, value) = (Get(), Get());
            if (key is not null)
                table[key] = value;
        }
        return table;
    }

    string Number(string text)
    {
        // Empty strings and those of more than 255 chars take no number. Counting them would shift
        // each later reference.
        if (IsNumbered(text))
            _strings.Add(text);
        return text;
    }

    /// <summary>
    /// A negative number cannot arrive here: GetNatural refuses it, and both string forms are
    /// unsigned.
    /// </summary>
    static T Numbered<T>(List<T> earlier, int number) =>
        number < earlier.Count ? earlier[number] : throw Damaged("a reference points at nothing");
}
