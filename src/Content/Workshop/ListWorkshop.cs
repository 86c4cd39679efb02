/*
 * Build makes two full-size areas on one sheet and calls List once for each. List nests a panel, a
 * masked window and a row of cards, then adds the scrolling components to the panel and returns
 * it. Only the upper list then receives UiInfiniteScroll, which is what sets the ring apart from
 * the strip.
 */
namespace Vroomery.Content;

/// <summary>Two lists that snap to a card, one a ring and one with ends, each kept inside the screen's safe area.</summary>
static class ListWorkshop
{
    const float CardSize = 280, Gap = 30;

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);

        var sheet = stage.Sheet("Lists");
        var (upper, lower) = (sheet.Rect("Upper").Stretched(), sheet.Rect("Lower").Stretched());
        // The two resizers share a name but come from different namespaces, and each is given its
        // own area so that they never handle the same one.
        sheet.With(
            new UISafeAreaResizer { panels = [upper.Require<UiRect>()] },
            new _Scripts._Utils.UISafeAreaResizer { panels = [lower.Require<UiRect>()] });
        List(upper, "Ring", "stickers/Animals").At(0, 130).With(new UiInfiniteScroll());
        List(lower, "Strip", "stickers/Shapes").At(0, -270);
        upper.OnwardButton(nameof(TextWorkshop));
    }

    static Node List(Node parent, string name, string drawing)
    {
        var view = parent.Panel(1340, 390).Named(name + "Panel");
        // The clear picture shows nothing, but it catches the pointer in the gaps between cards
        // too.
        var window = view.Rect(name, 1260, CardSize).At(0, 6)
            .With(new Picture { Colour = Colour.Clear, CatchesPointer = true }, new Mask());
        // Padding is (1260 - 280) / 2 = 490, which lets the first and last card reach the middle
        // of the window. The row starts with no width and grows to fit its cards.
        var cards = window.Rect("Cards", 0, CardSize)
            .With(new RowLayout { Spacing = Gap, Padding = (1260 - CardSize) / 2, FitsContent = true });
        foreach (var part in Art.Of(drawing).Parts)
            cards.Tile(part.Name, CardSize, CardSize).Rect("Sticker").Stretched(30)
                .With(new Picture { Sprite = part.Sprite, KeepsShape = true });
        // One step of the scroll is a card and its gap, 280 + 30 = 310. If it differed from the
        // layout's spacing, the snapping would drift off the cards.
        return view.With(
            new ScrollView { Content = cards.Require<UiRect>() },
            new UiScrollBase { _offset = CardSize + Gap },
            new UiSnapScroll { _autoCorrectOnInit = true });
    }
}
