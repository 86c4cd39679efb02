using System.Text.Json;

namespace Vroomery.Game;

/// <summary>Fetches a JSON document as a record. Whatever goes wrong is logged, and the caller hears nothing.</summary>
public sealed class GetJsonData : Component
{
    const float TimeoutSeconds = 30;

    /// <summary>As records, a document takes many times its length in memory.</summary>
    const int MostBytes = 1 << 20;

    const char ByteOrderMark = '\uFEFF';

    /// <summary>None for a text that is not a <typeparamref name="T"/>.</summary>
    public static T? DeserializeJson<T>(string jsonData) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(jsonData.TrimStart(ByteOrderMark));
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    public void DownloadJson<T>(string? url, Action<T> onComplete) where T : class
    {
        Log.Info($"Download JSON from - {url}");
        if (string.IsNullOrEmpty(url))
            Log.Warning("Url is empty");
        else
            Run(Fetch(url, onComplete));
    }

    static IEnumerable<Wait> Fetch<T>(string url, Action<T> onComplete) where T : class
    {
        var request = Http.Get(url, TimeoutSeconds);
        yield return Wait.For(request);

        if (request.Result.Failed)
            Log.Warning(request.Result.Error);
        else if (request.Result.Body.Length > MostBytes)
            Log.Warning($"{url} is too long.");
        else if (DeserializeJson<T>(request.Result.Text) is { } record)
            onComplete(record);
        else
            Log.Warning("Null/Wrong Data");
    }
}
