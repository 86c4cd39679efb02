namespace Vroomery.Engine;

/// <summary>A colour as a pixel holds it: four bytes, straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Colour(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator Rgba(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
