namespace Vroomery.Content;

/// <summary>Small endless motions of a whole node, since nothing should stand still: <c>tree.Animated(Idle.Sway(2, 4))</c>.</summary>
public static class Idle
{
    public static Clip Bob(float height, float seconds) => new Clip(seconds).Looped().MoveY("", -height, height, -height);

    public static Clip Sway(float degrees, float seconds) => new Clip(seconds).Looped().Turn("", -degrees, degrees, -degrees);

    public static Clip Pulse(float scale, float seconds) => new Clip(seconds).Looped().Scale("", 1, scale, 1);

    public static Clip Spin(float secondsPerTurn) => new Clip(MathF.Abs(secondsPerTurn)).Looped().Spin("", -MathF.Sign(secondsPerTurn));

    /// <summary>A lamp that dims and brightens.</summary>
    public static Clip Glow(float seconds) => new Clip(seconds).Looped().Fade("", 1, 0, 1);

    /// <summary>A beam of light that goes round, seen from the side.</summary>
    public static Clip Beacon(float seconds) => new Clip(seconds).Looped().ScaleX("", 1, 0.1f, 1).Fade("", 1, 0.4f, 1);

    /// <summary>A little jump, and a rest before the next.</summary>
    public static Clip Hop(float height, float seconds) =>
        new Clip(seconds).Looped().MoveY("", 0, 0, height, 0, 0, 0, 0, 0).Squash("", 1, 0.82f, 1.1f, 0.88f, 1, 1, 1, 1);

    /// <summary>Wings that beat while their owner wanders to and fro.</summary>
    public static Clip Flit(float width, float seconds) => new Clip(seconds).Looped()
        .MoveX("", -width, width, -width).MoveY("", 0, width / 2, 0, width / 2, 0)
        .ScaleY("", 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1);

    /// <summary>Gives parts of a puppet each its own motion, out of step with one another.</summary>
    public static Node Enlivened(this Node puppet, IEnumerable<(string Part, Clip Motion)> motions)
    {
        foreach (var (index, (part, motion)) in motions.Index())
            puppet[part].Animated(motion, PhaseAt(index));
        return puppet;
    }

    /// <summary>A phase that looks random but is the same for the same place.</summary>
    public static float PhaseAt(float x) => Maths.Repeat(x * 0.618f, 1);
}
