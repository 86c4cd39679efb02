using Vroomery.Game;

namespace _Scripts._Utils;

public enum ConnectionStatus
{
    /// <summary>The server answered with an HTTP error.</summary>
    ERROR,

    /// <summary>No answer came.</summary>
    NO_DNS_CONNECTION,

    /// <summary>Something answered in the server's place.</summary>
    WALLED_GARDEN,
    CONNECTED,
}

public sealed record InternetAction(Action? action, Action? onFail);

/// <summary>Asks the maker's server whether it can be reached, runs one of two actions, and remembers how it went.</summary>
public sealed class InternetChecker : Component
{
    static InternetChecker? _instance;

    public int checkTimeOut = Probe.TimeOut;

    /// <summary>How the check that finished last went.</summary>
    public static ConnectionStatus Status { get; private set; }

    public static InternetChecker Instance => _instance.IfAlive() ?? Create();

    public void InternetCheckRunAction(Action? action, Action? onFail) => Run(Check(new(action, onFail)));

    /// <summary>Always refused: a check ends later, when nobody is there to take the function's result.</summary>
    public void InternetCheckRunAction(Func<object> function) =>
        throw new NotImplementedException("A check cannot hand back a result. Pass an action and a failure action.");

    protected override void WhenWoken() => _instance = _instance.IfAlive() ?? this;

    static InternetChecker Create()
    {
        var node = Node.Create(nameof(InternetChecker));
        node.KeepAcrossScenes();
        return node.Add<InternetChecker>();
    }

    IEnumerable<Wait> Check(InternetAction check)
    {
        var address = Settings.Current.Probes.Maker;
        var request = Probe.Send(address, "/internet", checkTimeOut);
        yield return Wait.For(request);

        (Status, var failure) = request.Result switch
        {
            { NetworkError: { } reason } => (ConnectionStatus.NO_DNS_CONNECTION, reason),
            { IsHttpError: true, Status: var code } => (ConnectionStatus.ERROR, $"HTTP {code}"),
            var answer when !Probe.HasConnection(answer) => (ConnectionStatus.WALLED_GARDEN, "Internet is in walled garden mode"),
            _ => (ConnectionStatus.CONNECTED, null),
        };

        // Having no address is how the game ships, and no error.
        if (failure is not null && address is not null)
            Log.Error(failure);
        (failure is null ? check.action : check.onFail)?.Invoke();
    }
}
