/*
 * Drives the app-promoting widgets by simulated taps and checks the links the device opens, the
 * analytics events raised and what is in sight. Each test first sets the apps, the installed apps
 * or the settings, then restarts the game and visits a scene, since that state is to be in place
 * when the game loads. The lists on TestDevice gather links across visits, so a test that repeats
 * its steps clears them between rounds. The menu strip is tested by spoiling its cached pictures
 * between visits and comparing the icons that remain.
 */
namespace Vroomery.Tests;

public class WidgetTests : PromoTest
{
    const string Icon = "Icon (copy)";

    [Fact]
    public void AChildsTapOpensTheStoreOnlyAfterTheRightAnswer()
    {
        // Cut before the restart, so the game loads one app and a tap can lead only to the whale.
        Apps = Apps[..1];
        RestartAndLoad();
        // The menu icon and the street button pass through the same gate; only the scene value in
        // their events differs.
        foreach (var (scene, button, place) in new[] { ("Start", Icon, "main"), (Street, "PromoButton", "outdoor") })
        {
            Visit(scene);
            // The first round leaves a store link behind, which would fail the emptiness check of
            // the second.
            TestDevice.OpenedLinks.Clear();
            Press(button);
            Await("ParentGate");
            Press(WrongDigits);
            // Gives a link that opens with a delay time to appear before the list is found empty.
            Pass(1);
            Assert.Empty(TestDevice.OpenedLinks);

            // Drops the events of the wrong answer, so the comparison below covers the right one
            // alone.
            TakeEvents();
            Press(button);
            Await("ParentGate");
            Press(RightDigits);
            Assert.Equal(["https://store.example/whale"], TestDevice.OpenedLinks);
            Assert.Equal([$"tapon_ads name=whale scene={place}", $"parentgate_tapon_ads_true name=whale scene={place}"], TakeEvents());
        }
    }

    [Fact]
    public void AnInstalledAppIsLaunchedBehindTheGateAndIsNotOfferedInTheStreet()
    {
        Apps = Apps[..1];
        TestDevice.InstalledApps.Add("example.whale");
        RestartAndLoad();
        Visit("Start");
        Press(Icon);
        Assert.Empty(TestDevice.OpenedLinks);
        Press(RightDigits);
        Assert.Equal(["example.whale://"], TestDevice.OpenedLinks);

        Visit(Street);
        // Y grows downwards, so a value beyond the screen's height puts the button below the lower
        // edge: it exists but can't be seen.
        Assert.True(Picking.ScreenPointOf(Scenes.FindNamed("PromoButton")!).Y > Screen.Height);
    }

