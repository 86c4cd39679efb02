namespace Vroomery.Game;

/// <summary>The request behind both connectivity checkers. Only status 204 means online, because a captive portal answers 200.</summary>
static class Probe
{
    public const int TimeOut = 1;

    const int NoContent = 204;

    /// <param name="address">The setting. While there is none, the answer is a network error and nothing is sent.</param>
    /// <param name="usualPath">Asked for when the setting names only a server.</param>
    /// <param name="timeOut">In seconds.</param>
    public static Task<HttpAnswer> Send(string? address, string usualPath, int timeOut = TimeOut)
    {
        var namesOnlyServer = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.PathAndQuery == "/";
        return Http.Get(namesOnlyServer ? new Uri(uri!, usualPath).AbsoluteUri : address, timeOut);
    }

    public static bool HasConnection(HttpAnswer answer) => answer is { Failed: false, Status: NoContent };
}
