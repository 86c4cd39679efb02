using System.Runtime.InteropServices;
using System.Text;
using Vroomery.Desktop;

namespace Vroomery.Tests;

public class FontTests : UiTest
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "fonts");

    public FontTests() => Locales.Define();

    public static TheoryData<string> Codes => [.. Locales.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryCharacterOfEveryTermComesFromAShippedFaceOfItsWeight(string code)
    {
        Localisation.Use(code);
        Assert.Equal(code, Localisation.Code);
        var texts = Locales.Terms(Localisation.Current).Select(term => (term.Key, Text: Localisation.Shaped(term.Key)))
            .Concat(Locales.All.Select(language => (Key: "own name of " + language.Name, Text: Localisation.Shape(language.OwnName))));
        Assert.Empty(Lacking(texts));
    }

    // Names as a catalogue sends them, each with characters that no term has: syllables, kanji of both levels, half-width kana, and
    // Persian, Urdu and Malay letters of the Arabic script's blocks.
    [Theory]
    [InlineData("ko", "햇살 가득", "꿈꾸는 뿡뿡이", "똑딱똑딱 시계 놀이", "쥐돌이의 숲속 모험", "ㅋㅋ 퀴즈")]
    [InlineData("ar", "پیشی", "گڑیا", "ژاکت", "ڤيديو", "ݢاجه")]
    [InlineData("ja", "魔法の森", "ゆかいな動物園", "虹色パズル", "ぬりえ王国", "鰯と鯛の海", "ﾊﾟﾝﾀﾞのﾋﾟｸﾆｯｸ")]
    public void EveryCharacterOfACatalogueNameComesFromAShippedFaceOfItsWeight(string code, params string[] names)
    {
        Localisation.Use(code);
        var terms = Locales.Terms(Localisation.Current).SelectMany(term => Localisation.Text(term.Key)).ToHashSet();
        Assert.All(names, name => Assert.Contains(name, letter => !terms.Contains(letter) && letter != ' '));

        Assert.Empty(Lacking(names.Select(name => (Key: name, Text: name))));
        Assert.All(names, name => Assert.NotEqual(0, LitPixels(name, Font.Bold)));
    }

    /// <summary>
    /// "Tiếng Việt", precomposed, as <c>hb-shape --font-file=Nunito-Regular.ttf --no-glyph-names --no-clusters</c> shapes it in the shipped
    /// round face, as id+advance: it lacks ế and ệ, which come out as its box, glyph 0. The blank between the words is glyph 437.
    /// </summary>
    const string Vietnamese = "94+628|165+232|0+500|189+568|157+586|437+258|110+712|165+232|0+500|221+350";

    /// <summary>
    /// A letter written with combining marks, as a catalogue may send it, draws in the same face and place as the same letter written
    /// precomposed: "ế" whole, not "ê" and a box. The round face draws the rest as HarfBuzz does; ế and ệ come from a system font
    /// that has them, or, on a machine without fonts, are the round face's box.
    /// </summary>
    [Fact]
    public void ALetterWrittenWithCombiningMarksDrawsAsItsComposedFormDoes()
    {
        const string Composed = "Ti\u1EBFng Vi\u1EC7t";
        var drawn = GlyphsOf(Composed);
        Assert.Equal(drawn, GlyphsOf("Tie\u0302\u0301ng Vie\u0323\u0302t"));

        var shaped = RightToLeftTests.Placed(Vietnamese).Where(glyph => glyph.Glyph != Blank).ToList();
        var letters = Composed.Replace(" ", "");
        Assert.Equal(shaped.Count, drawn.Length);
        for (var i = 0; i < drawn.Length; i++)
        {
            using var face = new SkiaSharp.SKFont(drawn[i].Face);
            var isRound = drawn[i].Face.FamilyName == "Nunito";
            Assert.Equal(isRound ? shaped[i].Glyph : face.GetGlyph(letters[i]), drawn[i].Glyph);
            Assert.True(isRound || shaped[i].Glyph == 0, $"'{letters[i]}' is drawn in {drawn[i].Face.FamilyName}");
            if (i > 0 && isRound && drawn[i - 1].Face == drawn[i].Face)
                Assert.Equal(shaped[i].X - shaped[i - 1].X, MathF.Round((drawn[i].X - drawn[i - 1].X) * UnitsPerSize));
        }
    }

    /// <summary>
    /// Words written with their marks apart, each as <c>hb-shape --font-file=MPLUSRounded1c-Regular.ttf --no-glyph-names --no-clusters
    /// WORD</c> shapes it whole in the shipped face: kana with their voicing marks, which it composes, and ideographs with a variation
    /// selector, which it keeps as glyph 1 with no advance. In English too, where the round face comes first, the pair is the kanji face's.
    /// </summary>
    [Theory]
    [InlineData("ja", "か\u304B\u3099み", "380+1000|381+1000|432+1000")]
    [InlineData("ja", "\u306F\u309Aんた\u3099", "418+1000|452+1000|401+1000")]
    [InlineData("ja", "\u30AB\u3099\u30AD\u3099\u30AF\u3099\u30B1\u3099\u30B3\u3099", "475+1000|477+1000|479+1000|481+1000|483+1000")]
    [InlineData("en", "\u845B\U000E0100", "4211+1000|1+0")]
    [InlineData("ja", "\u6F22\uFE00", "3020+1000|1+0")]
    public void AWordWithItsMarksApartIsShapedWholeAsHarfBuzzShapesIt(string code, string word, string shaped)
    {
        Localisation.Use(code);
        var drawn = GlyphsOf(word);
        Assert.All(drawn, glyph => Assert.Equal("Rounded Mplus 1c", glyph.Face.FamilyName));
        Assert.Equal(RightToLeftTests.Placed(shaped), drawn.Select(glyph => (glyph.Glyph, MathF.Round(glyph.X * UnitsPerSize))));
    }

    [Fact]
    public void KanaWrittenWithTheirVoicingMarksApartDrawAsComposedKana()
    {
        Localisation.Use("ja");
        Assert.Equal(GlyphsOf("かがみ ぱんだ"), GlyphsOf("か\u304B\u3099み \u306F\u309Aんた\u3099"));
    }

    /// <summary>Glyph 0 is the box that a face draws for what it lacks.</summary>
    [Theory]
    [InlineData("Ti\u1EBFng Vi\u1EC7t")]
    [InlineData("Tie\u0302\u0301ng Vie\u0323\u0302t")]
    [InlineData("\u0628\u200F\u0628")]
    [InlineData("a\u200D")]
    [InlineData("\U0010FFFD")]
    public void AFontCanDrawATextWhenItsLabelShowsNoBox(string text) =>
        Assert.Equal(Font.Regular.CanDraw(text), GlyphsOf(text).All(glyph => glyph.Glyph != 0));

    /// <summary>A surrogate without its pair is a letter alone, a box, and the mark after it is a letter of its own.</summary>
    [Fact]
    public void ASurrogateWithoutItsPairIsALetterAlone()
    {
        const string Text = "x\uD800\u0301";
        Assert.Equal(["x", "\uD800", "\u0301"], Letter.In(Text));
        Assert.False(Font.Regular.CanDraw(Text));
        Assert.Contains(GlyphsOf(Text), glyph => glyph.Glyph == 0);
    }

    const ushort Blank = 437;

    const float UnitsPerSize = 1000;

    PlacedGlyph[] GlyphsOf(string text) => Assert.Single(Rect(Sheet, 5000, 500).Add(new Label { Text = text }).Glyphs);

    static IEnumerable<string> Lacking(IEnumerable<(string Key, string Text)> texts) =>
        (from font in new[] { Font.Regular, Font.Bold }
         from text in texts
         from rune in text.Text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Distinct()
         where font.FileFor(rune.Value)?.IsBold != font.IsBold
         select $"\"{text.Key}\" needs '{rune}' (U+{rune.Value:X4}){(font.IsBold ? " in bold" : "")}").Distinct();

    [Theory]
    [InlineData(0, "missing", "is missing")]
    [InlineData(0, "cut short", "is damaged")]
    [InlineData(0, "overwritten", "is damaged")]
    [InlineData(0, "changed inside", "is damaged")]
    [InlineData(8, "changed inside", "is damaged")]
    [InlineData(0, "a folder", "is a folder")]
    [InlineData(0, "a device", "is not a regular file")]
    [InlineData(0, "without its digest", "has no digest")]
    [InlineData(1, "with a digest of nothing", "has a digest file that holds no digest")]
    [InlineData(0, "with a device for its digest", "has a digest file that is not a regular file")]
    public void ABadFontFileIsRefusedWithOneLineAndTheNextShippedFaceDrawsItsLetters(int bad, string damage, string fault)
    {
        var (file, next) = (Faces.Files[bad], Faces.Files[bad + 1 - bad % 2 * 2]);
        var path = Damage(CopyOfShipped(), file, damage);
        Localisation.Use(file.Language ?? "en");
        try
        {
            var font = file.IsBold ? Font.Bold : Font.Regular;
            Assert.NotEqual(0, LitPixels(file.Sample.ToString(), font));
            Assert.Equal(next, font.FileFor(file.Sample));
            Assert.Equal([$"The font file {path} {fault}: {next.Name} draws its letters."], TakeLog(LogKind.Error));
        }
        finally
        {
            Localisation.Use("en");
            ReadShipped();
        }
    }

    /// <summary>The letters come from the bytes that were read, whatever becomes of the file; a page of it lost would end the game.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("cut to nothing")]
    [InlineData("replaced by another face")]
    [InlineData("missing")]
    [InlineData("renamed")]
    public void AFaceChangedAfterItWasReadDrawsAsItDid(string change)
    {
        const string Words = "nine, six, five 0123456789 Quartz";
        var folder = CopyOfShipped();
        Assert.NotEqual(0, LitPixels("a", Font.Regular) * LitPixels("a", Font.Bold));
        foreach (var file in Faces.Files.Take(2))
            Change(folder, file, change);
        var drawn = (LitPixels(Words, Font.Regular), LitPixels(Words, Font.Bold));

        ReadShipped();
        Assert.Equal((LitPixels(Words, Font.Regular), LitPixels(Words, Font.Bold)), drawn);
        Assert.Empty(TakeLog(LogKind.Error));
    }

    /// <summary>As an update or a user does it: in place, as cp and truncate do, or by a new name.</summary>
    static void Change(string folder, FontFile file, string change)
    {
        var path = Path.Combine(folder, file.Name);
        if (change == "cut short" || change == "cut to nothing")
        {
            using var face = new FileStream(path, FileMode.Open, FileAccess.Write);
            face.SetLength(change == "cut short" ? face.Length / 3 : 0);
        }
        else if (change == "replaced by another face")
        {
            using var face = new FileStream(path, FileMode.Open, FileAccess.Write);
            face.Write(File.ReadAllBytes(Path.Combine(folder, Faces.Files[2].Name)));
        }
        else if (change == "missing")
            File.Delete(path);
        else
            File.Move(path, path + ".old");
    }

    // Either side of where the padding needs a second block, and longer ones of many blocks.
    [Theory]
    [InlineData(0)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(64)]
    [InlineData(65535)]
    [InlineData(65536 + 56)]
    [InlineData(200_003)]
    public void TheDigestOfSomeBytesIsTheOneThatSha256sumWrites(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes)), Sha256.Of(bytes));
    }

    [Fact]
    public void WithEveryFaceDamagedEachLineSaysTrulyWhetherAnythingDrawsItsLetters()
    {
        var folder = CopyOfShipped();
        foreach (var file in Faces.Files)
            Damage(folder, file, "changed inside");
        try
        {
            var canDraw = Font.Regular.CanDraw("a");
            var lines = TakeLog(LogKind.Error);
            Assert.Equal(Faces.Files.Length, lines.Count);
            var nunito = Assert.Single(lines, line => line.StartsWith($"The font file {Path.Combine(folder, Faces.Files[0].Name)} "));
            Assert.EndsWith(canDraw ? " draws its letters." : ": no face that could be read has its letters.", nunito);
            Assert.DoesNotContain(lines, line => line.Contains(".ttf draws"));
            Assert.Null(Font.Regular.FileFor('a'));
        }
        finally
        {
            ReadShipped();
        }
    }

    /// <summary>A copy of the shipped fonts and their digests in a new folder, from which the faces are read.</summary>
    string CopyOfShipped()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        _copies.Add(folder);
        foreach (var path in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(Shipped, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
        Faces.LoadFrom(folder);
        return folder;
    }

    static string Damage(string folder, FontFile file, string damage)
    {
        var path = Path.Combine(folder, file.Name);
        var bytes = File.ReadAllBytes(path);
        if (damage == "missing")
            File.Delete(path);
        else if (damage == "a folder" || damage == "a device")
        {
            File.Delete(path);
            if (damage == "a folder")
                Directory.CreateDirectory(path);
            else
                File.CreateSymbolicLink(path, "/dev/null");
        }
        else if (damage == "without its digest")
            File.Delete(path + ".sha256");
        else if (damage == "with a digest of nothing")
            File.WriteAllText(path + ".sha256", $"  {Path.GetFileName(path)}\n");
        else if (damage == "with a device for its digest")
        {
            File.Delete(path + ".sha256");
            File.CreateSymbolicLink(path + ".sha256", "/dev/null");
        }
        else if (damage == "cut short")
            File.WriteAllBytes(path, bytes[..(bytes.Length / 3)]);
        else if (damage == "overwritten")
            File.WriteAllBytes(path, [.. bytes[..12], .. Enumerable.Repeat((byte)0x5A, bytes.Length - 12)]);
        else
        {
            // Inside the outlines, where the file still reads as a font and only some letters come out wrong.
            for (var i = bytes.Length / 2; i < bytes.Length / 2 + 400; i++)
                bytes[i] ^= 0x55;
            File.WriteAllBytes(path, bytes);
        }
        return path;
    }

    readonly List<string> _copies = [];

    static void ReadShipped() => Faces.LoadFrom(Shipped);

    [Fact]
    public void TheShippedFacesDrawBothWeights() =>
        Assert.True(LitPixels("Hello", Font.Bold) > LitPixels("Hello", Font.Regular) * 1.2, "bold looks as thin as regular");

    GameWindow? _window;

    public override void Dispose()
    {
        foreach (var folder in _copies)
            Directory.Delete(folder, recursive: true);
        Renderer.Graphics = null;
        _window?.Dispose();
        base.Dispose();
    }

    /// <summary>How many pixels the text lights when drawn alone on the screen.</summary>
    int LitPixels(string text, Font font) => Screenshot(new Label { Text = text, Font = font, Size = 200 }, 1000).Count(IsLit);

    static bool IsLit(Rgba pixel) => pixel.R > 128;

    /// <summary>The screen with the label drawn alone on it, in a rectangle of that width.</summary>
    Rgba[] Screenshot(Label label, float width)
    {
        _window ??= GameWindow.OpenUnseen(PixelSize.Smallest);
        Renderer.Graphics = _window.Graphics;
        Screen.Resize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Rect(Sheet, width, 400).Add(label);
        var screen = _window.Graphics.Capture(Renderer.DrawScreen);
        label.Node.Active = false;
        return MemoryMarshal.Cast<byte, Rgba>(screen).ToArray();
    }
}
