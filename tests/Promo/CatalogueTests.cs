/*
 * Checks how promoted apps are listed, fetched, cached and shown, with a local server standing for
 * the network. Apps holds the catalogue to serve, and Instead may replace the answer for a path,
 * null meaning the usual one. A restart fetches the catalogue and its pictures into the data
 * folder, or reads the cached catalogue when there is no network. A catalogue is delivered only
 * when its pictures are there, so the tests wait on Delivered, on a file or on a logged warning
 * before they look.
 */
using System.Collections;
using System.Text;
using System.Text.Json;

namespace Vroomery.Tests;

public class CatalogueTests : PromoTest
{
    const string AllApps = "whale snail drum owl cake rocket";

    /// <summary>
    /// The star after "png" also catches half-written and set-aside files such as ".png.new" and
    /// ".png.damaged".
    /// </summary>
    IEnumerable<string> PictureFiles => Directory.GetFiles(TestDevice.DataFolder, "*.png*").Select(file => Path.GetFileName(file));

    [Fact]
    public void PicturesAreFetchedOnceAndOnlyAStartWithoutNetworkReadsTheCache()
    {
        TestDevice.Language = "de";
        RestartAndLoad();
        Assert.Equal(AllApps, Names(Delivered(Promotion.MoreApps)));

        // The two banners have one address.
        Assert.Equal(
            ["adOffer_VersionFalse_de_rocket_banner.png", "adOffer_VersionFalse_en_rocket_banner.png"],
            PictureFiles.Where(file => file.StartsWith("adOffer") && file.Contains("banner")).Order());

        // From here on only new requests count. The version flag is part of the file name, so the
        // changed picture is fetched anew while the others come from disk.
        Server.Requests.Clear();
        Apps = [.. Apps[..^1], Apps[^1] with { Images = [Apps[^1].Images[0] with { Version = true }] }];
        RestartAndLoad();
        Assert.Equal(["/rocket-icon.png"], PicturesAskedFor);

        // With a network but a failing server nothing is delivered, although a cached catalogue
        // lies on disk.
        Instead = path => path.EndsWith(".json") ? new(503) : null;
        Restart();
        TickUntilWarned("HTTP 503");
        Assert.Null(Delivered(Promotion.MoreApps));

        // Only now, without a network, may the cache be used, and it must give both the list and
        // its pictures.
        TestDevice.HasNetwork = false;
        Restart();
        Visit("Start");
        Assert.Equal(AllApps, Names(Scenes.FindAll<AdPanelIcon>().Select(icon => icon.ADContainer)));
        Assert.All(Scenes.FindAll<AdPanelIcon>(), icon => Assert.NotNull(icon.rawImage.Require<Picture>().Texture));
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("error page")]
    [InlineData("empty")]
    [InlineData("missing")]
    public void ABadDownloadLeavesNoFileAndIsTriedAgainNextTime(string fault)
    {
        // Only the whale's icon goes wrong. The last case sends a whole picture with status 404,
        // so the status must count and not just the content.
        Instead = path => path != "/whale-icon.png" ? null : fault switch
        {
            "cut off" => new(200, SampleApps.Picture(path)[..^2000]),
            "error page" => new(200, "<html>Please sign in</html>"),
            "empty" => new(200),
            _ => new(404, SampleApps.Picture(path)),
        };
        Restart();
        // The rocket comes last in the catalogue, so once its banner is there the whale's icon has
        // been tried.
        TickUntil(() => PictureFiles.Contains("adMoreApps_VersionFalse_en_rocket_banner.png"));
        Assert.DoesNotContain(PictureFiles, file => file.Contains("whale_icon."));
        // One picture short, the whole catalogue is held back.
        Assert.Null(Delivered(Promotion.MoreApps));

        // The failure must not be remembered: with the usual answers back, the next start loads
        // everything.
        Instead = _ => null;
        RestartAndLoad();
    }

