/*
 * Shows one app's icon and caption, with a download or a done button according to the stored
 * installed flag. LoadAd must come before TryGoToStore or OpenApp, which use its app.
 */
namespace Vroomery.Game;

/// <summary>One app in the corner's list. The parent has passed the gate to get here, so its buttons do not ask again.</summary>
public sealed class AdSettingsButton : AdComponentBase
{
    public CataloguePicture _rawImage = null!;
    public Label titleText = null!;
    public Node downloadButton = null!, doneButton = null!;

    public AdContainer? ADContainer { get; private set; }

    public void LoadAd(AdContainer adContainer)
    {
        ADContainer = adContainer;
        CheckStatusOfApp(adContainer.UrlScheme);
        if (_rawImage.Show(adContainer, ImagePropertyType.icon) is { } icon)
            titleText.Text = icon.Caption();
    }

    public void CheckStatusOfApp(string? appId)
    {
        // AppInstalledSignal goes out for other ids too, and enabling may come before LoadAd; both
        // cases end here.
        if (ADContainer is null || appId != ADContainer.UrlScheme)
            return;

        doneButton.Active = AdvertisingInstallApps.GetAppIsWasBeenInstalled(appId);
        // Derived from the other button, so exactly one of the two is active after a check.
        downloadButton.Active = !doneButton.Active;
    }

    public void TryGoToStore() => Signals.Get<OpenStoreWithoutParentGate>().Dispatch(ADContainer!);

    public void OpenApp() => Device.Current.OpenApp(ADContainer!.UrlScheme!);

    protected override void OnAwakened() => Signals.Get<AppInstalledSignal>().AddListener(CheckStatusOfApp);

    protected override void WhenEnabled() => CheckStatusOfApp(ADContainer?.UrlScheme);

    protected override void OnBeginDestroy() => Signals.Get<AppInstalledSignal>().RemoveListener(CheckStatusOfApp);
}
