using System.Runtime.CompilerServices;

namespace Vroomery.Content;

/// <summary>
/// A looping tune: sections of melody over chords, and patterns that follow those chords from start to end.
/// A step is half a beat; <paramref name="swing"/> delays every second step by that share of a step.
/// </summary>
public sealed class Song(double tempo, int stepsPerBar = 8, double swing = 0)
{
    const double OffBeatStrength = .8;

    readonly List<string> _chords = [];

    // Kept as notes and mixed all at once: every wave as long as the tune takes several megabytes.
    readonly List<Func<IEnumerable<Layer>>> _melodies = [], _backing = [];

    int Steps => _chords.Count * stepsPerBar;

    /// <summary>Adds bars: one chord for each, and their melody in <see cref="Notation"/>, played by all the leads together.</summary>
    public Song Section((string Chords, string Melody) section, params Instrument[] leads)
    {
        var first = Steps;
        var chords = Notation.Words(section.Chords);
        var bars = section.Melody.Split('|');
        if (bars.Length != chords.Length || bars.Any(bar => Notation.Words(bar).Length != stepsPerBar))
            throw new FormatException($"Expected {chords.Length} bars of {stepsPerBar} steps: {section.Melody}");

        _chords.AddRange(chords);
        foreach (var lead in leads)
            _melodies.Add(() => Perform(lead, Notation.Read(section.Melody), Math.Pow(leads.Length, -.7), first));
        return this;
    }

    /// <summary>
    /// Repeats a pattern under the whole tune. 1, 3, 5 and 8 are the chord's root, third, fifth and octave, and x is all of it.
    /// Roots, and the notes of whole chords, lie in the octave above <paramref name="lowest"/>.
    /// </summary>
    public Song Backing(Instrument instrument, string lowest, string pattern, double strength)
    {
        _backing.Add(() => Perform(instrument, Notation.Read(Fill(pattern), (word, step) => Keys(word, step, lowest)), strength));
        return this;
    }

    /// <summary>Repeats a drum pattern, in which x is a hit.</summary>
    public Song Beat(Func<Wave> drum, string pattern, double strength) =>
        Backing((_, _) => drum(), "C4", pattern.Replace('x', '1'), strength);

    public SoundClip ToClip([CallerMemberName] string name = "") => Synth.Loop(TimeOf(Steps), Render, Loudness.Music, name);

    Wave Render()
    {
        var melody = Wave.Mix(_melodies.SelectMany(part => part()));
        return Wave.Mix(_backing.SelectMany(part => part()).Concat(melody.WithEchoes(TimeOf(2), .2)));
    }

    IEnumerable<Layer> Perform(Instrument instrument, IEnumerable<Note> notes, double strength, int first = 0) => Synth.Perform(
        instrument,
        notes.Select(note => note with { Step = first + note.Step, Strength = strength * (note.Step % 2 == 0 ? 1 : OffBeatStrength) }),
        TimeOf);

    double TimeOf(int step) => (step + step % 2 * swing) * 30 / tempo;

    string[] Fill(string pattern)
    {
        var words = Notation.Words(pattern);
        return [.. Enumerable.Range(0, Steps).Select(step => words[step % words.Length])];
    }

    IEnumerable<int> Keys(string word, int step, string lowest)
    {
        var chord = Notation.Chord(_chords[step / stepsPerBar]);
        var floor = Notation.Key(lowest);
        int Placed(int key) => floor + ((key - floor) % Notation.Octave + Notation.Octave) % Notation.Octave;

        var root = Placed(chord[0]);
        return word switch
        {
            "x" => chord.Select(Placed),
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "8" => [root + Notation.Octave],
            _ => throw new FormatException($"'{word}' is not a note of a chord."),
        };
    }
}
