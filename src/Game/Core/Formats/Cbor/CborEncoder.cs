/*
 * Writes a tree of values as CBOR. Add picks the form by runtime type, and AddItems returns to it
 * for the contents of lists and tables. With stringReferences on, ASCII strings go into the ring
 * and later occurrences become short distances; with it off, nothing is remembered and strings are
 * written in full. Buffer and ring are not reset, so an instance encodes one value.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.CBOR;

namespace Vroomery.Game;

sealed class CborEncoder(bool stringReferences)
{
    const int FirstBufferSize = 6144;

    readonly ByteWriter _output = new(FirstBufferSize);
    readonly Nesting _nesting = new();
    readonly StringRing _ring = new();

    public byte[] EncodeValue(object? value)
    {
        Add(value);
        return _output.ToArray();
    }

    void Add(object? value)
    {
        using var level = _nesting.Enter();
        switch (value)
        {
            // Has to precede the plain string case, which would match repeats too.
            case string text when _ring.DistanceTo(text) is { } distance: AddRepeat(distance); break;
            case string text: AddString(text); break;
            // The complement turns -500 into 499, written as 0x39 0x01 0xF3.
            case int number and < 0: AddHead(Major.Negative, ~number); break;
            case int number: AddHead(Major.Natural, number); break;
            case bool flag: _output.Byte(flag ? Simple.True : Simple.False); break;
            // Doubles are narrowed to single precision, so they lose digits and read back as
            // float.
            case float or double:
                _output.Byte(Simple.Float);
                _output.BigEndian(BitConverter.SingleToInt32Bits(Convert.ToSingle(value)), sizeof(float));
                break;
            case Hashtable table when value.GetType() == typeof(Hashtable):
                // The count is of pairs, while the sequence holds twice as many items, each key
                // directly before its value.
                AddItems(Major.Table, table.Count, table.Cast<DictionaryEntry>().SelectMany(entry => new[] { entry.Key, entry.Value }));
                break;
            case ArrayList list when value.GetType() == typeof(ArrayList): AddItems(Major.List, list.Count, list); break;
            default: _output.Byte(Simple.Null); break;
        }
    }

    void AddItems(byte major, int count, IEnumerable items)
    {
        AddHead(major, count);
        foreach (var item in items)
            Add(item);
    }

    void AddRepeat(int distance)
    {
        // Distance 19 gives 0xF3, the last free byte. 20 would collide with False, so it becomes
        // 0xF8 0x14.
        if (Major.Simple + distance < Simple.False)
            _output.Byte(Major.Simple + distance);
        else
            _output.Tagged(Simple.FarRepeat, (byte)distance);
    }

    void AddString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // UTF-8 takes more bytes than UTF-16 has units as soon as one character is not ASCII, so
        // equal lengths prove the text ASCII.
        var isAscii = bytes.Length == text.Length;
        AddHead(isAscii ? Major.Ascii : Major.Text, bytes.Length);
        _output.RawArray<byte>(bytes);
        // CborDecoder remembers ASCII items but not UTF-8 ones; remembering others here would
        // shift the distances.
        if (isAscii && stringReferences)
            _ring.Remember(text);
    }

    void AddHead(byte major, int argument)
    {
        // The argument must not be negative, since the first arm would take it as a code.
        var (code, size) = argument switch
        {
            < Argument.OneByte => (argument, 0),
            <= byte.MaxValue => (Argument.OneByte, 1),
            <= ushort.MaxValue => (Argument.TwoBytes, 2),
            _ => (Argument.FourBytes, 4),
        };
        _output.Byte(major + code);
        _output.BigEndian(argument, size);
    }
}
