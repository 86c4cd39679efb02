/*
 * Fills a popup with an offered app's banner picture, button colours and caption, and reports its
 * showing and its tap to analytics. Init must run before Show or OpenZRPLink, since both use the
 * type and scene it stores. A tap dispatches OpenAppStore and leaves the popup up; it hides when
 * OpeningStoreSignal comes back with the same app's url scheme.
 */
namespace Vroomery.Game;

/// <summary>The offer's popup: a banner, and a button in the catalogue's own words and colours.</summary>
public sealed class AdBannerZRP : BasePopup
{
    internal const string Sale = "sale";

    const string Preorder = "preorder";

    public CataloguePicture rawImage = null!;
    public Picture mainButtonImage = null!, outlineButtonImage = null!;
    public Label buttonText = null!;

    AdContainer _adContainer = null!;
    string _jsonKey = "", _typeName = "", _scene = "";

    public void Init(string jsonKey, AdContainer adContainer, string scene)
    {
        (_jsonKey, _adContainer, _scene) = (jsonKey, adContainer, scene);
        // Fixed here for the popup's life, so a later change of the offer's state does not alter
        // the type it reports.
        _typeName = PreOrderZRPRelease.ZrpIsAvailableToOffer || PreOrderZRPRelease.ShowDownloadZrpGamePopupByPush ? Sale : Preorder;

        var locale = LanguageCodeValue.GetCurrentLanguageCode(UserPreferences.Instance.Language);
        if (rawImage.Show(adContainer, ImagePropertyType.banner, locale) is not { } banner)
            return;

        Tint(mainButtonImage, banner.ButtonMainColor);
        Tint(outlineButtonImage, banner.ButtonOutlineColor);
        buttonText.Text = banner.Caption();
    }

    public override void Show(Action? onComplete)
    {
        Report(ConstantsCars.show_push_banner, _typeName, _scene);
        base.Show(onComplete);
    }

    /// <summary>The popup stays until the store is really being opened.</summary>
    public void OpenZRPLink()
    {
        Report(ConstantsCars.tapon_push_banner, _typeName, _scene);
        // Removing first keeps one registration when the button is tapped again while the popup
        // still waits.
        StopListening();
        Signals.Get<OpeningStoreSignal>().AddListener(OnStoreOpening);
        Signals.Get<OpenAppStore>().Dispatch(_adContainer);
    }

    internal static void Report(string eventName, string type, string scene) =>
        AnalyticsManager.Instance.SendEventAppMetrica(eventName, new() { ["type"] = type, ["scene"] = scene });

    protected override void WhenDestroyed() => StopListening();

    static void Tint(Picture picture, string? digits)
    {
        // Takes exactly six hex digits without the sign: "FF8800" becomes "#FF8800", while null,
        // "FFF" or "#FF8800" leaves the colour as it was.
        if (digits is { Length: 6 } && digits.All(char.IsAsciiHexDigit))
            picture.Colour = Colour.Hex("#" + digits);
    }

    void OnStoreOpening(string? urlScheme)
    {
        if (urlScheme != _adContainer.UrlScheme)
            return;

        StopListening();
        Hide();
    }

    void StopListening() => Signals.Get<OpeningStoreSignal>().RemoveListener(OnStoreOpening);
}
