using System.Runtime.CompilerServices;

namespace Vroomery.Content;

/// <summary>A value that moves during a sound: one number stays put, <c>[300, 900, 400]</c> passes through evenly spaced points.</summary>
[CollectionBuilder(typeof(Sweep), nameof(Through))]
public sealed class Sweep(double[] points)
{
    public static Sweep Through(params ReadOnlySpan<double> points) => new([.. points]);

    public static implicit operator Sweep(double value) => new([value]);

    public static Sweep operator *(Sweep sweep, double factor) => sweep.Scaled(factor);

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    /// <summary>The value at a share of the way through, from 0 to 1.</summary>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    Sweep Scaled(double factor) => new([.. points.Select(point => point * factor)]);
}
