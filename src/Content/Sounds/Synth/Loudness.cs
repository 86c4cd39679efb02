namespace Vroomery.Content;

/// <summary>How loud each kind of clip is made, as the strength of its loudest tenth of a second, and the means to measure it.</summary>
public static class Loudness
{
    public const double Effect = .135;

    /// <summary>Sounds that come often or in crowds.</summary>
    public const double Soft = .088;

    /// <summary>Sounds that go on and on: engines, tools, wind.</summary>
    public const double Background = .056;

    public const double Music = .052;

    /// <summary>No sample goes above this, so that several clips can peak together.</summary>
    public const double Ceiling = .36;

    const int Window = SoundClip.SampleRate / 10;

    public static double Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    public static double Average(ReadOnlySpan<float> samples) => Math.Sqrt(Energy(samples) / samples.Length);

    public static double Loudest(float[] samples)
    {
        var most = 0.0;
        for (var start = 0; start < samples.Length; start += Window / 2)
            most = Math.Max(most, Energy(samples.AsSpan(start, Math.Min(Window, samples.Length - start))));
        return Math.Sqrt(most / Window);
    }

    static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }
}
