/*
 * Checks the parents' corner: which buttons it offers, what they open and report, and how its
 * tabs, title bar and texts behave. Most tests fill in the settings first and then enter through
 * the consent and the gate, because the settings decide which buttons appear. OpenCorner empties
 * the event log once inside, so later checks see only what the test itself caused.
 */
namespace Vroomery.Tests;

public class CornerTests : ParentsTest
{
    public static TheoryData<string> Codes => [.. Locales.All.Select(language => language.Code)];

    [Fact]
    public void AsShippedNothingLeadsOutOfTheGame()
    {
        OpenCorner();
        // No addresses are set here, so the buttons that need one are hidden, while Privacy falls
        // back to the page inside the game.
        Assert.DoesNotContain((string[])["Contact", "Rate", "DownloadsHead"], Shows);
        Press("Privacy");
        Assert.True(Shows("PrivacyView"));
        Assert.Empty(TestDevice.OpenedLinks);
    }

    [Theory]
    [InlineData("de", "Name%20der%20App", "Version")]
    [InlineData("ar", "Application%20Name", "Application%20version")]
    public void LinksOpenAndAreReported(string language, string nameLabel, string versionLabel)
    {
        (Settings.Current, TestDevice.Language, TestDevice.SystemText) = (AllAddresses, language, "Test OS 9 / build 4");
        OpenCorner();
        Press("Privacy", "Terms", "Contact");

        // The Arabic case expects English labels in the mail. The system text is cut before the
        // slash, so "Test OS 9 / build 4" becomes "Test OS 9".
        var mail = $"mailto:help@maker.test?subject=Vroomery"
            + $"&body={nameLabel}%3A%20Vroomery%20%0A{versionLabel}%3A%203.0.0%20%28Test%20OS%209%29%0A";
        Assert.Equal(["https://maker.test/privacy.html", "https://maker.test/terms.html", mail], TestDevice.OpenedLinks);
        Assert.Equal([Tapped("privacy_policy"), Tapped("terms_of_use"), Tapped("contact_us"), "forparents_writeletter"], TakeEvents());
        Assert.False(Shows("ParentsCorner"));
    }

    [Fact]
    public void RatingWithoutAConnectionSaysSo()
    {
        Settings.Current = AllAddresses;
        OpenCorner();
        Press("Rate");
        TickUntil(() => Shows("ConnectionAlert"));
        // The tap is reported even though the rating page could not be opened.
        Assert.Equal([Tapped("rate_us")], TakeEvents());
    }

    [Fact]
    public void TabsSwitchAndTheCornerReopensOnTheFirst()
    {
        Settings.Current = AllAddresses;
        OpenCorner();
        Press("DownloadsHead");
        Assert.Equal((false, true, true), (Shows("SettingsTab"), Shows("DownloadsTab"), Shows("AdLabel")));
        // Switching tabs is reported with an empty button name and the tab that was opened.
        Assert.Equal([Tapped("", "moreapps")], TakeEvents());

        Press("Close", "ParentsButton", RightDigits);
        Assert.Equal((true, false, false), (Shows("SettingsTab"), Shows("DownloadsTab"), Shows("AdLabel")));
        Assert.Equal(["tapon_settings_button", "settings_open"], TakeEvents());
    }

    [Fact]
    public void TheTitleBarMakesWayWhileTheBodyIsScrolledDown()
    {
        Settings.Current = AllAddresses;
        OpenCorner();
        var tabs = Scenes.Find<SettingsMenuTabs>()!;
        var rest = tabs._titleBar.Offset.Y;
        // The bar rises and returns at different heights, so that it does not flicker around one
        // limit: it is still down at 0.92, up at 0.89, stays up at 0.94 and is back at 0.96.
        foreach (var (scrolled, raised) in new[] { (0.92f, 0), (0.89f, 120), (0.94f, 120), (0.96f, 0) })
        {
            tabs._rect!.NormalisedY = scrolled;
            Pass(0.6f);
            Assert.Equal(rest + raised, tabs._titleBar.Offset.Y, tolerance: 0.01);
        }

        Input.TurnWheel(Screen.Size / 2, -30);
        Pass(0.6f);
        Assert.Equal(0, tabs._rect!.NormalisedY, tolerance: 0.001);
        Press("Close");
        // Closing must undo both the raised bar and the scrolling, or the next visit would begin
        // halfway down.
        Assert.Equal((rest, 1), (MathF.Round(tabs._titleBar.Offset.Y), tabs._rect.NormalisedY));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryTextOnTheMenuFitsAndHasItsLetters(string code)
    {
        (Settings.Current, TestDevice.Language) = (AllAddresses, code);
        Start();
        // Hidden labels are not laid out, so all popups are switched on together. The list is
        // taken first because waking nodes may change the tree being walked.
        foreach (var node in Scenes.FindNamed("Popups")!.Tree(inactiveToo: true).ToList())
            node.Active = true;
        Tick(2);

        Assert.All(Scenes.FindAll<Label>(), label =>
        {
            var room = label.Require<UiRect>().Bounds.Size + Vector2.One;
            Assert.True(label.Extent.X <= room.X && label.Extent.Y <= room.Y, $"{label.Node} needs {label.Extent}");
            Assert.True(label.Font.CanDraw(label.Text), $"{label.Node} lacks a letter");
            // A label that shows its own key has no translation. Labels without a Translated
            // component give null here and pass.
            Assert.NotEqual(label.Get<Translated>()?.Term.Key, label.Text);
        });
    }

    static string Tapped(string button, string tab = "main") => $"settings_tab_tap button={button} tab={tab}";
}
