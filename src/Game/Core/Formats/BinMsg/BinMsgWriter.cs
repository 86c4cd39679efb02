/*
 * Turns one tree of values into the bytes of a BinMsg file. EncodeValue reserves a zeroed header,
 * lets Add write the tree behind it, then fills the first two header bytes from totals known only
 * at the end. Add picks a tag by runtime type, and containers come back to it for their contents.
 * The string numbers, object count and output buffer build up over the whole run and are not
 * reset, so an instance serves one EncodeValue call.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.BinMsgCodes;

namespace Vroomery.Game;

/// <summary>Writes one BinMsg file: the header, scalars, strings and counts.</summary>
sealed partial class BinMsgWriter(int estimateSize)
{
    /// <summary>
    /// Serves as both floor and surplus: an estimate of zero, or a negative one, still gives a
    /// buffer of 512 bytes. A low estimate costs only a resize.
    /// </summary>
    const int BufferMargin = 256;
    /// <summary>
    /// References below this fit in ten bits, two added to the tag and eight in the byte after it.
    /// </summary>
    const int ShortReferences = 1024;
    /// <summary>
    /// The largest count that 26 bits hold, which is the room in the four-byte form of AddCount.
    /// </summary>
    const int MaxCount = 0x3FFFFFF;

    /// <summary>The header has one byte for the high half of each total.</summary>
    const int MaxTotal = ushort.MaxValue;

    readonly ByteWriter _output = new(Math.Max(estimateSize, BufferMargin) + BufferMargin);
    readonly Nesting _nesting = new();
    readonly Dictionary<string, int> _usedStrings = [];
    readonly Dictionary<object, int> _usedObjects = [];
    int _objectCounter;

    public byte[] EncodeValue(object? value)
    {
        _output.LittleEndian(0, BinMsg.HeaderSize);
        Add(value);
        var bytes = _output.ToArray();
        // AddString stops numbering at MaxTotal, so this high half fits in a byte; 300 strings
        // give 1. The object counter is clamped on the next line for the same reason.
        bytes[0] = (byte)(_usedStrings.Count >> 8);
        bytes[1] = (byte)(Math.Min(_objectCounter, MaxTotal) >> 8);
        return bytes;
    }

    void Add(object? value)
    {
        // Past the depth limit this throws, so a value that contains itself ends in an exception
        // and not in a stack overflow. The level is given back when the method returns.
        using var level = _nesting.Enter();
        switch (value)
        {
            case string text: AddString(text); break;
            case int number: AddInt(number); break;
            case bool flag: _output.Byte(flag ? Tag.True : Tag.False); break;
            case float number: _output.Tagged(Tag.Float, number); break;
            case byte number: _output.Tagged(Tag.Byte, number); break;
            case short number: _output.Tagged(Tag.Short, number); break;
            case ushort number: _output.Tagged(Tag.UShort, number); break;
            case char unit: _output.Tagged(Tag.Char, unit); break;
            case long number: _output.Tagged(Tag.Long, number); break;
            case ulong number: _output.Tagged(Tag.ULong, number); break;
            // Must stand before the general uint case, which would otherwise take small values
            // too. 65535 has a two-byte payload, 65536 a four-byte one.
            case uint number and <= ushort.MaxValue: _output.Tagged(Tag.UInt16, (ushort)number); break;
            case uint number: _output.Tagged(Tag.UInt32, number); break;
            case double number: _output.Tagged(Tag.Double, number); break;
            case Vector2 vector: _output.Tagged(Tag.Vector2, vector); break;
            case Vector3 vector: _output.Tagged(Tag.Vector3, vector); break;
            case Vector4 vector: _output.Tagged(Tag.Vector4, vector); break;
            case DateTime date: _output.Tagged(Tag.Date, (uint)Math.Max(Since1980.Seconds(date), int.MinValue)); break;
            case Colour colour: _output.Tagged(Tag.Colour, Truncated(colour)); break;
            case Rgba colour: _output.Tagged(Tag.Rgba, colour); break;
            case Box box: _output.Tagged(Tag.Rectangle, new Vector4(box.Min, box.Width, box.Height)); break;
            case Quaternion turn: AddSpatial(Spatial.Quaternion, turn); break;
            case Cuboid cuboid: AddSpatial(Spatial.Cuboid, cuboid); break;
            // Catches value types without a case above, such as decimal or an enumeration, so it
            // has to follow all of those and precede the reference types.
            case null or ValueType: _output.Byte(Tag.Null); break;
            case Array array: AddArray(array); break;
            // The exact type is compared because a subclass would match the pattern too; it goes
            // on to AddRecord instead. The next three cases do the same.
            case Hashtable table when value.GetType() == typeof(Hashtable): AddTable(table); break;
            case ArrayList list when value.GetType() == typeof(ArrayList): AddList(list); break;
            // A Stack enumerates from its top. Reversing puts the oldest element first, so pushing
            // them in file order rebuilds it: pushed 1, 2, 3, written 1, 2, 3.
            case Stack stack when value.GetType() == typeof(Stack): AddSequence(Shape.Stack, [.. stack.Cast<object>().Reverse()]); break;
            case Queue queue when value.GetType() == typeof(Queue): AddSequence(Shape.Queue, queue.ToArray()); break;
            default: AddRecord(value); break;
        }
    }

    /// <summary>
    /// Takes the narrowest form that holds the number. The one-byte form is unsigned, so 200 fits
    /// it while -1 needs two bytes; 40000 is beyond a short and takes four.
    /// </summary>
    void AddInt(int number)
    {
        if (number is >= 0 and <= byte.MaxValue)
            _output.Tagged(Tag.Int8, (byte)number);
        else if (number is >= short.MinValue and <= short.MaxValue)
            _output.Tagged(Tag.Int16, (short)number);
        else
            _output.Tagged(Tag.Int32, number);
    }

    void AddSpatial<T>(byte subCode, T value) where T : unmanaged
    {
        _output.Byte(Tag.Spatial);
        _output.Tagged(subCode, value);
    }

    void AddString(string text)
    {
        if (_usedStrings.TryGetValue(text, out var number))
        {
            // Number 700 is written as the short tag plus 2, then byte 188, since 2 * 256 + 188 =
            // 700. Larger numbers stay below MaxTotal and so fit the ushort.
            if (number < ShortReferences)
                _output.Tagged(Tag.ShortStringReference + (number >> 8), (byte)number);
            else
                _output.Tagged(Tag.LongStringReference, (ushort)number);
            return;
        }

        // The count is in UTF-16 units, whichever kind is chosen, and not in bytes.
        AddCount(Ascii.IsValid(text) ? Kind.Ascii : Kind.Unicode, text.Length);
        UnitText.Write(_output, text);
        // A string's number is how many were numbered before it, starting at 0. A reader must
        // count by the same rule, or later references name the wrong string. Once the table is
        // full, new strings are written out in full each time.
        if (IsNumbered(text) && _usedStrings.Count < MaxTotal)
            _usedStrings.Add(text, _usedStrings.Count);
    }

    void AddCount(byte kind, int count)
    {
        var (form, size) = count switch
        {
            <= 0xF => (0, 1),
            < 0x7FF => (CountForm.TwoBytes, 2), // 0x7FF would fit, but the format gives it three bytes.
            <= 0x3FFFF => (CountForm.ThreeBytes, 3),
            <= MaxCount => (CountForm.FourBytes, 4),
            _ => throw new NotSupportedException($"BinMsg holds at most {MaxCount} elements in one value."),
        };
        // The kind and form fill the top byte, and the count's high bits share it. For 300 (0x12C)
        // in two bytes, the first is kind, form and 1 combined, the second 0x2C. This is why the
        // limits above are 4, 11, 18 and 26 bits.
        _output.BigEndian((long)(kind | form) << 8 * (size - 1) | (uint)count, size);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 0.5 gives 127.5 and is stored as 127. Going through int
    /// keeps the low eight bits, so 1.5 gives 382 and wraps to 126.
    /// </summary>
    static Rgba Truncated(Colour colour)
    {
        static byte Channel(float value) => (byte)(int)(value * byte.MaxValue);
        return new(Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A));
    }
}
