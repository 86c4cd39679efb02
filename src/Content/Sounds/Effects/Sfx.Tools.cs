/*
 * Builds the sounds of the painting tools: seamless loops for strokes and short clips for single
 * actions. Drone hands its lambda the length to fill, while Loop takes a phrase that must match
 * the stated length. The loops take their level from ToolLoudness, so they can be turned down
 * together.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip PencilLoop =
        Drone(2, seconds => (Noise(seconds, 2600, 1.5) + Noise(seconds, 900, 3) * .4).Throb(6, .8), ToolLoudness * .8);

    public static readonly SoundClip BrushLoop =
        Drone(2, seconds => (Noise(seconds, 1300) + Noise(seconds, 450) * .5).Throb(2.5, .65), ToolLoudness);

    public static readonly SoundClip SprayLoop = Drone(2, seconds => Noise(seconds, 4200, 1.2).Throb(1, .15), ToolLoudness * .6);
    public static readonly SoundClip GlitterLoop = Loop(3, () => Twinkles(3, 30).Echo(), ToolLoudness);

    /// <summary>
    /// Sixteen notes of .15 fill 2.4 exactly; adding or dropping one means changing the length too.
    /// </summary>
    public static readonly SoundClip RainbowLoop =
        Loop(2.4, () => Play(Pluck, .15, "C5 D5 E5 G5 A5 C6 D6 E6 G6 E6 D6 C6 A5 G5 E5 D5").Echo(), ToolLoudness);

    /// <summary>
    /// Eight notes of .2 make the 1.6 of the loop.
    /// </summary>
    public static readonly SoundClip StampLoop = Loop(1.6, () => Play(Marimba, .2, "C5 G5 E5 A5 D5 G5 E5 C6"), ToolLoudness);

    public static readonly SoundClip SpongeLoop =
        Drone(2, seconds => Noise(seconds, 1500).Throb(3, .8) * .4 + Bubbles(seconds, 22, 420), ToolLoudness);

    public static readonly SoundClip ColourPick =
        Clip(.4, () => Ping(.1, [400, 800, 1000]) + Marimba(1047, .3).At(.06) * .5, Loudness.Soft);

    public static readonly SoundClip FoamBurst = Clip(.55, () => Bubbles(.4, 11, 520) + Puff(.4, 3500) * .25, Loudness.Soft);

    /// <summary>A tool sounds for as long as a finger moves, so it stays well in the background.</summary>
    const double ToolLoudness = Loudness.Background * .8;
}
