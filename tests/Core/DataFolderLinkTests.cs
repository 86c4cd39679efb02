namespace Vroomery.Tests;

/// <summary>The real game, with links in its data folder to a parent's files elsewhere and back to itself.</summary>
public sealed class DataFolderLinkTests : IDisposable
{
    readonly Launch _launch = new();

    public void Dispose() => _launch.Dispose();

    /// <summary>
    /// "Cars" is emptied as the street opens and at quit, the start removes what writes that were cut short left, a save writes its
    /// file aside first, and the start looks through "files": none of it may reach past a link, and no walk may go round in one.
    /// </summary>
    [Fact]
    public void LinksInTheDataFolderLeaveEveryFileOutsideWholeAndHoldNoStart()
    {
        var parents = new Dictionary<string, string>
        {
            ["photos/beach.png"] = "a photo", ["photos/party.jpg"] = "another",
            ["documents/letter.new"] = "a letter", ["documents/old/prefs-user-prefs.txt.new"] = "a copy", ["documents/tax.txt"] = "figures",
            ["notes.txt"] = "the parents' notes",
        };
        foreach (var (name, text) in parents)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Outside(name))!);
            File.WriteAllText(Outside(name), text);
        }
        var data = Directory.CreateDirectory(_launch.PathOf("data/files")).Parent!.FullName;
        Directory.CreateSymbolicLink(Path.Combine(data, "Cars"), Outside("photos"));
        Directory.CreateSymbolicLink(Path.Combine(data, "files/documents"), Outside("documents"));
        File.CreateSymbolicLink(Path.Combine(data, "prefs-user-prefs.txt.new"), Outside("notes.txt"));
        foreach (var (name, target) in (ReadOnlySpan<(string, string)>)[("here", "."), ("again", "."), ("up", "..")])
            Directory.CreateSymbolicLink(Path.Combine(data, "files", name), target);

        const string ToTheStreet = "until Start; wait 0.5; tap Accept; wait 1; tap PlayButton; until OutDoorHD; wait 2";
        var outcome = _launch.Script(ToTheStreet, "--data-dir", "data").Succeeded();

        foreach (var (name, text) in parents)
            Assert.Equal(text, File.ReadAllText(Outside(name)));
        Assert.Equal(parents.Keys.Order(), Directory.GetFiles(Outside(""), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Outside(""), path).Replace('\\', '/')).Order());
        Assert.Single(outcome.Errors.Split('\n'), line => line.Contains("The folder \"Cars\" is a link") && line.Contains("left alone"));
        var profile = new FileInfo(Path.Combine(data, "prefs-user-prefs.txt"));
        Assert.Null(profile.LinkTarget);
        Assert.Equal(true, ((System.Collections.Hashtable)BinMsg.Decode(File.ReadAllBytes(profile.FullName))!)["privacy_Policy_Accepted"]);
    }

    string Outside(string name) => Path.Combine(_launch.PathOf("outside"), name);
}
