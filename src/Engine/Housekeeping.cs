namespace Vroomery.Engine;

/// <summary>Giving memory back. It takes a moment, so it belongs behind the loading cover.</summary>
public static class Housekeeping
{
    /// <summary>Frees the pictures that are not on show and the long sounds that are not playing, then collects all garbage.</summary>
    public static void ReleaseUnused()
    {
        Texture.ReleaseUnused();
        SoundClip.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
