using System.Runtime.CompilerServices;

namespace Vroomery.Game;

/// <summary>
/// Awaits a request and goes on in the main loop, where awaiting its task would go on in another thread. If the owner goes away
/// first, nothing goes on.
/// </summary>
public readonly struct WebRequestAwaiter(Task<HttpAnswer> request, Component owner) : INotifyCompletion
{
    public bool IsCompleted => request.IsCompleted;

    public WebRequestAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.Run(GoOnAfter(request, continuation));

    public HttpAnswer GetResult() => request.Result;

    static IEnumerable<Wait> GoOnAfter(Task pending, Action continuation)
    {
        yield return Wait.For(pending);
        continuation();
    }
}

public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this Task<HttpAnswer> asyncOp, Component owner) => new(asyncOp, owner);
}
