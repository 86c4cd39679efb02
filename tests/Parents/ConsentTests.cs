/*
 * Checks the consent panel, the legal pages reached from it, and the texts those pages ship with.
 * Scenes are started and tapped as a player would, and the outcome is read from the popups on
 * show, the stored preferences and the links the device was asked to open. A page opens outside
 * the game only with a site address, a network and a right answer at the gate; otherwise the game
 * shows its own copy.
 */
using Vroomery.Playtest;

namespace Vroomery.Tests;

public class ConsentTests : ParentsTest
{
    [Theory]
    [InlineData("Start", "user-prefs", "privacy_Policy_Accepted")]
    [InlineData("TextWorkshop", "defaults", "is_accepted_privacy_policy")]
    public void ConsentIsAskedUntilGivenAndIsOnDiskAtOnce(string scene, string store, string key)
    {
        Start(scene);
        // The second start comes before any answer, so the press on Accept also proves that the
        // panel is asked again.
        Start(scene);
        Press("Accept");
        // The store is loaded by name right after the tap, so the answer must already be written.
        // The two scenes keep it in different stores under different keys.
        Assert.Equal((false, true), (Shows("Consent"), Prefs.Load(store).Get(key, false)));
        Start(scene);
        Assert.False(Shows("Consent"));
    }

    [Theory]
    [InlineData("https://maker.test", true, "https://maker.test/terms.html")]
    [InlineData("https://maker.test/games/", true, "https://maker.test/games/terms.html")]
    [InlineData("https://maker.test", false, null)]
    [InlineData(null, true, null)]
    public void APageThatCannotBeReachedIsShownInTheGame(string? site, bool hasNetwork, string? link)
    {
        (Settings.Current, TestDevice.HasNetwork) = (new() { Site = site }, hasNetwork);
        Start();
        Press("Terms");
        // The gate stands only before a link that leaves the game. The built-in page opens at
        // once, so there would be no open gate to read digits from.
        if (link is not null)
            Press(RightDigits);
        Assert.Equal((link, link is null), (TestDevice.OpenedLinks.SingleOrDefault(), Shows("TermsView")));
    }

    /// <summary>The panel greets a new install, which may be in a child's hands before a grown-up has seen it.</summary>
    [Theory]
    [InlineData("Start", "Privacy", "https://maker.test/privacy.html")]
    [InlineData("Start", "Terms", "https://maker.test/terms.html")]
    [InlineData("TextWorkshop", "Privacy", "https://maker.test/privacy.html")]
    public void APageThatLeavesTheGameWaitsForTheRightAnswer(string scene, string button, string link)
    {
        // The core window asks the network before it opens a page.
        using var probe = new LoopbackServer();
        (Settings.Current, TestDevice.HasNetwork) = (AllAddresses with { Probes = new(Public: probe.Address) }, true);
        Start(scene);

        // The wrong digits go first. The check for no links at the top of the second round then
        // proves that they opened nothing.
        foreach (var digits in (string[])[WrongDigits, RightDigits])
        {
            Press(button);
            // The gate may come some frames after the tap, because the network is asked first.
            TickUntil(() => GateReading.Open is not null);
            Pass(0.5f);
            Assert.Empty(TestDevice.OpenedLinks);
            Press(digits);
            Pass(1);
        }
        Assert.Equal([link], TestDevice.OpenedLinks);
        Assert.True(Shows("Consent"));
    }

    /// <summary>The consent's page and the corner's are one popup, which a parent may have left half read.</summary>
    [Fact]
    public void APageOpensAtItsTopWhereverItWasLeft()
    {
        Start();
        Press("Privacy");
        var page = Scenes.FindNamed("PrivacyView")!.GetBelow<ScrollView>()!;
        var middle = Picking.ScreenPointOf(page.Node);
        Fingertip.Press(middle);
        Fingertip.Move(middle with { Y = middle.Y + 400 }, 0.3f);
        Fingertip.Release();
        Pass(1);
        // NormalisedY is 1 at the top and 0 at the bottom; the range goes a little below 0 in case
        // the page is pulled past its end.
        Assert.InRange(page.NormalisedY, -0.1f, 0.5f);

        Press("Close", "Accept", "ParentsButton", RightDigits, "Privacy");
        Assert.Equal(1, page.NormalisedY, 3);
    }

    [Theory]
    [InlineData("privacy")]
    [InlineData("terms")]
    public void TheShippedPagesSayWhatTheGameSays(string page)
    {
        var html = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "pages", page + ".html"));
        var texts = Locales.All.SelectMany(Locales.Terms).Where(term => term.Key.StartsWith(page + "_")).ToList();
        // Assert.All passes on an empty list, so a wrong key prefix would otherwise go unnoticed.
        Assert.NotEmpty(texts);
        // The angle brackets demand the text as the whole content of an element, not as a part of
        // a longer sentence.
        Assert.All(texts, term => Assert.Contains($">{term.Value}<", html));
    }
}
