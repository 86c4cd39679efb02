/*
 * Builds the clips for sea creatures and Halloween figures as static fields, each from a length in
 * seconds, a lambda that mixes synthesised waves and, for some, a loudness. Method calls bind
 * tighter than * and +, so a trailing factor scales only its own layer. A sound's offset, repeats
 * and ring must together fit the clip's length.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

// Who lives by the sea, and who comes out at Halloween.
public static partial class Sfx
{
    public static readonly SoundClip ShipBell = Clip(1.5, () => Play(Bell, .22, "A5 A5"), Loudness.Soft);

    public static readonly SoundClip Whale =
        Clip(1.7, () => Sing(1.2, [180, 330, 420, 260], "uoou", .02, 5).Echo() + Whoosh(.9, [900, 3200]) * .5);

    public static readonly SoundClip Dolphin = Clip(.7, () => Chirp([1500, 2500, 2100]).Repeat(5, .1), Loudness.Soft);
    public static readonly SoundClip Seal = Clip(.85, () => Sing(.18, [260, 380, 300], "oau").Throb(50, .4).Repeat(3, .25));

    public static readonly SoundClip Octopus =
        Clip(.9, () => Bubbles(.7, 10, 300) * .6 + Sing(.5, [300, 460, 380], "uou").Throb(16, .7).At(.1));

    /// <summary>
    /// Pairs start .17 apart with .07 inside a pair, so the last knock begins at .41 and its .2
    /// ring ends at .61, inside .7.
    /// </summary>
    public static readonly SoundClip Castanets = Clip(.7, () => (Knock(900) + Knock(1150).At(.07)).Repeat(3, .17), Loudness.Soft);

    public static readonly SoundClip Bones = Clip(1.2, () => Play(Marimba, .09, "A5 C6 E6 C6 A5 C6 E6 A6"), Loudness.Soft);

    public static readonly SoundClip Frog =
        Clip(.9, () => Bubbles(.3, 5, 220) * .5 + Sing(.16, [190, 280], "ei").Throb(42, .8).Repeat(2, .22).At(.3));

    public static readonly SoundClip MonsterLaugh = Clip(1, () => Chuckle(.17, "uo", 210, 250, 220, 190));
    public static readonly SoundClip Miaow = Clip(.8, () => Sing(.7, [560, 820, 760, 520], "mieaou"), Loudness.Soft);

    public static readonly SoundClip SlideWhistle =
        Clip(.8, () => Tone(.7, [1300, 500, 620, 1200], wobble: .02, wobbleRate: 9).Fade(.04, .15), Loudness.Soft);
}
