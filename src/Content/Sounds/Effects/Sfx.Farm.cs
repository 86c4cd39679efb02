/*
 * Mixes the farm's sounds from sung notes, noise and struck metal, borrowing Flutter from the
 * creatures' part of the class.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    /// <summary>
    /// Three clucks end by .32, the long call runs from .42 to .72, and quiet wings last beneath
    /// both.
    /// </summary>
    public static readonly SoundClip Hen = Clip(.9, () =>
        Sing(.08, [480, 560, 450], "oa").Repeat(3, .12) + Sing(.3, [520, 820, 700], "oaa").Throb(45, .4).At(.42) + Flutter(.8, 900) * .25,
        Loudness.Soft);

    public static readonly SoundClip Pig =
        Clip(.8, () => Sing(.22, [190, 260, 330], "oim").Throb(48, .8).LowPass(1800).Repeat(2, .45));

    /// <summary>
    /// The brackets make bark and puff repeat as one, the second time at .24.
    /// </summary>
    public static readonly SoundClip Dog =
        Clip(.55, () => (Sing(.15, [260, 430, 240], "uau") + Puff(.08, 900) * .2).Repeat(2, .24), Loudness.Soft);

    public static readonly SoundClip Horse =
        Clip(1.1, () => Sing(1.05, [520, 880, 780, 600, 430, 330], "iieea", .09, 12).Throb(12, .55), Loudness.Soft);

    public static readonly SoundClip Churn =
        Clip(.7, () => Metal(410, .5) + Metal(530, .4).At(.14) * .5 + Puff(.04, 1500) * .4, Loudness.Soft);

    public static readonly SoundClip Sprinkler =
        Clip(.6, () => Noise(.58, [3200, 4200], .8).Throb(12, .8).Fade(.03, .2), Loudness.Background);
}