    [Fact]
    public void AHostileCatalogueNeitherWritesNorReadsElsewhere()
    {
        // The temp folder lies below the data folder, so the search at the end finds this picture,
        // and would find any other written beside it.
        var local = Path.Join(TestDevice.TempFolder, "private.png");
        File.WriteAllBytes(local, SampleApps.Picture("owl-icon"));
        var icon = Apps[0].Images[0];
        Apps =
        [
            new() { AppName = "/../temp/a", Images = [icon, icon with { ImageType = @"..\b:c" }, icon with { ImageType = "\0/../d" }] },
            new() { AppName = "file", Images = [icon with { ImagePath = new Uri(local).AbsoluteUri }, icon with { ImagePath = local }] },
            new() { AppName = "Süße Eule 2.0", Images = [icon, icon with { Locale = "../e" }] },
            new() { AppName = "no pictures" },
        ];
        // Fills the empty image fields of the listing with the local path, so a path named by the
        // catalogue itself must not be used either.
        var text = Encoding.UTF8.GetString(Listing(Apps).Body).Replace("Image\":null", $"Image\":{JsonSerializer.Serialize(local)}");
        Instead = path => path == "/apps.json" ? new(200, text) : null;
        RestartAndLoad();

        var delivered = Delivered(Promotion.MoreApps)!;
        // The app whose pictures are local files and the one without pictures are left out. The
        // odd names remain as text for display.
        Assert.Equal("/../temp/a Süße Eule 2.0", Names(delivered));
        Assert.Contains("adMoreApps_VersionFalse_en_Süße Eule 2.0_icon.png", PictureFiles);
        // GetFullPath resolves any "..", so a name that climbed out of the folder would show here.
        Assert.All(delivered.SelectMany(app => app.Images).Select(image => image.LocalPathImage).OfType<string>(),
            file => Assert.Equal(TestDevice.DataFolder, Path.GetDirectoryName(Path.GetFullPath(file))));
        Assert.Equal([local], Directory.GetFiles(TestDevice.DataFolder, "*.png", SearchOption.AllDirectories)
            .Where(file => Path.GetDirectoryName(file) != TestDevice.DataFolder));
    }

    [Theory]
    [InlineData("<html>", true)]
    [InlineData("""{ "adContainers": [{ "isActive": "yes" }] }""", true)]
    [InlineData("null", false)]
    [InlineData("""{ "adContainers": null }""", false)]
    [InlineData("""{ "adContainers": [null, { "images": null }, { "images": [null, {}] }] }""", false)]
    public void AMalformedCatalogueShowsNothing(string text, bool isAnError)
    {
        Instead = path => path == "/apps.json" ? new(200, text) : null;
        Restart();
        // The offer comes from another listing, so its arrival shows that loading went on. The
        // request check makes sure the bad text was really fetched.
        TickUntil(() => Delivered(Promotion.Offer) is not null && Server.Requests.Any(request => request.Path == "/apps.json"));
        if (isAnError)
            TickUntil(() => TakeLog(LogKind.Error).Count > 0);
        Visit("Start");
        Assert.Empty(Scenes.FindAll<AdPanelIcon>());
    }

    [Fact]
    public void AHugePictureIsKeptAndShownNoLargerThanItsPlaceNeeds()
    {
        var huge = new Texture(4096, 2048);
        // All bytes are 255, so a resize that mixes in anything from beyond the edges would lower
        // the minimum checked below.
        huge.Pixels.AsSpan().Fill(255);
        Apps = Apps[..1];
        Instead = path => path == "/whale-icon.png" ? new(200, PictureFile.EncodePng(huge)) : null;
        RestartAndLoad();
        Visit("Start");

        var icon = Scenes.Find<AdPanelIcon>()!;
        var shown = icon.rawImage.Require<Picture>().Texture!;
        // The picture is reduced twice, in proportion: to 1280 wide in the cache and to 300 by 150
        // for its place on the panel.
        Assert.Equal((300, 150, 255), (shown.Width, shown.Height, (int)shown.Pixels.Min()));
        Assert.Equal(1280, LoadTextureFromCache.GetTextureByPath(icon.ADContainer.Images[0].LocalPathImage)!.Width);
    }

    [Fact]
    public void AnEndlessCatalogueIsNotRead()
    {
        // 400,000 pairs of braces and the commas between them make about 1.2 million characters,
        // all valid JSON, so only the length can be the reason for refusal.
        var text = $$"""{ "adContainers": [{{string.Join(',', Enumerable.Repeat("{}", 400_000))}}] }""";
        Instead = path => path == "/apps.json" ? new(200, text) : null;
        Restart();
        TickUntilWarned($"{Server.Address}/apps.json is too long.");
        // The refused text must not reach the cache, where a later start without network would
        // read it.
        Assert.False(File.Exists(AdCacheJsonLoader.GetTemporaryCachePathByPlatform("MoreApps")));
    }

