/*
 * Rebuilds a tree of values from BOR bytes, starting behind the leading byte, which is not looked
 * at. Get reads a first byte and either hands it to GetSpecial or splits it into kind and
 * argument; lists, tables and integer arrays call Get again for their contents. Strings enter the
 * ring in reading order, which has to match the order in which BorWriter remembered them, or
 * repeats resolve to other strings.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.BOR;
using static Vroomery.Game.ByteReader;

namespace Vroomery.Game;

sealed class BorReader(byte[] data)
{
    readonly ByteReader _input = new(data, start: 1);
    readonly Nesting _nesting = new();
    readonly StringRing _ring = new();

    public object? Get()
    {
        using var level = _nesting.Enter();
        var first = _input.Byte();
        if (first >= Special.First)
            return GetSpecial(first);

        var argument = GetArgument(first);
        // For strings the argument is a byte count, for a repeat the distance into the ring.
        // Negative numbers are stored as their complement: argument 4 reads as -5.
        return (first & Kind.Mask) switch
        {
            Kind.Natural => argument,
            Kind.Negative => ~argument,
            Kind.Ascii => _ring.Remember(Encoding.ASCII.GetString(_input.Take(argument))),
            Kind.Unicode => _ring.Remember(UnitText.Decode(_input.Take(argument))),
            Kind.Repeat => _ring[argument],
            Kind.List => new ArrayList(_input.Many(argument, Get)),
            _ => GetTable(argument),
        };
    }

    /// <summary>
    /// A kind without an arm reads as null and takes no further bytes.
    /// </summary>
    object? GetSpecial(byte kind) => kind switch
    {
        Special.True => true,
        Special.False => false,
        Special.Float => _input.Raw<float>(),
        Special.Double => _input.Raw<double>(),
        Special.Date => Since1980.LocalDate(_input.Raw<uint>()),
        Special.Vector2 => _input.Raw<Vector2>(),
        Special.Vector3 => _input.Raw<Vector3>(),
        Special.Vector4 => _input.Raw<Vector4>(),
        Special.Rgba => _input.Raw<Rgba>(),
        Special.Bools => GetBoolArray(GetArrayCount()),
        Special.Bytes => _input.RawArray<byte>(GetArrayCount()),
        Special.Ints => GetIntArray(GetArrayCount()),
        Special.Floats => _input.RawArray<float>(GetArrayCount()),
        Special.Vector2s => _input.RawArray<Vector2>(GetArrayCount()),
        Special.Vector3s => _input.RawArray<Vector3>(GetArrayCount()),
        Special.Vector4s => _input.RawArray<Vector4>(GetArrayCount()),
        Special.Rgbas => _input.RawArray<Rgba>(GetArrayCount()),
        _ => null,
    };

    /// <summary>
    /// Low bits up to 27 are the argument itself. The widest form keeps just the low 32 bits of its
    /// eight bytes. A length that turns out negative is refused by Take or Claim.
    /// </summary>
    int GetArgument(byte first) => (first & ~Kind.Mask) switch
    {
        < Argument.OneByte and var itself => itself,
        Argument.OneByte => _input.Byte(),
        Argument.TwoBytes => _input.Raw<ushort>(),
        Argument.FourBytes => _input.Raw<int>(),
        _ => (int)_input.Raw<long>(),
    };

    /// <summary>
    /// Typed arrays have their own count format: the top bits of the first byte tell the width,
    /// leaving 7, 14 or 22 bits. Bytes 0x81 0x2C give 1 * 256 + 44 = 300.
    /// </summary>
    int GetArrayCount() => _input.Byte() switch
    {
        < 0x80 and var count => count,
        < 0xC0 and var high => (high & 0x3F) << 8 | _input.Byte(),
        var high => (high & 0x3F) << 16 | (int)_input.BigEndian(2),
    };

    bool[] GetBoolArray(int count)
    {
        // Rounds up to whole bytes, so 9 flags take 2. Taking them before the array is allocated
        // makes an oversized count fail first. Within a byte, the first flag is the highest bit.
        var bits = _input.Take((count + 7) / 8);
        var flags = new bool[count];
        for (var i = 0; i < count; i++)
            flags[i] = (bits[i / 8] & 0x80 >> i % 8) != 0;
        return flags;
    }

    int[] GetIntArray(int count) => _input.Many(count, () => Get() as int? ?? throw Damaged("an integer is missing"));

    Hashtable GetTable(int count)
    {
        // Claim checks the count against the data before the table is sized from it.
        var table = new Hashtable(_input.Claim(count));
        for (var i = 0; i < count; i++)
            table[Get() ?? throw Damaged("a key is null")] = Get();
        return table;
    }
}
