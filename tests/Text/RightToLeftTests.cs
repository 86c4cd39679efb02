namespace Vroomery.Tests;

public class RightToLeftTests
{
    [Theory]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("\u062F\u0627\u0631", "\uFEAD\uFE8D\uFEA9")] // letters that never join onwards
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // lam and alef become one
    [InlineData("\u0628\u064E\u062A", "\uFE96\uFE91\u064E")] // a vowel mark neither breaks the join nor leaves its letter
    [InlineData("\u0634\u064A\u0621", "\uFE80\uFEF2\uFEB7")] // nothing joins a lone hamza
    public void ArabicLettersTakeTheirForms(string read, string drawn) => Assert.Equal(drawn, RightToLeft.Shape(read));

    // Written with A to D for Hebrew letters, since editors reorder the real ones.
    [Theory]
    [InlineData("AB CD!", "!DC BA")]
    [InlineData("AB: 3.0.1", "3.0.1 :BA")]
    [InlineData("A 12, 34 B", "B 34 ,12 A")]
    [InlineData("A terms of use, B.", ".B ,terms of use A")]
    [InlineData("A (BC) D", "D (CB) A")]
    [InlineData("AB\nCD", "BA\nDC")]
    [InlineData("only latin!", "only latin!")]
    [InlineData("AB CD ABCDABC A", "DC BA\nCBADCBA\nA", 5)]
    public void OnlyWhatReadsFromTheRightIsTurned(string read, string drawn, int lineLength = 0) =>
        Assert.Equal(Hebrew(drawn), RightToLeft.Shape(Hebrew(read), lineLength));

    internal static string Hebrew(string text) => string.Concat(text.Select(c => c is >= 'A' and <= 'D' ? (char)(c - 'A' + '\u05D0') : c));
}
