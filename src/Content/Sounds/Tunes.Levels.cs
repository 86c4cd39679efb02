/*
 * Composes six looping tunes, each as a chain of calls on a new Song: sections that pair chords
 * and melody with one or more instruments, then pitched backing, then drum patterns, until ToClip
 * turns the whole into a clip. The sections are properties, so the clip fields can read them
 * although they are declared further down; as static fields they would still be unset at that
 * moment. Each section has eight chords for eight bars, and a bar has eight steps, or six where
 * the Song is given stepsPerBar: 6. Backing and drum patterns have 4, 8 or 16 steps against bars
 * of eight and 6 against bars of six, which keeps them in line with the bars.
 */
using static Vroomery.Content.Drums;
using static Vroomery.Content.Instruments;

namespace Vroomery.Content;

public static partial class Tunes
{
    /// <summary>Five-note strings and a flute over a festival drum.</summary>
    public static readonly SoundClip Japan = new Song(tempo: 118)
        .Section(JapanVerse, Twang).Section(JapanChorus, Flute).Section(JapanVerse, Twang, Flute)
        .Backing(SoftBass, "E2", "1 - - . 1 - 5 .", .36)
        .Backing(Pluck, "G3", "1 5 8 5", .2)
        .Beat(Tom, "x . . x x . . . x . . . x . x x", .25).Beat(Woodblock, ". . x . . . x x", .1)
        .ToClip();

    /// <summary>A barn dance, with a pony trotting along.</summary>
    public static readonly SoundClip Farm = new Song(tempo: 132, swing: .2)
        .Section(FarmVerse, Twang).Section(FarmChorus, Accordion).Section(FarmVerse, Twang, Flute)
        .Backing(SoftBass, "E2", "1 . . . 5 . . .", .55)
        .Backing(Twang, "G3", ". . x . . . x x", .13)
        .Beat(Hoof, "x . . x", .16).Beat(Woodblock, ". . x .", .1).Beat(Snare, ". . x .", .07)
        .ToClip();

    /// <summary>A merry-go-round waltz on a music box.</summary>
    public static readonly SoundClip Sweets = new Song(tempo: 156, stepsPerBar: 6)
        .Section(SweetsVerse, MusicBox).Section(SweetsVerse, MusicBox, Marimba).Section(SweetsChorus, Flute, Bell)
        .Section(SweetsVerse, MusicBox, Flute)
        .Backing(SoftBass, "G2", "1 - . . . .", .5)
        .Backing(Marimba, "C4", ". . x . x .", .14)
        .Beat(Shaker, ". . x . x x", .08)
        .ToClip();

    /// <summary>A sailor's jig in six-eight, for squeezebox and steel drum.</summary>
    public static readonly SoundClip Harbour = new Song(tempo: 162, stepsPerBar: 6)
        .Section(HarbourVerse, Accordion).Section(HarbourChorus, SteelDrum).Section(HarbourVerse, SteelDrum)
        .Section(HarbourChorus, Accordion, Flute)
        .Backing(SoftBass, "E2", "1 - . 5 - .", .38)
        .Backing(Pluck, "A3", ". . x . . x", .16)
        .Beat(Kick, "x . . x . .", .22).Beat(Shaker, "x . x x x x", .07)
        .ToClip();

    /// <summary>Dancing on tiptoe: a minor key, but too bouncy to scare anyone.</summary>
    public static readonly SoundClip Halloween = new Song(tempo: 120, swing: .3)
        .Section(HalloweenVerse, Marimba).Section(HalloweenChorus, Clarinet).Section(HalloweenVerse, Marimba, MusicBox)
        .Backing(SoftBass, "E2", "1 . 5 . 8 . 5 .", .45)
        .Backing(Pluck, "A3", ". x . . . x . .", .15)
        .Beat(Woodblock, ". . x . . . x . . . x . . x x x", .12).Beat(Shaker, "x . . x", .07)
        .ToClip();

