/*
 * Mixes the sounds of driving: hits, splats, fireworks, weather and roadside things. Most fields
 * layer a pitched Ping with noise, so the impact has both a body and a texture. Knock and Squelch
 * hold the shared recipes for hard and wet hits, so a change to either reaches several clips.
 * Scatter hands its lambda a chance value, which the recipes turn into a different pitch for each
 * grain.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip StarChime = Clip(.7, () => Play(Bell, .06, "G6 C7"), Loudness.Soft);

    /// <summary>
    /// The filter closes from 2200 to 600 while the shape falls to 0, so the spring dulls as it
    /// dies and needs no fade-out of its own.
    /// </summary>
    public static readonly SoundClip Boing =
        Clip(.7, () => Tone(.7, [140, 300, 380, 420], Timbre.Brassy, .13, 15).LowPass([2200, 600]).Shape([1, .6, .25, .1, 0]).Fade(.004));

    public static readonly SoundClip SpeedUp =
        Clip(.9, () => Whoosh(.9, [400, 1500, 3200]) + Tone(.75, [220, 480, 1100], Timbre.Round, .02, 22).Fade(.05, .45) * .5);

    public static readonly SoundClip Thud = Clip(.3, () => Ping(.25, [210, 110, 80]) + Puff(.14, 380));
    public static readonly SoundClip Bump = Clip(.2, () => Ping(.16, [240, 150, 130]) + Puff(.06, 500) * .5, Loudness.Soft);

    public static readonly SoundClip Bumps =
        Clip(.7, () => Scatter(.55, 5, chance => Ping(.14, [190 + chance * 90, 120]) + Puff(.05, 500) * .5), Loudness.Soft);

    public static readonly SoundClip Crate =
        Clip(.55, () => Knock(230) + Scatter(.3, 4, chance => Knock(280 + chance * 260)).At(.07) * .55);

    public static readonly SoundClip Hay =
        Clip(.45, () => Ping(.15, [170, 110]) * .6 + Puff(.45, [2400, 1400], .7).Throb(35, .5), Loudness.Soft);

    public static readonly SoundClip Splash =
        Clip(1, () => Ping(.14, [170, 420]) * .7 + Puff(.9, [1100, 2800, 3400], .7).Fade(.025) + Bubbles(.65, 12, 480).At(.15) * .25);

    public static readonly SoundClip Mud = Clip(.6, () => Squelch(.3, [250, 900, 400]) + Bubbles(.4, 5, 140).At(.08) * .7);

    public static readonly SoundClip CakeSplat =
        Clip(.6, () => Ping(.14, [260, 110]) + Squelch(.35, [1900, 700, 450]) + Bubbles(.3, 4, 330).At(.16) * .35);

    public static readonly SoundClip GooStick =
        Clip(.45, () => Squelch(.25, [1100, 350]) + Tone(.4, [380, 200, 150], Timbre.Round, .1, 17).Struck());

    /// <summary>
    /// The tone stretches for .36 and lets go within .03, and the ping starts at .36, so the snap
    /// lands just as the stretch ends.
    /// </summary>
    public static readonly SoundClip GooUnstick =
        Clip(.55, () => Tone(.36, [150, 210, 480], Timbre.Brassy, .06, 24).Fade(.1, .03) * .4 + Ping(.14, [350, 1000, 1300]).At(.36));

    public static readonly SoundClip BalloonBurst =
        Clip(.3, () => Puff(.12, [1900, 900], .6) + Ping(.22, [560, 240]) + Puff(.3, 3000) * .12);

    public static readonly SoundClip FireworkLaunch = Clip(.9, () =>
        Tone(.85, [700, 1400, 1900], wobble: .01, wobbleRate: 25).Fade(.1, .5) * .5 + Whoosh(.8, [900, 3000]), Loudness.Soft);

    /// <summary>
    /// The crackle starts .18 after the boom and its grains lie between 2500 and 5500, well above
    /// the 600 to 200 of the blast, so both stay audible.
    /// </summary>
    public static readonly SoundClip FireworkBang = Clip(1.4, () =>
        Drums.Tom() + Puff(.7, [600, 200]) + Scatter(.9, 36, chance => Puff(.02, 2500 + chance * 3000)).Shape([.6, .1]).At(.18)
        + Twinkles(.7, 6).At(.15) * .15);

    public static readonly SoundClip ShootingStar =
        Clip(1.5, () => Play(MusicBox, .06, "A7 G7 E7 D7 C7 A6 G6 E6").Echo() + Whoosh(1, [5000, 1800]) * .5, Loudness.Soft);

    /// <summary>
    /// Nine ticks a second give 18 in two seconds, or six whole rounds of the three accents. Keep
    /// that whole, or the rhythm limps at the seam.
    /// </summary>
    public static readonly SoundClip BridgeLoop =
        Drone(2, seconds => Ticks(seconds, 9, 210, ring: 9, 1, .6, .8) * .8 + Noise(seconds, 160) * .6);

    public static readonly SoundClip ColumnPass = Clip(.3, () => Whoosh(.28, [900, 600, 280]), Loudness.Soft);

    public static readonly SoundClip FlagFlap =
        Clip(.8, () => Noise(.8, [700, 1100, 600], .7).Throb([9, 14, 8]).Throb([9, 14, 8], .7).Fade(.1, .35), Loudness.Background);

    public static readonly SoundClip SignCreak =
        Clip(.55, () => Ticks(.5, [60, 130, 85], [800, 1150, 900], ring: 12, 1, .8).Fade(.06, .15), Loudness.Background);

    public static readonly SoundClip Dandelion =
        Clip(1.2, () => Whoosh(.7, [1500, 3000]) + Twinkles(.6, 5).At(.15) * .5, Loudness.Background);

    public static readonly SoundClip LanternGong = Clip(2.2, () => Metal(294, 2.2).Throb(4, .25).Fade(.008) + Bell(588, 1) * .4);

    public static readonly SoundClip GiftPop =
        Clip(1.1, () => Ping(.12, [250, 800, 1100]) + Puff(.08, 1800) * .5 + Play(Bell, .06, ". E6 A6 C#7") * .35);

    public static readonly SoundClip SnowPuff =
        Clip(.4, () => Puff(.38, [1500, 600]).Throb(45, .4).Fade(.015) + Ping(.12, [180, 120]) * .5, Loudness.Soft);

    public static readonly SoundClip SleighBells = Clip(1.5, () => Drums.Jingle().Repeat(8, .16).Shape([.6, 1, 1, .6]), Loudness.Soft);

    public static readonly SoundClip IceCrack = Clip(.8, () =>
        Scatter(.3, 9, chance => Puff(.03, 1500 + chance * 2500, 2)) + Ping(.3, [1500, 500, 300]) * .35
        + Scatter(.35, 5, chance => Metal(1900 + chance * 1200, .2)).At(.2) * .25);

    /// <summary>
    /// Three layers that shrink in length as they rise in pitch: 230 gives pings at 230 and 598 and
    /// a puff at 920. The lowest rings longest and sets the pitch heard.
    /// </summary>
    static Wave Knock(double hertz) => Ping(.2, hertz) + Ping(.07, hertz * 2.6) * .5 + Puff(.03, hertz * 4) * .5;

    /// <summary>
    /// Takes a Sweep so that callers can pass a list of pitches. The shape ends at 0, and the final
    /// 1.5 scales the whole filtered noise.
    /// </summary>
    static Wave Squelch(double seconds, Sweep hertz) => Noise(seconds, hertz, 3).Throb(38, .7).Shape([1, .8, 0]).Fade(.006) * 1.5;
}
