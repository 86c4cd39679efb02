/*
 * Waits for the current offer's app, builds its popup, hands that to the street's button, and may
 * show it at once. OnOffer ends early, leaving the button uninitialised, when the app is
 * installed, the session is too low or the template is missing.
 */
namespace Vroomery.Game;

/// <summary>Builds the offer's popup and button in the street, and shows the popup when its limits allow.</summary>
public sealed class AdBannersPopupLoader : OfferListener
{
    public const string TemplateFolder = "Popups/AdBanners/";
    public const string ADOfferPopupName = "ZRPOfferPopup", ADPreorderPopupName = "ZRPPreorderPopup";

    public UiRect pullingParent = null!;
    public AdButtonZRP adButtonZrp = null!;

    string? _checkedAppName;

    public AdBannerZRP? ADBannerZrp { get; private set; }

    /// <summary>None when the template is missing.</summary>
    internal static AdBannerZRP? CreatePopup(string name, UiRect parent, string jsonKey, AdContainer app, string scene)
    {
        var popup = Assets.Load<Node>(TemplateFolder + name)?.Copy(parent.Node).Require<AdBannerZRP>();
        if (popup is null)
            Log.Error($"Can't find prefab with key={name} in Resources/{TemplateFolder} folder");
        popup?.Init(jsonKey, app, scene);
        return popup;
    }

    protected override void OnOffer(AdContainer app)
    {
        _checkedAppName = app.UrlScheme;
        if (InstalledAppChecker.CheckInstallApp(_checkedAppName) || !PreOrderZRPRelease.CanShowButton())
            return;

        var name = PreOrderZRPRelease.ZrpIsAvailableToOffer ? ADOfferPopupName : ADPreorderPopupName;
        ADBannerZrp = CreatePopup(name, pullingParent, Key.keyName, app, nameof(TypeAdButtonScene.outdoor));
        if (ADBannerZrp is null)
            return;

        // Must follow CreatePopup, because the button copies ADBannerZrp during Init.
        adButtonZrp.Init(Key.keyName, app, this);
        if (!PreOrderZRPRelease.CanShowPreorderOrOffer || !PreOrderZRPRelease.CanShowPopupOnStart())
            return;

        // PreOrderZRPRelease counts the show on this signal: the fifth raises the count from 4 to
        // 5, and as 5 < 5 fails, CanShowPreorderOrOffer turns false.
        Signals.Get<AdBannerShowOnStartSignal>().Dispatch();
        ADBannerZrp.Show();
        // Stores today's date, which makes CanShowPopupOnStart false until the day changes.
        PreOrderZRPRelease.SetCurrentDate(Clock.Calendar.GetLocalNow().DateTime);
    }
}
