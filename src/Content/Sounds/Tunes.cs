using static Vroomery.Content.Drums;
using static Vroomery.Content.Instruments;

namespace Vroomery.Content;

/// <summary>The music. Every tune loops.</summary>
public static partial class Tunes
{
    /// <summary>A sunny marimba skip, answered by a flute.</summary>
    public static readonly SoundClip Menu = new Song(tempo: 116, swing: .15)
        .Section(MenuVerse, Marimba).Section(MenuChorus, Flute).Section(MenuVerse, Marimba, Bell)
        .Backing(SoftBass, "F2", "1 - . . 5 - . 5", .42)
        .Backing(Pluck, "G3", ". . x . . . x .", .17)
        .Beat(Kick, "x . . . x . . .", .25).Beat(Shaker, ". x x x", .08)
        .ToClip();

    static (string, string) MenuVerse => ("C Am F G C Am G7 C", """
        G4 C5 E5 G5 . E5 G5 . | A5 . E5 . C5 - . . | A4 C5 F5 A5 . F5 A5 . | G5 . D5 . B4 - . . |
        G4 C5 E5 G5 . E5 G5 . | A5 . C6 . A5 G5 E5 . | D5 E5 F5 . G5 . B4 D5 | C5 - . G4 C5 . . .
        """);

    static (string, string) MenuChorus => ("F G Em Am F C D7 G", """
        A5 - - G5 F5 - A5 - | G5 - D5 - - - . . | G5 - - F5 E5 - G5 - | E5 - C5 - - - . . |
        F5 - G5 - A5 - C6 - | G5 - - E5 C5 - E5 - | D5 - F#5 - A5 - F#5 - | G5 - - - . . . .
        """);
}
