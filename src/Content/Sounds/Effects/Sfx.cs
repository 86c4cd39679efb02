/*
 * Holds the sound effects as static fields, each pairing a length in seconds with a lambda that
 * mixes waves from Synth and Instruments. Clip makes one-shot sounds, while Loop and Drone make
 * repeating ones; Drone hands its lambda the length to fill. Inside a recipe, + layers waves, *
 * scales one, At delays it and Repeat strikes it again. Private helpers such as Chirp, Knock, Honk
 * and Gears hold recipes used by several sounds, so a change to one is heard in all its users. No
 * clip reads another clip, so the order of the fields is free.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>The sound effects, grouped by where they are heard. Names that end in Loop repeat without a seam.</summary>
public static class Sfx
{
    // Creatures

    public static readonly SoundClip Pigeon =
        Clip(.9, () => Sing(.22, [330, 400], "u") + Sing(.55, [400, 430, 340, 310], "uou").Throb([30, 18], .6).At(.27), Loudness.Soft);

    public static readonly SoundClip WingFlutter = Clip(.8, () => Flutter(.8, 800), Loudness.Soft);

    /// <summary>
    /// The short cries start at .46, .65 and .84, after the long one has ended at .38, and the last
    /// stops at .99.
    /// </summary>
    public static readonly SoundClip Gull = Clip(1.1, () =>
        Sing(.38, [950, 1400, 1250, 950], "iea") + Sing(.15, [1050, 1300, 950], "ea").Repeat(3, .19, .8).At(.46), Loudness.Soft);

    /// <summary>
    /// The pitch wobble and the throb both run at 9 a second, so pitch and volume shake together as
    /// one bleat.
    /// </summary>
    public static readonly SoundClip Sheep = Clip(.95, () => Sing(.9, [300, 370, 360, 350, 320], "meeaaee", .04, 9).Throb(9, .6));
    public static readonly SoundClip Cow = Clip(1.4, () => Sing(1.35, [125, 150, 180, 178, 165, 125], "mmuooouu", .008).LowPass(1300));

    /// <summary>
    /// The factor .6 applies to the squeaks alone; the opening ping keeps its full level.
    /// </summary>
    public static readonly SoundClip Mole =
        Clip(.6, () => Ping(.12, [200, 600]) + Sing(.11, [800, 1050], "ui").Repeat(2, .16).At(.18) * .6);

    /// <summary>
    /// Three calls .21 apart, each .17 long, leave a short gap between them and end at .59.
    /// </summary>
    public static readonly SoundClip Penguin = Clip(.7, () => Sing(.17, [430, 560, 470], "uae").Throb(60, .6).Repeat(3, .21, .9));

    /// <summary>
    /// The curve is scaled by a chance pitch, so a squeak goes 2400, 3120, 2640 at chance 0 and
    /// 3300, 4290, 3630 at chance 1.
    /// </summary>
    public static readonly SoundClip Bats = Clip(1, () =>
        Flutter(1, 1200) + Scatter(.8, 6, chance => Chirp(Sweep.Through(1, 1.3, 1.1) * (2400 + chance * 900))) * .4, Loudness.Soft);

    /// <summary>More "yoo-hoo" than "boo".</summary>
    public static readonly SoundClip Ghost =
        Clip(1.5, () => Sing(1.15, [330, 520, 440, 590, 400], "uuouu", .035, 5).Echo(.14), Loudness.Soft);

    /// <summary>
    /// Three syllables of .36 take 1.08 seconds and leave the rest of the clip for the echo.
    /// </summary>
    public static readonly SoundClip HoHo = Clip(1.3, () => Chuckle(.36, "oou", 175, 165, 140).LowPass(1500).Echo());
    public static readonly SoundClip ElfGiggle = Clip(.75, () => Chuckle(.095, "i", 900, 1000, 950, 880, 940, 820, 760), Loudness.Soft);
    public static readonly SoundClip ChildGiggle = Clip(.9, () => Chuckle(.15, "a", 520, 560, 500, 460, 420));

    /// <summary>
    /// The fades take .055 of the .08 seconds, so only a brief middle is at full level and quick
    /// repeats stay separate.
    /// </summary>
    static Wave Chirp(Sweep pitch) => Tone(.08, pitch).Fade(.015, .04);

    /// <summary>
    /// Throbbing twice at the same rates deepens the dips between wingbeats. The fade-out is a
    /// share of the length, .48 seconds for a flutter of .8.
    /// </summary>
    static Wave Flutter(double seconds, double hertz) => Noise(seconds, hertz).Throb([15, 11]).Throb([15, 11]).Fade(.05, seconds * .6);

    // Farm

    public static readonly SoundClip Hen = Clip(.9, () =>
        Sing(.08, [480, 560, 450], "oa").Repeat(3, .12) + Sing(.3, [520, 820, 700], "oaa").Throb(45, .4).At(.42) + Flutter(.8, 900) * .25,
        Loudness.Soft);

    /// <summary>
    /// The throb at 48 a second is fast enough to roughen the voice into a grunt instead of pulsing
    /// it.
    /// </summary>
    public static readonly SoundClip Pig =
        Clip(.8, () => Sing(.22, [190, 260, 330], "oim").Throb(48, .8).LowPass(1800).Repeat(2, .45));

    /// <summary>
    /// The puff sits inside the bracket, so each of the two barks gets its own breath.
    /// </summary>
    public static readonly SoundClip Dog =
        Clip(.55, () => (Sing(.15, [260, 430, 240], "uau") + Puff(.08, 900) * .2).Repeat(2, .24), Loudness.Soft);

    /// <summary>
    /// Wobble and throb share the rate of 12, so the neigh shakes in pitch and volume at once.
    /// </summary>
    public static readonly SoundClip Horse =
        Clip(1.1, () => Sing(1.05, [520, 880, 780, 600, 430, 330], "iieea", .09, 12).Throb(12, .55), Loudness.Soft);

    public static readonly SoundClip Churn =
        Clip(.7, () => Metal(410, .5) + Metal(530, .4).At(.14) * .5 + Puff(.04, 1500) * .4, Loudness.Soft);

    public static readonly SoundClip Sprinkler =
        Clip(.6, () => Noise(.58, [3200, 4200], .8).Throb(12, .8).Fade(.03, .2), Loudness.Background);

    // Garage

    public static readonly SoundClip PickUp = Clip(.2, () => Tone(.16, [380, 520, 900], Timbre.Round).Fade(.01, .09), Loudness.Soft);

    public static readonly SoundClip StickerSlap =
        Clip(.6, () => Puff(.1, 1500, .7) * .7 + Ping(.18, [360, 170]) + Play(MusicBox, .06, ". G6 C7") * .35);

    /// <summary>
    /// The ratchet speeds up from 22 to 38 ticks a second and stops at .42; the clank follows at
    /// .44 and ends at .89, just inside the clip.
    /// </summary>
    public static readonly SoundClip WheelRatchet = Clip(.9, () =>
        Ticks(.42, [22, 38], [1300, 2000], ring: 35, 1, .7) * .4 + Tone(.42, [240, 420], Timbre.Buzzy).LowPass(1400).Fade() * .2
        + Metal(784, .45).At(.44) * .6);

    /// <summary>
    /// The three dots delay the bells by .21, so they answer the second clank, which falls at .11.
    /// </summary>
    public static readonly SoundClip UpgradeClank =
        Clip(1, () => Drums.Kick() + Metal(330, .25) * .7 + Metal(494, .4).At(.11) * .6 + Play(Bell, .07, ". . . G5 C6") * .4);

    public static readonly SoundClip BalloonSqueak =
        Clip(.4, () => Tone(.35, [620, 980, 820, 1250], Timbre.Hollow, .03, 38).Throb(55, .35).Fade(.03, .1), Loudness.Soft);

    /// <summary>A part let go beside the car slides away.</summary>
    public static readonly SoundClip Miss = Clip(.5, () => Tone(.45, [760, 620, 330], Timbre.Round, .015).Fade(.02, .25), Loudness.Soft);

    public static readonly SoundClip GearsRide = Clip(1, () => Gears(1).Fade(.1, .3), Loudness.Soft);

    /// <summary>
    /// Shared by GearsRide and MixerLoop, so it must also suit a loop. In two seconds 12 ticks a
    /// second make 24, eight whole rounds of the three accents, and the throb makes 12 whole
    /// pulses.
    /// </summary>
    static Wave Gears(double seconds) =>
        Ticks(seconds, 12, 820, ring: 22, 1, .5, .7) * .4 + Tone(seconds, 147, Timbre.Brassy).Throb(6, .4) * .3;

    // Neighbours: who lives by the sea, and who comes out at Halloween.

    public static readonly SoundClip ShipBell = Clip(1.5, () => Play(Bell, .22, "A5 A5"), Loudness.Soft);

    public static readonly SoundClip Whale =
        Clip(1.7, () => Sing(1.2, [180, 330, 420, 260], "uoou", .02, 5).Echo() + Whoosh(.9, [900, 3200]) * .5);

    /// <summary>
    /// Five chirps start .1 apart and last .08, so they stay distinct; the last ends at .48.
    /// </summary>
    public static readonly SoundClip Dolphin = Clip(.7, () => Chirp([1500, 2500, 2100]).Repeat(5, .1), Loudness.Soft);
    public static readonly SoundClip Seal = Clip(.85, () => Sing(.18, [260, 380, 300], "oau").Throb(50, .4).Repeat(3, .25));

    public static readonly SoundClip Octopus =
        Clip(.9, () => Bubbles(.7, 10, 300) * .6 + Sing(.5, [300, 460, 380], "uou").Throb(16, .7).At(.1));

    /// <summary>
    /// Each click is a low and a high knock .07 apart. Repeating the pair every .17 keeps that gap
    /// shorter than the one between pairs, which gives the gallop.
    /// </summary>
    public static readonly SoundClip Castanets = Clip(.7, () => (Knock(900) + Knock(1150).At(.07)).Repeat(3, .17), Loudness.Soft);

    public static readonly SoundClip Bones = Clip(1.2, () => Play(Marimba, .09, "A5 C6 E6 C6 A5 C6 E6 A6"), Loudness.Soft);

    /// <summary>
    /// The bubbles end at .3, exactly where the first of the two croaks begins.
    /// </summary>
    public static readonly SoundClip Frog =
        Clip(.9, () => Bubbles(.3, 5, 220) * .5 + Sing(.16, [190, 280], "ei").Throb(42, .8).Repeat(2, .22).At(.3));

    public static readonly SoundClip MonsterLaugh = Clip(1, () => Chuckle(.17, "uo", 210, 250, 220, 190));
    public static readonly SoundClip Miaow = Clip(.8, () => Sing(.7, [560, 820, 760, 520], "mieaou"), Loudness.Soft);

    /// <summary>
    /// Naming the wobble arguments leaves the timbre at its default.
    /// </summary>
    public static readonly SoundClip SlideWhistle =
        Clip(.8, () => Tone(.7, [1300, 500, 620, 1200], wobble: .02, wobbleRate: 9).Fade(.04, .15), Loudness.Soft);

    // Road

    public static readonly SoundClip StarChime = Clip(.7, () => Play(Bell, .06, "G6 C7"), Loudness.Soft);

    /// <summary>
    /// The wobble of .13 is what makes the spring; the falling shape and closing filter then let it
    /// settle to silence.
    /// </summary>
    public static readonly SoundClip Boing =
        Clip(.7, () => Tone(.7, [140, 300, 380, 420], Timbre.Brassy, .13, 15).LowPass([2200, 600]).Shape([1, .6, .25, .1, 0]).Fade(.004));

    public static readonly SoundClip SpeedUp =
        Clip(.9, () => Whoosh(.9, [400, 1500, 3200]) + Tone(.75, [220, 480, 1100], Timbre.Round, .02, 22).Fade(.05, .45) * .5);

    public static readonly SoundClip Thud = Clip(.3, () => Ping(.25, [210, 110, 80]) + Puff(.14, 380));
    public static readonly SoundClip Bump = Clip(.2, () => Ping(.16, [240, 150, 130]) + Puff(.06, 500) * .5, Loudness.Soft);

    public static readonly SoundClip Bumps =
        Clip(.7, () => Scatter(.55, 5, chance => Ping(.14, [190 + chance * 90, 120]) + Puff(.05, 500) * .5), Loudness.Soft);

    /// <summary>
    /// One solid knock at 230, then four weaker ones from 280 to 540, so the pieces sound smaller
    /// than the crate.
    /// </summary>
    public static readonly SoundClip Crate =
        Clip(.55, () => Knock(230) + Scatter(.3, 4, chance => Knock(280 + chance * 260)).At(.07) * .55);

    public static readonly SoundClip Hay =
        Clip(.45, () => Ping(.15, [170, 110]) * .6 + Puff(.45, [2400, 1400], .7).Throb(35, .5), Loudness.Soft);

    public static readonly SoundClip Splash =
        Clip(1, () => Ping(.14, [170, 420]) * .7 + Puff(.9, [1100, 2800, 3400], .7).Fade(.025) + Bubbles(.65, 12, 480).At(.15) * .25);

    public static readonly SoundClip Mud = Clip(.6, () => Squelch(.3, [250, 900, 400]) + Bubbles(.4, 5, 140).At(.08) * .7);

    public static readonly SoundClip CakeSplat =
        Clip(.6, () => Ping(.14, [260, 110]) + Squelch(.35, [1900, 700, 450]) + Bubbles(.3, 4, 330).At(.16) * .35);

    /// <summary>
    /// Struck goes on the tone alone; the squelch already carries its own decay.
    /// </summary>
    public static readonly SoundClip GooStick =
        Clip(.45, () => Squelch(.25, [1100, 350]) + Tone(.4, [380, 200, 150], Timbre.Round, .1, 17).Struck());

    /// <summary>
    /// The pop is placed at .36, the length of the stretching tone. Change the two together, or the
    /// pop comes early or late.
    /// </summary>
    public static readonly SoundClip GooUnstick =
        Clip(.55, () => Tone(.36, [150, 210, 480], Timbre.Brassy, .06, 24).Fade(.1, .03) * .4 + Ping(.14, [350, 1000, 1300]).At(.36));

    public static readonly SoundClip BalloonBurst =
        Clip(.3, () => Puff(.12, [1900, 900], .6) + Ping(.22, [560, 240]) + Puff(.3, 3000) * .12);

    public static readonly SoundClip FireworkLaunch = Clip(.9, () =>
        Tone(.85, [700, 1400, 1900], wobble: .01, wobbleRate: 25).Fade(.1, .5) * .5 + Whoosh(.8, [900, 3000]), Loudness.Soft);

    /// <summary>
    /// The layers come in turn: boom at 0, twinkles at .15, crackle at .18. The shape thins the
    /// crackle from .6 to .1 so that it trails away.
    /// </summary>
    public static readonly SoundClip FireworkBang = Clip(1.4, () =>
        Drums.Tom() + Puff(.7, [600, 200]) + Scatter(.9, 36, chance => Puff(.02, 2500 + chance * 3000)).Shape([.6, .1]).At(.18)
        + Twinkles(.7, 6).At(.15) * .15);

    public static readonly SoundClip ShootingStar =
        Clip(1.5, () => Play(MusicBox, .06, "A7 G7 E7 D7 C7 A6 G6 E6").Echo() + Whoosh(1, [5000, 1800]) * .5, Loudness.Soft);

    /// <summary>
    /// The lambda must use the length it is given. Eighteen ticks fit in two seconds, six rounds of
    /// the three accents, so the planks keep step across the seam.
    /// </summary>
    public static readonly SoundClip BridgeLoop =
        Drone(2, seconds => Ticks(seconds, 9, 210, ring: 9, 1, .6, .8) * .8 + Noise(seconds, 160) * .6);

    public static readonly SoundClip ColumnPass = Clip(.3, () => Whoosh(.28, [900, 600, 280]), Loudness.Soft);

    /// <summary>
    /// The second throb repeats the rates of the first at depth .7, which sharpens each flap. The
    /// rates rise and fall like a gust.
    /// </summary>
    public static readonly SoundClip FlagFlap =
        Clip(.8, () => Noise(.8, [700, 1100, 600], .7).Throb([9, 14, 8]).Throb([9, 14, 8], .7).Fade(.1, .35), Loudness.Background);

    /// <summary>
    /// At 60 to 130 a second the ticks run together into a creak, and their changing rate bends it.
    /// </summary>
    public static readonly SoundClip SignCreak =
        Clip(.55, () => Ticks(.5, [60, 130, 85], [800, 1150, 900], ring: 12, 1, .8).Fade(.06, .15), Loudness.Background);

    public static readonly SoundClip Dandelion =
        Clip(1.2, () => Whoosh(.7, [1500, 3000]) + Twinkles(.6, 5).At(.15) * .5, Loudness.Background);

    /// <summary>
    /// The bell at 588 is the octave of the gong at 294, so it brightens the strike without adding
    /// a new note. The throb touches only the metal.
    /// </summary>
    public static readonly SoundClip LanternGong = Clip(2.2, () => Metal(294, 2.2).Throb(4, .25).Fade(.008) + Bell(588, 1) * .4);

    public static readonly SoundClip GiftPop =
        Clip(1.1, () => Ping(.12, [250, 800, 1100]) + Puff(.08, 1800) * .5 + Play(Bell, .06, ". E6 A6 C#7") * .35);

    public static readonly SoundClip SnowPuff =
        Clip(.4, () => Puff(.38, [1500, 600]).Throb(45, .4).Fade(.015) + Ping(.12, [180, 120]) * .5, Loudness.Soft);

    /// <summary>
    /// Eight jingles .16 apart start their last at 1.12, and the shape swells and sinks over the
    /// whole run, not over each jingle.
    /// </summary>
    public static readonly SoundClip SleighBells = Clip(1.5, () => Drums.Jingle().Repeat(8, .16).Shape([.6, 1, 1, .6]), Loudness.Soft);

    /// <summary>
    /// Splinters of noise come first, and the thin metal ones wait until .2, so the ring follows
    /// the crack.
    /// </summary>
    public static readonly SoundClip IceCrack = Clip(.8, () =>
        Scatter(.3, 9, chance => Puff(.03, 1500 + chance * 2500, 2)) + Ping(.3, [1500, 500, 300]) * .35
        + Scatter(.35, 5, chance => Metal(1900 + chance * 1200, .2)).At(.2) * .25);

    /// <summary>
    /// The partials at 2.6 and 4 times the pitch are shorter than the base ping, so they give a
    /// hard edge and vanish. Callers vary only the pitch.
    /// </summary>
    static Wave Knock(double hertz) => Ping(.2, hertz) + Ping(.07, hertz * 2.6) * .5 + Puff(.03, hertz * 4) * .5;

    /// <summary>
    /// The throb of 38 a second makes the noise gurgle. The shape reaches 0 at the end, so callers
    /// need no fade, and the last factor lifts the whole result.
    /// </summary>
    static Wave Squelch(double seconds, Sweep hertz) => Noise(seconds, hertz, 3).Throb(38, .7).Shape([1, .8, 0]).Fade(.006) * 1.5;

    // Street

    public static readonly SoundClip Gate = Clip(1.1, () =>
        Ticks(.85, [16, 28, 30, 22], [450, 700], ring: 14, 1, .6, .8).Fade(.05, .1) * .5 + Whoosh(.9, [250, 500]) * .5
        + (Metal(392, .25) * .5 + Drums.Kick()).At(.82), Loudness.Soft);

    /// <summary>
    /// The fades take .75 of the .8 seconds, so the cars approach and leave with almost no steady
    /// middle.
    /// </summary>
    public static readonly SoundClip CarsRollBy = Clip(.8, () =>
        Tone(.8, [95, 130, 125, 85], Timbre.Buzzy).LowPass(600).Throb(24, .5).Fade(.3, .45)
        + Whoosh(.8, [400, 800, 350]) * .5, Loudness.Soft);

    /// <summary>
    /// The honks are turned down before they repeat; they end at .25, clear of the bells that start
    /// at .32.
    /// </summary>
    public static readonly SoundClip CarChosen =
        Clip(1.3, () => (Honk(.1, 523) * .4).Repeat(2, .15) + Play(Bell, .07, "E5 G5 C6 E6").At(.32) * .6);

    // Sweets

    public static readonly SoundClip Squeak = Clip(.3, () => Tone(.24, [620, 1050, 780], Timbre.Round).Fade(.02, .1), Loudness.Soft);

    /// <summary>
    /// Three pitches, so that a run of pops need not repeat one sound.
    /// </summary>
    public static readonly SoundClip[] Popcorn = [Kernel(420), Kernel(530), Kernel(660)];

    /// <summary>
    /// The array holds several clips under one field, so each gets its own name, built from the
    /// pitch: 420 gives Popcorn420.
    /// </summary>
    static SoundClip Kernel(double hertz) =>
        Clip(.14, () => Ping(.1, [hertz, hertz * 1.8]) + Puff(.04, 1800) * .5, Loudness.Soft, $"{nameof(Popcorn)}{hertz}");

    // Tools

    public static readonly SoundClip PencilLoop =
        Drone(2, seconds => (Noise(seconds, 2600, 1.5) + Noise(seconds, 900, 3) * .4).Throb(6, .8), ToolLoudness * .8);

    /// <summary>
    /// The throb of 2.5 a second makes five whole strokes in two seconds. A rate that leaves a part
    /// stroke would jump at the seam.
    /// </summary>
    public static readonly SoundClip BrushLoop =
        Drone(2, seconds => (Noise(seconds, 1300) + Noise(seconds, 450) * .5).Throb(2.5, .65), ToolLoudness);

    /// <summary>
    /// Scaled to .6 of the tool level, so this bright hiss sits below the brush. One slow, shallow
    /// pulse a second keeps it from sounding frozen.
    /// </summary>
    public static readonly SoundClip SprayLoop = Drone(2, seconds => Noise(seconds, 4200, 1.2).Throb(1, .15), ToolLoudness * .6);
    public static readonly SoundClip GlitterLoop = Loop(3, () => Twinkles(3, 30).Echo(), ToolLoudness);

    /// <summary>
    /// The run climbs and comes back down to D5, one step above its first note, so the repeat
    /// carries on smoothly. Its 16 notes of .15 fill the loop of 2.4.
    /// </summary>
    public static readonly SoundClip RainbowLoop =
        Loop(2.4, () => Play(Pluck, .15, "C5 D5 E5 G5 A5 C6 D6 E6 G6 E6 D6 C6 A5 G5 E5 D5").Echo(), ToolLoudness);

    /// <summary>
    /// The length is eight notes times .2; change the tune or the step and the 1.6 must follow.
    /// </summary>
    public static readonly SoundClip StampLoop = Loop(1.6, () => Play(Marimba, .2, "C5 G5 E5 A5 D5 G5 E5 C6"), ToolLoudness);

    /// <summary>
    /// The factor .4 holds back only the rubbing noise, which makes six whole strokes in two
    /// seconds. The bubbles stay at full level.
    /// </summary>
    public static readonly SoundClip SpongeLoop =
        Drone(2, seconds => Noise(seconds, 1500).Throb(3, .8) * .4 + Bubbles(seconds, 22, 420), ToolLoudness);

    public static readonly SoundClip ColourPick =
        Clip(.4, () => Ping(.1, [400, 800, 1000]) + Marimba(1047, .3).At(.06) * .5, Loudness.Soft);

    public static readonly SoundClip FoamBurst = Clip(.55, () => Bubbles(.4, 11, 520) + Puff(.4, 3500) * .25, Loudness.Soft);

    /// <summary>A tool sounds for as long as a finger moves, so it stays well in the background.</summary>
    const double ToolLoudness = Loudness.Background * .8;

    // Ui

    public static readonly SoundClip Click = Clip(.14, () => Ping(.13, [620, 830, 880]) + Ping(.04, 1760) * .25, Loudness.Soft);
    public static readonly SoundClip Pop = Clip(.16, () => Ping(.15, [280, 900, 1200]) + Puff(.02, 1500) * .3);

    public static readonly SoundClip Arrow =
        Clip(.3, () => Ping(.12, 659) + Ping(.2, 880).At(.06) + Whoosh(.2, [900, 2200]) * .2, Loudness.Soft);

    public static readonly SoundClip PopupWhoosh =
        Clip(.4, () => Whoosh(.35, [450, 1000, 2400]) + Tone(.3, [330, 440, 880]).Fade(.15, .12) * .3, Loudness.Soft);

    /// <summary>
    /// Both parts use a step of .07, and the dots keep them aligned, so the bells enter at .21 with
    /// the final chord.
    /// </summary>
    public static readonly SoundClip Start = Clip(1.2, () => Play(Marimba, .07, "C5 E5 G5 C6+E5") + Play(Bell, .07, ". . . C6+G6") * .4);
    public static readonly SoundClip Sparkle = Clip(1, () => Play(MusicBox, .045, "G6 C7 E6 A6 D7 G7").Echo(), Loudness.Soft);
    public static readonly SoundClip Right = Clip(1, () => Play(Bell, .1, "G5 C6+E6"));

    /// <summary>A shrug, not a scolding.</summary>
    public static readonly SoundClip Wrong = Clip(.55, () => Play(Clarinet, .16, "E4 C4 -"), Loudness.Soft);

    /// <summary>
    /// Two clicks: the first group opens at 0, the second closes at .12 with lower pitches and ends
    /// at .28, inside .3.
    /// </summary>
    public static readonly SoundClip Shutter = Clip(.3, () =>
        Puff(.1, 3000) + Ping(.08, 1100) * .6 + Whoosh(.1, 4000).At(.02) * .5 + (Puff(.16, 1900) + Ping(.12, 700) * .7).At(.12));

    /// <summary>
    /// Sixteen voices start the cheer and 70 puffs make the clapping from .3 on. The shape doubles
    /// the claps early on and then lets them thin out.
    /// </summary>
    public static readonly SoundClip ChildrenCheer = Clip(2.8, () =>
        Scatter(.7, 16, chance => Yay(1.1 + chance * .6, 370 + chance * 260))
        + Scatter(2.2, 70, chance => Puff(.05, 1100 + chance * 1300, 1.5)).Shape([1, 2, 1.5, .3]).At(.3));

    /// <summary>
    /// The curve jumps up and falls away around the given pitch: 400 runs 320, 440, 460, 440, 420,
    /// 340. Dividing by 80 makes higher voices quiver faster, 5 times a second here.
    /// </summary>
    static Wave Yay(double seconds, double hertz) =>
        Sing(seconds, Sweep.Through(.8, 1.1, 1.15, 1.1, 1.05, .85) * hertz, "ieaaeei", wobble: .02, wobbleRate: hertz / 80);

    // Upgrades

    public static readonly SoundClip Horn = Clip(.55, () => Honk(.14, 392) + Honk(.28, 392).At(.2));
    /// <summary>
    /// An octave below Horn, with longer blasts; the second starts at .33 and ends at .93.
    /// </summary>
    public static readonly SoundClip TruckHorn = Clip(1, () => Honk(.25, 196) + Honk(.6, 196).At(.33));
    /// <summary>
    /// The extra tone at 196 sits about a fifth above 131, turning Honk's two notes into a full
    /// chord.
    /// </summary>
    public static readonly SoundClip ShipHorn = Clip(2, () => (Honk(1.5, 131) + Tone(1.5, 196, Timbre.Brassy) * .6).Fade(.12, .4).Echo(.2));
    /// <summary>
    /// The second squeeze is lower, 349 after 440, and starts .05 after the first has ended.
    /// </summary>
    public static readonly SoundClip ClownHorn = Clip(.55, () => Squeeze(.18, 440) + Squeeze(.24, 349).At(.23));
    public static readonly SoundClip TuneHorn = Clip(1.2, () => Play(Trumpet, .12, "C5 E5 G5 . E5 A5 G5 - -"));
    public static readonly SoundClip Siren = Clip(2, () => Play(Clarinet, .32, "A5 F5 A5 F5 A5 F5").Fade(.1, .5), Loudness.Soft);
    public static readonly SoundClip SteamWhistle = Clip(1.4, () => Toot(.28) + Toot(.8).At(.4), Loudness.Soft);

    /// <summary>
    /// The inner Repeat makes a trill of three strikes and the outer one plays that trill twice, so
    /// their order matters.
    /// </summary>
    public static readonly SoundClip BicycleBell =
        Clip(1, () => (Ping(.8, 2093) + Ping(.6, 2131) * .5 + Ping(.3, 5200) * .2).Repeat(3, .05).Repeat(2, .28), Loudness.Soft);

    /// <summary>
    /// The metal at 1568 is the octave of the bell and dies sooner, so it colours only the strike.
    /// </summary>
    public static readonly SoundClip HandBell = Clip(1.6, () => (Bell(784, 1) + Metal(1568, .4) * .2).Repeat(2, .3, .8));

    /// <summary>
    /// The drum stays outside the bracket, so the slow fade shapes the burn but leaves the launch
    /// its punch.
    /// </summary>
    public static readonly SoundClip Rocket = Clip(1.6, () =>
        Drums.Tom() * .6 + (Noise(1.6, [250, 700, 900], .7) + Tone(1.6, [110, 260, 330], Timbre.Brassy) * .25).Fade(.06, 1));

    /// <summary>
    /// The canopy opens at .24, just before the falling whoosh ends at .3, and its flapping stops
    /// at .84.
    /// </summary>
    public static readonly SoundClip Parachute =
        Clip(.9, () => Whoosh(.3, [500, 1800]) * .6 + (Ping(.25, [130, 210, 170]) + Puff(.6, [600, 300]).Throb(13, .6)).At(.24));

    /// <summary>
    /// Each part fits two seconds: the gears as a whole number of rounds, the slosh as three throbs
    /// of 1.5 a second.
    /// </summary>
    public static readonly SoundClip MixerLoop =
        Drone(2, seconds => Gears(seconds) * .6 + Noise(seconds, 520, 2).Throb(1.5, .8) + Bubbles(seconds, 7, 150) * .5);

    /// <summary>Two reeds a major third apart, as in a real car horn.</summary>
    static Wave Honk(double seconds, double hertz) =>
        (Tone(seconds, hertz, Timbre.Brassy) + Tone(seconds, hertz * 1.25, Timbre.Brassy)).LowPass(hertz * 5).Fade(.012, seconds / 4);

    /// <summary>
    /// The curve is relative to the pitch and rises into the note before sagging, like a bulb being
    /// pressed and let go. The band around 1200 gives both pitches the same nasal colour.
    /// </summary>
    static Wave Squeeze(double seconds, double hertz) =>
        Tone(seconds, Sweep.Through(.85, 1, 1.02, .95) * hertz, Timbre.Buzzy).Band(1200, 1.5).Fade();

    /// <summary>
    /// The whole chord is one step lasting the full length. Only the breath noise is faded and cut
    /// to a quarter here.
    /// </summary>
    static Wave Toot(double seconds) => Play(Flute, seconds, "D5+F#5+B5") + Noise(seconds, 2200).Fade() * .25;
}
