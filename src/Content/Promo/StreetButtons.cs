/*
 * Builds the buttons in a shared corner, each waiting above its place until its component moves
 * it. Button makes the node and its artwork, and the two public methods add behaviour and tie it
 * to the store opener's watcher, so that the buttons give way to popups.
 */
namespace Vroomery.Content;

/// <summary>The two buttons that drop into the street's top right corner.</summary>
static class StreetButtons
{
    const float Size = 150, Margin = 105, Gap = 25;

    /// <summary>
    /// An offset from the button's own place: 2 * 105 + 150 = 360 upwards, while the place is 105
    /// under the top edge.
    /// </summary>
    static readonly Vector2 OutOfSight = new(0, 2 * Margin + Size);

    public static void PromoButton(this Node stage, Node sheet)
    {
        var (node, artwork) = Button(sheet, "PromoButton");
        var button = node.Add(new AdButton
        {
            jsonPropertyKey = Promotion.MoreApps, _imageType = ImagePropertyType.iconbutton,
            _rawImage = artwork, _rectTransform = node.Require<UiRect>(),
        });
        node.With(new AdButtonTapEvent { type = TypeAdButtonScene.outdoor })
            .OnClick(button, b => b.Require<AdButtonTapEvent>().OnTapButton(b)).OnClick(button, b => b.TryGoToStore());
        button.HidesUnderPopups(stage);
    }

    /// <summary>With the loader that builds its popup.</summary>
    public static void OfferButton(this Node stage, Node sheet)
    {
        var (node, artwork) = Button(sheet, "OfferButton");
        // The hiding position is the same offset the button starts from.
        var button = node.Off().Add(new AdButtonZRP
        {
            _rawImage = artwork, _rectTransform = node.Require<UiRect>(), _hidePosition = OutOfSight,
        });
        node.OnClick(button, b => b.OpenADPopup());
        // Wired by hand because this button answers to OnHide and OnShow, where HidesUnderPopups
        // calls Hide and Show.
        stage.StoreOpener().onCovered.Add(button, b => b.OnHide());
        stage.StoreOpener().onUncovered.Add(button, b => b.OnShow());
        stage.AddChild("Offer").With(new AdBannersPopupLoader { adButtonZrp = button, pullingParent = stage.Popups().Require<UiRect>() });
    }

    /// <summary>Takes the next free place from the corner.</summary>
    static (Node Node, CataloguePicture Artwork) Button(Node sheet, string name)
    {
        var corner = sheet.Child("PromoCorner") ?? sheet.Rect("PromoCorner").Pinned(Anchor.TopRight, -Margin, -Margin);
        // Counts the places already taken: the first is at 0, the second at -175. The order of
        // calls therefore sets the order from the right.
        var x = -corner.Children.Count * (Size + Gap);
        // The outer node keeps the place, so the button inside can move without losing its column.
        var node = corner.Rect("Place").At(x, 0).Rect(name, Size, Size).At(OutOfSight);
        var artwork = node.ArtworkButton();
        node.AdTag(0.32f).Pinned(Anchor.Bottom, 0, 0);
        return (node, artwork);
    }
}
