using Vroomery.Desktop;

namespace Vroomery.Tests;

public class MixerTests : WorldTest
{
    const int TickSamples = SoundClip.SampleRate / Clock.TicksPerSecond;

    /// <summary>More than a hum moves from one sample to the next, and far less than a click does.</summary>
    const float Smooth = .02f;

    readonly Mixer _mixer = new();

    [Fact]
    public void ALoopHasNoSeamFollowsItsPitchAndEndsWithoutAClick()
    {
        var speaker = Play(Hum(), loops: true);
        var plain = Listen(60);
        speaker.Pitch = 1.5f;
        var higher = Listen(60);
        speaker.Stop();
        var end = Listen(2);

        Assert.InRange(Cycles(plain), 99, 101);
        Assert.InRange(Cycles(higher), 149, 151);
        Assert.InRange(LargestStep([.. plain, .. higher, .. end]), 0, Smooth);
        Assert.All(end[TickSamples..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AClipIsHeardWholeAndOnceAtItsVolume()
    {
        Play(Hum()).Volume = .5f;
        var heard = Listen(30);

        Assert.Equal(10, Cycles(heard));
        Assert.Equal(.2f, heard.Max(), .001f);
    }

    [Fact]
    public void ACrowdOfVoicesIsTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 10; i++)
            Play(Hum(), loops: true);
        var heard = Listen(30)[TickSamples..];

        Assert.InRange(heard.Max(Math.Abs), .8f, 1);
        Assert.InRange(LargestStep(heard), 0, 2 * Smooth);
    }

    [Fact]
    public async Task MusicThatIsStillBeingMadeJoinsInLater()
    {
        var made = new TaskCompletionSource<float[]>();
        var music = new SoundClip("music", .1f, () => made.Task.Result);
        Play(music, loops: true);
        Assert.Equal(0, Listen(10).Max());

        made.SetResult(await Hum().Samples);
        await music.Samples;
        Assert.True(Listen(10).Max() > .3f);
    }

    /// <summary>Ten cycles at 100 Hz, beginning and ending at their peak, where a fault shows most.</summary>
    static SoundClip Hum()
    {
        const int Period = SoundClip.SampleRate / 100;
        var samples = Enumerable.Range(0, 10 * Period).Select(i => .4f * MathF.Cos(MathF.Tau * i / Period));
        var clip = new SoundClip("hum", .1f, samples.ToArray);
        clip.Samples.Wait();
        return clip;
    }

    static Speaker Play(SoundClip clip, bool loops = false) =>
        Node.Create("Speaker").Add(new Speaker { Clip = clip, Loops = loops, PlaysWhenEnabled = true });

    static int Cycles(float[] samples) => samples.Zip(samples[1..]).Count(pair => pair.First < 0 && pair.Second >= 0);

    static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    float[] Listen(int ticks)
    {
        var heard = new float[ticks * TickSamples];
        for (var i = 0; i < ticks; i++)
        {
            Tick();
            _mixer.Follow(Voice.Playing);
            _mixer.Fill(heard.AsSpan(i * TickSamples, TickSamples));
        }
        return heard;
    }
}
