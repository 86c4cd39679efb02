namespace Vroomery.Game;

/// <summary>RFC 7049 for trees of tables, lists, strings and numbers. docs/data.md lists where it departs from the RFC.</summary>
public static class CBOR
{
    /// <param name="o">The value; types that the codec lacks are written as null.</param>
    /// <param name="stringReferences">Writes repeated short strings as simple values, which only this decoder understands.</param>
    public static byte[] Encode(object? o, bool stringReferences) => new CborEncoder(stringReferences).EncodeValue(o);

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static object? Decode(byte[]? data) => data is { Length: > 0 } ? new CborDecoder(data).Get() : null;

    /// <summary>The top three bits of the initial byte.</summary>
    internal static class Major
    {
        public const byte Mask = 0xE0, Natural = 0x00, Negative = 0x20, Ascii = 0x40, Text = 0x60, List = 0x80, Table = 0xA0, Simple = 0xE0;
    }

    /// <summary>The low five bits, where they are not the argument itself.</summary>
    internal static class Argument
    {
        public const byte OneByte = 24, TwoBytes = 25, FourBytes = 26, EightBytes = 27, Indefinite = 31;
    }

    /// <summary>Whole initial bytes of major type 7. Those below <see cref="False"/> repeat a string.</summary>
    internal static class Simple
    {
        public const byte False = 0xF4, True = 0xF5, Null = 0xF6, FarRepeat = 0xF8, Half = 0xF9, Float = 0xFA, Double = 0xFB, Break = 0xFF;
    }
}
