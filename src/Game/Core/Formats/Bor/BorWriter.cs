/*
 * Writes a tree of values as BOR: a zero byte, then one item that Add chooses by runtime type.
 * Lists and tables pass their contents back to Add, while typed arrays write a kind, a count and
 * packed elements. The ring of recent strings must change in step with the one in BorReader, so
 * the order of writing and remembering is part of the format. Buffer and ring are not reset, so an
 * instance encodes one value.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.BOR;

namespace Vroomery.Game;

sealed class BorWriter
{
    const int FirstBufferSize = 6400;
    /// <summary>
    /// 22 bits, which is what three bytes leave after the two marker bits of AddArrayCount.
    /// </summary>
    const int MaxArrayCount = 0x3FFFFF;

    /// <summary>The header of a non-ASCII string is as wide as if each unit took this many bytes.</summary>
    const int ReservedBytesPerUnit = 4;

    readonly ByteWriter _output = new(FirstBufferSize);
    readonly Nesting _nesting = new();
    readonly StringRing _ring = new();

    public byte[] EncodeValue(object? value)
    {
        // BorReader starts at index 1, so leaving this byte out would make it miss the first item.
        _output.Byte(0);
        Add(value);
        return _output.ToArray();
    }

    void Add(object? value)
    {
        using var level = _nesting.Enter();
        switch (value)
        {
            case string text: AddString(text); break;
            case int number: AddInt(number); break;
            case bool flag: _output.Byte(flag ? Special.True : Special.False); break;
            case float number: _output.Tagged(Special.Float, number); break;
            case double number: _output.Tagged(Special.Double, number); break;
            // A subclass of Hashtable or ArrayList fails the exact type check and ends up as null.
            case Hashtable table when value.GetType() == typeof(Hashtable): AddTable(table); break;
            case ArrayList list when value.GetType() == typeof(ArrayList): AddList(list); break;
            case Vector2 vector: _output.Tagged(Special.Vector2, vector); break;
            case Vector3 vector: _output.Tagged(Special.Vector3, vector); break;
            case Vector4 vector: _output.Tagged(Special.Vector4, vector); break;
            case Rgba colour: _output.Tagged(Special.Rgba, colour); break;
            case DateTime date: _output.Tagged(Special.Date, (uint)Since1980.Seconds(date)); break;
            case bool[] flags: AddBools(flags); break;
            // The runtime lets arrays of unsigned, signed and enumeration elements pass for one another.
            case byte[] bytes when value.GetType() == typeof(byte[]): AddRaw(Special.Bytes, bytes); break;
            case int[] numbers when value.GetType() == typeof(int[]): AddInts(numbers); break;
            case float[] numbers: AddRaw(Special.Floats, numbers); break;
            case Vector2[] vectors: AddRaw(Special.Vector2s, vectors); break;
            case Vector3[] vectors: AddRaw(Special.Vector3s, vectors); break;
            case Vector4[] vectors: AddRaw(Special.Vector4s, vectors); break;
            case Rgba[] colours: AddRaw(Special.Rgbas, colours); break;
            // No array kind exists for strings, so these read back as an ArrayList. Going through
            // Add lets repeated strings shorten to ring distances.
            case string[] texts: AddList(texts); break;
            // Even an unsupported value, such as a long, takes up one item, so the count already
            // written for its container stays right.
            default: _output.Byte(Special.Null); break;
        }
    }

    /// <summary>
    /// The complement keeps the argument from being negative over the whole int range: -1 becomes
    /// 0, -5 becomes 4 and int.MinValue becomes int.MaxValue.
    /// </summary>
    void AddInt(int number) => AddHead(number < 0 ? Kind.Negative : Kind.Natural, number < 0 ? ~number : number);

    void AddString(string text)
    {
        if (_ring.DistanceTo(text) is { } distance)
        {
            // A repeat is not remembered again. BorReader does not do so either, and the distances
            // would drift apart if one side did.
            AddHead(Kind.Repeat, distance);
            return;
        }

        // ASCII has one byte per unit, so its length is the byte count. Otherwise the width
        // follows the reserved size: ten units reserve 40 bytes and get a one-byte argument, even
        // if the real byte count is below 28. Multiplying as long avoids overflow on huge strings.
        if (Ascii.IsValid(text))
            AddHead(Kind.Ascii, text.Length);
        else
            AddHead(Kind.Unicode, UnitText.ByteCount(text), wideEnoughFor: (long)ReservedBytesPerUnit * text.Length);
        UnitText.Write(_output, _ring.Remember(text));
    }

    void AddTable(Hashtable table)
    {
        // The count is of pairs, not items. Pairs follow in the table's own enumeration order,
        // which is not sorted, so equal tables may give different bytes.
        AddHead(Kind.Table, table.Count);
        foreach (DictionaryEntry entry in table)
        {
            Add(entry.Key);
            Add(entry.Value);
        }
    }

    void AddList(ICollection list)
    {
        AddHead(Kind.List, list.Count);
        foreach (var element in list)
            Add(element);
    }

    void AddBools(bool[] flags)
    {
        AddArrayCount(Special.Bools, flags.Length);
        // The first flag of eight is the highest bit: true, false, true gives 0x80 + 0x20 = 0xA0.
        // A shorter last group leaves its low bits zero, and an empty array writes no bytes here.
        foreach (var eight in flags.Chunk(8))
            _output.Byte(eight.Select((flag, place) => flag ? 0x80 >> place : 0).Sum());
    }

    void AddInts(int[] numbers)
    {
        AddArrayCount(Special.Ints, numbers.Length);
        // Elements are complete number items of varying width, since BorReader calls Get for each.
        Array.ForEach(numbers, AddInt);
    }

    void AddRaw<T>(byte kind, T[] elements) where T : unmanaged
    {
        AddArrayCount(kind, elements.Length);
        _output.RawArray<T>(elements);
    }

    /// <summary>
    /// Writes kind and argument in the narrowest form: 300 becomes kind + 29, then 0x2C 0x01. A
    /// given wideEnoughFor decides the width alone; the argument is still what gets written, so it
    /// must not be larger, or its high bytes would be lost.
    /// </summary>
    void AddHead(byte kind, int argument, long? wideEnoughFor = null)
    {
        var (code, size) = (wideEnoughFor ?? argument) switch
        {
            < Argument.OneByte => (argument, 0),
            <= byte.MaxValue => (Argument.OneByte, 1),
            <= ushort.MaxValue => (Argument.TwoBytes, 2),
            _ => (Argument.FourBytes, 4),
        };
        _output.Byte(kind + code);
        _output.LittleEndian(argument, size);
    }

    void AddArrayCount(byte kind, int count)
    {
        // The marker sits in the top bits of the first byte, where the reader looks for the width:
        // 300 becomes 0x812C. Counts from 0x80 up need two bytes because that bit is already the
        // marker. Too large an array throws before its kind is written.
        var (marker, size) = count switch
        {
            < 0x80 => (0, 1),
            < 0x4000 => (0x8000, 2),
            <= MaxArrayCount => (0xC00000, 3),
            _ => throw new NotSupportedException($"BOR holds at most {MaxArrayCount} elements in a typed array."),
        };
        _output.Byte(kind);
        _output.BigEndian(marker | count, size);
    }
}
