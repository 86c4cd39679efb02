/*
 * Switches between the plain banner and the offer's, and reports the offer's showing once in each
 * spell of being enabled. OnOffer and WhenEnabled both lead to UpdateBanners, because the app may
 * arrive before or after the component is enabled.
 */
namespace Vroomery.Game;

/// <summary>Chooses the banner above the corner's list of apps. On Android that is always the plain one.</summary>
public sealed class AdSettingsBannerZRP : OfferListener
{
    const string Place = nameof(TypeAdButtonScene.settings);

    /// <summary>The offer's catalogue, whose list the banner hears of whether or not it holds an app to offer now.</summary>
    [AdvertisingSelect] public AdvertisingInternalID jsonKeyOfferZrp = AdvertisingInternalID.None;
    public Node _moreAppsBanner = null!, _offerBanner = null!, _preorderBanner = null!;

    AdContainer? _adContainer;
    string _currentType = "";
    string? _currentUrlScheme;
    bool _isSendOffer;

    protected override AdvertisingInternalID Key => jsonKeyOfferZrp;

    public static void SetActive(Node target, bool isActive) => target.Active = isActive;

    public void OpenZRPLink()
    {
        AdBannerZRP.Report(ConstantsCars.tapon_push_banner, _currentType, Place);
        ForParentsPopup.ReportTap("banner");
        if (_adContainer is null)
            Log.Warning("AdContainer is null");
        else
            Signals.Get<OpenStoreWithoutParentGate>().Dispatch(_adContainer);
    }

    protected override void OnOffer(AdContainer app)
    {
        (_adContainer, _currentUrlScheme) = (app, app.UrlScheme);
        UpdateBanners();
    }

    protected override void WhenEnabled() => UpdateBanners();

    /// <summary>
    /// Lets the next enabling report the banner again; without this the event would go out once in
    /// the component's life.
    /// </summary>
    protected override void WhenDisabled() => _isSendOffer = false;

    void UpdateBanners()
    {
        // The install check stands last, so the device is asked only off Android, with the offer
        // active and its app known.
        var offers = Device.Current.Platform != PlatformKind.Android && PreOrderZRPRelease.ZrpIsAvailableToOffer
            && _adContainer is not null && !InstalledAppChecker.CheckInstallApp(_currentUrlScheme);
        SetActive(_moreAppsBanner, !offers);
        SetActive(_offerBanner, offers);
        SetActive(_preorderBanner, false);
        // A list that arrives while this is not running still sets the banners, but the report
        // waits for a later UpdateBanners call.
        if (!offers || _isSendOffer || !IsRunning)
            return;

        (_isSendOffer, _currentType) = (true, AdBannerZRP.Sale);
        AdBannerZRP.Report(ConstantsCars.show_push_banner, _currentType, Place);
    }
}