    [Fact]
    public void ADamagedCacheIsNoCatalogue()
    {
        // Without a network the cache is the only source, so null can only mean that it was
        // refused.
        TestDevice.HasNetwork = false;
        // Both trees can be encoded, but hold a number where the list of apps belongs. The bytes
        // added below are written raw.
        Hashtable[] trees = [new() { ["adContainers"] = 3 }, new() { ["adContainers"] = float.NaN }];
        foreach (var bytes in trees.Select(BOR.Encode).Append([0, 0xC5]))
        {
            File.WriteAllBytes(AdCacheJsonLoader.GetTemporaryCachePathByPlatform("MoreApps"), bytes);
            Restart();
            Assert.Null(Delivered(Promotion.MoreApps));
        }
    }

    [Fact]
    public void ACacheFarLargerThanAnyCatalogueIsSetAsideUnread()
    {
        RestartAndLoad();
        var cache = AdCacheJsonLoader.GetTemporaryCachePathByPlatform("MoreApps");
        // One byte over the limit is enough to be refused.
        using (var file = File.OpenWrite(cache))
            file.SetLength(AdCacheJsonLoader.MaxFileBytes + 1L); // Sparse, so it costs no disk.

        TestDevice.HasNetwork = false;
        Restart();
        Assert.Null(Delivered(Promotion.MoreApps));
        Assert.Contains("\"MoreApps\" is left out: the file holds more than 16 MB", Assert.Single(TakeLog(LogKind.Warning)));
        // The cache is renamed with its length unchanged, which leaves its place free for a new
        // one.
        Assert.Equal(AdCacheJsonLoader.MaxFileBytes + 1L, new FileInfo(cache + ".damaged").Length);
    }

    [Fact]
    public void APictureFarLargerThanAnyDownloadIsSetAsideAndFetchedAgain()
    {
        Apps = Apps[..1];
        RestartAndLoad();
        var picture = Path.Join(TestDevice.DataFolder, "adMoreApps_VersionFalse_en_whale_icon.png");
        var whole = File.ReadAllBytes(picture);
        using (var file = File.OpenWrite(picture))
            file.SetLength(Http.LargestAnswer + 1L);

        // Offline first, so that the picture is set aside but cannot be replaced, and its icon is
        // left out.
        TestDevice.HasNetwork = false;
        Restart();
        Visit("Start");
        Assert.Null(Scenes.Find<AdPanelIcon>());
        Assert.Contains("to be fetched anew: the file holds more than 32 MB", Assert.Single(TakeLog(LogKind.Warning)));
        Assert.Equal(Http.LargestAnswer + 1L, new FileInfo(picture + ".damaged").Length);

        TestDevice.HasNetwork = true;
        RestartAndLoad();
        // The set-aside copy no longer holds the name, so the picture is fetched again and must
        // match the first download byte for byte.
        Assert.Equal(whole, File.ReadAllBytes(picture));
    }

    /// <summary>
    /// A parent's folder where the picture is written first, that cannot be set aside, keeps it from being saved; the queue goes on.
    /// </summary>
    [Fact]
    public void APictureThatCannotBeSavedIsSaidInOneLine()
    {
        Apps = Apps[..1];
        var aside = Path.Join(TestDevice.DataFolder, "adMoreApps_VersionFalse_en_whale_icon.png.new");
        File.WriteAllText(Path.Join(Directory.CreateDirectory(aside).FullName, "inside"), "a parent's");
        // Takes the names the folder could be moved to, so that it has to stay in the way.
        Obstacles.TakeEveryCopy(aside);

        Restart();
        var warnings = new List<string>();
        TickUntil(() =>
        {
            // Taking the log empties it, so the lines are gathered over the ticks. Otherwise a
            // second warning about the same picture could slip by uncounted.
            warnings.AddRange(TakeLog(LogKind.Warning));
            // The wait includes the offer, which proves that the queue went on after the failed
            // picture.
            return warnings.Any(line => line.Contains("/whale-icon.png")) && Delivered(Promotion.Offer) is not null;
        });
        var warned = Assert.Single(warnings, line => line.Contains("/whale-icon.png"));
        Assert.Contains("\"adMoreApps_VersionFalse_en_whale_icon.png.new\" stands where the file is written first", warned);
        Assert.DoesNotContain('\n', warned);
        // The folder and what is in it must be left alone.
        Assert.Equal("a parent's", File.ReadAllText(Path.Join(aside, "inside")));
    }

