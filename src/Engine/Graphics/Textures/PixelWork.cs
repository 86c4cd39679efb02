using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>Pixel loops that run whenever the painted car changes. They work on two channels at a time.</summary>
static class PixelWork
{
    const uint EveryOtherByte = 0x00FF00FF;

    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        var from = MemoryMarshal.Cast<byte, uint>(straight);
        var to = MemoryMarshal.Cast<byte, uint>(premultiplied);
        for (var i = 0; i < from.Length; i++)
        {
            var pixel = from[i];
            var alpha = pixel >> 24;
            to[i] = alpha switch
            {
                255 => pixel,
                0 => 0,
                _ => ((pixel & EveryOtherByte) * alpha >> 8 & EveryOtherByte) | ((pixel & 0xFF00) * alpha >> 8 & 0xFF00) | alpha << 24,
            };
        }
    }

    public static void Halve(Surface large, Surface small)
    {
        var from = MemoryMarshal.Cast<byte, uint>(large.Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(small.Rewrite());
        var (right, up) = (large.Width > 1 ? 1 : 0, large.Height > 1 ? large.Width : 0);
        for (var y = 0; y < small.Height; y++)
            for (var x = 0; x < small.Width; x++)
            {
                var i = 2 * (y * large.Width + x);
                var (a, b, c, d) = (from[i], from[i + right], from[i + up], from[i + up + right]);
                to[y * small.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
    }

    static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte)) >> 2 & EveryOtherByte;
}
