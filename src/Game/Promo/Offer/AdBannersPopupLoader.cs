namespace Vroomery.Game;

/// <summary>Builds the offer's popup and button in the street, and shows the popup when its limits allow.</summary>
public sealed class AdBannersPopupLoader : OfferListener
{
    public const string TemplateFolder = "Popups/AdBanners/";
    public const string ADOfferPopupName = "ZRPOfferPopup", ADPreorderPopupName = "ZRPPreorderPopup";

    public UiRect pullingParent = null!;
    public AdButtonZRP adButtonZrp = null!;

    public AdBannerZRP? ADBannerZrp { get; private set; }

    /// <summary>None when the template is missing.</summary>
    internal static AdBannerZRP? CreatePopup(string name, UiRect parent, AdContainer app, string scene)
    {
        var popup = Assets.Load<Node>(TemplateFolder + name)?.Copy(parent.Node).Require<AdBannerZRP>();
        if (popup is null)
            Log.Error($"Can't find prefab with key={name} in Resources/{TemplateFolder} folder");
        popup?.Init(app, scene);
        return popup;
    }

    protected override void OnOffer(AdContainer app)
    {
        if (InstalledAppChecker.CheckInstallApp(app.UrlScheme) || !PreOrderZRPRelease.CanShowButton())
            return;

        var name = PreOrderZRPRelease.ZrpIsAvailableToOffer ? ADOfferPopupName : ADPreorderPopupName;
        ADBannerZrp = CreatePopup(name, pullingParent, app, nameof(TypeAdButtonScene.outdoor));
        if (ADBannerZrp is null)
            return;

        adButtonZrp.Init(app, this);
        if (!PreOrderZRPRelease.CanShowPreorderOrOffer || !PreOrderZRPRelease.CanShowPopupOnStart())
            return;

        Signals.Get<AdBannerShowOnStartSignal>().Dispatch();
        ADBannerZrp.Show();
        PreOrderZRPRelease.SetCurrentDate(Clock.Calendar.GetLocalNow().DateTime);
    }
}
