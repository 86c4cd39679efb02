/*
 * Builds the tab in two steps. Define registers the row template under its path, and has to run
 * before Fill, which loads that template for the list. Fill puts three banners in one place with a
 * chooser over them, and under them a scrolling list that makes its rows from the template. Row
 * wires a row's own buttons, so copies need no wiring from Fill.
 */
namespace Vroomery.Content;

/// <summary>The corner's Downloads tab: a banner, and under it the list of apps.</summary>
static class DownloadsTab
{
    const string RowPath = "Promo/Row";
    const float Width = ParentsCorner.TabWidth, RowWidth = Width - 60;
    const float BannerHeight = 150, ListHeight = 555, RowHeight = 148, ButtonWidth = 310;

    public static void Define() => Assets.DefineTemplate(RowPath, Row);

    /// <param name="column">Stacks what it is given.</param>
    public static void Fill(Node stage, Node column)
    {
        // The result is not needed here. The call makes sure the scene has its store opener, and
        // returns the existing one if another widget has already asked.
        stage.StoreOpener();
        var banners = column.Rect("Banners", Width, BannerHeight);
        // The three banners fill the same rectangle, so one should be on at a time. The "more
        // apps" banner is the one that starts on.
        var chooser = banners.Add(new AdSettingsBannerZRP
        {
            jsonKeyOfferZrp = Promotion.Offer,
            _moreAppsBanner = Banner(banners, "MoreAppsBanner", "promo_more_apps", Palette.Teal, "games"),
            _offerBanner = Banner(banners, "OfferBanner", "promo_offer", Palette.Coral, "gift").Off(),
            _preorderBanner = Banner(banners, "PreorderBanner", "promo_preorder", Palette.Violet, "gift").Off(),
        });
        // The offer banner is the one made tappable here. Its own picture has to catch the pointer
        // for the tap to land.
        chooser._offerBanner.With(new BtnSound { clickSound = Sfx.Click }, new Button { Face = chooser._offerBanner })
            .OnClick(chooser, c => c.OpenZRPLink()).Require<Picture>().CatchesPointer = true;

        var list = column.Scroller("AppList", Width, ListHeight, spacing: 12);
        list.Node["Track"].Sized(16, ListHeight - 24).Pinned(Anchor.Right, -10);
        list.Node.With(new SettingsMoreAppsButtons
        {
            jsonPropertyKey = Promotion.MoreApps,
            scrollRect = list,
            pullingPlaceContent = list.Node.Add(new ContentPositionConfigure { content = list.Content }),
            rowTemplate = Assets.Load<Node>(RowPath)!.Require<AdSettingsButton>(),
            loadingText = list.Node.Text("promo_loading", RowWidth, 80).Tinted(Lettering.Faint).Animated(Idle.Pulse(1.05f, 1.4f)),
        });
    }

    /// <summary>
    /// The ornament stands on both sides, at -450 and 450, with a sway phase taken from the side so
    /// the two differ.
    /// </summary>
    static Node Banner(Node parent, string name, string term, Colour colour, string ornament)
    {
        var banner = parent.Tile(name, Width, BannerHeight).Tinted(colour);
        foreach (var side in (int[])[-1, 1])
            banner.Picture(Art.Of("promo/banners")[ornament]).At(side * 450, 0).Animated(Idle.Sway(5, 2.6f), Idle.PhaseAt(side));
        banner.Text(term, 700, 120, size: 52, bold: true).Outlined();
        return banner;
    }

    static void Row(Node row)
    {
        row.Sized(RowWidth, RowHeight).With(new Picture { Sprite = Lettering.Icons["tile"], Colour = Lettering.Sand });
        // Download and Open share one slot, and Open starts off. With one of them showing, the
        // line takes 124 + 520 + 310 and two gaps of 24, which is 1002, and RowWidth must hold
        // that.
        var line = row.Rect("Line", RowWidth, RowHeight).With(new RowLayout { FollowsLanguage = true, Spacing = 24 });
        var (icon, title) = (line.Artwork(124, 124), line.Label("Title", 520, 120, Lettering.HeadingSize, bold: true));
        // The title has a fixed width of 520, and the mask cuts what runs past it.
        title.Node.With(new Mask()).Styled(label => label.Align = TextAlign.Start);
        var app = row.Add(new AdSettingsButton
        {
            jsonPropertyKey = Promotion.MoreApps,
            _rawImage = icon,
            titleText = title,
            downloadButton = line.TextButton("Download", "promo_download", Colour.Hex("#9BE3A8"), ButtonWidth, 112),
            doneButton = line.TextButton("Open", "promo_open", Colour.Hex("#D9C8FB"), ButtonWidth, 112).Off(),
        });
        row.With(new AdButtonTapEvent { type = TypeAdButtonScene.settings });
        // The tap event is looked up on the row's own node, so it must sit beside the
        // AdSettingsButton.
        app.downloadButton.OnClick(app, a => a.Require<AdButtonTapEvent>().OnTapSettingsButton(a)).OnClick(app, a => a.TryGoToStore());
        app.doneButton.OnClick(app, a => a.OpenApp());
    }
}
