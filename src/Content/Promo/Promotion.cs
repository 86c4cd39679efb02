namespace Vroomery.Content;

/// <summary>The promotion's catalogues and services. A screen gets its widgets only when their catalogue has an address.</summary>
public static class Promotion
{
    public static readonly AdvertisingKeysConfiguration KeyNames =
        new() { adKeyNames = [AdvertisingInternalID.None.keyName, .. PromoSettings.CatalogueNames] };

    public static readonly AdvertisingInternalID MoreApps = KeyNames.Select(PromoSettings.MoreApps), Offer = KeyNames.Select(PromoSettings.Offer);

    static readonly AdvertisingInternalID[] Keys = [MoreApps, Offer];

    public static void Define()
    {
        Strips.Define();
        DownloadsTab.Define();
        foreach (var popup in (string[])[AdBannersPopupLoader.ADOfferPopupName, AdBannersPopupLoader.ADPreorderPopupName])
            Assets.DefineTemplate(AdBannersPopupLoader.TemplateFolder + popup, OfferPopup.Build);
        foreach (var key in Keys)
            Assets.Define(Source(key).TestAsset, () => SampleApps.Json(key, SampleApps.Nowhere));
    }

    public static bool IsSet(this AdvertisingInternalID key) => Settings.Current.Promo.Catalogues.ContainsKey(key.keyName);

    /// <summary>With no catalogue there are none, and so the game does not even look at what is installed.</summary>
    public static void PromoServices(this Node parent, bool inTestMode = false)
    {
        var keys = Array.FindAll(Keys, key => inTestMode || key.IsSet());
        if (keys.Length == 0)
            return;

        var services = parent.AddChild("Promotion").With(new AdvertisingKeepAliveContainer());
        services.With(
            new AdController
            {
                adJsonProperties = Array.ConvertAll(keys, Source),
                _initOnStart = true,
                _testLocalJson = inTestMode,
                _getJsonData = services.Add<GetJsonData>(),
                _textureDownloader = services.Add<TextureDownloader>(),
                adCacheJsonLoader = services.Add<AdCacheJsonLoader>(),
            },
            new AdvertisingInstallApps(),
            new PreOrderZRPRelease { jsonKeyOfferZrp = Offer });
    }

    /// <summary>The scene's store opener, with its gate and its alert, and the watcher that its widgets hide by.</summary>
    internal static PopupWatcher StoreOpener(this Node stage) => stage.Child("Store")?.Get<PopupWatcher>() ?? stage.AddChild("Store")
        .With(new GoToStore { parentalGateScreen = stage.ParentGate(), connectionAlertScreen = stage.ConnectionAlert() })
        .Add<PopupWatcher>();

    internal static void HidesUnderPopups(this AdComponentBase widget, Node stage)
    {
        stage.StoreOpener().onCovered.Add(widget, w => w.Hide());
        stage.StoreOpener().onUncovered.Add(widget, w => w.Show());
    }

    /// <summary>A place for a downloaded picture of any shape.</summary>
    internal static CataloguePicture Artwork(this Node parent, float width, float height) =>
        parent.Rect("Artwork", width, height).With(new Picture { KeepsShape = true, Enabled = false })
            .Add(new CataloguePicture { placeSide = MathF.Max(width, height) });

    /// <summary>Makes a button of a rectangle, and gives the picture that is its face.</summary>
    internal static CataloguePicture ArtworkButton(this Node rect)
    {
        var size = rect.Require<UiRect>().Size;
        var artwork = rect.Artwork(size.X, size.Y);
        rect.With(new Picture { Colour = Colour.Clear, CatchesPointer = true })
            .With(new BtnSound { clickSound = Sfx.Click }, new Button { Face = artwork.Node });
        return artwork;
    }

    /// <summary>The tag that tells an adult that this is advertising.</summary>
    internal static Node AdTag(this Node parent, float scale) => parent.Pill("AdTag", Palette.Sun, 280, 112).Scaled(scale).Turned(8)
        .Do(pill => pill.Text("ad_label", 230, 84, size: 52, bold: true).At(0, 4));

    /// <summary>Installed apps stay in both keys: the widgets offer to open them, and the offer must remain the list's last.</summary>
    static AdJsonProperty Source(AdvertisingInternalID key)
    {
        var address = Settings.Current.Promo.Catalogues.GetValueOrDefault(key.keyName);
        return new()
        {
            jsonPropertyKey = key, urlJsonAndroid = address, urlJsonIos = address, canDownloadInstalledApps = true,
            localPathName = key == Offer ? "offerjson" : "appsjson",
        };
    }
}
