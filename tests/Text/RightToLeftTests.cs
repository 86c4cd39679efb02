using System.Text;
using System.Text.RegularExpressions;

namespace Vroomery.Tests;

/// <summary>
/// What a label draws of text that holds Hebrew or Arabic, glyph by glyph from the left, against drawings made outside the game: the
/// order of each line as Debian's FriBidi gives it, and each Arabic-script word as HarfBuzz's own hb-shape shapes it in the same face.
/// </summary>
public partial class RightToLeftTests : UiTest
{
    public RightToLeftTests() => Locales.Define();

    /// <summary>
    /// Each word as <c>hb-shape --font-file=NotoSansArabic-Regular.ttf --direction=rtl --no-glyph-names --no-clusters WORD</c> shapes it,
    /// with the shipped face: glyphs from the left, each as id[@x-offset,y-offset]+advance in units of the face's 1000 to the size.
    /// </summary>
    static readonly Dictionary<string, string> HarfBuzz = new()
    {
        ["سلام"] = "73+484|10+379|70+220|36+784",
        ["ألوان"] = "268@256,-168+0|79+685|7+238|97+472|71+260|283@-16,126+0|11+235",
        ["الحديقة"] = "273@101,65+0|82+486|273@104,-48+0|51+495|304@-28,-5+0|20+299|28+532|25+637|71+260|7+238",
        ["قصص"] = "38+1352|39+949|273@80,38+0|52+447",
        ["البومة"] = "273@101,65+0|82+486|78+525|97+472|302@94,-3+0|15+343|71+260|7+238",
        ["الحكيمة"] = "273@101,65+0|82+486|77+578|304@39,-5+0|17+373|59+508|25+637|71+260|7+238",
        ["قبل"] = "68+730|302@94,-3+0|15+343|273@80,38+0|52+447",
        ["النوم"] = "73+484|97+472|268@80,-180+0|15+343|71+260|7+238",
        ["الحوت"] = "273@344,-165+0|13+993|97+472|25+637|71+260|7+238",
        ["الأزرق"] = "273@407,-47+0|53+774|29@-30,0+337|268@101,-112+0|29+367|283@-31,34+0|9+363|72+219|7+238",
        ["لعبة"] = "273@101,65+0|82+486|302@94,-3+0|15+343|47+521|71+260",
        // Persian, Urdu, and the Arabic ve of foreign words: letters outside the block of the first Arabic letters.
        ["پیشی"] = "101+736|278@286,-131+0|35+850|304@39,-5+0|17+373|309@-32,-8+0|20+299",
        ["گڑیا"] = "8+291|304@-28,-5+0|20+299|296@-3,-79+0|30@-30,0+366|290@2,0+0|60+412",
        ["ڤيديو"] = "97+472|304@-28,-5+0|20+299|28+532|304@39,-5+0|17+373|278@80,38+0|52+447",
        ["چھوٹا"] = "8+291|296@12,-26+0|20+299|97+472|93+507|309@134,-3+0|26+589",
        ["ژاکت"] = "273@345,-165+0|14+1093|60+412|7+238|278@9,-112+0|29@-25,0+342",
        ["بيت"] = "273@345,-165+0|14+1093|304@39,-5+0|17+373|302@31,-3+0|18+269",
        // Malay in Jawi: a letter of the Arabic Supplement.
        ["ݢاجه"] = "82+486|302@203,2+0|26+589|8+291|268@127,153+0|60+412",
        ["دار"] = "29+367|7+238|27+477",
        // Marks that draw nothing, which the face joins across: "بب" shapes as the first, less the mark's empty glyph 2.
        ["ب\u200Fب"] = "302@387,-23+0|14+1093|2+0|302@31,-3+0|18+269",
        ["\u200Dب\u200D"] = "2+0|302@94,-3+0|15+343|2+0",
        ["كتاب"] = "302@410,-23+0|13+993|8+291|273@54,-180+0|17+373|60+412",
    };

