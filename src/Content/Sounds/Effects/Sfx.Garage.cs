/*
 * Mixes the garage's sounds from tones, noise, metal and short tunes played on instruments. Gears
 * leaves its ends unshaped, so GearsRide adds the fades.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip PickUp = Clip(.2, () => Tone(.16, [380, 520, 900], Timbre.Round).Fade(.01, .09), Loudness.Soft);

    /// <summary>
    /// The leading dot is a rest of .06, so the tune starts just after the slap.
    /// </summary>
    public static readonly SoundClip StickerSlap =
        Clip(.6, () => Puff(.1, 1500, .7) * .7 + Ping(.18, [360, 170]) + Play(MusicBox, .06, ". G6 C7") * .35);

    /// <summary>
    /// Ticks and buzz stop together at .42, and the closing clang follows at .44.
    /// </summary>
    public static readonly SoundClip WheelRatchet = Clip(.9, () =>
        Ticks(.42, [22, 38], [1300, 2000], ring: 35, 1, .7) * .4 + Tone(.42, [240, 420], Timbre.Buzzy).LowPass(1400).Fade() * .2
        + Metal(784, .45).At(.44) * .6);

    /// <summary>
    /// Three rests of .07 hold the bell back to .21, after the second clang at .11.
    /// </summary>
    public static readonly SoundClip UpgradeClank =
        Clip(1, () => Drums.Kick() + Metal(330, .25) * .7 + Metal(494, .4).At(.11) * .6 + Play(Bell, .07, ". . . G5 C6") * .4);

    public static readonly SoundClip BalloonSqueak =
        Clip(.4, () => Tone(.35, [620, 980, 820, 1250], Timbre.Hollow, .03, 38).Throb(55, .35).Fade(.03, .1), Loudness.Soft);

    /// <summary>A part let go beside the car slides away.</summary>
    public static readonly SoundClip Miss = Clip(.5, () => Tone(.45, [760, 620, 330], Timbre.Round, .015).Fade(.02, .25), Loudness.Soft);

    public static readonly SoundClip GearsRide = Clip(1, () => Gears(1).Fade(.1, .3), Loudness.Soft);

    static Wave Gears(double seconds) =>
        Ticks(seconds, 12, 820, ring: 22, 1, .5, .7) * .4 + Tone(seconds, 147, Timbre.Brassy).Throb(6, .4) * .3;
}
