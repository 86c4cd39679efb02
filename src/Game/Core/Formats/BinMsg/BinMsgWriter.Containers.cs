/*
 * Writes tables, lists, arrays and records as a count or tag followed by their contents, which go
 * back through Add and may be containers themselves. The order of the bytes is the one
 * BinMsgReader expects, so a change here needs its match there. A record that has been written
 * before becomes a reference to its number.
 */
using System.Collections;
using static Vroomery.Game.BinMsgCodes;

namespace Vroomery.Game;

// Values that hold other values.
sealed partial class BinMsgWriter
{
    void AddTable(Hashtable table)
    {
        AddCount(Kind.Table, table.Count);
        foreach (DictionaryEntry entry in table)
        {
            Add(entry.Key);
            Add(entry.Value);
        }
    }

    void AddList(ArrayList list)
    {
        AddCount(Kind.List, list.Count);
        AddEach(list);
    }

    /// <summary>
    /// The shape stands where an array has its element type. The reader pushes a stack's elements
    /// in this order, so the last one ends on top.
    /// </summary>
    void AddSequence(byte shape, object?[] elements)
    {
        AddCount(Kind.Array, elements.Length);
        _output.Byte(shape);
        AddEach(elements);
    }

    void AddEach(IEnumerable elements)
    {
        foreach (var element in elements)
            Add(element);
    }

    void AddArray(Array array)
    {
        // An int[2, 3] becomes 0x62 for kind and count, 33 for two dimensions, the length 3, type
        // code 9 and then six elements, row by row.
        AddCount(Kind.Array, array.GetLength(0));
        if (array.Rank > 1)
        {
            _output.Byte(Shape.RankBase + RankOf(array.GetType()));
            for (var dimension = 1; dimension < array.Rank; dimension++)
                AddInt(array.GetLength(dimension));
        }

        var elementType = array.GetType().GetElementType()!;
        AddType(elementType);
        // Only one-dimensional arrays go out raw, since the reader takes a grid's elements through
        // Get, each with its own tag. A type without a code gives 0 and so the default case.
        switch (array.Rank == 1 ? CodeOfType.GetValueOrDefault(elementType) : Code.Any)
        {
            case Tag.Byte: _output.RawArray<byte>((byte[])array); break;
            case Tag.Float: _output.RawArray<float>((float[])array); break;
            case Tag.Vector2: _output.RawArray<Vector2>((Vector2[])array); break;
            case Tag.Vector3: _output.RawArray<Vector3>((Vector3[])array); break;
            case Tag.Colour: _output.RawArray<Rgba>(Array.ConvertAll((Colour[])array, Truncated)); break;
            case Tag.Rgba: _output.RawArray<Rgba>((Rgba[])array); break;
            default: AddEach(array); break;
        }
    }

    void AddType(Type type)
    {
        // The outermost rank goes first, as GetType reads it: int[,][] is 57, 56, 9.
        for (; type.IsArray; type = type.GetElementType()!)
            _output.Byte(Code.RankBase + RankOf(type));

        if (CodeOfType.TryGetValue(type, out var code))
            _output.Byte(code);
        else if (type == typeof(Cuboid) || type == typeof(Quaternion))
            _output.Tagged(Tag.Spatial, type == typeof(Cuboid) ? Spatial.Cuboid : Spatial.Quaternion);
        else
            AddNames(Code.Named, type);
    }

    void AddRecord(object record)
    {
        if (_usedObjects.TryGetValue(record, out var number))
        {
            _output.Byte(Tag.RecordReference);
            AddInt(number);
            return;
        }

        var fields = RecordTypes.FieldsOf(record.GetType());
        AddNames(Tag.Record, record.GetType());
        AddInt(fields.Length);
        foreach (var field in fields)
        {
            AddString(field.Name);
            Add(field.GetValue(record));
        }
        // Numbered only after its fields, at the same point as in GetRecord: with one new record
        // inside another, the inner is 0 and the outer 1.
        _usedObjects[record] = _objectCounter++;
    }

    void AddNames(byte tag, Type type)
    {
        _output.Byte(tag);
        AddString(type.Assembly.FullName!);
        AddString(type.FullName!);
    }

    static int RankOf(Type arrayType) => arrayType.GetArrayRank() is <= MaxRank and var rank
        ? rank
        : throw new NotSupportedException($"BinMsg has no form for arrays of more than {MaxRank} dimensions.");
}
