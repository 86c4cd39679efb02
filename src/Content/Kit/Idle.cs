namespace Vroomery.Content;

/// <summary>Small endless motions of a whole node, since nothing should stand still: <c>tree.Animated(Idle.Sway(2, 4))</c>.</summary>
public static class Idle
{
    public static Clip Bob(float height, float seconds) => new Clip(seconds).Looped().MoveY("", -height, height, -height);

    public static Clip Sway(float degrees, float seconds) => new Clip(seconds).Looped().Turn("", -degrees, degrees, -degrees);

    public static Clip Pulse(float scale, float seconds) => new Clip(seconds).Looped().Scale("", 1, scale, 1);

    public static Clip Spin(float secondsPerTurn) => new Clip(MathF.Abs(secondsPerTurn)).Looped().Spin("", -MathF.Sign(secondsPerTurn));

    /// <summary>A phase that looks random but is the same for the same place.</summary>
    public static float PhaseAt(float x) => Maths.Repeat(x * 0.618f, 1);
}