    /// <summary>What another program or a failing disk may leave in the picture's place.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html><body>Not found</body></html>")]
    [InlineData("GIF89a")]
    public void ACachedPictureThatHoldsNoPictureIsFetchedAgain(string held)
    {
        Apps = Apps[..1];
        RestartAndLoad();
        var picture = Path.Join(TestDevice.DataFolder, "adMoreApps_VersionFalse_en_whale_icon.png");
        var whole = File.ReadAllBytes(picture);
        File.WriteAllText(picture, held);

        // The name is already taken on disk, so the content has to be looked at: going by the name
        // alone would keep the bad file.
        RestartAndLoad();
        Assert.Equal(whole, File.ReadAllBytes(picture));
        Visit("Start");
        Assert.NotNull(Scenes.Find<AdPanelIcon>()!.rawImage.Require<Picture>().Texture);
    }

    [Fact]
    public void PacksOfTheCachedCatalogueDoNotJoinTheNewerOne()
    {
        RestartAndLoad();
        // The running controller goes first, so that only the one made below, with the blocked
        // queue, delivers anything.
        Scenes.Find<AdController>()!.Node.DestroyNow();

        // A download that hangs keeps the cached catalogue's packs waiting until the newer catalogue is there.
        using var slow = new LoopbackServer();
        using var released = new ManualResetEventSlim();
        // Holds the answer back until the event is set, then sends 404, which ends the download
        // and lets the queue go on. The minute's limit keeps a failed test from hanging.
        slow.Answer = _ => released.Wait(TimeSpan.FromMinutes(1)) ? new(404) : null;
        var queue = Node.Create("Queue").Add<TextureDownloader>();
        queue.StartLoad(slow.Address, Path.Join(TestDevice.DataFolder, "slow.png"), () => { });
        TestDevice.HasNetwork = false;
        // The queue is put in before the copy wakes, because waking starts the load from the
        // cache.
        Node.Draft("Services").Do(node => node.PromoServices())
            .Copy(beforeWaking: node => node.GetBelow<AdController>()!._textureDownloader = queue);

        Apps = Apps[..2];
        var cache = new FileInfo(AdCacheJsonLoader.GetTemporaryCachePathByPlatform("MoreApps"));
        var oldLength = cache.Length;
        TestDevice.HasNetwork = true;
        // A changed length shows that the newer catalogue has been written. A new FileInfo is
        // needed on every tick because one that has been read keeps its old length.
        TickUntil(() => new FileInfo(cache.FullName).Length != oldLength);
        released.Set();
        TickUntil(() => Delivered(Promotion.MoreApps) is not null);
        // The cached catalogue's six apps were still waiting in the queue, and none of them may be
        // added to the two newer ones.
        Assert.Equal("whale snail", Names(Delivered(Promotion.MoreApps)));
    }

    [Fact]
    public void TestModeLeavesOutInstalledAppsUnlessTheKeyKeepsThem()
    {
        RestartAndLoad();
        TestDevice.InstalledApps.UnionWith(["example.snail", "example.rocket"]);
        // Each round removes the controller before it and wakes another with the key set. With the
        // key off, the installed snail and rocket drop out and the others keep their order.
        foreach (var (keepsThem, expected) in new[] { (true, AllApps), (false, "whale drum owl cake") })
        {
            Scenes.Find<AdController>()!.Node.DestroyNow();
            Node.Draft("Services").Do(node => node.PromoServices(inTestMode: true))
                .Copy(beforeWaking: node => node.GetBelow<AdController>()!.adJsonProperties[0].canDownloadInstalledApps = keepsThem);
            Assert.Equal(expected, Names(Delivered(Promotion.MoreApps)));
        }
    }

    /// <summary>
    /// Compares whole lines, so the message must be the full text of the warning and not a part of
    /// it.
    /// </summary>
    void TickUntilWarned(string message) => TickUntil(() => TakeLog(LogKind.Warning).Contains(message));
}