    /// <summary>
    /// Lines as drawn from the left, each after FriBidi: <c>fribidi --nopad --ltr</c> (or <c>--rtl</c> in Hebrew and Arabic) on the
    /// line's text, with <c>--vtol</c> for Arabic, whose words are written {as read} and stand for their glyphs above. A to D are Hebrew
    /// letters, since editors reorder the real ones. A width is that of the text that just fits; none leaves the lines whole.
    /// </summary>
    public static TheoryData<string, string, string, string> Lines => new()
    {
        { "en", "רכבת (צעצוע)", "", "(עוצעצ) תבכר" },
        { "en", "Hello سلام 123", "", "Hello 123 {سلام}" },
        { "en", "Hello ABC 123", "", "Hello 123 CBA" },
        { "en", "AB CD!", "", "DC BA!" },
        { "en", "x (AB) y", "", "x (BA) y" },
        { "en", "AB 1-2 CD", "", "DC 1-2 BA" },
        { "ja", "Puzzle ألوان 3", "", "Puzzle 3 {ألوان}" },
        { "ja", "سلام 12 ألوان!", "", "{ألوان} 12 {سلام}!" },
        { "en", "ألوان الحديقة", "", "{الحديقة} {ألوان}" },
        { "en", "ألوان الحديقة", "الحديقة", "{ألوان}\n{الحديقة}" },
        { "he", "AB CD!", "", "!DC BA" },
        { "he", "AB: 3.0.1", "", "3.0.1 :BA" },
        { "he", "A 12, 34 B", "", "B 34 ,12 A" },
        { "he", "A terms of use, B.", "", ".B ,terms of use A" },
        { "he", "A (BC) D", "", "D (CB) A" },
        { "he", "[AB] 50% C", "", "C 50% [BA]" },
        { "he", "Rocket 2 ABC", "", "CBA Rocket 2" },
        { "he", "AB\nCD", "", "BA\nDC" },
        // A long name from a catalogue, wrapped: its first words are its first line.
        { "he", "ABCD BCA DAB CAB", "ABCD BCA", "ACB DCBA\nBAC BAD" },
        { "ar", "قصص البومة الحكيمة قبل النوم", "قصص البومة الحكيمة", "{الحكيمة} {البومة} {قصص}\n{النوم} {قبل}" },
        { "ar", "الحوت الأزرق (2)", "", "(2) {الأزرق} {الحوت}" },
        { "ar", "لعبة Rocket 3", "", "Rocket 3 {لعبة}" },
        { "ar", "ب\u200Fب كتاب", "", "{كتاب} {ب\u200Fب}" },
        { "en", "ب\u200Fب كتاب", "", "{كتاب} {ب\u200Fب}" },
    };

