namespace Vroomery.Game;

/// <summary>What both music players do: play songs one after another, and fade out.</summary>
public abstract class Playlist : Component
{
    Routine? _watcher;

    /// <summary>Ends the watch without going on to the next song.</summary>
    protected virtual bool StopsWatching => false;

    public abstract void SwitchSong();

    protected void Watch(Speaker source, float step)
    {
        _watcher?.Stop();
        _watcher = Run(UntilTheSongEnds(source, step));
    }

    protected void FadeOut(Speaker source, float seconds) => source.FadeTo(0, seconds).Then(() =>
    {
        _watcher?.Stop();
        source.Stop();
    });

    protected static void PlayOn(Speaker source, SoundClip song)
    {
        (source.Clip, source.Loops) = (song, false);
        source.Play();
    }

    IEnumerable<Wait> UntilTheSongEnds(Speaker source, float step)
    {
        // Waiting first keeps a source that cannot play from racing through the list without end.
        do
            yield return Wait.Seconds(step);
        while (source.IsPlaying && !StopsWatching);

        if (!source.IsPlaying)
            SwitchSong();
    }
}
