using System.Runtime.CompilerServices;

namespace Vroomery.Content;

public static partial class Synth
{
    const double Overlap = .1;

    /// <summary>A sound that plays once. It takes the name of the field it is given to.</summary>
    public static SoundClip Clip(
        double seconds, Func<Wave> recipe, double loudness = Loudness.Effect, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, () => Finish(Cut(recipe(), seconds), loudness));

    /// <summary>A loop of separate notes or knocks: what rings past the end is heard at the start.</summary>
    public static SoundClip Loop(
        double seconds, Func<Wave> recipe, double loudness = Loudness.Background, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, () => Finish(Wrap(recipe(), seconds), loudness));

    /// <summary>
    /// A loop of unbroken sound. The recipe is told how long to go on, a little more than the loop, and the surplus is blended into
    /// the start. Pitches and throbs should fit the loop a whole number of times.
    /// </summary>
    public static SoundClip Drone(
        double seconds, Func<double, Wave> recipe, double loudness = Loudness.Background, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, () => Finish(Blend(recipe(seconds + Overlap), seconds), loudness));

    static Wave Cut(Wave wave, double seconds) =>
        new Wave((wave + Wave.Silence(seconds)).Samples[..Wave.Count(seconds)]).Fade(.001, seconds / 10);

    static Wave Wrap(Wave wave, double seconds)
    {
        var (source, loop) = (wave.Samples, new float[Wave.Count(seconds)]);
        for (var i = 0; i < source.Length; i++)
            loop[i % loop.Length] += source[i];
        return new(loop);
    }

    static Wave Blend(Wave wave, double seconds)
    {
        var loop = wave.Samples[..Wave.Count(seconds)];
        var surplus = wave.Samples.AsSpan(loop.Length, Wave.Count(Overlap) - 1);

        // Like sounds add up in full and unlike ones only in power; allowing for that keeps the seam from dipping or swelling.
        var shared = 0.0;
        for (var i = 0; i < surplus.Length; i++)
            shared += loop[i] * surplus[i] / surplus.Length;
        var likeness = Math.Max(0, shared / (Loudness.Average(surplus) * Loudness.Average(loop.AsSpan(0, surplus.Length)) + 1e-12));

        for (var i = 0; i < surplus.Length; i++)
        {
            var share = (double)i / surplus.Length;
            var strength = Math.Sqrt(1 - 2 * share * (1 - share) * (1 - likeness));
            loop[i] = (float)((loop[i] * share + surplus[i] * (1 - share)) / strength);
        }

        return new(loop);
    }

    static float[] Finish(Wave wave, double loudness) =>
        (wave * Math.Min(loudness / Loudness.Loudest(wave.Samples), Loudness.Ceiling / Loudness.Peak(wave.Samples))).Samples;
}
