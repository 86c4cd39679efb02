/*
 * Keeps one signal object per class in a hub, keyed by type and created on first request. The
 * static class forwards to a single shared hub, while SignalHub can also be used on its own.
 * Callers reach a signal by type through Get, or by its Hash string to add and remove listeners.
 */
namespace Vroomery.Game;

/// <summary>Hands out the one instance of each signal class, so that services can talk without knowing each other.</summary>
public static class Signals
{
    static readonly SignalHub hub = new();

    public static IEnumerable<ISignal> All => hub.All;

    public static T Get<T>() where T : ISignal, new() => hub.Get<T>();

    public static void AddListenerToHash(string signalHash, Action handler) => hub.AddListenerToHash(signalHash, handler);

    public static void RemoveListenerFromHash(string signalHash, Action handler) => hub.RemoveListenerFromHash(signalHash, handler);
}

public sealed class SignalHub
{
    readonly OrderedDictionary<Type, ISignal> signals = [];

    public IEnumerable<ISignal> All => signals.Values;

    public T Get<T>() where T : ISignal, new() => (T)(signals.GetValueOrDefault(typeof(T)) ?? Bind<T>());

    public ISignal Bind<T>() where T : ISignal, new() => Bind(typeof(T));

    public ISignal Bind(Type signalType)
    {
        // A second Bind of the same type logs an error and returns the existing signal, so its
        // listeners are kept.
        if (signals.ContainsKey(signalType))
            Log.Error($"Signal already registered for type {signalType}");
        else
            signals.Add(signalType, (ISignal)Activator.CreateInstance(signalType)!);
        return signals[signalType];
    }

    public ISignal? GetSignalByHash(string signalHash) => signals.Values.FirstOrDefault(signal => signal.Hash == signalHash);

    /// <summary>
    /// Finds only signals that Get or Bind has already created. An unknown hash, or a signal whose
    /// Dispatch takes arguments, is passed over silently.
    /// </summary>
    public void AddListenerToHash(string signalHash, Action handler) => (GetSignalByHash(signalHash) as ASignal)?.AddListener(handler);

    public void RemoveListenerFromHash(string signalHash, Action handler) =>
        (GetSignalByHash(signalHash) as ASignal)?.RemoveListener(handler);
}