    /// <summary>
    /// Lines whose order hangs on text across the break, as above. FriBidi breaks only the string it has drawn, so the levels are those
    /// that <c>fribidi --nopad --ltr --levels --novisual --nobreak</c> (or <c>--rtl</c>) gives the whole paragraph, character by character,
    /// and each line is then drawn from them by rules L1 and L2, by hand. "AB (CD DA) x" gets 111111111100: the brackets are a pair and
    /// take the direction of the Hebrew in and before them, so the second line draws its closing bracket at level 1, mirrored, where a
    /// line taken alone would leave it at level 0. "Hello AB CD 12 34" gets 00000011111122122: the numbers follow the Hebrew, so "12 34"
    /// is drawn from the right. "AB (cd ef) gh" gets 1111222221122, the brackets again taking the paragraph's direction from the Hebrew
    /// before them; "A abcde 12 34" gets 1122222222222, the numbers the direction of the Latin word before them, so they stay as read.
    /// </summary>
    public static TheoryData<string, string, string, string> WrappedLines => new()
    {
        { "en", "AB (CD DA) x", "AB (CD", "DC) BA\n(AD x" },
        { "en", "Hello AB CD 12 34", "Hello AB CD", "Hello DC BA\n34 12" },
        { "he", "AB (cd ef) gh", "AB (cd", "cd) BA\ngh (ef" },
        { "he", "A abcde 12 34", "A abcde", "abcde A\n12 34" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    [MemberData(nameof(WrappedLines))]
    public void EachLineIsDrawnInTheOrderOfTheBidirectionalAlgorithm(string code, string text, string asWideAs, string drawn)
    {
        Localisation.Use(code);
        var label = Fitted(Hebrew(text), Hebrew(asWideAs));
        Assert.Equal(Expanded(Hebrew(drawn)), Drawn(label));
    }

    /// <summary>
    /// Every Arabic-script letter joins as the face's own rules join it, whatever block it comes from, and across a mark of direction or
    /// a joiner that draws nothing.
    /// </summary>
    [Theory]
    [InlineData("ar", "پیشی")]
    [InlineData("ar", "گڑیا")]
    [InlineData("ar", "چھوٹا")]
    [InlineData("ar", "ژاکت")]
    [InlineData("ar", "ڤيديو")]
    [InlineData("ar", "ݢاجه")]
    [InlineData("ar", "بيت")]
    [InlineData("ar", "دار")]
    [InlineData("en", "پیشی")]
    [InlineData("he", "گڑیا")]
    [InlineData("ar", "ب\u200Fب")]
    [InlineData("en", "ب\u200Fب")]
    [InlineData("ar", "\u200Dب\u200D")]
    public void ArabicScriptNamesAreShapedAsHarfBuzzShapesThem(string code, string name)
    {
        Localisation.Use(code);
        var glyphs = Assert.Single(Fitted(name, "").Glyphs);
        Assert.All(glyphs, glyph => Assert.Equal("Noto Sans Arabic", glyph.Face.FamilyName));
        Assert.Equal(Placed(HarfBuzz[name]), glyphs.Select(glyph => (glyph.Glyph, MathF.Round(glyph.X * UnitsPerSize))));
    }

    /// <summary>The glyphs of hb-shape's output, each with where it stands from the left, in the face's units.</summary>
    internal static List<(ushort Glyph, float X)> Placed(string shaped)
    {
        var (placed, pen) = (new List<(ushort, float)>(), 0);
        foreach (Match glyph in HarfBuzzGlyph().Matches(shaped))
        {
            placed.Add((ushort.Parse(glyph.Groups[1].Value), pen + Number(glyph.Groups[2])));
            pen += int.Parse(glyph.Groups[3].Value);
        }
        return placed;
    }

    [Theory]
    [InlineData("AB CD ABCDABC A", 5, "AB CD\nABCDABC\nA")]
    [InlineData("AB CD\nABCD", 0, "AB CD\nABCD")]
    public void ALineLengthBreaksRightToLeftTextInReadingOrder(string text, int lineLength, string lines) =>
        Assert.Equal(Hebrew(lines), RightToLeft.Shape(Hebrew(text), lineLength));

    internal static string Hebrew(string text) => string.Concat(text.Select(c => c is >= 'A' and <= 'D' ? (char)(c - 'A' + '\u05D0') : c));

    const float UnitsPerSize = 1000;

    static float Number(Group group) => group.Success ? int.Parse(group.Value) : 0;

    /// <summary>
    /// The label's lines from the left, glyph by glyph: one of the Arabic face as its number, any other as the character of its text (or
    /// a bracket) that its face draws with it.
    /// </summary>
    internal static string Drawn(Label label) => string.Join('\n', label.Glyphs.Select(line => Drawn(line, label.Text + "()[]{}<>")));

    static string Drawn(PlacedGlyph[] line, string characters)
    {
        var drawn = new StringBuilder();
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i].Face.FamilyName != "Noto Sans Arabic")
            {
                using var font = new SkiaSharp.SKFont(line[i].Face);
                var glyph = line[i].Glyph;
                drawn.Append(characters.FirstOrDefault(c => font.GetGlyph(c) == glyph, '?'));
                continue;
            }
            List<ushort> word = [];
            for (; i < line.Length && line[i].Face.FamilyName == "Noto Sans Arabic"; i++)
                word.Add(line[i].Glyph);
            drawn.Append('[').AppendJoin(' ', word).Append(']');
            i--;
        }
        return drawn.ToString();
    }

    /// <summary>Each {word} as the numbers of the glyphs HarfBuzz gives it.</summary>
    static string Expanded(string drawn) => Braced().Replace(drawn, word =>
        $"[{string.Join(' ', HarfBuzzGlyph().Matches(HarfBuzz[word.Groups[1].Value]).Select(glyph => glyph.Groups[1].Value))}]");

    Label Fitted(string text, string asWideAs)
    {
        var label = Rect(Sheet, 5000, 500).Add(new Label { Text = asWideAs });
        label.Require<UiRect>().Size.X = asWideAs == "" ? 5000 : label.Extent.X + 0.5f;
        label.Text = text;
        return label;
    }

    [GeneratedRegex(@"(\d+)(?:@(-?\d+),-?\d+)?\+(\d+)")]
    private static partial Regex HarfBuzzGlyph();

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Braced();
}
