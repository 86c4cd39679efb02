namespace Vroomery.Game;

/// <summary>The format of the preference files: a six-byte header, then one tagged value. See docs/data.md.</summary>
public static class BinMsg
{
    public const int AVG_SIZE = 6144;

    internal const int HeaderSize = 6;

    /// <param name="o">The value; enumerations and other structures without a tag of their own are written as null.</param>
    /// <param name="estimateSize">Only sizes the first buffer.</param>
    public static byte[] Encode(object? o, int estimateSize = AVG_SIZE) => new BinMsgWriter(estimateSize).EncodeValue(o);

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static object? Decode(byte[]? data) => data is { Length: > HeaderSize } ? new BinMsgReader(data).Get() : null;
}
