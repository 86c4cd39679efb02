/*
 * Makes notes in two ways. Struck and plucked instruments stack dying pings through Ring and,
 * except for Metal, ignore the held length; the others shape steady tones to it, some running a
 * little over so that they fade into the next note. Synth.Perform reuses a wave for equal keys and
 * lengths, so a note should depend on its arguments alone.
 */
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>Makes one note, held for so many seconds. Struck instruments ring as long as they like.</summary>
public delegate Wave Instrument(double hertz, double seconds);

public static class Instruments
{
    const double HighestOvertone = 10000;

    public static Wave Marimba(double hertz, double seconds) => Ring(hertz, .7, (1, 1, 1), (2, .1, .5), (4, .3, .2), (9.2, .07, .06));

    public static Wave Bell(double hertz, double seconds) => Ring(hertz, 1.4, (1, .8, 1), (2, .25, .6), (3, .1, .4), (5.4, .07, .15));

    public static Wave MusicBox(double hertz, double seconds) => Ring(hertz, 1, (1, .9, 1), (3, .12, .35), (6.27, .1, .1));

    /// <summary>
    /// The overtones at 2 and 2.012 beat against each other, about 5 times a second at 440 hertz.
    /// </summary>
    public static Wave SteelDrum(double hertz, double seconds) =>
        Ring(hertz, .8, (1, .7, 1), (2, .45, .8), (2.012, .15, .8), (3, .2, .4), (4.02, .08, .3)).Fade(.008);

    /// <summary>Clanking metal, whose overtones belong to no scale.</summary>
    public static Wave Metal(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, .7, 1), (1.51, .4, .8), (2.32, .35, .6), (3.47, .2, .4), (5.1, .1, .25));

    /// <summary>A gut string, bright at first and soon mellow.</summary>
    public static Wave Pluck(double hertz, double seconds) =>
        Ring(hertz, .7, (1, .7, 1), (2, .4, .7), (3, .25, .45), (4, .12, .3), (5, .08, .2), (6, .04, .15));

    /// <summary>A tight, twangy string.</summary>
    public static Wave Twang(double hertz, double seconds) =>
        Ring(hertz, .8, (1, .55, 1), (2, .3, .7), (3, .35, .6), (4, .2, .4), (5, .16, .3), (7, .1, .2), (8, .05, .1));

    /// <summary>Rich enough in overtones to be heard on a small loudspeaker.</summary>
    public static Wave SoftBass(double hertz, double seconds) =>
        (Tone(seconds + .06, hertz, Timbre.Round).Shape([.8, .5, .35]) + Tone(seconds + .06, hertz * 2, Timbre.Round).Struck() * .45)
        .Fade(.008, .09);

    public static Wave Flute(double hertz, double seconds) =>
        (Tone(seconds + .04, hertz, Timbre.Round, .004, 5) + Noise(seconds + .04, hertz * 2, 4) * .04)
        .Shape([.55, .5, .42]).Fade(.035, .09);

    public static Wave Clarinet(double hertz, double seconds) =>
        Tone(seconds, hertz, Timbre.Hollow, .002, 5).Shape([.5, .38]).Fade(.025, .07);

    /// <summary>Two reeds a hair apart.</summary>
    public static Wave Accordion(double hertz, double seconds) =>
        (Tone(seconds, hertz * .999, Timbre.Brassy) * .36 + Tone(seconds, hertz * 1.004, Timbre.Hollow) * .16).LowPass(3000).Fade(.03, .06);

    /// <summary>
    /// The filter follows the pitch, so high and low notes are equally bright: at 440 hertz it
    /// closes from 2200 to 1320.
    /// </summary>
    public static Wave Trumpet(double hertz, double seconds) =>
        Tone(seconds, hertz, Timbre.Brassy, .004).LowPass([hertz * 5, hertz * 3]).Shape([.7, .55, .5]).Fade(.02, .05);

    /// <summary>
    /// The sink outlasts the added .3 seconds, so it begins .15 before the held time is up. In
    /// short notes it overlaps the rise, and they stay quieter.
    /// </summary>
    public static Wave Pad(double hertz, double seconds) =>
        (Tone(seconds + .3, hertz * .998, Timbre.Round) * .3 + Tone(seconds + .3, hertz * 1.003, Timbre.Round) * .15).Fade(.25, .45);

    /// <summary>
    /// Life scales an overtone's length, and a ping dies away over its own length, so small lives
    /// vanish first. Marimba's 9.2 lasts .7 * .06 = .042 seconds, and is left out from about 1087
    /// hertz up, where it would reach HighestOvertone.
    /// </summary>
    static Wave Ring(double hertz, double seconds, params (double Ratio, double Strength, double Life)[] overtones) => Wave.Mix(
        from overtone in overtones
        where hertz * overtone.Ratio < HighestOvertone
        select new Layer(Ping(seconds * overtone.Life, hertz * overtone.Ratio), 0.0, overtone.Strength));
}
