using static Vroomery.Tests.RightToLeftTests;

namespace Vroomery.Tests;

public class LabelTests : UiTest
{
    public LabelTests() => Locales.Define();

    [Theory]
    [InlineData("oo oo oo oo oo", "oo oo", new[] { 0, 6, 12 })]
    [InlineData("oo\n\noo", "oo oo", new[] { 0, 3, 4 })]
    [InlineData("ooooo", "oo", new[] { 0, 2, 4 })]
    [InlineData("あああ。あ", "あああ", new[] { 0, 2 })]
    public void LinesBreakWhereTheyMay(string text, string asWideAs, int[] starts) =>
        Assert.Equal(starts, Fitted(text, asWideAs).LineStarts);

    /// <summary>
    /// Lines break, and a word too wide for one is cut, only between letters, so that no line begins with a mark of the letter before:
    /// "x" and twenty "i" with a circumflex and a tilde, which no shipped face has whole, so that it is drawn as a box wider than the "î"
    /// that its first mark makes; and kana written with their voicing marks apart, in a label a few letters wide.
    /// </summary>
    public static TheoryData<string, string, string> Narrow => new()
    {
        { "en", "x" + string.Concat(Enumerable.Repeat("i\u0302\u0303", 20)), "xxxx" },
        { "ar", "\u306F\u309Aんた\u3099", "ぱ" },
        { "ja", "\u30AB\u3099\u30AD\u3099\u30AF\u3099\u30B1\u3099\u30B3\u3099", "ガギグ" },
    };

    [Theory]
    [MemberData(nameof(Narrow))]
    public void NoLineOfANarrowLabelBeginsWithAMark(string code, string text, string asWideAs)
    {
        Localisation.Use(code);
        var starts = Fitted(text, asWideAs).LineStarts;
        Assert.True(starts.Count > 1, "the text fits one line");
        Assert.All(starts, start => Assert.DoesNotContain(text[start], "\u0302\u0303\u3099\u309A"));
    }

    [Fact]
    public void ALongWordShrinksRatherThanBreaks()
    {
        var label = Fitted("oooooooo", "oooooo");
        label.MinSize = 10;
        Assert.Single(label.LineStarts);
        Assert.InRange(label.Extent.X / label.Require<UiRect>().Size.X, 0.95, 1);
    }

    /// <summary>The lines are drawn as <c>fribidi --nopad --rtl</c> draws each of them; the text stays as it is read.</summary>
    [Fact]
    public void RightToLeftTextWrapsFromTheRightAndIsNeverTurnedTwice()
    {
        Localisation.Use("he");
        var text = Hebrew("AB AC AD BA BC\nDA");
        var label = Fitted(text, Hebrew("AB AC AD A"));
        var fitter = label.Node.Add<ScaleTextFont>();
        Tick();
        Assert.Equal((text, Hebrew("DA CA BA\nCB AB\nAD")), (label.Text, Drawn(label)));

        Localisation.Use("he");
        fitter.ForceScaleFontSize();
        Assert.Equal((text, Hebrew("DA CA BA\nCB AB\nAD")), (label.Text, Drawn(label)));

        label.Text = Hebrew("CD");
        fitter.ForceScaleFontSize();
        Assert.Equal((Hebrew("CD"), Hebrew("DC")), (label.Text, Drawn(label)));
    }

    [Theory]
    [InlineData(70, "ko", 94)]
    [InlineData(70, "ja", 87)]
    [InlineData(70, "ar", 105)]
    [InlineData(250, "ja", 300)]
    public void TheDefaultTableEnlargesSomeLanguagesUntilTheyAreLeft(int size, string code, int expected)
    {
        var label = Rect(Sheet, 900, 400).Add(new Label { Size = size });
        label.Node.Add<ScaleTextFont>().AddDefaultLocales();
        Localisation.Use(code);
        Assert.Equal(expected, label.Size);
        Localisation.Use("de");
        Assert.Equal(size, label.Size);
    }

    [Fact]
    public void AnUnknownLanguageOrOneWithoutAFontGetsEnglish()
    {
        Localisation.Define(new("xx", "Undrawable", "\U0010FFFD"), () => new Dictionary<string, string> { ["3"] = "?" });
        foreach (var (code, three) in new[] { ("de", "drei"), ("zz", "three"), ("Swedish", "tre"), ("xx", "three") })
        {
            Localisation.Use(code);
            Assert.Equal(three, Localisation.Text("3"));
        }
    }

    [Fact]
    public void EveryLanguageHasEveryTerm()
    {
        var english = Locales.Terms(Language.English).Keys.Order().ToList();
        Assert.All(Locales.All, language => Assert.Equal(english, Locales.Terms(language).Keys.Order()));
    }

    /// <summary>French sets a space before : ; ! ? and inside « », and it must not break, or the mark starts a line alone.</summary>
    [Fact]
    public void FrenchPunctuationKeepsToItsWordWithANoBreakSpace()
    {
        var french = Locales.All.Single(language => language.Code == "fr");
        var plain = new System.Text.RegularExpressions.Regex(" [:;!?»]|« ");
        Assert.Empty(Locales.Terms(french).Where(term => plain.IsMatch(term.Value)).Select(term => term.Key));
    }

    Label Fitted(string text, string asWideAs)
    {
        var label = Rect(Sheet, 5000, 500).Add(new Label { Text = asWideAs });
        label.Require<UiRect>().Size.X = label.Extent.X + 1;
        label.Text = text;
        return label;
    }
}
