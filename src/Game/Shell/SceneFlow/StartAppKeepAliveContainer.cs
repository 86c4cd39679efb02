namespace Vroomery.Game;

/// <summary>Keeps its node for the whole run. A later one of the same kind disappears with everything under it.</summary>
public abstract class KeepAliveContainer<TKind> : Component
{
    static KeepAliveContainer<TKind>? _instance;

    protected override void WhenWoken()
    {
        if (_instance.IsAlive())
        {
            Node.DestroyNow();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
    }
}

/// <summary>Keeps the start-up objects.</summary>
public sealed class StartAppKeepAliveContainer : KeepAliveContainer<StartAppKeepAliveContainer>;

public sealed class ScreenSleepBlocker : Component
{
    protected override void WhenWoken() => Device.Current.KeepScreenAwake();
}
