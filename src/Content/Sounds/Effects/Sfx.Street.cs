/*
 * Mixes the gate, the passing cars and the fanfare for a chosen car, using At to place each later
 * event against the first.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    /// <summary>
    /// The latch falls at .82, while the creak, .85 long, is fading out.
    /// </summary>
    public static readonly SoundClip Gate = Clip(1.1, () =>
        Ticks(.85, [16, 28, 30, 22], [450, 700], ring: 14, 1, .6, .8).Fade(.05, .1) * .5 + Whoosh(.9, [250, 500]) * .5
        + (Metal(392, .25) * .5 + Drums.Kick()).At(.82), Loudness.Soft);

    public static readonly SoundClip CarsRollBy = Clip(.8, () =>
        Tone(.8, [95, 130, 125, 85], Timbre.Buzzy).LowPass(600).Throb(24, .5).Fade(.3, .45)
        + Whoosh(.8, [400, 800, 350]) * .5, Loudness.Soft);

    public static readonly SoundClip CarChosen =
        Clip(1.3, () => (Honk(.1, 523) * .4).Repeat(2, .15) + Play(Bell, .07, "E5 G5 C6 E6").At(.32) * .6);
}
