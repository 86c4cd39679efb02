using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>Reads bytes that may be damaged. Whatever they claim, the worst outcome is an <see cref="InvalidDataException"/>.</summary>
sealed class ByteReader(byte[] data, int start = 0)
{
    long _unclaimed = data.Length;

    public int Position { get; private set; } = start;
    public bool AtEnd => Position >= data.Length;
    public ReadOnlySpan<byte> Rest => data.AsSpan(Position);

    public void Seek(long position) =>
        Position = position >= 0 && position <= data.Length ? (int)position : throw Damaged("a position lies outside the data");

    public ReadOnlySpan<byte> Take(long count)
    {
        if (count < 0 || count > data.Length - Position)
            throw Damaged("the data ends inside a value");
        Position += (int)count;
        return data.AsSpan(Position - (int)count, (int)count);
    }

    public byte Byte() => Take(1)[0];

    /// <summary>Steps over the next byte if it is the given one.</summary>
    public bool Skip(byte expected)
    {
        if (AtEnd || data[Position] != expected)
            return false;
        Position++;
        return true;
    }

    /// <inheritdoc cref="ByteWriter.Raw"/>
    public T Raw<T>() where T : unmanaged => MemoryMarshal.Read<T>(Take(Unsafe.SizeOf<T>()));

    public T[] RawArray<T>(int count) where T : unmanaged => MemoryMarshal.Cast<byte, T>(Take((long)count * Unsafe.SizeOf<T>())).ToArray();

    /// <summary>Of a number wider than eight bytes, the low eight remain.</summary>
    public long BigEndian(int size)
    {
        long value = 0;
        foreach (var next in Take(size))
            value = value << 8 | next;
        return value;
    }

    /// <summary>
    /// Vouches for a count before anything is allocated for it. Every element takes at least one byte of its own, so all the
    /// counts of a sound file together, however they nest, cannot exceed its length.
    /// </summary>
    public int Claim(long count) =>
        count >= 0 && (_unclaimed -= count) >= 0 ? (int)count : throw Damaged("a count is larger than the data");

    /// <summary>Reads a counted run of elements.</summary>
    public T[] Many<T>(int count, Func<T> next)
    {
        var elements = new T[Claim(count)];
        for (var i = 0; i < count; i++)
            elements[i] = next();
        return elements;
    }

    public static InvalidDataException Damaged(string how) => new($"Damaged data: {how}.");
}
