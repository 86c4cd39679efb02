/*
 * Blends and tints colours as floats, leaving bytes to Rgba, whose implicit conversion finishes
 * Hex. Channels are not clamped here, so products and assigned values may leave 0..1.
 */
using System.Globalization;

namespace Vroomery.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string text)
    {
        // Skips the "#", then reads two digits for each channel: index 1 takes characters 3 and 4,
        // so "#FF8000" gives 128 for green, or about 0.5.
        byte Channel(int index) => byte.Parse(text.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber);
        return new Rgba(Channel(0), Channel(1), Channel(2), text.Length > 7 ? Channel(3) : byte.MaxValue);
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
