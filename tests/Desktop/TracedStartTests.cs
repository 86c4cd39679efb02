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