    /// <summary>A sleigh ride with bells.</summary>
    public static readonly SoundClip Christmas = new Song(tempo: 128, swing: .12)
        .Section(ChristmasVerse, Bell).Section(ChristmasChorus, Trumpet).Section(ChristmasVerse, Bell, Flute)
        .Backing(SoftBass, "F2", "1 - . . 5 - . .", .42)
        .Backing(Pad, "G3", "x - - - - - - .", .16)
        .Beat(Jingle, "x . x x", .13).Beat(Hoof, ". . x .", .1)
        .ToClip();

    /// <summary>
    /// Both sections of this tune keep to G, A, B, D and E. A C or an F# would break the five-note
    /// scale, even over the C and D chords that contain them.
    /// </summary>
    static (string, string) JapanVerse => ("G Em Am D G Em D G", """
        D5 . D5 E5 G5 . E5 D5 | B4 . D5 B4 E5 - . . | A4 . A4 B4 E5 . D5 B4 | A4 . B4 A4 D5 - . . |
        D5 . D5 E5 G5 . A5 B5 | G5 . A5 G5 E5 - . . | D5 E5 D5 B4 A4 . B4 A4 | G4 - . D5 G5 . . .
        """);

    /// <summary>
    /// Dashes and dots count as steps: bar six, "B5 - D6 - B5 - A5 G5", has five notes and three
    /// dashes, which makes eight.
    /// </summary>
    static (string, string) JapanChorus => ("C G Am Em C G Am D", """
        E5 - - G5 E5 - G5 A5 | B5 - - A5 G5 - - . | A5 - - G5 E5 - D5 E5 | B4 - - - - - . . |
        E5 - - G5 E5 - G5 A5 | B5 - D6 - B5 - A5 G5 | A5 - G5 - E5 - G5 - | D5 - - - - - . .
        """);

    /// <summary>
    /// The melody leans on the chord of its bar: over A7, the seventh chord, it plays A C# E G E
    /// C#. Whoever changes a chord has to look at the bar in the same place.
    /// </summary>
    static (string, string) FarmVerse => ("D D G D D Bm A7 D", """
        A4 B4 D5 . F#5 . D5 . | F#5 E5 D5 B4 A4 . . . | G4 A4 B4 . D5 . B4 . | A4 . F#4 A4 D5 . . . |
        A4 B4 D5 . F#5 . A5 . | B5 A5 F#5 E5 D5 . B4 . | A4 C#5 E5 G5 E5 . C#5 . | D5 . A4 . D5 . . .
        """);

    /// <summary>
    /// The G# belongs to the E7 bar alone. The closing A7 pulls towards D, the chord on which the
    /// verse that follows begins.
    /// </summary>
    static (string, string) FarmChorus => ("G G D D G D E7 A7", """
        B4 - D5 - G5 - - F#5 | G5 - D5 - B4 - . . | A4 - D5 - F#5 - - E5 | F#5 - D5 - A4 - . . |
        B4 D5 G5 - B5 - G5 - | A5 - F#5 - D5 - F#5 - | E5 - G#4 - B4 - D5 - | C#5 - E5 - A4 - . .
        """);

    /// <summary>
    /// Six steps make three beats of two here: the bass enters on step 1 and the marimba on steps 3
    /// and 5.
    /// </summary>
    static (string, string) SweetsVerse => ("Eb Eb Ab Eb Fm Eb Bb7 Eb", """
        G5 Ab5 Bb5 . G5 . | Eb6 - . . Bb5 . | C6 Bb5 Ab5 . C6 . | Bb5 - G5 . . . |
        Ab5 G5 F5 . Ab5 . | G5 F5 Eb5 . G5 . | F5 . Bb5 . D5 F5 | Eb5 - - - . .
        """);

