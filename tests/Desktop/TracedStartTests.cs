namespace Vroomery.Tests;

/// <summary>The real game as strace sees it: which files it opens, and how it fares where the system refuses a call.</summary>
public sealed class TracedStartTests : IDisposable
{
    readonly Launch _launch = new();

    public void Dispose() => _launch.Dispose();

    /// <summary>
    /// Some sandboxes refuse statx, which then cannot say what a file is; and one that answers without filling in what it was asked,
    /// as a call that a sandbox stands in for may, has said nothing either. The handle is asked another way.
    /// </summary>
    [Theory]
    [InlineData("error=EPERM", "= -1 EPERM ")]
    [InlineData("retval=0", "= 0 ")]
    public void WhereStatxSaysNothingTheWordsShowAndTheConsentIsKeptOverThreeStarts(string injected, string answered)
    {
        // The C library answers a statx that the system does not know itself, from another call; one that is refused it hands back.
        const string Consent = "until Start; wait 0.5; shot consent";
        _launch.Script($"{Consent}-plain", "--data-dir", "plain").Succeeded();
        _launch.Traced("-e", "trace=statx", "-e", $"inject=statx:{injected}");

        var first = _launch.Script($"{Consent}-refused; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        Assert.Contains(_launch.Trace, line => line.Contains(answered) && line.EndsWith("(INJECTED)"));
        Assert.Empty(first.Listed("errors"));
        var (plain, refused) = (_launch.PathOf("shots/consent-plain.png"), _launch.PathOf("shots/consent-refused.png"));
        Assert.Equal(File.ReadAllBytes(plain), File.ReadAllBytes(refused));

        // The consent panel would catch the finger that taps the menu's button.
        foreach (var start in (int[])[2, 3])
        {
            var again = _launch.Script("until Start; wait 0.5; tap PlayButton", "--data-dir", "data").Succeeded();
            Assert.Contains($"Current Session: {start}\n", again.Errors);
            Assert.DoesNotContain(" warning: ", again.Errors);
        }
        Assert.DoesNotContain(Directory.GetFiles(_launch.PathOf("data")), file => file.Contains(".damaged"));
    }

    /// <summary>
    /// The runtime's flush to the disk returns as if all were well when fsync fails, and the game renamed what the disk may not have
    /// kept over the good profile, and said nothing; where the rename was refused, the runtime copied the new file over the profile. A
    /// save that the disk does not keep, or whose rename is refused, replaces nothing now and says so in one line, and the game plays on
    /// to the street. An fsync interrupted once is made again and saves; one interrupted at every call was made again for ever, and the
    /// game never showed a frame. A file system that does not flush saves as ever, in silence; and a folder that the disk does not keep
    /// is said in a warning, its files in place. Every save flushes its file and then its folder, so every second fsync is a folder's.
    /// </summary>
    [Theory]
    [InlineData("fsync,fdatasync", "error=EIO", "The disk did not keep what was written (Input/output error)")]
    [InlineData("fsync", "error=EINTR", "The disk did not keep what was written (Interrupted system call)")]
    [InlineData("rename,renameat,renameat2", "error=EXDEV", "The new file cannot be renamed into place (Invalid cross-device link)")]
    [InlineData("fsync,fdatasync", "error=EINVAL", "saved")]
    [InlineData("fsync", "error=EINTR:when=1", "saved")]
    [InlineData("fsync", "error=EIO:when=2+2", "saved, the folder said")]
    public void WhatTheSystemAnswersToASaveIsHeard(string calls, string injection, string outcome)
    {
        const string Accept = "until Start; wait 0.5; tap Accept; wait 1", Play = "until Start; wait 0.5; tap PlayButton; wait 1";
        var data = Directory.CreateDirectory(_launch.PathOf("data")).FullName;
        Assert.Contains("Current Session: 1\n", _launch.Script(Accept, "--data-dir", "data").Succeeded().Errors);
        var before = Directory.GetFiles(data).ToDictionary(path => path, File.ReadAllBytes);

        _launch.Traced("-y", "-e", $"trace={calls}", "-e", $"inject={calls}:{injection}");
        var traced = _launch.Script(Play, "--data-dir", "data");
        var injected = _launch.Trace.Where(line => line.EndsWith("(INJECTED)")).ToList();
        var lines = traced.Errors.Split('\n');
        Assert.DoesNotContain(Directory.GetFileSystemEntries(data), path => path.EndsWith(".new"));
        Assert.Contains("OutDoorHD", traced.Listed("scenes"));
        if (!outcome.StartsWith("saved"))
        {
            Assert.Contains(injected, line => line.Contains("/prefs-user-prefs.txt.new") && line.Contains(" = -1 E"));
            Assert.Equal(before, Directory.GetFiles(data).ToDictionary(path => path, File.ReadAllBytes));
            Assert.Single(lines, line => line.Contains("The store \"user-prefs\" cannot be saved."));
            Assert.Contains(lines, line => line.EndsWith(
                $" error: The store \"user-prefs\" cannot be saved. {outcome}, so the old file stays as it was."));
            _launch.Untraced();
            traced = _launch.Script(Play, "--data-dir", "data").Succeeded();
        }
        else
        {
            Assert.NotEmpty(injected);
            Assert.DoesNotContain(" error: ", traced.Succeeded().Errors);
        }
        if (outcome is "saved")
            Assert.DoesNotContain(" warning: ", traced.Errors);
        if (outcome is "saved, the folder said")
        {
            Assert.All(injected, line => Assert.Contains($"<{data}>) = -1 EIO ", line));
            Assert.Single(lines, line => line.Contains(" warning: "));
            Assert.Contains(lines, line => line.EndsWith($" warning: The folder \"{data}\" cannot be put on the disk (Input/output "
                + "error): what was just saved in it is in place, but a power cut may bring back the file it replaced."));
        }
        Assert.Contains("Current Session: 2\n", traced.Errors);
        Assert.Equal(2, ((System.Collections.Hashtable)BinMsg.Decode(File.ReadAllBytes(Path.Combine(data, "prefs-user-prefs.txt")))!)
            ["app-session"]);
    }

    /// <summary>The first save of a store that the disk does not keep claims no old file.</summary>
    [Fact]
    public void AFirstSaveThatTheDiskDoesNotKeepLeavesNoFile()
    {
        _launch.Traced("-e", "trace=fsync", "-e", "inject=fsync:error=EIO");
        var lines = _launch.Script("until Start", "--data-dir", "data").Errors.Split('\n');

        Assert.Contains(lines, line => line.EndsWith(" error: The store \"user-prefs\" cannot be saved. The disk did not keep what was "
            + "written (Input/output error), so there is still no file."));
        Assert.Empty(Directory.GetFileSystemEntries(_launch.PathOf("data"), "prefs-*"));
    }

    /// <summary>
    /// A read that the system fails says nothing of the bytes. The profile was set aside at the first such failure, and the consent and
    /// the child's sessions went with it for good. Now it stays as it was, unwritten while the game plays at its defaults, and the next
    /// start reads it. One that this user may not read is set aside as ever.
    /// </summary>
    [Theory]
    [InlineData("read,pread64", "EIO", "cannot be read now (Input/output error)")]
    [InlineData("openat", "EMFILE", "cannot be read now (Too many open files)")]
    [InlineData("openat", "EACCES", "starts empty: this may not be read. It is set aside as prefs-user-prefs.txt.damaged.")]
    public void AProfileThatFailsToReadForNowIsReadAtTheNextStart(string calls, string error, string said)
    {
        _launch.Script("until Start; wait 0.5; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        var profile = _launch.PathOf("data/prefs-user-prefs.txt");
        var before = File.ReadAllBytes(profile);

        _launch.Traced("-P", profile, "-e", $"trace={calls}", "-e", $"inject={calls}:error={error}:when=1");
        var traced = _launch.Script("until Start; wait 0.5; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        Assert.Contains(_launch.Trace, line => line.Contains($" = -1 {error} ") && line.EndsWith("(INJECTED)"));
        var warned = Assert.Single(traced.Errors.Split('\n'), line => line.Contains("\"user-prefs\""));
        Assert.Contains($" warning: The store \"user-prefs\" {said}", warned);
        if (error is "EACCES")
        {
            Assert.Equal(before, File.ReadAllBytes(profile + ".damaged"));
            return;
        }
        Assert.Equal(before, File.ReadAllBytes(profile));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(_launch.PathOf("data")), path => path.Contains(".damaged"));

        // With the consent panel in the way, the finger could not reach the button.
        _launch.Untraced();
        var next = _launch.Script("until Start; wait 0.5; tap PlayButton; until OutDoorHD", "--data-dir", "data").Succeeded();
        Assert.Contains("Current Session: 2\n", next.Errors);
        Assert.DoesNotContain(" warning: ", next.Errors);
    }

    /// <summary>
    /// A write makes its file new. A link where it writes first that is still there after its delete, as when the delete says it is done
    /// and is not, makes the save fail rather than be followed into a parent's file.
    /// </summary>
    [Fact]
    public void ALinkThatOutlivesItsDeleteWhereASaveWritesFirstIsNotWrittenThrough()
    {
        _launch.Script("until Start; wait 0.5; tap Accept; wait 1", "--data-dir", "data").Succeeded();
        var store = _launch.PathOf("data/prefs-user-prefs.txt");
        var (before, parents) = (File.ReadAllBytes(store), _launch.PathOf("notes.txt"));
        File.WriteAllText(parents, "the parents' notes");
        File.CreateSymbolicLink(store + ".new", parents);

        // Only the calls that name the link are traced, and so changed.
        _launch.Traced("-P", store + ".new", "-e", "trace=unlink,unlinkat", "-e", "inject=unlink,unlinkat:retval=0");
        var traced = _launch.Script("until Start; wait 0.5; tap PlayButton; wait 1", "--data-dir", "data");
        Assert.Contains(_launch.Trace, line => line.Contains($"(\"{store}.new\") = 0 (INJECTED)"));
        Assert.Equal("the parents' notes", File.ReadAllText(parents));
        Assert.Equal(before, File.ReadAllBytes(store));
        Assert.Equal(parents, new FileInfo(store + ".new").LinkTarget);
        Assert.Single(traced.Errors.Split('\n'), line => line.Contains(" error: "));
        Assert.Contains($" error: The store \"user-prefs\" cannot be saved. The file '{store}.new' already exists.\n", traced.Errors);
    }

    /// <summary>Each face is read when a text first needs it, so the Korean and Japanese ones, megabytes each, stay on the disk.</summary>
    [Fact]
    public void AGameInEnglishReadsOnlyTheRoundFace()
    {
        _launch.Traced("-e", "trace=open,openat,openat2");
        _launch.Script("until Start; wait 0.5; shot consent; tap Accept; wait 1; shot menu", "--language", "en", "--data-dir", "data")
            .Succeeded();

        var fonts = Path.Combine(AppContext.BaseDirectory, "fonts") + "/";
        var read = _launch.Trace
            .Select(line => line.Split('"') is [_, var path, ..] && path.StartsWith(fonts) ? path[fonts.Length..] : null)
            .OfType<string>()
            .Where(path => !path.EndsWith(".sha256"))
            .Distinct()
            .Order();
        Assert.Equal(["Nunito/Nunito-Bold.ttf", "Nunito/Nunito-Regular.ttf"], read);
    }
}
