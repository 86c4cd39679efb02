using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>The growing buffer that every encoder writes into.</summary>
sealed class ByteWriter(int capacity)
{
    byte[] _data = new byte[capacity];

    public int Length { get; private set; }

    public void Byte(int value) => Extend(1)[0] = (byte)value;

    /// <summary>A number, or a structure of numbers, as it lies in memory: little-endian on every machine the game runs on.</summary>
    public void Raw<T>(T value) where T : unmanaged => RawArray<T>([value]);

    public void RawArray<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        bytes.CopyTo(Extend(bytes.Length));
    }

    public void Tagged<T>(int tag, T value) where T : unmanaged
    {
        Byte(tag);
        Raw(value);
    }

    public void LittleEndian(long value, int size)
    {
        for (var i = 0; i < size; i++)
            Byte((byte)(value >> 8 * i));
    }

    public void BigEndian(long value, int size)
    {
        for (var i = size - 1; i >= 0; i--)
            Byte((byte)(value >> 8 * i));
    }

    public byte[] ToArray() => _data[..Length];

    Span<byte> Extend(int count)
    {
        if (Length + count > _data.Length)
            IncreaseDataSize(count);
        Length += count;
        return _data.AsSpan(Length - count, count);
    }

    void IncreaseDataSize(int requiredBytes) => Array.Resize(ref _data, Math.Max(2 * _data.Length, _data.Length + requiredBytes));
}
