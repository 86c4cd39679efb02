/*
 * Checks which addresses and app ids the desktop device acts on, reading the outcome from its list
 * of opened links. The constructor points XDG_DATA_HOME at the test's data folder, where the
 * second test writes its desktop entries, and Dispose puts the variable back.
 */
namespace Vroomery.Tests;

/// <summary>The real device layer, with a folder of desktop entries of its own.</summary>
public sealed class DesktopStoreTests : WorldTest
{
    const string DataHome = "XDG_DATA_HOME";

    /// <summary>
    /// Read before the constructor's body replaces the variable; null if it was unset, and setting
    /// null removes it again.
    /// </summary>
    readonly string? _usualHome = Environment.GetEnvironmentVariable(DataHome);
    readonly Playtest.PlaytestDevice _device;

    public DesktopStoreTests()
    {
        _device = new(TestDevice.DataFolder, "en", "");
        Environment.SetEnvironmentVariable(DataHome, TestDevice.DataFolder);
    }

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(DataHome, _usualHome);
        base.Dispose();
    }

    [Fact]
    public void OnlyWebAndStoreAddressesOpenAsStorePages()
    {
        string[] pages = ["https://store.example/owl", "market://details/?id=example.owl"];
        foreach (var address in (string[])["file:///bin/sh", "/bin/sh", @"\\host\run.exe", "", "ssh://host", "mailto:a@b.test", .. pages])
            _device.OpenStorePage(address);
        Assert.Equal(pages, _device.OpenedLinks);
    }

    [Fact]
    public void OnlyAnAppThatTheDesktopListsIsLaunched()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateDirectory(Path.Join(TestDevice.DataFolder, "applications")).FullName;
        // Each id gets a file, even "../example.outside", whose file lands beside the folder, so a
        // refusal can't come from a missing file.
        string[] listed = ["example.owl", "example.no_scheme", "example.hidden", "file", "../example.outside"];
        foreach (var id in listed)
            File.WriteAllText(Path.Join(folder, id + ".desktop"), "[Desktop Entry]\n" + (id == "example.hidden" ? "Hidden=true" : ""));

        string[] ids = [.. listed, "example.absent"];
        Assert.Equal(["example.owl", "example.no_scheme"], ids.Where(_device.IsAppInstalled));
        Array.ForEach(ids, _device.OpenApp);
        // "example.no_scheme" counts as installed, yet opening it adds no link.
        Assert.Equal(["example.owl://"], _device.OpenedLinks);
    }
}
