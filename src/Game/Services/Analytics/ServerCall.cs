using System.Collections;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vroomery.Game;

/// <summary>A call to the analytics server: an envelope in the manner of JSON-RPC, with the method's name at the end of the path.</summary>
public static partial class ServerCall
{
    public const string ConnectionError = "connection_error", JsonError = "json_error";

    const string ContentType = "application/json; charset=utf8";
    const float TimeOutSeconds = 360;

    public static bool HasServer => Settings.Current.Analytics.Server is not null;

    /// <summary>Nothing goes to the server until a parent has accepted the privacy policy. Until then events only wait.</summary>
    public static bool MaySend => HasServer && UserPreferences.Instance.privacyPolicyAccepted;

    public static string Url => $"{Settings.Current.Analytics.Server?.TrimEnd('/')}/api/";

    /// <summary>A routine that ends in one of the two callbacks. Another thread reads the parameters, so they must not change.</summary>
    /// <param name="method">The last element of the path.</param>
    /// <param name="param">The envelope's "params".</param>
    /// <param name="onComplete">Gets the server's answer.</param>
    /// <param name="onError">Gets one of the two errors above, or an answer that confirms nothing.</param>
    /// <param name="logged">Whether the call is traced in the debug log.</param>
    public static IEnumerable<Wait> Send(string method, Hashtable param, Action<string>? onComplete, Action<string>? onError, bool logged)
    {
        if (!MaySend || !Misc.InternetAvailable())
        {
            onError?.Invoke(ConnectionError);
            yield break;
        }

        var envelope = new Hashtable { ["params"] = param, ["jsonrpc"] = "2.0", ["id"] = UserPreferences.Instance.UnixTimeNow() };
        var json = Task.Run(() => Encode(envelope));
        yield return Wait.For(json);
        if (json.Result is not { } body)
        {
            onError?.Invoke(JsonError);
            yield break;
        }

        if (logged && NDebug.debugMode)
            NDebug.Log($"\t *** SendDataRequest: {System.Text.Encoding.UTF8.GetString(body)}");
        var request = Http.Post(Url + method, body, ContentType, TimeOutSeconds);
        yield return Wait.For(request);

        var (answer, text) = (request.Result, request.Result.Text);
        if (answer.Failed || !Confirms(text))
        {
            if (logged)
                NDebug.LogError($"\t *** error: {answer.NetworkError ?? (answer.IsHttpError ? $"HTTP {answer.Status}" : text)}");
            onError?.Invoke(answer.Failed ? ConnectionError : text);
            yield break;
        }

        if (logged)
            NDebug.Log($"SendDataRequest_Result: {text}");
        onComplete?.Invoke(text);
    }

    /// <summary>A web page is the sign-in of a hotel's or a train's network, which answers in the server's place.</summary>
    static bool Confirms(string text) =>
        text is not "" && !text.Contains("error", StringComparison.Ordinal) && !WebPage().IsMatch(text);

    [GeneratedRegex("<(!doctype html|html|head|body|meta|script)", RegexOptions.IgnoreCase)]
    private static partial Regex WebPage();

    static byte[]? Encode(Hashtable envelope)
    {
        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(envelope);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
