/*
 * Renders the clips that SoundLibrary lists and measures them: length, peak, offset and the join
 * from end to start for all of them, and loudness for the tunes against the effects. The names,
 * such as "Sfx.TruckHorn", tell the groups apart.
 */
namespace Vroomery.Tests;

public class SoundLibraryTests
{
    const double ThreeDecibelsDown = .707;

    static readonly (string Name, SoundClip Clip)[] Sounds = [.. SoundLibrary.All];

    [Fact]
    public async Task EveryClipIsAsLongAsItSaysAudibleAndClean()
    {
        await Task.WhenAll(Sounds.Select(sound => sound.Clip.Samples));
        await Assert.AllAsync(Sounds, async sound =>
        {
            var samples = await sound.Clip.Samples;
            Assert.Equal(sound.Clip.Seconds, (double)samples.Length / SoundClip.SampleRate, tolerance: .001);
            Assert.InRange(Loudness.Peak(samples), .02, ThreeDecibelsDown);
            // An average away from zero would mean that the wave sits off centre.
            Assert.InRange(samples.Average(), -.005, .005);

            // Last sample to first must be a step like its neighbours: none for a single sound, no larger than usual for a loop.
            var usual = Math.Max(LargestStep(samples[..32]), LargestStep(samples[^32..]));
            // The small addend lets a clip pass that is silent at both ends, where usual is 0.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usual * 1.5 + .0001);
        });
    }

    [Fact]
    public void ClipsAreFoundInEveryKindOfFieldAndNoFileWouldOverwriteAnother()
    {
        var names = Sounds.Select(sound => sound.Name).ToList();
        Assert.Distinct(names);
        // The first argument is the larger set: these four names must be among those found.
        Assert.Subset(names.ToHashSet(), new HashSet<string> { "Sfx.TruckHorn", "Voices.Hi2", "Engines.GrowlIdle", "Tunes.Menu" });
    }

    [Fact]
    public async Task TunesAreLongAndSitWellUnderTheEffects()
    {
        var effects = await Task.WhenAll(Sounds.Where(sound => sound.Name.StartsWith("Sfx.")).Select(sound => sound.Clip.Samples));
        // The middle effect by loudness; of ten, the sixth.
        var typical = effects.Select(Loudness.Loudest).Order().ElementAt(effects.Length / 2);

        await Assert.AllAsync(Sounds.Where(sound => sound.Name.StartsWith("Tunes.") && sound.Clip != Tunes.Finish), async tune =>
        {
            Assert.True(tune.Clip.Seconds >= 30);
            // In decibels: a typical effect must be about 2.2 to 4.5 times as strong as the tune.
            Assert.InRange(20 * Math.Log10(typical / Loudness.Average(await tune.Clip.Samples)), 7, 13);
        });
    }

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (first, second) => Math.Abs(second - first)).Max();
}