    /// <summary>
    /// The A5 over F7 is natural and the next bar returns to Ab5 over Bb7, which leads back to the
    /// Eb of the verse.
    /// </summary>
    static (string, string) SweetsChorus => ("Cm Gm Ab Eb Ab Eb F7 Bb7", """
        Eb5 - - F5 G5 - | D5 - - - Bb4 - | C5 - - Eb5 Ab5 - | G5 - - - . . |
        Ab5 - - Bb5 C6 - | Bb5 - G5 - Eb5 - | F5 - A5 - C6 - | Bb5 - Ab5 - F5 -
        """);

    /// <summary>
    /// Six steps make two beats of three here, unlike the waltz: every bar strikes a note on steps
    /// 1 and 4, together with the kick drum.
    /// </summary>
    static (string, string) HarbourVerse => ("F F Bb F F Dm C7 F", """
        C5 - A4 C5 - F5 | A5 - G5 F5 - . | D5 - Bb4 D5 - F5 | C5 - A4 F4 - . |
        C5 - A4 C5 - F5 | A5 G5 F5 D5 - F5 | E5 F5 G5 C5 D5 E5 | F5 - - F4 - .
        """);

    /// <summary>
    /// It ends on F, the chord that also opens the verse, so the step from this last section back
    /// to the start of the loop is smooth.
    /// </summary>
    static (string, string) HarbourChorus => ("Bb F Gm C Bb F C7 F", """
        F5 - - D5 - F5 | A5 - - F5 - . | G5 - F5 D5 - Bb4 | C5 - E5 G5 - . |
        Bb5 - A5 F5 - D5 | A5 - G5 F5 - C5 | G5 - E5 Bb4 - E5 | F5 - - - . .
        """);

    /// <summary>
    /// No note is held with a dash, which makes the bounce. G#5 and C#5 each lie a semitone under
    /// the note that they return to.
    /// </summary>
    static (string, string) HalloweenVerse => ("Dm Dm Gm A7 Dm Bb A7 Dm", """
        D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 . . . | G4 . Bb4 . D5 C#5 D5 . | E5 . C#5 . A4 . . . |
        D5 . F5 . A5 G#5 A5 . | Bb5 . F5 . D5 . F5 . | E5 F5 G5 . A4 . C#5 . | D5 . A4 . D5 . . .
        """);

    /// <summary>
    /// It moves to F major for contrast and holds its notes, except over E7, where the short notes
    /// of the verse come back. A7 then leads home to Dm.
    /// </summary>
    static (string, string) HalloweenChorus => ("F C Bb F Gm Dm E7 A7", """
        A4 - C5 - F5 - E5 F5 | G5 - E5 - C5 - . . | Bb4 - D5 - F5 - E5 F5 | A5 - F5 - C5 - . . |
        G5 - - F5 D5 - Bb4 - | F5 - - E5 D5 - A4 - | G#4 . B4 . D5 . E5 . | C#5 - E5 - A4 - . .
        """);

    /// <summary>
    /// Bars three and four repeat the rhythm of bars one and two over other chords; the tune
    /// reaches its top, D6, in bar six.
    /// </summary>
    static (string, string) ChristmasVerse => ("A F#m D E A D E7 A", """
        E5 . A5 . A5 G#5 A5 . | C#6 . A5 . F#5 - . . | D5 . F#5 . F#5 E5 F#5 . | B5 . G#5 . E5 - . . |
        E5 . A5 . A5 B5 C#6 . | D6 . A5 . F#5 . A5 . | G#5 A5 B5 . E5 F#5 G#5 . | A5 - - - . . . .
        """);

    /// <summary>
    /// D#5 over B7 falls to D5 over E7, and that chord leads to the A of the verse.
    /// </summary>
    static (string, string) ChristmasChorus => ("D A Bm A D C#m B7 E7", """
        F#5 - - E5 D5 - A4 - | C#5 - E5 - - - . . | D5 - - C#5 B4 - F#4 - | A4 - C#5 - - - . . |
        D5 - E5 - F#5 - A5 - | G#5 - E5 - C#5 - E5 - | F#5 - D#5 - B4 - D#5 - | E5 - - - D5 - B4 -
        """);
}
