namespace Vroomery.Game;

/// <summary>Spelled as analytics spells them.</summary>
public enum TypeAdButtonScene { main, settings, outdoor }

/// <summary>Where the last promoted app was tapped.</summary>
public sealed class AdTypeSendSignal : ASignal<string>;

/// <summary>Reports taps on promoted apps.</summary>
public sealed class AdButtonTapEvent : Component
{
    public TypeAdButtonScene type;

    public void OnTapIcon(AdPanelIcon icon) => SendEvent(icon.ADContainer.AppName);

    public void OnTapButton(AdButton button) => SendEvent(button.ADContainer.AppName);

    public void OnTapSettingsButton(AdSettingsButton row) => SendEvent(row.ADContainer!.AppName);

    void SendEvent(string? appName)
    {
        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.tapon_ads, new() { ["name"] = appName ?? "", ["scene"] = $"{type}" });
        Signals.Get<AdTypeSendSignal>().Dispatch($"{type}");
    }
}
