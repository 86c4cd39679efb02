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
    [InlineData("--data-dir file/data", "file/data")]
    [InlineData("--data-dir data", "no display")]
    public void WhatKeepsTheGameFromStartingIsNamedInOneLine(string arguments, string named)
    {
        File.WriteAllText(_launch.PathOf("file"), "not settings");
        Directory.CreateDirectory(_launch.PathOf("folder"));
        var outcome = _launch.Game(arguments.Split(' '));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("""{ "analytics": { "sever": "https://a.test" } }""", "analytics.sever")]
    [InlineData("""{ "analytics": { "enabled": "yes" } }""", "analytics.enabled")]
    [InlineData("""{ "promo": null }""", "promo")]
    [InlineData("""{ "promo": { "catalogues": { "Offer": null } } }""", "promo.catalogues.Offer")]
    [InlineData("""{ "site": "file:///etc" }""", "site")]
    [InlineData("{\n\"site\": ", "line 2")]
    [InlineData("null", "no settings")]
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
        Assert.False(Settings.Parse("""{ "supportMail": "a@b.test", "promo": { "apps": { "farm": "app.farm" } } }""").HasAnyAddress);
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
