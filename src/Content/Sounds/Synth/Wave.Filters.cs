namespace Vroomery.Content;

public sealed partial class Wave
{
    const int RetuneEvery = 16;
    const double Flat = .707;

    /// <summary>Dulls everything above a frequency.</summary>
    public Wave LowPass(Sweep hertz) => Filter(hertz, Flat, keepLows: true);

    /// <summary>Keeps what lies around a frequency; the sharper, the more it rings.</summary>
    public Wave Band(Sweep hertz, double sharpness) => Filter(hertz, sharpness, keepLows: false);

    /// <summary>Brings the average strength to a known value, whatever a filter has taken away.</summary>
    public Wave Levelled(double strength = .5) => this * (strength / Math.Max(Loudness.Average(samples), 1e-9));

    // A state-variable filter, because it stays stable while its frequency moves.
    Wave Filter(Sweep hertz, double sharpness, bool keepLows)
    {
        var result = new float[samples.Length];
        double damping = 1 / sharpness, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < result.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = Math.Tan(Math.PI * hertz.At((double)i / result.Length) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var band = (bandState + tuning * (samples[i] - lowState)) * scale;
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            result[i] = (float)(keepLows ? low : band * damping);
        }

        return new(result);
    }
}
