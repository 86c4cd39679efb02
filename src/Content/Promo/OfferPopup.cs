/*
 * Builds the popup that Promotion registers under both the offer's and the preorder's name, so a
 * change here shows in both. Build makes the nodes and hands their pictures and label to
 * AdBannerZRP. The banner and the button open the same link, while the cross and the faded screen
 * both hide the popup.
 */
namespace Vroomery.Content;

/// <summary>The offer. It comes unasked to a child, so its cross is big and a tap beside it closes it too.</summary>
static class OfferPopup
{
    const float ButtonWidth = 560, ButtonHeight = 132, OutlineWidth = 14;

    public static void Build(Node root)
    {
        var popup = new AdBannerZRP();
        var panel = root.AsPopup(popup).Panel(1130, 810).At(0, -15);
        popup.fadeScreen.Node.With(new Button()).OnClick(popup, p => p.Hide());

        var banner = panel.Rect("Banner", 1000, 500).At(0, 95);
        // ArtworkButton reads the rectangle's size, so the banner must be sized first.
        popup.rawImage = banner.ArtworkButton();
        banner.OnClick(popup, p => p.OpenZRPLink());

        // The outline is the larger pill behind the plate: 560 + 28 by 132 + 28, which leaves a
        // rim of 14 all round.
        var button = panel.Button("Get", Lettering.Icons["pill"]).Sized(ButtonWidth + 2 * OutlineWidth, ButtonHeight + 2 * OutlineWidth)
            .At(0, -255).OnClick(popup, p => p.OpenZRPLink());
        popup.outlineButtonImage = button["Face"].Tinted(Palette.Cream).Require<Picture>();
        var plate = button["Face"].Pill("Plate", Palette.Orange, ButtonWidth, ButtonHeight);
        popup.mainButtonImage = plate.Require<Picture>();
        popup.buttonText = plate.Label("Words", ButtonWidth - 70, 96, Lettering.TitleSize, bold: true);
        popup.buttonText.Node.At(0, 4).Outlined().With(new Mask());

        panel.AdTag(0.62f).Pinned(Anchor.TopLeft, 90, -24);
        panel.Button("Close", Ui.Buttons["cross"], 1.15f).Pinned(Anchor.TopRight, -36, -30).OnClick(popup, p => p.Hide());
    }
}
