namespace Vroomery.Tests;

public class ConsentTests : ParentsTest
{
    [Theory]
    [InlineData("Start", "user-prefs", "privacy_Policy_Accepted")]
    [InlineData("TextWorkshop", "defaults", "is_accepted_privacy_policy")]
    public void ConsentIsAskedUntilGivenAndIsOnDiskAtOnce(string scene, string store, string key)
    {
        Start(scene);
        Start(scene);
        Press("Accept");
        Assert.Equal((false, true), (Shows("Consent"), Prefs.Load(store).Get(key, false)));
        Start(scene);
        Assert.False(Shows("Consent"));
    }

    [Theory]
    [InlineData("https://maker.test", true, "https://maker.test/terms.html")]
    [InlineData("https://maker.test", false, null)]
    [InlineData(null, true, null)]
    public void APageThatCannotBeReachedIsShownInTheGame(string? site, bool hasNetwork, string? link)
    {
        (Settings.Current, TestDevice.HasNetwork) = (new() { Site = site }, hasNetwork);
        Start();
        Press("Terms");
        Assert.Equal((link, link is null), (TestDevice.OpenedLinks.SingleOrDefault(), Shows("TermsView")));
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
        Assert.NotEmpty(texts);
        Assert.All(texts, term => Assert.Contains($">{term.Value}<", html));
    }
}
