namespace Vroomery.Game;

/// <summary>Where the whole game reports what happens. No caller learns whether an event was kept.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public bool enableAnalytics;

    /// <param name="eventName">One of <see cref="ConstantsCars"/>.</param>
    /// <param name="eventParams">Texts and integers.</param>
    public void SendEventAppMetrica(string eventName, Dictionary<string, object>? eventParams = null)
    {
        if (enableAnalytics)
            VelmoAnalytics.Instance.IfAlive()?.SendEvent(eventName, eventParams);
    }

    /// <inheritdoc cref="SendEventAppMetrica"/>
    public void SendEvent(string eventName, Dictionary<string, object>? eventParams = null) => SendEventAppMetrica(eventName, eventParams);

    /// <summary>Reports the step that the child took just before or after painting.</summary>
    public void SendEvent_GaragePaintingAfterplace(string after_scene) => SendEventAppMetrica(
        ConstantsCars.garage_painting_afterplace,
        new() { ["after_scene"] = after_scene, ["garage"] = UserPreferences.Instance.GarageName.ToString() });

    protected override void WhenWoken() => Node.KeepAcrossScenes();
}
