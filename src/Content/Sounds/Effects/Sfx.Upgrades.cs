/*
 * Builds the horns, bells and machines that a car can be fitted with. Honk, Squeeze and Toot each
 * make one blast of a given length, and the fields place blasts with At to form a signal. Fades
 * are part of the blast, so each one starts and stops cleanly before the next.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip Horn = Clip(.55, () => Honk(.14, 392) + Honk(.28, 392).At(.2));
    public static readonly SoundClip TruckHorn = Clip(1, () => Honk(.25, 196) + Honk(.6, 196).At(.33));
    /// <summary>
    /// Honk gives 131 and 163.75, and the added 196 completes a major chord. The fade and echo wrap
    /// the bracket, so all three swell and die together.
    /// </summary>
    public static readonly SoundClip ShipHorn = Clip(2, () => (Honk(1.5, 131) + Tone(1.5, 196, Timbre.Brassy) * .6).Fade(.12, .4).Echo(.2));
    public static readonly SoundClip ClownHorn = Clip(.55, () => Squeeze(.18, 440) + Squeeze(.24, 349).At(.23));
    public static readonly SoundClip TuneHorn = Clip(1.2, () => Play(Trumpet, .12, "C5 E5 G5 . E5 A5 G5 - -"));
    public static readonly SoundClip Siren = Clip(2, () => Play(Clarinet, .32, "A5 F5 A5 F5 A5 F5").Fade(.1, .5), Loudness.Soft);
    public static readonly SoundClip SteamWhistle = Clip(1.4, () => Toot(.28) + Toot(.8).At(.4), Loudness.Soft);

    /// <summary>
    /// Two strikes of three, at 0, .05, .1 and again from .28. The pings at 2093 and 2131 lie 38
    /// apart, which makes the bell shimmer.
    /// </summary>
    public static readonly SoundClip BicycleBell =
        Clip(1, () => (Ping(.8, 2093) + Ping(.6, 2131) * .5 + Ping(.3, 5200) * .2).Repeat(3, .05).Repeat(2, .28), Loudness.Soft);

    public static readonly SoundClip HandBell = Clip(1.6, () => (Bell(784, 1) + Metal(1568, .4) * .2).Repeat(2, .3, .8));

    public static readonly SoundClip Rocket = Clip(1.6, () =>
        Drums.Tom() * .6 + (Noise(1.6, [250, 700, 900], .7) + Tone(1.6, [110, 260, 330], Timbre.Brassy) * .25).Fade(.06, 1));

    public static readonly SoundClip Parachute =
        Clip(.9, () => Whoosh(.3, [500, 1800]) * .6 + (Ping(.25, [130, 210, 170]) + Puff(.6, [600, 300]).Throb(13, .6)).At(.24));

    public static readonly SoundClip MixerLoop =
        Drone(2, seconds => Gears(seconds) * .6 + Noise(seconds, 520, 2).Throb(1.5, .8) + Bubbles(seconds, 7, 150) * .5);

    /// <summary>Two reeds a major third apart, as in a real car horn.</summary>
    static Wave Honk(double seconds, double hertz) =>
        (Tone(seconds, hertz, Timbre.Brassy) + Tone(seconds, hertz * 1.25, Timbre.Brassy)).LowPass(hertz * 5).Fade(.012, seconds / 4);

    /// <summary>
    /// Sweep.Through is needed because a bare list cannot be multiplied: 440 bends through 374,
    /// 440, 448.8 and 418.
    /// </summary>
    static Wave Squeeze(double seconds, double hertz) =>
        Tone(seconds, Sweep.Through(.85, 1, 1.02, .95) * hertz, Timbre.Buzzy).Band(1200, 1.5).Fade();

    /// <summary>
    /// The chord is a single step, so the step length is the length of the whole toot.
    /// </summary>
    static Wave Toot(double seconds) => Play(Flute, seconds, "D5+F#5+B5") + Noise(seconds, 2200).Fade() * .25;
}
