/*
 * Rebuilds values whose layout depends on a type: arrays, queues, stacks and records. Get reads
 * the tag and control ends up in GetArray or GetRecord, which call Get again for nested values, so
 * all share one input and one numbering of strings and records. Values of an unknown type are
 * still read through before they are dropped, because the next value starts where they end.
 */
using System.Collections;
using static Vroomery.Game.BinMsgCodes;
using static Vroomery.Game.ByteReader;

namespace Vroomery.Game;

// Values that name a type: arrays and records. A null type is one that is not in RecordTypes.
sealed partial class BinMsgReader
{
    /// <summary>The runtime keeps every array type it is asked for, so a file may not ask for arrays of arrays without end.</summary>
    const int MaxArrayTypeDepth = 16;

    object? GetArray(int count)
    {
        // Either a shape or an element type. 33 to 35 mean two to four dimensions and 32 is read
        // as four too, while 31 is Code.Named and goes on to GetType.
        var shape = _input.Byte();
        return shape switch
        {
            Shape.Queue => new Queue(_input.Many(count, Get)),
            Shape.Stack => new Stack(_input.Many(count, Get)),
            Shape.RankBase + 1 => GetGrid(count, MaxRank),
            > Shape.RankBase and <= Shape.RankBase + MaxRank => GetGrid(count, shape - Shape.RankBase),
            > Shape.RankBase and <= Shape.LastReserved => null,
            Tag.True => _input.Many(count, () => _input.Byte() == Tag.True),
            Tag.Byte => _input.RawArray<byte>(count),
            Tag.Int32 => _input.Many(count, () => GetInt(_input.Byte())),
            Tag.Float => _input.RawArray<float>(count),
            Tag.Vector2 => _input.RawArray<Vector2>(count),
            Tag.Vector3 => _input.RawArray<Vector3>(count),
            Tag.Colour => _input.Many(count, GetColour),
            Tag.Rgba => _input.RawArray<Rgba>(count),
            _ => GetElements(GetType(shape), [count]),
        };
    }

    Array? GetGrid(int firstLength, int rank)
    {
        // Lengths of 0, 50000 and 50000 count as 2.5 billion and are refused. The product is a
        // double because an int would overflow.
        int[] lengths = [firstLength, .. _input.Many(rank - 1, GetNatural)];
        // One empty dimension makes the array empty, but the runtime still multiplies the others.
        if (lengths.Aggregate(1.0, (product, length) => product * Math.Max(length, 1)) > Array.MaxLength)
            throw Damaged("an array is too large");
        return GetElements(GetType(_input.Byte()), lengths);
    }

    Array? GetElements(Type? type, int[] lengths)
    {
        var elements = _input.Many(lengths.Aggregate((product, length) => product * length), Get);
        if (type is null)
            return null;

        var array = Array.CreateInstance(type, lengths);
        var place = new int[lengths.Length];
        foreach (var element in elements)
        {
            array.SetValue(Fitting(type, element), place);
            // Steps like an odometer, last dimension fastest, as the writer's foreach walks a
            // grid. With lengths 2 and 3, the place after 0,2 is 1,0.
            for (var dimension = lengths.Length - 1; dimension >= 0 && ++place[dimension] == lengths[dimension]; dimension--)
                place[dimension] = 0;
        }
        return array;
    }

    /// <summary>
    /// Array codes run from the outside in, so 56, 9 is int[]. One dimension has its own arm
    /// because MakeArrayType(1) gives a type other than int[].
    /// </summary>
    Type? GetType(byte code, int depth = 0) => code switch
    {
        _ when depth > MaxArrayTypeDepth => throw Damaged("an array type is nested too deep"),
        Code.Named or Code.NamedAlias => GetNamedType(),
        Code.RankBase + 1 => GetType(_input.Byte(), depth + 1)?.MakeArrayType(),
        > Code.RankBase and <= Code.RankBase + MaxRank => GetType(_input.Byte(), depth + 1)?.MakeArrayType(code - Code.RankBase),
        Tag.Spatial when _input.Skip(Spatial.Cuboid) => typeof(Cuboid),
        Tag.Spatial when _input.Skip(Spatial.Quaternion) => typeof(Quaternion),
        _ => TypeOfCode.GetValueOrDefault(code) ?? throw Damaged($"{code} names no type"),
    };

    Type? GetNamedType()
    {
        // The module's name holds its version, and a file must outlive an update: the type's name alone decides.
        GetName();
        return RecordTypes.Find(GetName());
    }

    object? GetRecord()
    {
        var type = GetNamedType();
        var record = type is null ? null : Activator.CreateInstance(type);
        var fields = type is null ? [] : RecordTypes.FieldsOf(type);
        // Fields are matched by name: one that the type lacks is read and dropped, and one that
        // the file lacks keeps its value from the constructor.
        for (var left = GetNatural(); left > 0; left--)
        {
            var (name, value) = (GetName(), Get());
            if (Array.Find(fields, field => field.Name == name) is { IsLiteral: false } field and not { IsStatic: true, IsInitOnly: true })
                field.SetValue(record, Fitting(field.FieldType, value));
        }
        // An unknown record is added as null, so that the records after it keep the numbers the
        // writer gave them.
        _objects.Add(record);
        return record;
    }

    string GetName() => Get() as string ?? throw Damaged("a name is missing");

    /// <summary>
    /// Nothing is converted: a boxed byte does not fit an int. Null passes, and SetValue turns it
    /// into the default of a value type.
    /// </summary>
    static object? Fitting(Type type, object? value) =>
        value is null || type.IsInstanceOfType(value) ? value : throw Damaged($"a value is no {type.Name}");
}
