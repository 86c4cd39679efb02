namespace Vroomery.Content;

/// <summary>The words that sound recipes are written in. Times are in seconds and pitches in hertz.</summary>
public static partial class Synth
{
    /// <summary>A tone, steady or gliding. <paramref name="wobble"/> is how far the pitch swings, as a share of it.</summary>
    public static Wave Tone(double seconds, Sweep pitch, Timbre? timbre = null, double wobble = 0, double wobbleRate = 6)
    {
        var cycle = (timbre ?? Timbre.Pure).Cycle;
        var samples = new float[Wave.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var place = phase * (cycle.Length - 1);
            var step = (int)place;
            samples[i] = (float)(cycle[step] + (cycle[step + 1] - cycle[step]) * (place - step));

            var swing = wobble == 0 ? 1 : 1 + wobble * Math.Sin(Math.Tau * wobbleRate * i / Wave.Rate);
            phase += pitch.At((double)i / samples.Length) * swing / Wave.Rate;
            phase -= (int)phase;
        }

        return new(samples);
    }

    /// <summary>Noise around a frequency: low is a rumble, high a hiss, sharp a whistling wind.</summary>
    public static Wave Noise(double seconds, Sweep hertz, double sharpness = 1)
    {
        var random = new Random(Wave.Count(seconds) + (int)hertz.At(0));
        var samples = new float[Wave.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new Wave(samples).Band(hertz, sharpness).Band(hertz, sharpness).Levelled(.4);
    }

    /// <summary>Something struck that rings at one pitch.</summary>
    public static Wave Ping(double seconds, Sweep pitch) => Tone(seconds, pitch).Struck();

    /// <summary>A burst of noise that dies away.</summary>
    public static Wave Puff(double seconds, Sweep hertz, double sharpness = 1) => Noise(seconds, hertz, sharpness).Struck();

    /// <summary>Air rushing by.</summary>
    public static Wave Whoosh(double seconds, Sweep hertz) => Noise(seconds, hertz, 1.5).Fade(seconds * .4, seconds * .6);

    /// <summary>Knocks that ring at a pitch, their strengths taken from the pattern in turn: pistons, cogs, planks.</summary>
    public static Wave Ticks(double seconds, Sweep perSecond, Sweep pitch, double ring, params double[] pattern)
    {
        var samples = new float[Wave.Count(seconds)];
        var (count, phase) = (0, .5);
        for (var i = 0; i < samples.Length; i++)
        {
            phase += perSecond.At((double)i / samples.Length) / Wave.Rate;
            if (phase >= count + 1)
                samples[i] = (float)pattern[count++ % pattern.Length];
        }

        return new Wave(samples).Band(pitch, ring).LowPass(pitch * 2).Levelled();
    }

    /// <summary>Bubbles, each a tiny rising note between <paramref name="lowest"/> and three times as high.</summary>
    public static Wave Bubbles(double seconds, int count, double lowest) =>
        Scatter(seconds, count, chance => Ping(.09, Sweep.Through(1, 1.5, 2.2) * (lowest * (1 + 2 * chance))));

    /// <summary>Tiny bells on a five-note scale, so that no two clash.</summary>
    public static Wave Twinkles(double seconds, int count)
    {
        double[] scale = [1568, 1760, 2093, 2349, 2637, 3136];
        return Scatter(seconds, count, chance => Ping(.5, scale[(int)(chance * scale.Length)]));
    }

    /// <summary>Many small sounds strewn over a time. Each is made from a chance between 0 and 1, the same at every run.</summary>
    public static Wave Scatter(double seconds, int count, Func<double, Wave> grain)
    {
        var random = new Random(count);

        // Dealt like cards, so that even a handful of grains all differ.
        var chances = Enumerable.Range(0, count).Select(index => (index + .5) / count).ToArray();
        random.Shuffle(chances);
        return Wave.Mix(chances.Select((chance, index) =>
            new Layer(grain(chance), seconds * (index + random.NextDouble() * .9) / count, .5 + random.NextDouble() / 2)));
    }

    /// <summary>A phrase in <see cref="Notation"/>, one word every <paramref name="step"/> seconds.</summary>
    public static Wave Play(Instrument instrument, double step, string notes) =>
        Wave.Mix(Perform(instrument, Notation.Read(notes), at => at * step));

    internal static IEnumerable<Layer> Perform(Instrument instrument, IEnumerable<Note> notes, Func<int, double> timeOfStep)
    {
        // A tune uses the same few notes over and over, so each is made once.
        var made = new Dictionary<(int Key, int Length), Wave>();
        return notes.Select(note =>
        {
            var start = timeOfStep(note.Step);
            var seconds = timeOfStep(note.Step + note.Steps) - start;
            var sameness = (note.Key, (int)Math.Round(seconds * 100));
            if (!made.TryGetValue(sameness, out var wave))
                made[sameness] = wave = instrument(note.Hertz, seconds);
            return new Layer(wave, start, note.Strength);
        });
    }
}
