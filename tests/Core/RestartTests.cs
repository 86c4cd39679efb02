using System.Collections;

namespace Vroomery.Tests;

/// <summary>The real game, started more than once on one data folder.</summary>
public sealed class RestartTests : IDisposable
{
    readonly Launch _launch = new();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void TheSecondStartIsSessionTwoAndAnalyticsWaitsForItsSetting()
    {
        Play();
        Assert.Equal(1, Store("user-prefs")["app-session"]);
        Assert.False(File.Exists(FileOf("user-prefs-sync")));

        File.WriteAllText(_launch.PathOf("settings.json"), """{ "analytics": { "enabled": true } }""");
        Play("--settings", "settings.json");
        Assert.Equal(2, Store("user-prefs")["app-session"]);
        var queue = Store("user-prefs-sync").Values.Cast<Hashtable>();
        Assert.Contains(queue, record => (record["event"], record["session"]) is ("start_session", 2));
    }

    [Fact]
    public void AProfileCutShortDoesNotKeepTheChildFromPlaying()
    {
        Play();
        var cut = File.ReadAllBytes(FileOf("user-prefs"))[..40];
        File.WriteAllBytes(FileOf("user-prefs"), cut);

        Assert.Contains("starts empty", Play().Errors);
        Assert.Equal(1, Store("user-prefs")["app-session"]);
        Assert.Equal(cut, File.ReadAllBytes(FileOf("user-prefs") + ".damaged"));
    }

    [Fact]
    public void AProfileFarTooLargeIsSetAsideUnreadAndTheChildPlays()
    {
        const long Huge = 1200L << 20;
        Directory.CreateDirectory(_launch.PathOf("data"));
        using (var file = File.Create(FileOf("user-prefs")))
            file.SetLength(Huge); // Sparse, so it costs no disk.

        Assert.Single(Play().Errors.Split('\n'), line => line.Contains("\"user-prefs\" starts empty: the file holds more than 4 MB"));
        Assert.Equal(1, Store("user-prefs")["app-session"]);
        Assert.Equal(Huge, new FileInfo(FileOf("user-prefs") + ".damaged").Length);
    }

    [Fact]
    public void AProfileThatCanBeNeitherReadNorSetAsideOutlivesTheGamesSaves()
    {
        Play();
        var cut = File.ReadAllBytes(FileOf("user-prefs"))[..40];
        File.WriteAllBytes(FileOf("user-prefs"), cut);
        Obstacles.TakeEveryCopy(FileOf("user-prefs"));

        var errors = Play().Errors.Split('\n');
        Assert.Single(errors, line => line.Contains("\"user-prefs\" cannot be read") && line.Contains("nothing is written over its file"));
        Assert.DoesNotContain(errors, line => line.Contains("\"user-prefs\" cannot be saved"));
        Assert.Equal(cut, File.ReadAllBytes(FileOf("user-prefs")));
    }

    /// <summary>A folder where the profile should be kept every save from taking its place: the consent was asked at each start.</summary>
    [Fact]
    public void AFolderInPlaceOfTheProfileIsSetAsideAndTheConsentGivenAfterIsKept()
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(FileOf("user-prefs")).FullName, "inside"), "a parent's");

        var first = _launch.Script("until Start; wait 0.5; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        Assert.Single(first.Errors.Split('\n'), line => line.Contains("\"user-prefs\" starts empty: this is a folder"));
        // With the consent panel in the way, the finger could not reach the button.
        var second = _launch.Script("until Start; wait 0.5; tap PlayButton; until OutDoorHD", "--data-dir", "data").Succeeded();
        Assert.DoesNotContain("\"user-prefs\"", second.Errors);
        Assert.Equal(true, Store("user-prefs")["privacy_Policy_Accepted"]);
        Assert.Equal("a parent's", File.ReadAllText(FileOf("user-prefs") + ".damaged/inside"));
    }

    /// <summary>
    /// A folder where the profile is written first stopped every save of it, with "Access to the path … is denied": the session stayed
    /// 1, and the consent was asked at each start. What is no file there goes aside with what it holds, and the game saves again.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void WhatIsNoFileWhereTheProfileIsWrittenFirstIsSetAsideAndTheConsentGivenAfterIsKept(string kind)
    {
        var aside = FileOf("user-prefs") + ".new";
        if (kind is "a folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(aside).FullName, "inside"), "a parent's");
        else
        {
            Directory.CreateDirectory(_launch.PathOf("data"));
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [aside]);
            mkfifo.WaitForExit();
        }

        var first = _launch.Script("until Start; wait 0.5; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        Assert.Contains("Current Session: 1\n", first.Errors);
        Assert.Single(first.Errors.Split('\n'), line => line.Contains(" warning: ") && line.Contains("\"prefs-user-prefs.txt.new\"")
            && line.EndsWith("It is set aside as prefs-user-prefs.txt.new.damaged."));
        // With the consent panel in the way, the finger could not reach the button.
        var second = _launch.Script("until Start; wait 0.5; tap PlayButton; until OutDoorHD", "--data-dir", "data").Succeeded();
        Assert.Contains("Current Session: 2\n", second.Errors);
        Assert.DoesNotContain(" warning: ", second.Errors);
        Assert.Equal((2, true), (Store("user-prefs")["app-session"], Store("user-prefs")["privacy_Policy_Accepted"]));
        Assert.False(Path.Exists(aside));
        var copy = aside + ".damaged";
        if (kind is "a folder")
            Assert.Equal("a parent's", File.ReadAllText(Path.Combine(copy, "inside")));
        else
            Assert.True(RegularFile.IsNoFile(copy) && !Directory.Exists(copy));
    }

    /// <summary>Opening a pipe would wait for a writer that never comes.</summary>
    [Fact]
    public void AProfileThatIsAPipeDoesNotHoldTheStartUp()
    {
        Directory.CreateDirectory(_launch.PathOf("data"));
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [FileOf("user-prefs")]))
            mkfifo.WaitForExit();

        Play();
        Assert.Equal(1, Store("user-prefs")["app-session"]);
    }

    Outcome Play(params string[] options) => _launch.Script("until Start", ["--data-dir", "data", .. options]).Succeeded();

    string FileOf(string id) => _launch.PathOf($"data/prefs-{id}.txt");

    Hashtable Store(string id) => (Hashtable)BinMsg.Decode(File.ReadAllBytes(FileOf(id)))!;
}
