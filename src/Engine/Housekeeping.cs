using System.Runtime;

namespace Vroomery.Engine;

/// <summary>Giving memory back. It takes a moment, so it belongs behind the loading cover.</summary>
public static class Housekeeping
{
    /// <summary>Frees the pictures that are not on show and the long sounds that are not playing, then collects all garbage.</summary>
    public static void ReleaseUnused()
    {
        Texture.ReleaseUnused();
        SoundClip.ReleaseUnused();
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Until the next <see cref="ReleaseUnused"/>, only young garbage is collected, unless memory runs short.</summary>
    public static void PutOffFullCollections() => GCSettings.LatencyMode = GCLatencyMode.LowLatency;
}
