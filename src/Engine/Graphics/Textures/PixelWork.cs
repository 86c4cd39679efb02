using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>Pixel loops that run whenever the painted car changes. They work on two channels at a time.</summary>
static class PixelWork
{
    const uint EveryOtherByte = 0x00FF00FF;

    /// <summary>Premultiplies a box of a texture's pixels into the same box of a surface of its size.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Surface surface, PixelBox area)
    {
        var from = MemoryMarshal.Cast<byte, uint>(straight);
        var to = MemoryMarshal.Cast<byte, uint>(surface.Rewrite(area));
        for (var y = area.Bottom; y < area.Top; y++)
        {
            var row = y * surface.Width + area.Left;
            Premultiply(from.Slice(row, area.Width), to.Slice(row, area.Width));
        }
    }

    /// <summary>Makes a box of a surface again from the surface twice its size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(Surface large, Surface small, PixelBox area)
    {
        var from = MemoryMarshal.Cast<byte, uint>(large.Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(small.Rewrite(area));
        var (right, up) = (large.Width > 1 ? 1 : 0, large.Height > 1 ? large.Width : 0);
        for (var y = area.Bottom; y < area.Top; y++)
            for (var x = area.Left; x < area.Right; x++)
            {
                var i = 2 * (y * large.Width + x);
                var (a, b, c, d) = (from[i], from[i + right], from[i + up], from[i + up + right]);
                to[y * small.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        var i = 0;
        for (; i + Vector<uint>.Count <= from.Length; i += Vector<uint>.Count)
            Premultiplied(new(from[i..])).CopyTo(to[i..]);
        for (; i < from.Length; i++)
            to[i] = Premultiplied(new(from[i]))[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Premultiplied(Vector<uint> pixels)
    {
        // From 0 to 256, so that a shift divides and an opaque pixel stays exactly as it is.
        var (alpha, pairs) = (pixels >>> 24, new Vector<uint>(EveryOtherByte));
        var share = alpha + (alpha >>> 7);
        return ((pixels & pairs) * share >>> 8 & pairs) | (pixels >>> 8 & new Vector<uint>(0xFF)) * share >>> 8 << 8 | alpha << 24;
    }

    static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte)) >> 2 & EveryOtherByte;
}
