using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Vroomery.Desktop;

namespace Vroomery.Tests;

public sealed class StartupTests : IDisposable
{
    readonly Launch _launch = new();

    public void Dispose() => _launch.Dispose();

    [Theory]
    [InlineData("--speed 3", "--speed")]
    [InlineData("--size", "--size")]
    [InlineData("--size 12x", "--size")]
    [InlineData("--language ../x", "--language")]
    [InlineData("--language jp", "--language: \"jp\" is not a language of the game, which has en, ru, de, es, it, pt, fr, sv, nl, ko, ja, he, ar")]
    [InlineData("--language kr", "\"kr\" is not a language of the game")]
    [InlineData("--language zh-TW", "\"zh-TW\" is not a language of the game")]
    [InlineData("--language he-IL", "no display")]
    [InlineData("--settings absent.json", "absent.json")]
    [InlineData("--settings file", "file: line 1")]
    [InlineData("--settings folder", "folder: this is a folder")]
    [InlineData("--settings pipe", "pipe: this is not a regular file")]
    [InlineData("--settings /dev/zero", "/dev/zero: this is not a regular file")]
    [InlineData("--settings large.json", "large.json: the file holds more than 1 MB")]
    [InlineData("--settings limit.json", "no display")]
    [InlineData("--settings mail.json", "\"supportMail\"")]
    [InlineData("--settings twice.json", "twice.json: line 2: \"promo.catalogues.Offer\" is given twice")]
    [InlineData("--settings latin1.json", "latin1.json: line 2: \"site\" holds bytes that are not UTF-8")]
    [InlineData("--settings latin1-name.json", "latin1-name.json: line 1: a name in \"promo.apps\" holds bytes that are not UTF-8")]
    [InlineData("--settings utf16.json", "utf16.json: line 1: the file holds bytes that are not UTF-8")]
    [InlineData("--settings turned.json", "turned.json: \"promo.apps.farm\" holds a blank or an invisible character (U+202E)")]
    [InlineData("--settings names.json", "no display")]
    [InlineData("--data-dir file/data", "file/data")]
    [InlineData("--data-dir ", "--data-dir: an empty text names no file or folder")]
    [InlineData("--settings ", "--settings: an empty text names no file or folder")]
    [InlineData("--data-dir data", "no display")]
    public void WhatKeepsTheGameFromStartingIsNamedInOneLine(string arguments, string named)
    {
        File.WriteAllText(_launch.PathOf("file"), "not settings");
        Directory.CreateDirectory(_launch.PathOf("folder"));
        using (var mkfifo = Process.Start("mkfifo", [_launch.PathOf("pipe")]))
            mkfifo.WaitForExit();
        using (var large = File.Create(_launch.PathOf("large.json")))
            large.SetLength((1 << 20) + 1);
        File.WriteAllText(_launch.PathOf("limit.json"), "{}".PadRight(1 << 20));
        File.WriteAllText(_launch.PathOf("mail.json"), """{ "supportMail": "help@maker.test#frag" }""");
        File.WriteAllText(_launch.PathOf("twice.json"), "{ \"promo\": { \"catalogues\": {\n\"Offer\": \"https://a.test/1\", \"Offer\": \"https://a.test/2\" } } }");
        // "mäker" as Latin-1 writes it: one byte for the ä, which no UTF-8 text holds alone.
        File.WriteAllBytes(_launch.PathOf("latin1.json"), [.. "{ \"review\": \"https://store.test/\",\n\"site\": \"https://m"u8, 0xE4, .. "ker.test/\" }"u8]);
        File.WriteAllBytes(_launch.PathOf("latin1-name.json"), [.. "{ \"promo\": { \"apps\": { \"F"u8, 0xE4, .. "rm\": \"app.farm\" } } }"u8]);
        File.WriteAllText(_launch.PathOf("utf16.json"), """{ "site": "https://maker.test/" }""", Encoding.Unicode);
        File.WriteAllText(_launch.PathOf("turned.json"), """{ "promo": { "apps": { "farm": "mraf.ppa\u202e" } } }""");
        File.WriteAllText(_launch.PathOf("names.json"), """
            { "supportMail": "a&b=c@maker.test",
              "promo": { "apps": { "どうぶつの もり": "app.forest", "مزرعة الحيوانات": "app.farm", "חוות חיות": "app.barn" } } }
            """, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var outcome = _launch.Game(arguments.Split(' '));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>The data folder that the system's per-user place gives, where none is chosen, is refused as a chosen one is.</summary>
    [Fact]
    public void AFileWhereTheUsualDataFolderShouldBeKeepsTheGameFromStarting()
    {
        var share = Directory.CreateDirectory(_launch.PathOf("share")).FullName;
        File.WriteAllText(Path.Combine(share, "Vroomery"), "not a folder");
        _launch.Environment["XDG_DATA_HOME"] = share;

        var outcome = _launch.Game();
        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains($"The data folder {share}/Vroomery cannot be made", Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Opening a pipe the usual way would wait for a writer, deaf to a request to quit. Where the system refuses statx, as some
    /// sandboxes do, the pipe is known all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreAndAFaceThatAreLinksToAPipeDoNotHoldTheStart(bool statxRefused)
    {
        if (statxRefused)
            _launch.Traced("-e", "trace=statx", "-e", "inject=statx:error=EPERM");
        var (pipe, face) = (_launch.PathOf("pipe"), Path.Combine(_launch.CopyOfGame(), "fonts", Faces.Files[0].Name));
        using (var mkfifo = Process.Start("mkfifo", [pipe]))
            mkfifo.WaitForExit();
        File.Delete(face);
        File.CreateSymbolicLink(face, pipe);
        Directory.CreateDirectory(_launch.PathOf("data"));
        File.CreateSymbolicLink(_launch.PathOf("data/prefs-user-prefs.txt"), pipe);

        var outcome = _launch.Script("until Start; wait 0.5; shot consent", "--data-dir", "data");
        Assert.Contains("Start", outcome.Listed("scenes"));
        Assert.Equal([$"The font file {face} is not a regular file: {Faces.Files[1].Name} draws its letters."], outcome.Listed("errors"));
        Assert.Single(outcome.Errors.Split('\n'), line => line.Contains("\"user-prefs\"") && line.Contains("is not a regular file"));
    }

    [Theory]
    [InlineData("""{ "analytics": { "sever": "https://a.test" } }""", "analytics.sever")]
    [InlineData("""{ "analytics": { "enabled": "yes" } }""", "analytics.enabled")]
    [InlineData("""{ "promo": null }""", "promo")]
    [InlineData("""{ "promo": { "catalogues": { "Offer": null } } }""", "promo.catalogues.Offer")]
    [InlineData("""{ "site": "file:///etc" }""", "site")]
    [InlineData("{\n\"site\": ", "line 2")]
    [InlineData("null", "no settings")]
    [InlineData("""{ "supportMail": "help@maker.test#frag" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker.test&subject=x" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker.test?cc=a@b.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker!.test" }""", "\"supportMail\" holds \"!\" after its @, which a mail link cannot carry")]
    [InlineData("""{ "supportMail": "help@maker.test/x" }""", "\"supportMail\" holds \"/\" after its @")]
    [InlineData("""{ "supportMail": "help@maker.test=x" }""", "\"supportMail\" holds \"=\" after its @")]
    [InlineData("""{ "supportMail": "help@maker.test\r" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker.test\nBcc: a@b.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help.maker.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "\"at@home\"@maker.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "@" }""", "\"supportMail\" is not one address")]
    [InlineData("""{ "supportMail": "@maker.test" }""", "\"supportMail\" is not one address")]
    [InlineData("""{ "supportMail": "help@" }""", "\"supportMail\" is not one address")]
    [InlineData("""{ "supportMail": "help me@maker.test" }""", "\"supportMail\" holds a blank or an invisible character (U+0020)")]
    [InlineData("""{ "supportMail": "help\t@maker.test" }""", "(U+0009)")]
    [InlineData("""{ "supportMail": "help\u0000@maker.test" }""", "(U+0000)")]
    [InlineData("""{ "supportMail": "help\u0085@maker.test" }""", "(U+0085)")]
    [InlineData("""{ "supportMail": "help@maker.test\u2028" }""", "(U+2028)")]
    [InlineData("""{ "supportMail": "help\u2029@maker.test" }""", "(U+2029)")]
    [InlineData("""{ "supportMail": "help\u00a0@maker.test" }""", "(U+00A0)")]
    [InlineData("""{ "supportMail": "help\u200b@maker.test" }""", "(U+200B)")]
    [InlineData("""{ "supportMail": "pleh\u202e@maker.test" }""", "(U+202E)")]
    [InlineData("""{ "site": "https://maker.test " }""", "\"site\" holds a blank or an invisible character (U+0020)")]
    [InlineData("""{ "analytics": { "server": "https://a.test/\n" } }""", "\"analytics.server\" holds a blank")]
    [InlineData("""{ "site": "https://user:pass@maker.test/" }""", "\"site\" holds a user name or password")]
    [InlineData("""{ "review": "https://user@store.test/" }""", "\"review\" holds a user name or password")]
    [InlineData("""{ "probes": { "maker": "https://@maker.test/" } }""", "\"probes.maker\" holds a user name or password")]
    [InlineData("""{ "promo": { "catalogues": { "Offer": "https://u:p@a.test/o.json" } } }""", "\"promo.catalogues.Offer\" holds a user")]
    [InlineData("""{ "site": "https://maker.test/#frag" }""", "\"site\" may have no query (?) or fragment (#)")]
    [InlineData("""{ "site": "https://maker.test/?" }""", "\"site\" may have no query")]
    [InlineData("""{ "analytics": { "server": "https://a.test/?key=1" } }""", "\"analytics.server\" may have no query")]
    [InlineData("""{ "analytics": { "enabled": true }, "analytics": { "enabled": false } }""", "line 1: \"analytics\" is given twice")]
    [InlineData("{\n\"site\": \"https://a.test\",\n\"\\u0073ite\": \"https://b.test\" }", "line 3: \"site\" is given twice")]
    [InlineData("""{ "analytics": { "enabled": true, "enabled": true } }""", "\"analytics.enabled\" is given twice")]
    [InlineData("""{ "promo": { "catalogues": { "Offer": "https://a.test/1", "Offer": "https://a.test/2" } } }""", "\"promo.catalogues.Offer\" is given")]
    [InlineData("""{ "promo": { "apps": { "a\nb": 1 } } }""", "a\\u000Ab")]
    [InlineData("""{ "promo": { "apps": { "a\u2028b": "a.b", "a\u2028b": "a.b" } } }""", "\"promo.apps.a\\u2028b\" is given twice")]
    [InlineData("""{ "promo": { "apps": { "Owl\ud800": "a" } } }""", "a name in \"promo.apps\" holds half of a character (U+D800)")]
    [InlineData("""{ "promo": { "apps": { "Owl\ud83d\ud83d": "a" } } }""", "holds half of a character (U+D83D)")]
    [InlineData("""{ "promo": { "apps": { "Owl": "a\udc00b" } } }""", "\"promo.apps.Owl\" holds half of a character (U+DC00)")]
    [InlineData("""{ "site": "https://maker.test/\ude00" }""", "\"site\" holds half of a character (U+DE00)")]
    [InlineData("""{ "promo": { "catalogues": { "Other": "https://a.test/o.json" } } }""",
        "\"promo.catalogues.Other\" is not a setting: the catalogues are MoreApps and Offer")]
    [InlineData("""{ "promo": { "catalogues": { "offer": "https://a.test/o.json" } } }""", "\"promo.catalogues.offer\" is not a setting")]
    [InlineData("""{ "promo": { "catalogues": { "": "https://a.test/o.json" } } }""", "a name in \"promo.catalogues\" is empty")]
    [InlineData("""{ "promo": { "apps": { "": "app.farm" } } }""", "a name in \"promo.apps\" is empty")]
    [InlineData("""{ "promo": { "apps": { "farm": "" } } }""", "\"promo.apps.farm\" is empty")]
    [InlineData("""{ "supportMail": "help@\u0301" }""", "\"supportMail\" begins its domain with a combining mark (U+0301), which a mail")]
    [InlineData("""{ "supportMail": "help@ma\u0308ker.test" }""", "\"supportMail\" holds a combining mark (U+0308) after its @")]
    [InlineData("""{ "supportMail": "help@\u20dd.test" }""", "\"supportMail\" begins its domain with a combining mark (U+20DD)")]
    public void ABadSettingIsNamed(string json, string named)
    {
        var failure = Assert.Throws<FormatException>(() => Settings.Parse(json)).Message;
        Assert.Contains(named, failure);
        Assert.DoesNotContain('\n', failure);
    }

    /// <summary>What a system's locale adds after the language does not keep the game from choosing it.</summary>
    [Theory]
    [InlineData("he-IL", "he")]
    [InlineData("pt-BR", "pt")]
    [InlineData("en_GB", "en")]
    [InlineData("he_IL.UTF-8", "he")]
    [InlineData("JA", "ja")]
    [InlineData("ar", "ar")]
    public void ALanguageIsChosenWhateverRegionFollowsIt(string asked, string chosen)
    {
        var command = new RootCommand();
        GameOptions.AddTo(command);
        Assert.Equal(chosen, GameOptions.From(command.Parse(["--language", asked])).Language);
    }

    /// <summary>The sizes that the window took, before it was placed for them: read off the running game's window.</summary>
    [Theory]
    [InlineData("600x900", "600x450")]
    [InlineData("320x8192", "320x240")]
    [InlineData("8192x240", "853x240")]
    [InlineData("2560x720", "2560x720")]
    [InlineData("1024x768", "1024x768")]
    [InlineData("1280x720", "1280x720")]
    public void AWindowIsFromFourByThreeToThirtyTwoByNineWide(string asked, string taken) =>
        Assert.Equal(taken, PixelSize.Parse(asked).Shaped().ToString());

    [Theory]
    [InlineData(254, true)]
    [InlineData(255, false)]
    public void AMailAddressHoldsAtMost254Characters(int length, bool passes)
    {
        var json = $$"""{ "supportMail": "{{new string('a', length - "@maker.test".Length)}}@maker.test" }""";
        Assert.Equal(passes, Record.Exception(() => Settings.Parse(json)) is null);
    }

    /// <summary>Everything here is used as it stands, or with a path put after its own.</summary>
    [Theory]
    [InlineData("""{ "supportMail": "help+game@mäker.test" }""")]
    [InlineData("""{ "supportMail": "a&b=c?d#e%f/g!h@Maker.test" }""")]
    [InlineData("""{ "site": "https://maker.test/games/", "analytics": { "server": "https://a.test/collect" } }""")]
    [InlineData("""{ "review": "https://store.test/app?id=game#reviews", "probes": { "public": "https://p.test/up?fast=1" } }""")]
    [InlineData("""{ "promo": { "catalogues": { "Offer": "https://a.test/o.json?v=2" }, "apps": { "farm": "a.farm", "barn": "a.farm" } } }""")]
    [InlineData("""{ "analytics": { "enabled": true }, "probes": { "maker": "https://maker.test/" }, "site": "https://maker.test" }""")]
    [InlineData("""{ "promo": { "apps": { "Owl \ud83e\udd89": "app.\\ud800" } } }""")]
    public void SettingsThatMayLookOddPass(string json) => Settings.Parse(json);

    [Theory]
    [InlineData("NEST")]
    [InlineData("""{ "site": NEST }""")]
    [InlineData("""{ "promo": { "apps": { "farm": NEST } } }""")]
    [InlineData("""{ "unknown": NEST }""")]
    public void JsonNestedTooDeepIsSaidToBe(string json)
    {
        var nest = new string('[', 65) + new string(']', 65);
        var failure = Assert.Throws<FormatException>(() => Settings.Parse(json.Replace("NEST", nest)));
        Assert.EndsWith("it is nested deeper than 64 levels", failure.Message);
    }

    [Fact]
    public void OnlyAnAddressGivesTheGameANetwork()
    {
        Assert.False(Settings.Parse("""{ "supportMail": "ask+me@mäker.test", "promo": { "apps": { "farm": "app.farm" } } }""").HasAnyAddress);
        Assert.True(Settings.Parse("""{ "promo": { "catalogues": { "Offer": "https://a.test/offer.json" } } }""").HasAnyAddress);
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        var device = new Playtest.PlaytestDevice(_launch.PathOf("data"), "en", "");
        foreach (var link in (string[])["file:///bin/sh", "/bin/sh", "--help", "https://a.test/", "mailto:a@b.test?subject=Hi%20there"])
            device.OpenLink(link);

        Assert.Equal(["https://a.test/", "mailto:a@b.test?subject=Hi%20there"], device.OpenedLinks);
    }
}
