/*
 * Mixes the feedback sounds of the interface, from clicks and pops to the cheer of a crowd. Most
 * are short and soft, built from a rising Ping or a few instrument notes. Yay supplies the single
 * voice that ChildrenCheer scatters into a crowd.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>The sound effects, one file to an area. Names that end in Loop repeat without a seam.</summary>
public static partial class Sfx
{
    public static readonly SoundClip Click = Clip(.14, () => Ping(.13, [620, 830, 880]) + Ping(.04, 1760) * .25, Loudness.Soft);
    public static readonly SoundClip Pop = Clip(.16, () => Ping(.15, [280, 900, 1200]) + Puff(.02, 1500) * .3);

    public static readonly SoundClip Arrow =
        Clip(.3, () => Ping(.12, 659) + Ping(.2, 880).At(.06) + Whoosh(.2, [900, 2200]) * .2, Loudness.Soft);

    public static readonly SoundClip PopupWhoosh =
        Clip(.4, () => Whoosh(.35, [450, 1000, 2400]) + Tone(.3, [330, 440, 880]).Fade(.15, .12) * .3, Loudness.Soft);

    /// <summary>
    /// The three leading dots hold the bells back for .21, so they join the marimba on its last
    /// chord.
    /// </summary>
    public static readonly SoundClip Start = Clip(1.2, () => Play(Marimba, .07, "C5 E5 G5 C6+E5") + Play(Bell, .07, ". . . C6+G6") * .4);
    public static readonly SoundClip Sparkle = Clip(1, () => Play(MusicBox, .045, "G6 C7 E6 A6 D7 G7").Echo(), Loudness.Soft);
    public static readonly SoundClip Right = Clip(1, () => Play(Bell, .1, "G5 C6+E6"));

    /// <summary>A shrug, not a scolding.</summary>
    public static readonly SoundClip Wrong = Clip(.55, () => Play(Clarinet, .16, "E4 C4 -"), Loudness.Soft);

    public static readonly SoundClip Shutter = Clip(.3, () =>
        Puff(.1, 3000) + Ping(.08, 1100) * .6 + Whoosh(.1, 4000).At(.02) * .5 + (Puff(.16, 1900) + Ping(.12, 700) * .7).At(.12));

    /// <summary>
    /// One chance value sets both length and pitch, so voices run from 1.1 seconds at 370 to 1.7 at
    /// 630.
    /// </summary>
    public static readonly SoundClip ChildrenCheer = Clip(2.8, () =>
        Scatter(.7, 16, chance => Yay(1.1 + chance * .6, 370 + chance * 260))
        + Scatter(2.2, 70, chance => Puff(.05, 1100 + chance * 1300, 1.5)).Shape([1, 2, 1.5, .3]).At(.3));

    /// <summary>
    /// The wobble rate follows the pitch: 400 wobbles 5 times a second.
    /// </summary>
    static Wave Yay(double seconds, double hertz) =>
        Sing(seconds, Sweep.Through(.8, 1.1, 1.15, 1.1, 1.05, .85) * hertz, "ieaaeei", wobble: .02, wobbleRate: hertz / 80);
}
