/*
 * Holds two looping tunes built with Song and one fanfare mixed by hand from single waves. The
 * loops are chains that end in ToClip, and they read their chords and melodies from the properties
 * below, eight chords to eight bars of eight steps. The fanfare passes Clip a recipe that adds up
 * its instruments, each with a strength of its own.
 */
using static Vroomery.Content.Drums;
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>The music. Every tune loops, except the fanfare. A section is its chords, one to a bar, and its melody.</summary>
public static partial class Tunes
{
    /// <summary>A sunny marimba skip, answered by a flute.</summary>
    public static readonly SoundClip Menu = new Song(tempo: 116, swing: .15)
        .Section(MenuVerse, Marimba).Section(MenuChorus, Flute).Section(MenuVerse, Marimba, Bell)
        .Backing(SoftBass, "F2", "1 - . . 5 - . 5", .42)
        .Backing(Pluck, "G3", ". . x . . . x .", .17)
        .Beat(Kick, "x . . . x . . .", .25).Beat(Shaker, ". x x x", .08)
        .ToClip();

    /// <summary>An easy shuffle to potter about to. Children stay here longest, so it is the longest and the calmest.</summary>
    public static readonly SoundClip Garage = new Song(tempo: 100, swing: .3)
        .Section(GarageVerse, Pluck).Section(GarageChorus, Clarinet).Section(GarageVerse, Marimba).Section(GarageChorus, MusicBox)
        .Backing(SoftBass, "E2", "1 - . . 5 - 3 .", .36)
        .Backing(Pad, "A3", "x - - - - - - .", .13)
        .Beat(Woodblock, ". . x . . . x . . . x . . x x .", .09).Beat(Shaker, "x . x x", .06)
        .ToClip();

    /// <summary>
    /// A step lasts .13 seconds in the three main lines. Their last chord stands on the nineteenth
    /// step, so it starts at 18 * .13 = 2.34 seconds, and bell, cymbal and drum are moved there to
    /// strike with it. Adding or removing a step before that chord means changing all three lines
    /// and the 18.
    /// </summary>
    public static readonly SoundClip Finish = Clip(4.4, () =>
        Play(Trumpet, .13, "G4 C5 E5 G5 - - E5 G5 - A5 - - F5 A5 B5 - G5 B5 C6 - - - - - - - -").Echo()
        + Play(Trumpet, .13, ". . . C4+E4 - - . C4+E4 - C4+F4 - - . . D4+G4 - . . E4+G4+C5 - - - - - - - -") * .4
        + Play(SoftBass, .13, ". . . C3 - - . . . F2 - - . . G2 - . . C3 - - - - - - - -") * .6
        + (Play(Bell, .08, "C6 E6 G6 C7 G6 C7") * .3 + Cymbal() * .3 + Tom() * .5).At(18 * .13));

    /// <summary>
    /// G7 in bar seven resolves to C in bar eight, where the melody rests for its last three steps.
    /// </summary>
    static (string, string) MenuVerse => ("C Am F G C Am G7 C", """
        G4 C5 E5 G5 . E5 G5 . | A5 . E5 . C5 - . . | A4 C5 F5 A5 . F5 A5 . | G5 . D5 . B4 - . . |
        G4 C5 E5 G5 . E5 G5 . | A5 . C6 . A5 G5 E5 . | D5 E5 F5 . G5 . B4 D5 | C5 - . G4 C5 . . .
        """);

    /// <summary>
    /// D7 brings in F#5, and the closing G leads to the C of the verse.
    /// </summary>
    static (string, string) MenuChorus => ("F G Em Am F C D7 G", """
        A5 - - G5 F5 - A5 - | G5 - D5 - - - . . | G5 - - F5 E5 - G5 - | E5 - C5 - - - . . |
        F5 - G5 - A5 - C6 - | G5 - - E5 C5 - E5 - | D5 - F#5 - A5 - F#5 - | G5 - - - . . . .
        """);

    /// <summary>
    /// The last bar sounds for only two of its eight steps, which leaves a breath before the
    /// chorus.
    /// </summary>
    static (string, string) GarageVerse => ("F Dm Gm C7 F Bb C7 F", """
        A4 . C5 A4 F5 . C5 . | D5 F5 . D5 A4 - . . | Bb4 . D5 Bb4 G5 . D5 . | E5 G5 . E5 C5 - . . |
        A4 . C5 A4 F5 . A5 . | F5 G5 . F5 D5 - Bb4 . | C5 D5 E5 G5 . E5 C5 . | F5 - . . . . . .
        """);

    /// <summary>
    /// This section also ends the tune, so its closing C7 has to lead to the F on which the loop
    /// starts again.
    /// </summary>
    static (string, string) GarageChorus => ("Bb Bb F F Gm Am G7 C7", """
        D5 - - F5 D5 - Bb4 - | . . F4 G4 Bb4 - D5 - | C5 - - F5 C5 - A4 - | . . F4 G4 A4 - C5 - |
        Bb4 - D5 - G5 - - F5 | E5 - C5 - A4 - - . | B4 - D5 - F5 - D5 - | E5 - - D5 C5 - . .
        """);
}
