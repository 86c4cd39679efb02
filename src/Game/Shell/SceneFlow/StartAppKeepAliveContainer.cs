namespace Vroomery.Game;

/// <summary>Keeps the start-up objects for the whole run. A later copy disappears with everything under it.</summary>
public sealed class StartAppKeepAliveContainer : Component
{
    static StartAppKeepAliveContainer? _instance;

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

public sealed class ScreenSleepBlocker : Component
{
    protected override void WhenWoken() => Device.Current.KeepScreenAwake();
}
