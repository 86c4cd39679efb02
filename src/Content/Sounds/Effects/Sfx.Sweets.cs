/*
 * Makes a squeak and three popcorn pops, the pops sharing one recipe at different pitches.
 */
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip Squeak = Clip(.3, () => Tone(.24, [620, 1050, 780], Timbre.Round).Fade(.02, .1), Loudness.Soft);

    public static readonly SoundClip[] Popcorn = [Kernel(420), Kernel(530), Kernel(660)];

    /// <summary>
    /// The pitch goes into the name, giving Popcorn420, Popcorn530 and Popcorn660.
    /// </summary>
    static SoundClip Kernel(double hertz) =>
        Clip(.14, () => Ping(.1, [hertz, hertz * 1.8]) + Puff(.04, 1800) * .5, Loudness.Soft, $"{nameof(Popcorn)}{hertz}");
}
