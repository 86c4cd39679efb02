namespace Vroomery.Game;

/// <summary>Reports what the child does in the garage. Every event says which garage it is.</summary>
static class GarageEvents
{
    public static void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> details)
    {
        Dictionary<string, object> parameters = new() { ["garage"] = UserPreferences.Instance.GarageName.ToString() };
        foreach (var (name, value) in details)
            parameters[name] = value;
        AnalyticsManager.Instance.SendEventAppMetrica(eventName, parameters);
    }
}
