namespace Vroomery.Tests;

/// <summary>
/// Lines of the game's kind, drawn as an independent implementation draws them: every expectation is FriBidi 1.0.8's order
/// (fribidi --nopad --nobreak --reordernsm --vtol, with --ltr or --rtl), since it also shapes Arabic letters, read through its map
/// from drawn to read positions; and mirrored brackets as it printed them.
/// </summary>
public class BidiTests
{
    // Words in the order they are read, and each as it is drawn, its letters turned. Written as escapes, since editors reorder them.
    const string Sayyara = "\u0633\u064A\u0627\u0631\u0629", SayyaraDrawn = "\u0629\u0631\u0627\u064A\u0633"; // car
    const string Sibaq = "\u0627\u0644\u0633\u0628\u0627\u0642", SibaqDrawn = "\u0642\u0627\u0628\u0633\u0644\u0627"; // the racing
    const string Hamra = "\u0627\u0644\u062D\u0645\u0631\u0627\u0621", HamraDrawn = "\u0621\u0627\u0631\u0645\u062D\u0644\u0627"; // the red
    const string Salam = "\u0633\u0644\u0627\u0645", SalamDrawn = "\u0645\u0627\u0644\u0633"; // peace
    const string ArabicDigits = "\u0661\u0662\u0663"; // 123
    const string Rakevet = "\u05E8\u05DB\u05D1\u05EA", RakevetDrawn = "\u05EA\u05D1\u05DB\u05E8"; // train
    const string Tsaatsua = "\u05E6\u05E2\u05E6\u05D5\u05E2", TsaatsuaDrawn = "\u05E2\u05D5\u05E6\u05E2\u05E6"; // toy
    const string Mechonit = "\u05DE\u05DB\u05D5\u05E0\u05D9\u05EA", MechonitDrawn = "\u05EA\u05D9\u05E0\u05D5\u05DB\u05DE"; // car
    const string Merots = "\u05DE\u05E8\u05D5\u05E5", MerotsDrawn = "\u05E5\u05D5\u05E8\u05DE"; // race
    const string Aduma = "\u05D0\u05D3\u05D5\u05DE\u05D4", AdumaDrawn = "\u05D4\u05DE\u05D5\u05D3\u05D0"; // red
    const string Shalom = "\u05E9\u05DC\u05D5\u05DD", ShalomDrawn = "\u05DD\u05D5\u05DC\u05E9"; // hello
    // Hello with its vowel points, each kept after its letter.
    const string ShalomPointed = "\u05E9\u05B8\u05C1\u05DC\u05D5\u05B9\u05DD", ShalomPointedDrawn = "\u05DD\u05D5\u05B9\u05DC\u05E9\u05B8\u05C1";
    const string Engine = "\U0001F682"; // a steam engine, two UTF-16 units

    [Theory]
    // Names in a left-to-right line, such as a catalogue's in English.
    [InlineData("Car: " + Sayyara + " " + Sibaq, false, "Car: " + SibaqDrawn + " " + SayyaraDrawn)]
    [InlineData("Car: " + Mechonit + " " + Merots, false, "Car: " + MerotsDrawn + " " + MechonitDrawn)]
    // A number after Arabic or Hebrew goes to the left of it in a left-to-right line; a sign after the number stays at the line's end.
    [InlineData("Hello " + Salam + " 123", false, "Hello 123 " + SalamDrawn)]
    [InlineData("Hello " + Shalom + " 123!", false, "Hello 123 " + ShalomDrawn + "!")]
    // The brackets take the direction of the Hebrew inside them: each is mirrored, so the closing one faces the right way.
    [InlineData(Rakevet + " (" + Tsaatsua + ")", false, "(" + TsaatsuaDrawn + ") " + RakevetDrawn)]
    [InlineData(Rakevet + " (" + Tsaatsua + ")", true, "(" + TsaatsuaDrawn + ") " + RakevetDrawn)]
    // Numbers inside Arabic: its own digits, a decimal with a percent sign, a minus and a date keep their order left to right, and
    // the signs fall where the algorithm puts them.
    [InlineData(Sayyara + " " + ArabicDigits, true, ArabicDigits + " " + SayyaraDrawn)]
    [InlineData(Sayyara + " 12.5%", true, "%12.5 " + SayyaraDrawn)]
    [InlineData(Sayyara + " -3", true, "3- " + SayyaraDrawn)]
    [InlineData(Sayyara + " 2026/12/30", true, "2026/12/30 " + SayyaraDrawn)]
    [InlineData(Sayyara + " 2026/12/30", false, "2026/12/30 " + SayyaraDrawn)]
    // A Latin word with a number inside Hebrew stays one left-to-right stretch in either direction.
    [InlineData(Mechonit + " Vroomery 3 " + Merots, true, MerotsDrawn + " Vroomery 3 " + MechonitDrawn)]
    [InlineData(Mechonit + " Vroomery 3 " + Merots, false, MechonitDrawn + " Vroomery 3 " + MerotsDrawn)]
    // Vowel points stay after their letters, and a character of two units stays whole.
    [InlineData("Hello " + ShalomPointed + "!", false, "Hello " + ShalomPointedDrawn + "!")]
    [InlineData(Rakevet + " " + Engine + " " + Tsaatsua, true, TsaatsuaDrawn + " " + Engine + " " + RakevetDrawn)]
    public void ALineIsDrawnAsTheAlgorithmOrdersIt(string read, bool isRightToLeft, string drawn) =>
        Assert.Equal(drawn, Bidi.Drawn(read, isRightToLeft));

    /// <summary>A name broken into lines at a blank, in reading order: the first line drawn holds its first words. The blank ends the
    /// first line, and is drawn at the paragraph's end of it.</summary>
    [Theory]
    [InlineData(Sayyara + " " + Sibaq + " " + Hamra, true, " " + SibaqDrawn + " " + SayyaraDrawn, HamraDrawn)]
    [InlineData(Sayyara + " " + Sibaq + " " + Hamra, false, SibaqDrawn + " " + SayyaraDrawn + " ", HamraDrawn)]
    [InlineData(Mechonit + " " + Merots + " " + Aduma, true, " " + MerotsDrawn + " " + MechonitDrawn, AdumaDrawn)]
    [InlineData(Mechonit + " " + Merots + " " + Aduma, false, MerotsDrawn + " " + MechonitDrawn + " ", AdumaDrawn)]
    public void AWrappedNameReadsFromItsFirstLine(string name, bool isRightToLeft, string first, string second)
    {
        var wrap = name.LastIndexOf(' ') + 1;
        Assert.Equal([first, second], [Bidi.Drawn(name, 0, wrap, isRightToLeft), Bidi.Drawn(name, wrap, name.Length, isRightToLeft)]);
    }

    // By hand, from Unicode's list of mirrored glyphs.
    [Theory]
    [InlineData('(', ')')]
    [InlineData(']', '[')]
    [InlineData('«', '»')]
    [InlineData('<', '>')]
    [InlineData('\u2329', '\u232A')]
    [InlineData('a', 'a')]
    [InlineData('!', '!')]
    public void ACharacterMirrorsToItsPartnerOrItself(char character, char mirrored) => Assert.Equal(mirrored, Bidi.Mirrored(character));
}
