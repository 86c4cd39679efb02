namespace Vroomery.Content;

/// <summary>The colour of a steady tone: one cycle, built from the strengths of its harmonics.</summary>
public sealed class Timbre(params double[] harmonics)
{
    const int Steps = 2048;

    public static readonly Timbre Pure = new(1);
    public static readonly Timbre Round = new(1, .3, .1, .03);
    public static readonly Timbre Hollow = new(1, 0, .33, 0, .14, 0, .05);
    public static readonly Timbre Brassy = new(.7, .55, .4, .28, .18, .1, .06, .03);
    public static readonly Timbre Buzzy = new([.. Enumerable.Range(1, 12).Select(number => .7 / number)]);

    float[]? _cycle;

    /// <summary>One cycle with its first step repeated at the end, so that reading between steps never wraps.</summary>
    internal float[] Cycle => _cycle ??= [.. Enumerable.Range(0, Steps + 1).Select(step => Height(step * Math.Tau / Steps))];

    float Height(double angle) => (float)harmonics.Select((strength, index) => strength * Math.Sin(angle * (index + 1))).Sum();
}
