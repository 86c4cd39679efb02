/*
 * Holds recipes for animal and character sounds, each a clip length, a function that mixes the
 * waves, and often a loudness. Parts are joined with + and placed with At, and should end within
 * the clip's length. The class is spread over several files whose static fields have no set order
 * between them, so a recipe should not read another file's field while it is being initialised.
 */
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    /// <summary>
    /// The second coo starts at .27, just after the first ends at .22, and is over by .82.
    /// </summary>
    public static readonly SoundClip Pigeon =
        Clip(.9, () => Sing(.22, [330, 400], "u") + Sing(.55, [400, 430, 340, 310], "uou").Throb([30, 18], .6).At(.27), Loudness.Soft);

    public static readonly SoundClip WingFlutter = Clip(.8, () => Flutter(.8, 800), Loudness.Soft);

    /// <summary>
    /// The three short cries start at .46, .65 and .84, and the last ends at .99.
    /// </summary>
    public static readonly SoundClip Gull = Clip(1.1, () =>
        Sing(.38, [950, 1400, 1250, 950], "iea") + Sing(.15, [1050, 1300, 950], "ea").Repeat(3, .19, .8).At(.46), Loudness.Soft);

    public static readonly SoundClip Sheep = Clip(.95, () => Sing(.9, [300, 370, 360, 350, 320], "meeaaee", .04, 9).Throb(9, .6));
    public static readonly SoundClip Cow = Clip(1.4, () => Sing(1.35, [125, 150, 180, 178, 165, 125], "mmuooouu", .008).LowPass(1300));

    /// <summary>
    /// The .6 binds to the squeaks alone, so the ping keeps its full strength.
    /// </summary>
    public static readonly SoundClip Mole =
        Clip(.6, () => Ping(.12, [200, 600]) + Sing(.11, [800, 1050], "ui").Repeat(2, .16).At(.18) * .6);

    public static readonly SoundClip Penguin = Clip(.7, () => Sing(.17, [430, 560, 470], "uae").Throb(60, .6).Repeat(3, .21, .9));

    /// <summary>
    /// A chance of 0 gives a chirp from 2400 up to 3120 and down to 2640; a higher chance lifts all
    /// three.
    /// </summary>
    public static readonly SoundClip Bats = Clip(1, () =>
        Flutter(1, 1200) + Scatter(.8, 6, chance => Chirp(Sweep.Through(1, 1.3, 1.1) * (2400 + chance * 900))) * .4, Loudness.Soft);

    /// <summary>More "yoo-hoo" than "boo".</summary>
    public static readonly SoundClip Ghost =
        Clip(1.5, () => Sing(1.15, [330, 520, 440, 590, 400], "uuouu", .035, 5).Echo(.14), Loudness.Soft);

    public static readonly SoundClip HoHo = Clip(1.3, () => Chuckle(.36, "oou", 175, 165, 140).LowPass(1500).Echo());
    public static readonly SoundClip ElfGiggle = Clip(.75, () => Chuckle(.095, "i", 900, 1000, 950, 880, 940, 820, 760), Loudness.Soft);
    public static readonly SoundClip ChildGiggle = Clip(.9, () => Chuckle(.15, "a", 520, 560, 500, 460, 420));

    static Wave Chirp(Sweep pitch) => Tone(.08, pitch).Fade(.015, .04);

    /// <summary>
    /// The same throb is laid on twice to deepen the beats. The closing fade grows with the length:
    /// .48 for a flutter of .8.
    /// </summary>
    static Wave Flutter(double seconds, double hertz) => Noise(seconds, hertz).Throb([15, 11]).Throb([15, 11]).Fade(.05, seconds * .6);
}
