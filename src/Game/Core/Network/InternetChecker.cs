using Vroomery.Game;

namespace VelmoCore.Utils.InternetConnection;

/// <summary>Asks a public server whether the internet is really there: once, or again and again until it is.</summary>
public sealed class InternetChecker : ComponentSingleton<InternetChecker>
{
    const float DelayOnInvoke = 0.1f;
    const int DelayForWaiter = 3;

    Action<bool>? _onCheckConnection;
    Action? _actionsForWaiter;
    Routine? _checkConnection;
    Routine? _waitConnection;

    public bool IsInternetAvailable() => Misc.InternetAvailable();

    /// <summary>Everyone who asks before the running check has answered gets that answer.</summary>
    public void CheckConnection(Action<bool> onConnectionAction)
    {
        _onCheckConnection += onConnectionAction;
        if (_checkConnection is not { IsRunning: true })
            _checkConnection = Run(CheckOnce());
    }

    /// <summary>Runs the action once, as soon as a probe gets through.</summary>
    public void InvokeOnConnection(Action action)
    {
        _actionsForWaiter += action;
        if (_waitConnection is not { IsRunning: true })
            _waitConnection = Run(WaitForConnection());
    }

    static Task<HttpAnswer> CreateWebRequest() => Probe.Send(Settings.Current.Probes.Public, "/generate_204");

    // Both routines let go of their callers before they answer, so that a caller who asks again starts a new round.
    IEnumerable<Wait> CheckOnce()
    {
        yield return Wait.Seconds(DelayOnInvoke);
        var request = CreateWebRequest();
        yield return Wait.For(request);

        var callers = _onCheckConnection;
        (_onCheckConnection, _checkConnection) = (null, null);
        callers?.Invoke(Probe.HasConnection(request.Result));
    }

    IEnumerable<Wait> WaitForConnection()
    {
        while (IsRunning)
        {
            var request = CreateWebRequest();
            yield return Wait.For(request);
            if (Probe.HasConnection(request.Result))
            {
                var actions = _actionsForWaiter;
                (_actionsForWaiter, _waitConnection) = (null, null);
                actions?.Invoke();
                yield break;
            }
            yield return Wait.Seconds(DelayForWaiter);
        }
    }
}
