using System.Diagnostics;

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
    [InlineData("--settings absent.json", "absent.json")]
    [InlineData("--settings file", "file: line 1")]
    [InlineData("--settings folder", "folder: this is a folder")]
    [InlineData("--settings pipe", "pipe: this is not a regular file")]
    [InlineData("--settings /dev/zero", "/dev/zero: this is not a regular file")]
    [InlineData("--settings large.json", "large.json: the file holds more than 1 MB")]
    [InlineData("--settings limit.json", "no display")]
    [InlineData("--settings mail.json", "\"supportMail\"")]
    [InlineData("--data-dir file/data", "file/data")]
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
        var outcome = _launch.Game(arguments.Split(' '));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>Opening a pipe the usual way would wait for a writer, deaf to a request to quit.</summary>
    [Fact]
    public void AStoreAndAFaceThatAreLinksToAPipeDoNotHoldTheStart()
    {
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
    [InlineData("""{ "supportMail": "help=me@maker.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker.test\r" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help@maker.test\nBcc: a@b.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "help.maker.test" }""", "supportMail")]
    [InlineData("""{ "supportMail": "\"at@home\"@maker.test" }""", "supportMail")]
    public void ABadSettingIsNamed(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Settings.Parse(json)).Message);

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
        Assert.False(Settings.Parse("""{ "supportMail": "ask me+you@mäker.test", "promo": { "apps": { "farm": "app.farm" } } }""").HasAnyAddress);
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
