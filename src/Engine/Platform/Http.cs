using System.Diagnostics;
using System.Text;

namespace Vroomery.Engine;

/// <param name="Status">The HTTP status, or 0 when no whole answer came.</param>
/// <param name="Body">Empty when no whole answer came.</param>
/// <param name="NetworkError">Why no answer came.</param>
public sealed record HttpAnswer(int Status, byte[] Body, string? NetworkError = null)
{
    public bool IsHttpError => Status >= 400;
    public bool Failed => NetworkError is not null || IsHttpError;

    /// <summary>For the log, when it has failed.</summary>
    public string Error => NetworkError ?? $"HTTP {Status}";

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>Requests that run off the main thread and never throw. A routine waits for one with <see cref="Wait.For(Task)"/>.</summary>
public static class Http
{
    /// <summary>A longer answer is a network error.</summary>
    public const int LargestAnswer = 32 << 20;

    static readonly Lazy<HttpClient> Client =
        new(() => new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer });

    static int _started, _ended;

    /// <summary>How many requests there have been.</summary>
    public static int Started => Volatile.Read(ref _started);

    /// <summary>How many of them still wait for their answer.</summary>
    public static int Open => Started - Volatile.Read(ref _ended);

    /// <summary>Keeps the runtime from adding its trace ids to requests. Call it before the first one.</summary>
    public static void StopTracing() => DistributedContextPropagator.Current = DistributedContextPropagator.CreateNoOutputPropagator();

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static Task<HttpAnswer> Get(string? address, float timeoutSeconds) => Get(address, timeoutSeconds, answer => answer);

    /// <param name="digest">Slow work on the answer. It is done off the main thread too, and the request is open until it ends.</param>
    public static Task<T> Get<T>(string? address, float timeoutSeconds, Func<HttpAnswer, T> digest) =>
        Send(HttpMethod.Get, address, null, timeoutSeconds, digest);

    public static Task<HttpAnswer> Post(string? address, byte[] body, string contentType, float timeoutSeconds)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Send(HttpMethod.Post, address, content, timeoutSeconds, answer => answer);
    }

    static Task<T> Send<T>(HttpMethod method, string? address, HttpContent? content, float timeoutSeconds, Func<HttpAnswer, T> digest)
    {
        if (!IsWebAddress(address))
            return Task.FromResult(digest(new(0, [], "Not a web address.")));

        Interlocked.Increment(ref _started);
        return Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, address) { Content = content };
                return digest(await Exchange(request, timeoutSeconds));
            }
            finally
            {
                Interlocked.Increment(ref _ended);
            }
        });
    }

    static async Task<HttpAnswer> Exchange(HttpRequestMessage request, float timeoutSeconds)
    {
        try
        {
            var method = request.Method;
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await Client.Value.SendAsync(request, timeout.Token);

            // Most redirects turn a POST into a GET, so whoever answered has never seen the body.
            return request.Method == method
                ? new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token))
                : new(0, [], "The request was redirected without its body.");
        }
        catch (Exception failure) when (IsNetworkFailure(failure))
        {
            return new(0, [], failure.Message);
        }
    }

    /// <summary>The last two come of a redirect to what is no web address.</summary>
    static bool IsNetworkFailure(Exception failure) =>
        failure is HttpRequestException or OperationCanceledException or IOException or UriFormatException or ArgumentException;
}
