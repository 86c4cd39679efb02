namespace Vroomery.Engine;

/// <summary>
/// A piece of behaviour on a node. It wakes once, when the node is first active; is enabled straight after; and starts
/// before its first frame. It needs a parameterless constructor, because copies are made field by field.
/// </summary>
public abstract partial class Component : Entity
{
    bool _enabled = true;
    bool _woken;

    public Node Node { get; private set; } = null!;

    /// <summary>Wakes and starts before everything that becomes active together with it.</summary>
    public bool GoesFirst { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The callbacks that its class overrides.</summary>
    internal Callback Callbacks { get; private set; }

    /// <summary>The rosters of the main loop that it stands in now.</summary>
    internal Callback Listed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs the first step now and the rest as it waits. Deactivating the node ends it; disabling this does not.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>A delayed call that lasts as long as this component, enabled or not.</summary>
    public Tween After(float seconds, Action action) => Tween.After(seconds, action).OwnedBy(this);

    public Tween Every(float period, Action action, float firstAfter) =>
        Tween.Every(period, action).Delayed(firstAfter - period).OwnedBy(this);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = true;
        if (_woken)
            Call(static c => c.WhenDestroyed());
        Node.Remove(this);
    }

    protected internal virtual void WhenWoken() { }
    protected internal virtual void WhenEnabled() { }
    protected internal virtual void WhenStarted() { }

    /// <summary>Just before each physics step.</summary>
    protected internal virtual void EachStep() { }

    protected internal virtual void EachFrame() { }

    /// <summary>After all frame callbacks, tweens and animation, before drawing.</summary>
    protected internal virtual void AfterFrame() { }

    protected internal virtual void WhenDisabled() { }
    protected internal virtual void WhenDestroyed() { }
    protected internal virtual void WhenFocusChanged(bool hasFocus) { }
    protected internal virtual void WhenPauseChanged(bool isPaused) { }
    protected internal virtual void WhenQuitting() { }

    /// <summary>For the engine's own moving parts: after the game has had its say, before the late callbacks.</summary>
    internal virtual void Animate() { }

    internal void Attach(Node node)
    {
        Node = node;
        Callbacks = CallbackTable.Of(GetType());
    }

    /// <summary>Brings the component up to date with its switches. Any callback may flip them again, so it rereads them.</summary>
    internal void Sync()
    {
        if (IsDestroyed)
            return;
        if (!Node.IsActive && _woken)
            StopRoutines();
        if (Node.IsActive && !_woken)
        {
            _woken = true;
            Call(static c => c.WhenWoken());
        }

        var shouldRun = Node.IsActive && _enabled && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Enlist(this);
        Call(shouldRun ? static c => c.WhenEnabled() : static c => c.WhenDisabled());
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Call(static c => c.WhenStarted());
    }

    internal void Call(Action<Component> callback) => Log.Guard(callback, this);
}