    [Fact]
    public void TheCornersListNeedsNoSecondGateAndFollowsWhatIsInstalled()
    {
        Apps = Apps[..1];
        RestartAndLoad();
        Visit("Start");
        // The one gate is answered at the parents' button; no digits follow the tap on Download.
        Press("ParentsButton", RightDigits, "DownloadsHead", "Download");
        TickUntil(() => TestDevice.OpenedLinks.Count > 0);
        Pass(10);
        Assert.Equal((true, false), (Shows("Download"), Shows("Open")));

        TestDevice.InstalledApps.Add("example.whale");
        // The list has to notice the installed app while it stays open, without a new visit.
        Pass(5);
        Press("Open");
        Assert.Equal(["https://store.example/whale", "example.whale://"], TestDevice.OpenedLinks);

        TestDevice.InstalledApps.Clear();
        // Pausing and resuming must refresh the list at once, as no time passes before the check.
        World.SetPaused(true);
        World.SetPaused(false);
        Assert.Equal((true, false), (Shows("Download"), Shows("Open")));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FiveIconsGoRoundAndFewerStandStill(int count, bool goRound)
    {
        // One app gives neither arrows nor motion, four give arrows but stand still, and five give
        // both.
        Apps = Apps[..count];
        RestartAndLoad();
        Visit("PromoWorkshop");
        Assert.Equal(goRound, Scenes.FindNamed("Icons")!.Require<AdPanel>()._scrollRect.Enabled);
        Assert.Equal(count > 1, Scenes.Find<AdBanners>()!._arrowsParent.Active);

        var list = Scenes.Find<MainMenuAdPanel>()!._scrollRect;
        var start = list.Content.Offset.X;
        Pass(30);
        // Moving left lowers the offset; a drop of more than 1000 can't be mistaken for a small
        // settling movement.
        Assert.Equal(goRound, list.Content.Offset.X < start - 1000);
        // After so long a run, icons that were not put back at the other end would lie outside
        // these limits.
        Assert.All(list.Content.Node.Children, icon => Assert.InRange(list.PlaceOf(icon.Require<UiRect>()).X, -540, 540));
    }

    /// <summary>What can befall a cached picture while the game runs, between two visits to the menu.</summary>
    [Theory]
    [InlineData("far too large")]
    [InlineData("a link")]
    [InlineData("no picture")]
    public void TheMenusStripLeavesOutAnAppWhosePictureIsGoneHidesWhenNoneIsLeftAndFillsAtTheNextStart(string damage)
    {
        RestartAndLoad();
        Visit("Start");
        Assert.Equal(("whale snail drum owl cake rocket", true), (ShownIcons(), StripInSight()));

        // The files change without a restart, so only the visit to the menu can reveal the damage.
        foreach (var app in (string[])["whale", "owl"])
            Damage(app, damage);
        Visit("Start");
        Assert.Equal(("snail drum cake rocket", true), (ShownIcons(), StripInSight()));

        foreach (var app in (string[])["snail", "drum", "cake", "rocket"])
            Damage(app, damage);
        Visit("Start");
        Assert.Equal(("", false), (ShownIcons(), StripInSight()));

        // A new start has to bring back all six pictures although every cached one was spoiled.
        RestartAndLoad();
        Visit("Start");
        Assert.Equal(("whale snail drum owl cake rocket", true), (ShownIcons(), StripInSight()));
    }

    /// <summary>The apps of the menu's icons, each of which must show its picture: a blank tile would still open a store.</summary>
    static string ShownIcons()
    {
        var icons = Scenes.FindAll<AdPanelIcon>();
        // A disabled picture and a missing texture both come out as null here, so either one fails
        // the check.
        Assert.All(icons, icon => Assert.NotNull(icon.rawImage.Require<Picture>() is { Enabled: true } picture ? picture.Texture : null));
        return string.Join(' ', icons.Select(icon => icon.ADContainer.AppName));
    }

    /// <summary>Risen above the screen's lower edge.</summary>
    static bool StripInSight() =>
        Scenes.FindNamed("MenuStrip")?.Child("Shelf") is { IsActive: true } shelf && Picking.ScreenPointOf(shelf).Y < Screen.Height;

    void Damage(string app, string how)
    {
        // The name has to be that of the real cache file: moving it in the link case throws if
        // there is none.
        var picture = Path.Join(TestDevice.DataFolder, $"adMoreApps_VersionFalse_en_{app}_icon.png");
        switch (how)
        {
            case "far too large":
                // One byte above the largest answer that Http allows, the smallest length that is
                // too long.
                using (var file = File.OpenWrite(picture))
                    file.SetLength(Http.LargestAnswer + 1L); // Sparse, so it costs no disk.
                break;
            case "a link":
                // The link leads to the intact picture, so being a link is all that is wrong with
                // it.
                var elsewhere = Path.Join(Directory.CreateTempSubdirectory("vroomery-elsewhere-").FullName, "photo.png");
                File.Move(picture, elsewhere);
                File.CreateSymbolicLink(picture, elsewhere);
                break;
            default:
                File.WriteAllText(picture, "<html>Please sign in</html>");
                break;
        }
    }

    [Fact]
    public void EveryWidgetsKeyIsOneOfTheListed()
    {
        Restart();
        Visit("PromoWorkshop");
        // Collects the values of the public fields that carry the attribute, from the components
        // found in the workshop scene.
        var keys = Scenes.FindAll<Component>().SelectMany(component => component.GetType().GetFields()
            .Where(field => field.IsDefined(typeof(AdvertisingSelectAttribute), inherit: false))
            .Select(field => (AdvertisingInternalID)field.GetValue(component)!));
        // Compares both ways: a key that no widget uses fails as surely as one that isn't listed.
        Assert.Equal(Promotion.KeyNames.ADKeyNames.Select(Promotion.KeyNames.Select), keys.Distinct().OrderBy(key => key.selectedId));
    }

    [Fact]
    public void AsShippedThereIsNothingOfIt()
    {
        // Default settings have to be in place before the restart, which builds the game from
        // them.
        Settings.Current = new();
        Restart();
        foreach (var scene in new[] { "Start", Street })
        {
            Visit(scene);
            Assert.DoesNotContain((string[])["Promotion", "Store", "AdTag"], Shows);
        }
    }
}
