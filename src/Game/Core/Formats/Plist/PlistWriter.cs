/*
 * Encodes a tree of tables, lists and simple values as a binary property list. The constructor
 * first walks the tree to count objects, which fixes the width of references before any is
 * written. Write then emits the header, the objects, the table of their offsets and the trailer.
 * AddValue recurses through containers and returns each object's number, its index in _offsets, so
 * a new object must add its offset just before its first byte.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.PlistCodes;

namespace Vroomery.Game;

/// <summary>Writes children before their container, so that every reference is known when it is needed.</summary>
sealed class PlistWriter
{
    const int TypicalObjectSize = 16;

    readonly Nesting _nesting = new();
    readonly List<int> _offsets = [];
    readonly Dictionary<string, int> _usedStrings = [];
    readonly ByteWriter _output;
    readonly int _refSize;

    PlistWriter(object? root)
    {
        // This walk also stops at a tree nested too deeply, before AddValue, which has no such
        // guard of its own, recurses into it.
        var count = ObjectCount(root);
        _refSize = Math.Min(BytesFor(count), 3);
        _output = new(count * TypicalObjectSize + 2 * TrailerSize);
    }

    public static byte[] Encode(object? root) => new PlistWriter(root).Write(root);

    byte[] Write(object? root)
    {
        _output.RawArray(Header);
        var top = AddValue(root);

        var tablePosition = _output.Length;
        // The table starts behind the last object, so a width that holds its position holds each
        // offset too.
        var offsetSize = BytesFor(tablePosition);
        foreach (var offset in _offsets)
            _output.BigEndian(offset, offsetSize);

        _output.BigEndian(0, TrailerPadding);
        _output.Byte(offsetSize);
        _output.Byte(_refSize);
        foreach (var field in (int[])[_offsets.Count, top, tablePosition])
            _output.BigEndian(field, sizeof(long));
        return _output.ToArray();
    }

    /// <summary>An upper bound: nulls and repeated strings count although they are not written.</summary>
    int ObjectCount(object? value)
    {
        using var level = _nesting.Enter();
        return 1 + value switch
        {
            Hashtable table => table.Count + table.Values.Cast<object?>().Sum(ObjectCount),
            ArrayList list => list.Cast<object?>().Sum(ObjectCount),
            _ => 0,
        };
    }

    /// <returns>The object's number.</returns>
    int AddValue(object? value)
    {
        switch (value)
        {
            case string text when _usedStrings.TryGetValue(text, out var earlier): return earlier;
            case string text: AddString(text); break;
            case Hashtable table: AddDict(table); break;
            case ArrayList list: AddArray(list); break;
            case null: Begin(Marker.Null); break;
            case bool flag: Begin(flag ? Marker.True : Marker.False); break;
            case float or double: AddNumber(Marker.Double, Convert.ToDouble(value)); break;
            case DateTime date: AddNumber(Marker.Date, Math.Floor((date.ToUniversalTime() - Epoch).TotalSeconds)); break;
            case int number:
                // An integer's marker carries its size, which AddCount writes, so the offset is
                // added here instead of in Begin.
                _offsets.Add(_output.Length);
                AddCount(number);
                break;
            case byte[] bytes:
                Begin(Kind.Data, bytes.Length);
                _output.RawArray<byte>(bytes);
                break;
            default: throw new NotSupportedException("Not found type for: " + value);
        }
        return _offsets.Count - 1;
    }

    void AddNumber(byte marker, double number)
    {
        Begin(marker);
        _output.BigEndian(BitConverter.DoubleToInt64Bits(number), sizeof(double));
    }

    void AddString(string text)
    {
        // The number is taken before Begin adds the offset, so it is the one this string is about
        // to get.
        if (text.Length < SharedStringLimit)
            _usedStrings.Add(text, _offsets.Count);
        var isAscii = Ascii.IsValid(text);
        Begin(isAscii ? Kind.Ascii : Kind.Unicode, text.Length);
        foreach (var unit in text)
            _output.BigEndian(unit, isAscii ? 1 : 2);
    }

    void AddArray(ArrayList list)
    {
        // Nulls are dropped, so later elements move up: a, null, b becomes a list of two.
        var elements = list.OfType<object>().Select(AddValue).ToList();
        Begin(Kind.Array, elements.Count);
        elements.ForEach(AddRef);
    }

    void AddDict(Hashtable table)
    {
        List<int> keys = [], values = [];
        // An entry without a value is left out together with its key.
        foreach (var entry in table.Cast<DictionaryEntry>().Where(entry => entry.Value is not null))
        {
            keys.Add(AddValue((string)entry.Key));
            values.Add(AddValue(entry.Value));
        }
        // Entries with null affect the choice of form but not the count, so a short count can
        // appear in long form.
        Begin(Kind.Dict, keys.Count, longForm: table.Count >= LongForm);
        keys.ForEach(AddRef);
        values.ForEach(AddRef);
    }

    void Begin(byte kind, int count = 0, bool longForm = false)
    {
        longForm |= count >= LongForm;
        _offsets.Add(_output.Length);
        _output.Byte(kind + (longForm ? LongForm : count));
        if (longForm)
            AddCount(count);
    }

    void AddCount(int number)
    {
        // Integers take 1, 2 or 4 bytes: 300 needs two, so exponent 1; 70000 needs three and is
        // widened to four, exponent 2. Negative numbers take four.
        var sizeExponent = Math.Min(BytesFor(number) - 1, 2);
        _output.Byte(Kind.Int + sizeExponent);
        _output.BigEndian(number, 1 << sizeExponent);
    }

    void AddRef(int number) => _output.BigEndian(number, _refSize);

    static int BytesFor(int number) => BitOperations.Log2((uint)number) / 8 + 1;
}
