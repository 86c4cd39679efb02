/*
 * Base classes for signals that carry zero to four arguments. Listeners are combined into one
 * delegate in the shared generic base, and each ASignal variant adds only the Dispatch that fits
 * its handler type; with no listeners a dispatch does nothing.
 */
namespace Vroomery.Game;

public interface ISignal
{
    /// <summary>The full name of the signal's class.</summary>
    string Hash { get; }
}

public abstract class ABaseSignal : ISignal
{
    string? _hash;

    /// <summary>
    /// Built from the runtime type on first use and then kept, since lookups by hash read it
    /// repeatedly.
    /// </summary>
    public virtual string Hash => _hash ??= GetType().ToString();
}

/// <summary>The listeners of a signal. A dispatch calls them as they stood when it began.</summary>
public abstract class ABaseSignal<THandler> : ABaseSignal where THandler : Delegate
{
    protected THandler? callback;

    /// <summary>
    /// A handler added twice is called twice, and each RemoveListener takes away one of the two.
    /// </summary>
    public void AddListener(THandler handler) => callback = (THandler)Delegate.Combine(callback, handler);

    public void RemoveListener(THandler handler) => callback = (THandler?)Delegate.Remove(callback, handler);
}

public abstract class ASignal : ABaseSignal<Action>
{
    public void Dispatch() => callback?.Invoke();
}

public abstract class ASignal<T> : ABaseSignal<Action<T>>
{
    public void Dispatch(T t) => callback?.Invoke(t);
}

public abstract class ASignal<T, U> : ABaseSignal<Action<T, U>>
{
    public void Dispatch(T t, U u) => callback?.Invoke(t, u);
}

public abstract class ASignal<T, U, V> : ABaseSignal<Action<T, U, V>>
{
    public void Dispatch(T t, U u, V v) => callback?.Invoke(t, u, v);
}

public abstract class ASignal<T, U, V, W> : ABaseSignal<Action<T, U, V, W>>
{
    public void Dispatch(T t, U u, V v, W w) => callback?.Invoke(t, u, v, w);
}
