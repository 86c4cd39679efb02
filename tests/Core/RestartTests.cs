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
