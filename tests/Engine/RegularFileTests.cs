using System.Diagnostics;

namespace Vroomery.Tests;

public sealed class RegularFileTests : IDisposable
{
    const int Limit = 64;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vroomery-");

    public RegularFileTests()
    {
        using (var mkfifo = Process.Start("mkfifo", [PathOf("pipe")]))
            mkfifo.WaitForExit();
        Directory.CreateDirectory(PathOf("folder"));
        File.WriteAllBytes(PathOf("large"), new byte[Limit + 1]);
        File.WriteAllBytes(PathOf("whole"), [.. Enumerable.Range(0, Limit).Select(i => (byte)i)]);
        foreach (var target in (string[])["pipe", "folder", "/dev/zero", "absent"])
            File.CreateSymbolicLink(PathOf($"link to {Path.GetFileName(target)}"), Path.IsPathRooted(target) ? target : PathOf(target));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>
    /// None is waited on or read to its end. The system's own files say they hold nothing, as one that grows while it is read says less
    /// than it holds in the end.
    /// </summary>
    [Theory]
    [InlineData("pipe", "is not a regular file")]
    [InlineData("link to pipe", "is not a regular file")]
    [InlineData("/dev/zero", "is not a regular file")]
    [InlineData("link to zero", "is not a regular file")]
    [InlineData("folder", "is a folder")]
    [InlineData("link to folder", "is a folder")]
    [InlineData("large", "holds more than 64 bytes")]
    [InlineData("/proc/self/maps", "holds more than 64 bytes")]
    public void WhatIsNoRegularFileOrHoldsMoreThanTheLimitIsRefusedAtOnce(string name, string fault)
    {
        var refused = Assert.IsAssignableFrom<FileRefusedException>(Refusal(PathOf(name)));
        Assert.Equal(fault, refused.Fault);
    }

    [Fact]
    public void AFileOfAtMostTheLimitIsReadWholeAndOneThatIsNotThereIsMissing()
    {
        Assert.Equal(File.ReadAllBytes(PathOf("whole")), RegularFile.Read(PathOf("whole"), Limit));
        Assert.Equal(File.ReadAllBytes("/proc/self/cmdline"), RegularFile.Read("/proc/self/cmdline", 1 << 20));
        Assert.IsType<FileNotFoundException>(Refusal(PathOf("absent")));
        Assert.IsType<FileNotFoundException>(Refusal(PathOf("link to absent")));
    }

    /// <summary>Only so that a read that waits fails rather than holding the tests for ever.</summary>
    static Exception Refusal(string path)
    {
        var read = Task.Run(() => Record.Exception(() => RegularFile.Read(path, Limit)));
        Assert.True(read.Wait(TimeSpan.FromMinutes(1)), $"{path} is waited on");
        return Assert.IsAssignableFrom<IOException>(read.Result);
    }
}
