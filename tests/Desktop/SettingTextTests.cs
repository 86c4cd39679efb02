using System.Globalization;
using System.Text;

namespace Vroomery.Tests;

/// <summary>What no text of the settings file may hold, wherever it stands, and what it may.</summary>
public sealed class SettingTextTests
{
    /// <summary>Each place where the letter X is a text of the file, and the words with which its refusal begins.</summary>
    static readonly (string Json, string Named)[] Places =
    [
        ("""{ "site": "https://maker.test/aXb" }""", "\"site\" "),
        ("""{ "supportMail": "aXb@maker.test" }""", "\"supportMail\" "),
        ("""{ "probes": { "public": "https://probe.test/aXb" } }""", "\"probes.public\" "),
        ("""{ "promo": { "apps": { "aXb": "app.farm" } } }""", "a name in \"promo.apps\" "),
        ("""{ "promo": { "apps": { "farm": "app.aXb" } } }""", "\"promo.apps.farm\" "),
        ("""{ "promo": { "catalogues": { "OfXfer": "https://a.test/o.json" } } }""", "a name in \"promo.catalogues\" "),
    ];

    [Theory]
    [InlineData(0x0000)] // null
    [InlineData(0x0009)] // tab
    [InlineData(0x001B)] // escape
    [InlineData(0x007F)] // delete
    [InlineData(0x0085)] // next line
    [InlineData(0x00A0)] // no-break space
    [InlineData(0x00AD)] // soft hyphen
    [InlineData(0x034F)] // combining grapheme joiner
    [InlineData(0x061C)] // Arabic letter mark
    [InlineData(0x115F)] // Hangul choseong filler
    [InlineData(0x1160)] // Hangul jungseong filler
    [InlineData(0x17B4)] // Khmer inherent vowel
    [InlineData(0x180B)] // Mongolian variation selector
    [InlineData(0x180E)] // Mongolian vowel separator
    [InlineData(0x2000)] // en quad
    [InlineData(0x2007)] // figure space
    [InlineData(0x200A)] // hair space
    [InlineData(0x200B)] // zero width space
    [InlineData(0x200D)] // zero width joiner
    [InlineData(0x200F)] // right-to-left mark
    [InlineData(0x2028)] // line separator
    [InlineData(0x2029)] // paragraph separator
    [InlineData(0x202A)] // left-to-right embedding
    [InlineData(0x202E)] // right-to-left override
    [InlineData(0x2060)] // word joiner
    [InlineData(0x2067)] // right-to-left isolate
    [InlineData(0x2069)] // pop directional isolate
    [InlineData(0x2800)] // Braille pattern blank
    [InlineData(0x3000)] // ideographic space
    [InlineData(0x3164)] // Hangul filler
    [InlineData(0xFE0F)] // variation selector 16
    [InlineData(0xFEFF)] // byte order mark
    [InlineData(0xFFA0)] // halfwidth Hangul filler
    [InlineData(0xE0001)] // language tag
    [InlineData(0xE0041)] // tag letter A
    [InlineData(0xE0100)] // variation selector 17
    public void AnInvisibleCharacterIsRefusedInEveryText(int code) => IsRefusedInEveryText(code, "a blank or an invisible character");

    /// <summary>As the character database has them: a range of private use, or a code point that it does not list.</summary>
    [Theory]
    [InlineData(0xE000, "a private-use character")]
    [InlineData(0xF0000, "a private-use character")] // plane 15
    [InlineData(0x10FFFD, "a private-use character")] // plane 16
    [InlineData(0x0378, "an unassigned code point")]
    [InlineData(0xE0FFF, "an unassigned code point")] // ignored by default too
    [InlineData(0xFFFF, "an unassigned code point")] // never to be a character
    public void APrivateOrUnassignedCodePointIsNamedForWhatItIs(int code, string kind) => IsRefusedInEveryText(code, kind);

    static void IsRefusedInEveryText(int code, string kind)
    {
        foreach (var (json, named) in Places)
        {
            var failure = Assert.Throws<FormatException>(() => Settings.Parse(json.Replace("X", Escaped(code)))).Message;
            Assert.Equal($"{named}holds {kind} (U+{code:X4})", failure);
        }
    }

    /// <summary>
    /// Unicode's own lists, from its character database: every code point that is ignored by default, and every white space but the plain
    /// space, is refused even where blanks may part words.
    /// </summary>
    [Fact]
    public void WhatUnicodeIgnoresOrCallsWhiteSpaceIsRefusedInAName()
    {
        var listed = CodePoints("DerivedCoreProperties.txt", "Default_Ignorable_Code_Point")
            .Concat(CodePoints("PropList.txt", "White_Space")).Where(code => code != ' ').ToList();
        Assert.InRange(listed.Count, 4000, 5000);

        var passed = listed.Where(code => Record.Exception(() =>
            Settings.Parse($$"""{ "promo": { "apps": { "a{{Escaped(code)}}b": "app.farm" } } }""")) is null);
        Assert.Empty(passed.Select(code => $"U+{code:X4}"));
    }

    [Theory]
    [InlineData("どうぶつのもり")]
    [InlineData("مَزْرَعَة الحيوانات")]
    [InlineData("חוות החיות")]
    [InlineData("농장 친구들")]
    [InlineData("खेत के दोस्त")]
    [InlineData("Farm Friends 2")]
    [InlineData("Ферма 🐄")]
    public void AppNamesInAnyScriptPass(string name)
    {
        var json = $$"""{ "promo": { "apps": { "{{name}}": "app.farm" } } }""";
        Assert.Equal(["app.farm"], Settings.Parse(json).Promo.Apps.Values);
        Assert.Equal([name], Settings.Parse(Encoding.UTF8.GetBytes(json)).Promo.Apps.Keys);
    }

    [Theory]
    [InlineData(" farm")]
    [InlineData("farm ")]
    [InlineData(" ")]
    public void ANameMayNotBeginOrEndWithABlank(string name)
    {
        var failure = Assert.Throws<FormatException>(() => Settings.Parse($$"""{ "promo": { "apps": { "{{name}}": "app.farm" } } }"""));
        Assert.Equal("a name in \"promo.apps\" begins or ends with a blank", failure.Message);
    }

    /// <summary>As a JSON file would write it, so that the file itself stays plain text.</summary>
    static string Escaped(int code) => string.Concat(char.ConvertFromUtf32(code).Select(static unit => $"\\u{(int)unit:X4}"));

    /// <summary>The code points that a file of the character database lists under that property.</summary>
    static IEnumerable<int> CodePoints(string file, string property) =>
        from line in File.ReadLines(Path.Combine("/usr/share/unicode", file))
        let fields = line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries)
        where fields is [_, var name] && name == property
        let range = fields[0].Split("..")
        let first = int.Parse(range[0], NumberStyles.HexNumber)
        from code in Enumerable.Range(first, int.Parse(range[^1], NumberStyles.HexNumber) - first + 1)
        select code;
}
