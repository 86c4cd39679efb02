namespace Vroomery.Game;

/// <summary>The format of the promotion cache: a zero byte, then one item. It looks like CBOR but is not. See docs/data.md.</summary>
public static class BOR
{
    /// <summary>Values of types that the format lacks are written as null.</summary>
    public static byte[] Encode(object? o) => new BorWriter().EncodeValue(o);

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static object? Decode(byte[]? data) => data is { Length: > 0 } ? new BorReader(data).Get() : null;

    /// <summary>The top three bits of an item that carries an argument.</summary>
    internal static class Kind
    {
        public const byte Mask = 0xE0, Natural = 0x00, Negative = 0x20;
        public const byte Ascii = 0x40, Unicode = 0x60, Repeat = 0x80, List = 0xA0, Table = 0xC0;
    }

    /// <summary>The low five bits, where they are not the argument itself.</summary>
    internal static class Argument
    {
        public const byte OneByte = 28, TwoBytes = 29, FourBytes = 30;
    }

    /// <summary>Items whose whole first byte is their kind.</summary>
    internal static class Special
    {
        public const byte First = 0xE0, Date = 0xE3, Vector2 = 0xE4, Vector3 = 0xE5, Vector4 = 0xE6, Rgba = 0xE7;
        public const byte Bools = 0xE8, Bytes = 0xE9, Ints = 0xEA, Floats = 0xEB;
        public const byte Vector2s = 0xEC, Vector3s = 0xED, Vector4s = 0xEE, Rgbas = 0xEF;
        public const byte Null = 0xF8, False = 0xF9, True = 0xFA, Float = 0xFE, Double = 0xFF;
    }
}
