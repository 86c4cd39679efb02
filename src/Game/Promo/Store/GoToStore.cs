/*
 * Carries one store request at a time through a connection check, the parental gate if asked for,
 * and the opening of the store page. Two signals feed Request with an app and a gate choice, which
 * OnProbed reads when the answer comes. GotoTheStore sends OpeningStoreSignal before it opens the
 * page; the offer's popup hides on it and the install poll starts.
 */
using VelmoCore.Utils.InternetConnection;

namespace Vroomery.Game;

/// <summary>Where a tap on a promoted app ends: checks the connection, asks the gate, and opens the store page.</summary>
public sealed class GoToStore : Component
{
    public ParentalGate parentalGateScreen = null!;
    public BasePopup connectionAlertScreen = null!;

    AdContainer _adContainer = null!;
    string _type = "";
    bool _isProbing, _needsGate;

    public void SendStore(AdContainer container) => Request(container, needsGate: true);

    public void SendStoreWithOutParentGate(AdContainer container) => Request(container, needsGate: false);

    /// <summary>
    /// Kept as the scene for the gate's analytics event, and empty until the first
    /// AdTypeSendSignal.
    /// </summary>
    public void ReceiveType(string type) => _type = type;

    protected override void WhenEnabled()
    {
        Signals.Get<OpenAppStore>().AddListener(SendStore);
        Signals.Get<OpenStoreWithoutParentGate>().AddListener(SendStoreWithOutParentGate);
        Signals.Get<AdTypeSendSignal>().AddListener(ReceiveType);
    }

    protected override void WhenDisabled()
    {
        Signals.Get<OpenAppStore>().RemoveListener(SendStore);
        Signals.Get<OpenStoreWithoutParentGate>().RemoveListener(SendStoreWithOutParentGate);
        Signals.Get<AdTypeSendSignal>().RemoveListener(ReceiveType);
    }

    /// <summary>A request that comes while the probe is out takes the place of the one before.</summary>
    void Request(AdContainer app, bool needsGate)
    {
        (_adContainer, _needsGate) = (app, needsGate);
        // Both fields are already replaced, so if A and then B are asked for during one probe,
        // only B goes on, with B's own gate choice.
        if (_isProbing)
            return;

        // Set before the call, so that an answer given at once can clear it.
        _isProbing = true;
        InternetChecker.Instance!.CheckConnection(OnProbed);
    }

    void OnProbed(bool isConnected)
    {
        // Cleared before the check below; otherwise a probe that ends off the scene would block
        // later requests.
        _isProbing = false;

        // The child may have left the scene by now.
        if (!IsRunning)
            return;

        if (!isConnected)
            connectionAlertScreen.Show();
        else if (_needsGate)
            parentalGateScreen.Show(OnParentalGatePassed);
        else
            GotoTheStore();
    }

    void OnParentalGatePassed()
    {
        AnalyticsManager.Instance.SendEventAppMetrica(
            ConstantsCars.parentgate_tapon_ads_true, new() { ["name"] = _adContainer.AppName ?? "", ["scene"] = _type });
        GotoTheStore();
    }

    void GotoTheStore()
    {
        Signals.Get<OpeningStoreSignal>().Dispatch(_adContainer.UrlScheme);
        var device = Device.Current;
        device.OpenStorePage((device.Platform == PlatformKind.Android ? _adContainer.URLGoogleStore : _adContainer.URLAppsStore) ?? "");
    }
}
