using System.Collections;

namespace Vroomery.Game;

/// <summary>The bytes of the BinMsg format.</summary>
static class BinMsgCodes
{
    public const int LongestNumberedString = 255;
    public const int MaxRank = 4;

    /// <summary>The first byte of a value.</summary>
    public static class Tag
    {
        public const byte Null = 0, True = 1, False = 2, Byte = 3, Char = 4, Short = 5, UShort = 6;
        public const byte Int8 = 7, Int16 = 8, Int32 = 9, UInt16 = 10, UInt32 = 11, Long = 12, ULong = 13;
        public const byte Float = 14, Double = 15, Date = 16, Vector2 = 17, Vector3 = 18, Vector4 = 19;
        public const byte Colour = 20, Rgba = 21, Rectangle = 22, Spatial = 23;
        public const byte RecordReference = 24, Record = 25, LongStringReference = 27, ShortStringReference = 28;
    }

    /// <summary>The byte after <see cref="Tag.Spatial"/>.</summary>
    public static class Spatial
    {
        public const byte Cuboid = 0, Quaternion = 1;
    }

    /// <summary>The top three bits of a value that starts with a count.</summary>
    public static class Kind
    {
        public const byte Mask = 0xE0, Ascii = 0x20, Unicode = 0x40, Array = 0x60, List = 0x80, Table = 0xC0;
    }

    /// <summary>The bits that say how many bytes a count takes.</summary>
    public static class CountForm
    {
        public const byte TwoBytes = 0x10, ThreeBytes = 0x18, FourBytes = 0x1C;
    }

    /// <summary>The byte after an array's count, where it is not the element type.</summary>
    public static class Shape
    {
        public const byte RankBase = 31, Queue = 39, Stack = 40, LastReserved = 47;
    }

    /// <summary>Element types; those not named here share the tag of their values.</summary>
    public static class Code
    {
        public const byte Any = 0, Named = 31, NamedAlias = 32, String = 48, Table = 49, List = 52, RankBase = 55, Queue = 60, Stack = 61;
    }

    public static readonly Dictionary<Type, byte> CodeOfType = new()
    {
        [typeof(object)] = Code.Any,
        [typeof(bool)] = Tag.True,
        [typeof(byte)] = Tag.Byte,
        [typeof(char)] = Tag.Char,
        [typeof(short)] = Tag.Short,
        [typeof(ushort)] = Tag.UShort,
        [typeof(int)] = Tag.Int32,
        [typeof(uint)] = Tag.UInt32,
        [typeof(long)] = Tag.Long,
        [typeof(ulong)] = Tag.ULong,
        [typeof(float)] = Tag.Float,
        [typeof(double)] = Tag.Double,
        [typeof(DateTime)] = Tag.Date,
        [typeof(Vector2)] = Tag.Vector2,
        [typeof(Vector3)] = Tag.Vector3,
        [typeof(Vector4)] = Tag.Vector4,
        [typeof(Colour)] = Tag.Colour,
        [typeof(Rgba)] = Tag.Rgba,
        [typeof(Box)] = Tag.Rectangle,
        [typeof(string)] = Code.String,
        [typeof(Hashtable)] = Code.Table,
        [typeof(ArrayList)] = Code.List,
        [typeof(Queue)] = Code.Queue,
        [typeof(Stack)] = Code.Stack,
    };

    public static readonly Dictionary<byte, Type> TypeOfCode = new(CodeOfType.ToDictionary(row => row.Value, row => row.Key))
    {
        [Tag.Int8] = typeof(int),
        [Tag.Int16] = typeof(int),
        [Tag.UInt16] = typeof(uint),
    };

    public static bool IsNumbered(string text) => text.Length is > 0 and <= LongestNumberedString;
}
