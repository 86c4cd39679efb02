namespace Vroomery.Tests;

/// <summary>The whole game as a process, with the desktop's own device layer.</summary>
public class RealGameTests : PromoTest
{
    [Fact]
    public void ACatalogueThatPointsAtAProgramIsShownAndCachedButOpensNothing()
    {
        Apps = [Apps[0] with { AppName = "/../../escaped", URLGoogleStore = "file:///bin/sh", UrlScheme = "file" }];
        using var launch = new Launch();
        File.WriteAllText(launch.PathOf("settings.json"), SettingsText);
        string[] options = ["--settings", "settings.json", "--data-dir", "data"];

        var online = launch.Script(
            "until Start; wait 0.5; tap Accept; see MenuStrip/Icon 600; wait 1; tap MenuStrip/Icon; gate", options);
        Assert.Empty(online.Succeeded().Listed("links"));
        Assert.Contains("\"file:///bin/sh\" is not the address of a store page", online.Errors);
        Assert.Equal(
            ["data", "settings.json", "steps"], Directory.GetFileSystemEntries(launch.PathOf("")).Select(Path.GetFileName).Order());

        TestDevice.HasNetwork = false;
        launch.Script("until Start; see MenuStrip/Icon; tap PlayButton; until OutDoorHD; see PromoButton", [.. options, "--offline"])
            .Succeeded();
    }
}
