namespace Vroomery.Tests;

public sealed class PlaytestTests : IDisposable
{
    readonly Launch _launch = new();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void TheSameSeedGivesTheSamePictureOfTheMenu()
    {
        foreach (var name in (string[])["first", "second"])
            Assert.Contains("Start", _launch.Script($"until Start; size 640x480; wait 3; shot {name}").Succeeded().Listed("scenes"));

        var bytes = File.ReadAllBytes(_launch.PathOf("shots/first.png"));
        var picture = PictureFile.Decode(bytes)!;
        Assert.Equal(new(640, 480), picture.Size);
        Assert.True(picture.Texels.ToArray().Distinct().Count() > 1000);
        Assert.Equal(bytes, File.ReadAllBytes(_launch.PathOf("shots/second.png")));
    }

    /// <summary>A window is from 4:3 to 32:9 wide, the unseen one too: a real one asked for 600x900 is 600x450, as xdotool reads it.</summary>
    [Theory]
    [InlineData("600x900", 600, 450)]
    [InlineData("8192x240", 853, 240)]
    public void AnUnseenWindowTakesTheShapeOfARealOne(string asked, int width, int height)
    {
        _launch.Script("until Start; shot menu", "--size", asked).Succeeded();
        Assert.Equal(new(width, height), PictureFile.Decode(File.ReadAllBytes(_launch.PathOf("shots/menu.png")))!.Size);
    }

    [Fact]
    public void TheSameSeedAndTouchesDriveTheSameRideToTheBit()
    {
        string Ride(int seed)
        {
            var report = _launch.Playtest("road", "--seed", $"{seed}").Succeeded().Report;
            Assert.True((int)report["rideTicks"]! > 30 * Clock.TicksPerSecond);
            return (string)report["rideDigest"]!;
        }

        var first = Ride(3);
        Assert.Equal(first, Ride(3));
        Assert.NotEqual(first, Ride(4));
    }

    [Fact]
    public void TheFingerFindsButtonsByName()
    {
        var outcome = _launch.Script(
            "until Start; wait 1; tap Accept; wait 1; back; tap No; see PlayButton; wait 1; back; tap ExitPopup/Yes; wait 2");

        Assert.True((bool)outcome.Succeeded().Report["quit"]!);
    }

    [Theory]
    [InlineData("wait 1\njump 2", 2, "line 2")]
    [InlineData("until Nowhere 1", 1, "Waited 1 s")]
    [InlineData("scene Nowhere", 1, "no scene named")]
    [InlineData("until Start; tap Nothing", 1, "no such active node")]
    [InlineData("until Start; wait 1; back; wait 1; tap PlayButton", 1, "would catch the finger")]
    public void AStepThatCannotBeDoneFailsTheRun(string steps, int exitCode, string reason)
    {
        var outcome = _launch.Script(steps);

        Assert.Equal(exitCode, outcome.ExitCode);
        Assert.Contains(reason, outcome.Errors);
    }
}
