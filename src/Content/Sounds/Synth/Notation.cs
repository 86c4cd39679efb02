namespace Vroomery.Content;

/// <summary>A note of a phrase. Keys count semitones, with middle C at 60.</summary>
public readonly record struct Note(int Key, int Step, int Steps, double Strength = 1)
{
    public double Hertz => 440 * Math.Pow(2, (Key - 69) / 12.0);
}

/// <summary>
/// Music as text, one word to a step: <c>C5</c>, <c>F#4</c> and <c>Bb3</c> are notes, <c>C4+E4</c> sounds two together,
/// <c>-</c> holds the last word, <c>.</c> is a rest and <c>|</c> a bar line, which takes no time.
/// </summary>
public static class Notation
{
    public const int Octave = 12;

    const string Keyboard = "C D EF G A B";

    public static IEnumerable<Note> Read(string text) => Read(Words(text), (word, _) => word.Split('+').Select(Key));

    /// <summary>Reads holds and rests, and asks for the keys of every other word, given its step.</summary>
    internal static IEnumerable<Note> Read(string[] words, Func<string, int, IEnumerable<int>> keysOf) =>
        from step in Enumerable.Range(0, words.Length)
        where words[step] is not ("-" or ".")
        let steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count()
        from key in keysOf(words[step], step)
        select new Note(key, step, steps);

    internal static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The keys of a chord such as <c>C</c>, <c>F#m</c> or <c>G7</c>, from its root upwards, counted from C.</summary>
    internal static int[] Chord(string name)
    {
        var (root, kind) = Letter(name);
        return kind switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "7" => [root, root + 4, root + 7, root + 10],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    internal static int Key(string name)
    {
        var (semitone, octave) = Letter(name);
        return semitone + Octave * (int.Parse(octave) + 1);
    }

    static (int Semitone, string After) Letter(string name)
    {
        var semitone = Keyboard.IndexOf(name[0]);
        if (semitone < 0)
            throw new FormatException($"'{name}' does not start with a note.");

        return name.ElementAtOrDefault(1) switch
        {
            '#' => (semitone + 1, name[2..]),
            'b' => (semitone - 1, name[2..]),
            _ => (semitone, name[1..]),
        };
    }
}
