/*
 * Checks the synthesizer from written notes to finished loops: how notation is read, the pitch of
 * a note, the backing made from chords, the refusal of a bad bar and the seam of a drone.
 */
namespace Vroomery.Tests;

public class SynthTests
{
    [Fact]
    public void NotationReadsAccidentalsChordsHoldsAndRests() => Assert.Equal(
        [new(60, 0, 3), new(66, 4, 1), new(58, 5, 2), new Note(74, 5, 2)],
        Notation.Read("C4 - - . | F#4 Bb3+D5 -"));

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        var second = Synth.Play((hertz, seconds) => Synth.Tone(seconds, hertz), 1, "A5").Samples;
        // Counts upward crossings of zero, one for each cycle. A5 is 880 Hz, so one second gives
        // 880, give or take one at the ends.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 879, 881);
    }

    [Fact]
    public async Task BackingFollowsTheChordsWithinItsOctave()
    {
        var heard = new List<int>();
        Wave Listener(double hertz, double seconds)
        {
            heard.Add((int)Math.Round(hertz));
            return Synth.Ping(seconds, hertz);
        }

        // Steps "1 3" take the root and third of each chord: A and C, then D and F sharp. D lands
        // above A3, at 294 Hz and not 147.
        var song = new Song(120, stepsPerBar: 2).Section(("Am D", ". . | . ."));
        await song.Backing(Listener, "A3", "1 3", 1).ToClip().Samples;
        Assert.Equal([220, 262, 294, 370], heard);
    }

    [Fact]
    public void ABarOfTheWrongLengthIsRefused() =>
        Assert.Throws<FormatException>(() => new Song(120, stepsPerBar: 2).Section(("C G", "C4 | D4 E4 F4"), Instruments.Bell));

    [Fact]
    public async Task ADroneKeepsItsStrengthAcrossTheSeam()
    {
        foreach (var recipe in new Func<double, Wave>[] { seconds => Synth.Tone(seconds, 200), seconds => Synth.Noise(seconds, 5000, .5) })
        {
            var loop = await Synth.Drone(1, recipe).Samples;
            // The second argument is a length, so this measures from 25 to 75 ms.
            var middleOfSeam = Loudness.Average(loop.AsSpan(Wave.Count(.025), Wave.Count(.05)));
            Assert.InRange(middleOfSeam / Loudness.Average(loop), .9, 1.1);
        }
    }
}
