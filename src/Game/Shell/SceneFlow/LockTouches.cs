namespace Vroomery.Game;

/// <summary>Switches all pointer input off and on. It counts no holders: one unlock undoes any number of locks.</summary>
public static class LockTouches
{
    /// <summary>On denser screens than this the drag threshold grows with the density.</summary>
    const float PlainDpi = 120;

    static PointerRouter? eventSystem;

    public static PointerRouter? GetEventSystem()
    {
        if (!eventSystem.IsAlive() && (eventSystem = PointerRouter.Current) is { } fetched)
            fetched.DragThreshold = Math.Max(fetched.DragThreshold, (int)(Screen.Dpi * fetched.DragThreshold / PlainDpi));
        return eventSystem;
    }

    public static void Lock() => GetEventSystem()?.Enabled = false;

    public static void Unlock() => eventSystem.IfAlive()?.Enabled = true;

    public static bool IsLocked() => eventSystem.IfAlive() is { Enabled: false };
}
