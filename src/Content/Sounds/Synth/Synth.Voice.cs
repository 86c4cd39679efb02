namespace Vroomery.Content;

public static partial class Synth
{
    /// <summary>
    /// A small voice gliding through vowels, such as "uau" for a wow. The letters are a, e, i, o, u and m for closed lips.
    /// </summary>
    public static Wave Sing(double seconds, Sweep pitch, string vowels, double wobble = .012, double wobbleRate = 7)
    {
        var throat = Tone(seconds, pitch, Timbre.Buzzy, wobble, wobbleRate) + Noise(seconds, 2000, .5) * .04;
        return (Mouth(throat, vowels) + throat.LowPass(pitch) * .3).Levelled().Fade(Math.Min(.025, seconds / 4), seconds * .35);
    }

    /// <summary>Breath through the same mouth, for an h, a gasp or a cough.</summary>
    public static Wave Whisper(double seconds, string vowels) =>
        Mouth(Noise(seconds, 1400, .4), vowels).Levelled(.1).Fade(seconds * .3, seconds * .5);

    /// <summary>One breathy syllable on each of the pitches: "ha-ha-ha", "hee-hee", "ho-ho".</summary>
    public static Wave Chuckle(double step, string vowels, params double[] pitches) => Wave.Mix(pitches.Select((pitch, index) =>
        (Whisper(step * .4, vowels) + Sing(step * .7, [pitch, pitch * 1.06, pitch * .88], vowels).At(step * .2)).At(index * step)));

    static Wave Mouth(Wave source, string vowels)
    {
        var shapes = vowels.Select(Resonances).ToArray();
        return source.Band([.. shapes.Select(shape => shape.Jaw)], 3.5)
            + source.Band([.. shapes.Select(shape => shape.Tongue)], 6) * -.9
            + source.Band(3500, 7) * .15;
    }

    // Those of a child, whose mouth is small.
    static (double Jaw, double Tongue) Resonances(char vowel) => vowel switch
    {
        'a' => (1020, 1600),
        'e' => (680, 2400),
        'i' => (420, 3050),
        'o' => (640, 1050),
        'u' => (430, 880),
        'm' => (280, 400),
        _ => throw new FormatException($"'{vowel}' is not a vowel."),
    };
}
