/*
 * Keeps one live component per concrete type, found in the scenes or created when Instance is
 * first read. Waking registers the component, and the sealed lifecycle methods use the static
 * flags to decide whether subclass hooks run. The flags and the instance are separate for each T.
 */
namespace Vroomery.Game;

/// <summary>Base of a service that exists once. The first to wake outlives scene loads, and each hook runs once in a run.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    static T? _instance;

    /// <summary>
    /// Only the flags are cleared on a reset; a dead instance is already ignored by the IfAlive
    /// check in Instance.
    /// </summary>
    static ComponentSingleton() => World.WasReset += () => (IsAwakened, IsStarted, IsDestroyed) = (false, false, false);

    public static bool IsAwakened { get; private set; }
    public static bool IsStarted { get; private set; }
    public static bool IsDestroyed { get; private set; }

    /// <summary>None once the registered instance has been destroyed.</summary>
    public static T? Instance => _instance.IfAlive() ?? (IsDestroyed ? null : _instance = FindExistingInstance() ?? CreateNewInstance());

    protected static T? FindExistingInstance() => Scenes.Find<T>();

    protected static T CreateNewInstance() => Node.Create($"__{typeof(T).Name} (Singleton)").Add<T>();

    protected virtual void OnAwakened() { }
    protected virtual void OnStarted() { }
    protected virtual void OnDestroyed() { }

    protected sealed override void WhenWoken()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            DestroyNow();
            return;
        }

        // Registered before OnAwakened, so that the hook can already read Instance.
        _instance = (T)this;
        Node.KeepAcrossScenes();
        if (!IsAwakened)
            OnAwakened();
        IsAwakened = true;
    }

    protected sealed override void WhenStarted()
    {
        if (!IsStarted)
            OnStarted();
        IsStarted = true;
    }

    protected sealed override void WhenDestroyed()
    {
        // A duplicate that destroyed itself on waking stops here, so it cannot mark the real
        // service as destroyed.
        if (_instance != this)
            return;

        // Set before the hook, so that code it calls does not make Instance create a replacement.
        IsDestroyed = true;
        OnDestroyed();
    }
}
