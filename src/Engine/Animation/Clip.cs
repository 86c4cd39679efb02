namespace Vroomery.Engine;

/// <summary>
/// An animation of named parts under an animator ("" is its own node). Values are relative to the pose at rest, and times are
/// fractions of the clip. A plain list of values is spread evenly and eased: <c>new Clip(1.2f).Looped().Turn("arm", 0, 30, 0)</c>.
/// </summary>
public sealed class Clip(float seconds) : IShared
{
    public float Seconds => seconds;
    public bool Loops { get; private set; }

    internal Dictionary<(string Part, Channel Channel), Func<float, float>> Tracks { get; } = [];
    internal List<(float At, Action<Node> Call)> Events { get; } = [];

    public Clip Looped()
    {
        Loops = true;
        return this;
    }

    public Clip MoveX(string part, params float[] units) => MoveX(part, Curve.Through(units));

    public Clip MoveX(string part, Curve units) => Add(part, Channel.X, units.At);

    public Clip MoveY(string part, params float[] units) => MoveY(part, Curve.Through(units));

    public Clip MoveY(string part, Curve units) => Add(part, Channel.Y, units.At);

    public Clip Turn(string part, params float[] degrees) => Turn(part, Curve.Through(degrees));

    public Clip Turn(string part, Curve degrees) => Add(part, Channel.Angle, degrees.At);

    /// <summary>Whole turns at an even pace, anticlockwise.</summary>
    public Clip Spin(string part, float turns) => Turn(part, Curve.Straight(0, 360 * turns));

    public Clip Scale(string part, params float[] factors) => Scale(part, Curve.Through(factors));

    public Clip Scale(string part, Curve factors) => ScaleX(part, factors).ScaleY(part, factors);

    public Clip ScaleX(string part, params float[] factors) => ScaleX(part, Curve.Through(factors));

    public Clip ScaleX(string part, Curve factors) => Add(part, Channel.Width, factors.At);

    public Clip ScaleY(string part, params float[] factors) => ScaleY(part, Curve.Through(factors));

    public Clip ScaleY(string part, Curve factors) => Add(part, Channel.Height, factors.At);

    /// <summary>Changes the height, and the width the other way.</summary>
    public Clip Squash(string part, params float[] heights) =>
        ScaleY(part, heights).ScaleX(part, [.. heights.Select(h => 1 / MathF.Sqrt(h))]);

    /// <summary>The alpha of the part's fader, or else of its visual.</summary>
    public Clip Fade(string part, params float[] alphas) => Fade(part, Curve.Through(alphas));

    public Clip Fade(string part, Curve alphas) => Add(part, Channel.Alpha, t => Maths.Clamp01(alphas.At(t)));

    /// <summary>Shows a part for a stretch of the clip; it may be given several.</summary>
    public Clip Show(string part, float from = 0, float to = 1) => Switch(part, 1, from, to);

    public Clip Hide(string part, float from = 0, float to = 1) => Switch(part, 0, from, to);

    /// <summary>Shows one part in place of another for a stretch: shut eyes, an open mouth.</summary>
    public Clip Swap(string part, string forPart, float from = 0, float to = 1) => Hide(part, from, to).Show(forPart, from, to);

    /// <summary>Calls the first component of that kind on or under the animator's node, or else above it, at a time.</summary>
    public Clip At<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, node =>
        {
            if ((node.GetBelow<T>(inactiveToo: true) ?? node.GetAbove<T>()) is { } target)
                call(target);
        }));
        return this;
    }

    /// <summary>The same for the component on a named part.</summary>
    public Clip At<T>(float time, string part, Action<T> call) where T : class
    {
        Events.Add((time, node => call(node[part].Require<T>())));
        return this;
    }

    Clip Switch(string part, float state, float from, float to)
    {
        var earlier = Tracks.GetValueOrDefault((part, Channel.Shown));
        return Add(part, Channel.Shown, t => t >= from && t <= to ? state : earlier?.Invoke(t) ?? Channel.Shown.Neutral);
    }

    Clip Add(string part, Channel channel, Func<float, float> valueAt)
    {
        Tracks[(part, channel)] = valueAt;
        return this;
    }
}
