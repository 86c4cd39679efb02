/*
 * Build first makes sure that there is something to promote, then lays the widgets on one sheet.
 * If neither catalogue key is set, SamplePictures writes picture files to disk and the promotion
 * services start in test mode. The icon and banner objects are created up front because each is
 * passed to its strip and then told to hide under popups.
 */
namespace Vroomery.Content;

/// <summary>Every promotion widget at once: on the sample apps in test mode, or on the run's own catalogues if it has any.</summary>
static class PromoWorkshop
{
    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);
        // One key that is set is enough to leave the samples out, even if the other is empty.
        // SamplePictures is attached before the services, so its files are meant to be there
        // first.
        if (!Promotion.MoreApps.IsSet() && !Promotion.Offer.IsSet())
            stage.AddChild("Samples").With(new SamplePictures()).PromoServices(inTestMode: true);

        var sheet = stage.Sheet("Widgets").With(new RectsPositionSaverUIController());
        var (icons, banners) = (new AdPanel(), new AdBanners());
        sheet.IconStrip("Icons", icons).At(0, 410).Scaled(0.8f).With(new Cue { onCue = { { icons, i => i.Show() } } });
        sheet.BannerStrip("Banners", banners).At(-400, 0).Scaled(0.85f);
        icons.HidesUnderPopups(stage);
        banners.HidesUnderPopups(stage);
        DownloadsTab.Fill(stage, sheet.Panel(1230, 850).At(310, 20).Scaled(0.6f).With(new ColumnLayout { Spacing = 16 }));

        stage.MenuStrip(sheet);
        stage.PromoButton(sheet);
        stage.OfferButton(sheet);
        sheet.With(new PushPopupShowDispatcher { jsonKeyOfferZrp = Promotion.Offer, pullingParent = stage.Popups().Require<UiRect>() });
    }

    /// <summary>Puts the pictures where downloads would have left them.</summary>
    sealed class SamplePictures : Component
    {
        protected override void WhenWoken()
        {
            // The paths come from ImagePack.Of with the same key name and app, so each picture is
            // written under the file name paired with its address.
            foreach (var key in new[] { Promotion.MoreApps, Promotion.Offer })
                foreach (var app in SampleApps.Catalogue(key, SampleApps.Nowhere).AdContainers)
                    foreach (var (address, file) in ImagePack.Of(key.keyName, app))
                        WholeFile.Write(file, SampleApps.Picture(address));
        }
    }
}
