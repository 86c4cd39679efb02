namespace Vroomery.Content;

/// <summary>A wave in a mix, with when it starts and how strong it is.</summary>
public readonly record struct Layer(Wave Wave, double Start = 0, double Gain = 1);

/// <summary>A stretch of sound being worked on. Every operation gives a new wave: <c>+</c> mixes, <c>*</c> sets the strength.</summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    public float[] Samples => samples;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new float[Count(seconds)]);

    public static Wave operator +(Wave first, Wave second) => Mix([first, second]);

    public static Wave operator *(Wave wave, double gain) => Mix([new Layer(wave, 0, gain)]);

    public static Wave Mix(IEnumerable<Wave> waves) => Mix(waves.Select(wave => new Layer(wave)));

    public static Wave Mix(IEnumerable<Layer> layers)
    {
        var all = layers.ToList();
        var mixed = new float[all.Select(layer => Count(layer.Start) + layer.Wave.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (wave, start, gain) in all)
        {
            var (source, offset, strength) = (wave.Samples, Count(start), (float)gain);
            for (var i = 0; i < source.Length; i++)
                mixed[offset + i] += source[i] * strength;
        }

        return new(mixed);
    }

    /// <summary>The same sound, starting later.</summary>
    public Wave At(double seconds) => Mix([new Layer(this, seconds)]);

    /// <summary>Plays it several times, each <paramref name="fade"/> times as strong as the one before.</summary>
    public Wave Repeat(int times, double every, double fade = 1) =>
        Mix(Enumerable.Range(0, times).Select(turn => new Layer(this, turn * every, Math.Pow(fade, turn))));

    /// <summary>A few soft repeats that give the sound some room.</summary>
    public Wave Echo(double delay = .11, double amount = .25) => Mix(WithEchoes(delay, amount));

    internal IEnumerable<Layer> WithEchoes(double delay, double amount)
    {
        var dull = LowPass(2500);
        return [new(this), .. Enumerable.Range(0, 3).Select(turn => new Layer(dull, (turn + 1) * delay, amount * Math.Pow(.4, turn)))];
    }
}
