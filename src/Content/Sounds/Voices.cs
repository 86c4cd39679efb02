/*
 * Synthesises short voice clips, in three takes for each mood. A field gives Takes a length and a
 * recipe; Takes runs the recipe at three pitch keys, and the recipe layers sung syllables,
 * whispers and noise, with At placing each in time. Say applies the key to the pitch and leaves
 * the singing to Sing. Parts should end before the clip's length is over.
 */
using System.Runtime.CompilerServices;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>The raccoon's wordless voice. Each mood has a few takes, so that he does not repeat himself.</summary>
public static class Voices
{
    /// <summary>
    /// The second syllable starts at .24, after a gap of .08 seconds, and ends at .51 of the .6
    /// available.
    /// </summary>
    public static readonly SoundClip[] No =
        Takes(.6, key => Say(key, .16, [520, 540], "ma") + Say(key, .27, [440, 420, 360], "mam").At(.24));

    /// <summary>
    /// Chuckle is given bare pitches, so the key is applied here to each of them.
    /// </summary>
    public static readonly SoundClip[] Laugh =
        Takes(.9, key => Chuckle(.13, "e", 660 * key, 700 * key, 640 * key, 590 * key, 540 * key, 500 * key));

    public static readonly SoundClip[] Joy =
        Takes(.7, key => Say(key, .15, [500, 580], "ii") + Say(key, .42, [700, 860, 820, 700], "iei").At(.19));

    /// <summary>
    /// Three coughs start at 0, .21 and .42 seconds for key 1, with strengths 1, .8 and .64.
    /// Dividing by the key makes the higher voice cough faster.
    /// </summary>
    public static readonly SoundClip[] Cough =
        Takes(.7, key => (Whisper(.16, "ao").Struck() * 12 + Say(key, .1, [400, 300], "eo").Throb(70, .6) * .6).Repeat(3, .21 / key, .8));

    /// <summary>
    /// Two rising breaths end at .56, the burst of noise comes at .68, and the falling cry enters
    /// at .77, before the noise ends at .81.
    /// </summary>
    public static readonly SoundClip[] Sneeze = Takes(1.2, key =>
        Say(key, .2, [440, 520], "a") * .5 + Say(key, .26, [520, 680], "a").At(.3) * .7
        + Noise(.13, 4200, 1.5).Fade(.005, .06).At(.68) + Say(key, .3, [820, 600, 440], "iuu").At(.77));

    public static readonly SoundClip[] Wow = Takes(.8, key => Say(key, .72, [380, 560, 660, 560, 420], "uaaou"));

    /// <summary>Dizzy after a bump, with stars round his head.</summary>
    public static readonly SoundClip[] Stars =
        Takes(1.6, key => Say(key, 1.2, [560, 500, 380], "oioioiou", wobble: .08, wobbleRate: 4) + Twinkles(1.1, 7) * .3);

    public static readonly SoundClip[] LongJoy =
        Takes(1.4, key => Say(key, 1.3, [420, 680, 820, 860, 840, 780, 620], "uieiiiii", wobble: .02));

    /// <summary>
    /// The cry enters at .06 while the gasp still sounds, so that the two join without a gap.
    /// </summary>
    public static readonly SoundClip[] Scare = Takes(.45, key => Whisper(.1, "o") + Say(key, .28, [460, 720, 840], "uou").At(.06));

    public static readonly SoundClip[] Fear =
        Takes(1.1, key => Say(key, 1, [480, 640, 520, 660, 500], "uoauoauo", wobble: .04, wobbleRate: 9));

    /// <summary>
    /// Each note slides up from 94% of its pitch. Nine steps of .15 seconds take 1.35 of the 1.5
    /// available.
    /// </summary>
    public static readonly SoundClip[] Whistle = Takes(1.5, key =>
        Play((hertz, seconds) => Tone(seconds, Sweep.Through(.94, 1, 1, 1, 1) * (hertz * key), wobble: .006).Fade(.03, .06), .15,
            "E6 G6 . E6 A6 - G6 - -"), Loudness.Background);

    /// <summary>
    /// The voice ends at 1.35; two quiet smacks of the lips follow at 1.5 and 1.68.
    /// </summary>
    public static readonly SoundClip[] Yawn = Takes(1.9, key =>
        Whisper(.45, "oa") + Say(key, 1.1, [420, 580, 520, 400, 300], "oaaaoum").At(.25)
        + (Say(key, .1, 350, "mam") * .4).Repeat(2, .18).At(1.5));

    public static readonly SoundClip[] TakeWing = Takes(1, key => Say(key, .9, [360, 430, 600, 900], "uuoai", wobble: .025));
    public static readonly SoundClip[] Jump = Takes(.35, key => Whisper(.06, "o") + Say(key, .2, [450, 620, 720], "oom").At(.04));

    public static readonly SoundClip[] Cheerful = Takes(.9, key =>
        Say(key, .24, [480, 640, 620], "iuu") + Whisper(.1, "u").At(.24) + Say(key, .5, [800, 860, 780, 640], "uou").At(.3));

    public static readonly SoundClip[] Hi = Takes(.65, key => Whisper(.12, "a") + Say(key, .5, [600, 740, 720, 580, 600], "aaeii").At(.07));

    /// <summary>Pleased with himself: "oh yeah".</summary>
    public static readonly SoundClip[] Glasses =
        Takes(.95, key => Say(key, .25, [400, 370], "ou") + Say(key, .6, [380, 540, 470, 350], "ieea").At(.28));

    /// <summary>"Oof!"</summary>
    public static readonly SoundClip[] Ought = Takes(.45, key => Say(key, .24, [620, 520, 370], "aou") + Whisper(.18, "u").At(.19));

    /// <summary>
    /// The key multiplies the whole sweep, so the melody keeps its intervals while length and
    /// wobble stay the same.
    /// </summary>
    static Wave Say(double key, double seconds, Sweep pitch, string vowels, double wobble = .012, double wobbleRate = 7) =>
        Sing(seconds, pitch * key, vowels, wobble, wobbleRate);

    /// <summary>
    /// The compiler fills in the name of the calling field, so renaming a field renames its clips:
    /// No gives No1, No2 and No3.
    /// </summary>
    static SoundClip[] Takes(
        double seconds, Func<double, Wave> recipe, double loudness = Loudness.Effect, [CallerMemberName] string name = "")
    {
        // The first take has the pitch as written; 500 hertz becomes 455 in the second and 550 in
        // the third.
        double[] keys = [1, .91, 1.1];
        return [.. keys.Select((key, take) => Clip(seconds, () => recipe(key), loudness, $"{name}{take + 1}"))];
    }
}
