namespace Vroomery.Engine;

/// <summary>Small sums that everything needs. Angles are in degrees, anticlockwise.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The fraction is clamped to 0..1, here and in the vector forms.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>A rotation about the z axis.</summary>
    public static Quaternion Turn(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians / 2);
        return new(0, 0, sin, cos);
    }

    /// <summary>A rotation about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    /// <summary>How far a rotation turns about z, from -180 to 180.</summary>
    public static float Angle(this Quaternion q) =>
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * ToDegrees;

    public static float Angle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * ToDegrees;

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));

    public static Vector2 Turned(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 AtZ(this Vector2 v, float z = 0) => new(v, z);
}
