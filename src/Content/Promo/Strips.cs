/*
 * Builds shelves of promoted apps as icons or as banners. Define registers both item templates and
 * must run before any strip is built, because Shelf loads them. Shelf makes the common frame,
 * window and scrolling parts and fills the strip's shared fields; IconStrip and BannerStrip then
 * read those fields and add what is their own. MenuStrip is an icon strip that starts under the
 * bottom edge.
 */
namespace Vroomery.Content;

/// <summary>The rows of promoted apps.</summary>
static class Strips
{
    const string IconPath = "Promo/Icon", BannerPath = "Promo/Banner";
    const float IconSize = 150, PostWidth = 64;

    /// <summary>Narrow enough that a ring of five icons never shows its join, and wide enough for four that stand still.</summary>
    const float WindowWidth = 860;

    /// <summary>
    /// Four icons with gaps of 64 take 4 * 150 + 3 * 64 = 792 and fit the window of 860. Five with
    /// gaps of 54 make a ring of 1020; less one icon that is 870, still wider than the window.
    /// Check both sums when a size or gap changes.
    /// </summary>
    const int FewestToDrift = 5;

    static readonly Vector2 BannerSize = new(480, 240);

    public static void Define()
    {
        // Sized before Item, whose artwork takes its size from the rectangle.
        Assets.DefineTemplate(IconPath, icon => Item(icon.Sized(IconSize, IconSize), ImagePropertyType.icon));
        Assets.DefineTemplate(BannerPath, banner => Item(banner.Sized(BannerSize.X, BannerSize.Y), ImagePropertyType.banner));
    }

    /// <summary>A shelf that waits under the screen's edge until its apps are there.</summary>
    public static void MenuStrip(this Node stage, Node sheet)
    {
        var strip = new MainMenuAdPanel
        {
            _showPosition = new(0, 114),
            _camera = stage.GetBelow<Camera>(),
            _startSceneCar = stage.GetBelow<StartSceneCar>(),
            tabletCountOfIconsForInfiniteScroll = FewestToDrift,
            iphoneCountOfIconsForInfiniteScroll = FewestToDrift,
            iphoneXcountOfIconsForInfiniteScroll = FewestToDrift,
        };
        // The shelf is 150 + 50 = 200 high. At -200 it is wholly below the edge, and _showPosition
        // lifts it to 114.
        sheet.Rect("BottomEdge").Pinned(Anchor.Bottom).IconStrip("MenuStrip", strip).At(0, -200);
        // Has to follow IconStrip, since Shelf is what sets _scrollRect.
        strip.uiAutoScroll = strip._scrollRect.Node.Add<UIAutoScroll>();
        strip.HidesUnderPopups(stage);
    }

    public static Node IconStrip(this Node parent, string name, AdPanel strip)
    {
        var root = Shelf(parent, name, strip, IconPath, new(WindowWidth, IconSize));
        strip._uiScrollBase = strip._scrollRect.Require<UiScrollBase>();
        strip._horizontalLayoutGroup = strip._scrollRect.Content.Require<RowLayout>();
        (strip._spacingForTablets, strip._spacingForPhone) = (54, 64);
        return root;
    }

    public static Node BannerStrip(this Node parent, string name, AdBanners strip)
    {
        // The window is 520 wide and the gap between banners 60. With one banner centred, the next
        // begins 300 from the middle, past the window's half of 260, so one shows at a time.
        var root = Shelf(parent, name, strip, BannerPath, BannerSize with { X = BannerSize.X + 40 });
        strip._uiInfiniteScroll = strip._scrollRect.Require<UiScrollBase>();
        var snap = strip._scrollRect.Node.Add(new UiSnapScroll { _autoCorrectOnInit = true });
        var arrows = strip._arrowsParent = strip._content.Node.Rect("Arrows").Off();
        // Comes to (480 + 64) / 2 + 20 = 292, which puts the arrows over the posts, whose centres
        // are at 286.
        var reach = (BannerSize.X + PostWidth) / 2 + 20;
        arrows.Button("Previous", Ui.Buttons["arrow"], 0.5f).At(-reach, 0).Mirrored().OnClick(snap, s => Turn(s, -1));
        arrows.Button("Next", Ui.Buttons["arrow"], 0.5f).At(reach, 0).OnClick(snap, s => Turn(s, 1));
        return root;
    }

    /// <summary>
    /// Reads the current page from the UiScrollBase that Shelf put on the same node as the snap.
    /// </summary>
    static void Turn(UiSnapScroll snap, int pages) => snap.GoPage(snap.Require<UiScrollBase>().CurrentId + pages);

    /// <summary>
    /// Fills the strip's fields as well as building nodes, and returns the root that callers
    /// position.
    /// </summary>
    static Node Shelf(Node parent, string name, AdStrip strip, string itemPath, Vector2 window)
    {
        var root = parent.Rect(name).With(strip);
        var height = window.Y + 50;
        var shelf = root.Pill("Shelf", Palette.Cream, window.X + 2 * PostWidth - 16, height);
        // The clear picture lets a drag begin in the gaps between apps too, and the mask cuts the
        // row to the window.
        var view = shelf.Rect("Window", window.X, window.Y).At(0, 5)
            .With(new Picture { Colour = Colour.Clear, CatchesPointer = true }, new Mask());
        var row = view.Rect("Apps", 0, window.Y).With(new RowLayout { Spacing = 60, FitsContent = true });

        // What leaves the window goes behind a post, and is not seen to be cut.
        foreach (var side in (int[])[-1, 1])
            shelf.Pill("Post", Palette.Teal, 2 * PostWidth, 2 * (height + 16)).Scaled(0.5f).At(side * (window.X + PostWidth - 12) / 2, 2);
        shelf.AdTag(0.4f).Pinned(Anchor.TopLeft, 30, 6);

        (strip.jsonPropertyKey, strip.iconTemplate) = (Promotion.MoreApps, Assets.Load<Node>(itemPath)!.Require<AdPanelIcon>());
        (strip._content, strip._canvasGroup) = (shelf.Require<UiRect>(), shelf.Add<Fader>());
        strip._scrollRect = view.Add(new ScrollView { Content = row.Require<UiRect>(), Enabled = false });
        view.With(new UiScrollBase { _initByUser = true }, new UiInfiniteScroll());
        return root;
    }

    /// <summary>
    /// The icon and its tap event share the node, because the handler looks the event up from the
    /// icon.
    /// </summary>
    static void Item(Node item, ImagePropertyType type)
    {
        var icon = item.Add(new AdPanelIcon { imageType = type, rawImage = item.ArtworkButton() });
        item.With(new AdButtonTapEvent { type = TypeAdButtonScene.main })
            .OnClick(icon, i => i.Require<AdButtonTapEvent>().OnTapIcon(i)).OnClick(icon, i => i.PressIcon());
    }
}
