namespace Vroomery.Content;

public sealed partial class Wave
{
    /// <summary>Long enough to take the click off an edge, short enough to keep a knock crisp.</summary>
    const double Edge = .002;

    /// <summary>How far a struck sound has fallen by its end, as a power of e.</summary>
    const double Fall = 5.5;

    /// <summary>Starts at once and dies away over its length, like something struck.</summary>
    public Wave Struck()
    {
        var result = new float[samples.Length];
        var (gain, keep) = (1.0, Math.Exp(-Fall / samples.Length));
        for (var i = 0; i < result.Length; i++, gain *= keep)
            result[i] = (float)(samples[i] * gain);
        return new Wave(result).Fade(Edge, .01);
    }

    /// <summary>Rises from silence and sinks back to it, over the given seconds.</summary>
    public Wave Fade(double rise = .015, double sink = .04)
    {
        var result = (float[])samples.Clone();
        var (head, tail) = (Math.Min(Count(rise), result.Length), Math.Min(Count(sink), result.Length));
        for (var i = 0; i < head; i++)
            result[i] *= Ease((float)i / head);
        for (var i = 0; i < tail; i++)
            result[result.Length - 1 - i] *= Ease((float)i / tail);
        return new(result);
    }

    /// <summary>Follows an outline of strengths, such as <c>[0, 1, .3, 0]</c>.</summary>
    public Wave Shape(Sweep strength)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)(samples[i] * strength.At((double)i / result.Length));
        return new(result);
    }

    /// <summary>Throbs so many times a second; at depth 1 it falls silent between throbs.</summary>
    public Wave Throb(Sweep perSecond, double depth = 1)
    {
        var result = new float[samples.Length];
        var angle = 0.0;
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)(samples[i] * (1 - depth * (1 + Math.Cos(angle)) / 2));
            angle += Math.Tau * perSecond.At((double)i / result.Length) / Rate;
        }

        return new(result);
    }

    static float Ease(float share) => share * share * (3 - 2 * share);
}
