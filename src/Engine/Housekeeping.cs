using System.Runtime;

namespace Vroomery.Engine;

/// <summary>Giving memory back. It takes a moment, so it belongs behind the loading cover.</summary>
public static class Housekeeping
{
    /// <summary>
    /// Raised once all that is unused has been freed, so that the host can hand its own allocator's spare pages back to the system.
    /// </summary>
    public static event Action? Released;

    /// <summary>Frees the pictures that are not on show and the sounds that are no longer wanted, then collects all garbage.</summary>
    public static void ReleaseUnused()
    {
        Texture.ReleaseUnused();
        SoundClip.ReleaseUnused();
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Native pictures and paths are let go by their finalisers.
        GC.WaitForPendingFinalizers();
        Released?.Invoke();
    }

    /// <summary>Until the next <see cref="ReleaseUnused"/>, only young garbage is collected, unless memory runs short.</summary>
    public static void PutOffFullCollections() => GCSettings.LatencyMode = GCLatencyMode.LowLatency;
}
