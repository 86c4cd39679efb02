/*
 * Builds a scrolling list of rows from one answer to an app request. Waking subscribes Fill, and
 * starting asks for the key's apps. The first answer with that key ends the subscription, so the
 * rows are built once.
 */
namespace Vroomery.Game;

/// <summary>The list of apps in the parents' corner.</summary>
public sealed class SettingsMoreAppsButtons : Component
{
    [AdvertisingSelect] public AdvertisingInternalID jsonPropertyKey = AdvertisingInternalID.None;
    public ScrollView? scrollRect;
    public required ContentPositionConfigure pullingPlaceContent;
    public required AdSettingsButton rowTemplate;

    /// <summary>Shown until the apps arrive.</summary>
    public required Node loadingText;

    protected override void WhenWoken()
    {
        if (scrollRect is null)
        {
            Log.Error($"The component was not specified {typeof(ScrollView)}");
            return;
        }

        // Subscribed here, before WhenStarted asks, so that even an immediate answer is heard.
        scrollRect.Enabled = false;
        Signals.Get<WaitAdContainers>().AddListener(Fill);
    }

    protected override void WhenStarted() => jsonPropertyKey.Ask();

    protected override void WhenDestroyed() => Signals.Get<WaitAdContainers>().RemoveListener(Fill);

    void Fill(string key, List<AdContainer> apps)
    {
        // An answer to another key leaves the subscription in place.
        if (key != jsonPropertyKey.keyName)
            return;

        AdvertisingInstallApps.CheckInstalledAppsWithoutTasks();
        Signals.Get<WaitAdContainers>().RemoveListener(Fill);
        foreach (var app in apps)
            rowTemplate.Node.Copy(pullingPlaceContent.Content.Node).Require<AdSettingsButton>().LoadAd(app);
        loadingText.Active = false;
        // Only after the copies are in, as the offset is taken from the content's bounds.
        pullingPlaceContent.ConfigureCurrentPositionToContent();
        scrollRect!.Enabled = true;
    }
}
