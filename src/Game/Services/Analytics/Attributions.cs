using System.Text.Json;

namespace Vroomery.Game;

/// <summary>Reports where an installation came from, for a host that knows. The desktop does not.</summary>
public sealed class Attributions : Component
{
    const float PollSeconds = 1;

    /// <param name="attributions">A JSON object of objects. Anything else is ignored.</param>
    public void GiveAttributions(string attributions)
    {
        Log.Info($"***** {attributions}");
        foreach (var source in Members(Parse(attributions)).Where(member => member.Value.ValueKind == JsonValueKind.Object))
            DecodeValue(Members(source.Value).Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString())));
    }

    /// <summary>Each entry becomes an event of its name. They go past the facade and its flag.</summary>
    public void DecodeValue(IEnumerable<KeyValuePair<string, string>> value)
    {
        foreach (var (name, text) in value)
            VelmoAnalytics.Instance.IfAlive()?.SendEvent(name, new Dictionary<string, object> { ["value"] = text });
        UserPreferences.Instance.IsSendAttributions = true;
    }

    /// <summary>Ends once there is a network.</summary>
    public IEnumerable<Wait> Init()
    {
        while (!Misc.InternetAvailable())
            yield return Wait.Seconds(PollSeconds);
    }

    protected override void WhenWoken() => Node.KeepAcrossScenes();

    static IEnumerable<JsonProperty> Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : [];

    static JsonElement Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
