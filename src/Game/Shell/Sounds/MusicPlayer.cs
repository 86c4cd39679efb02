/*
 * Starts at a random index and then steps through the list, each song's watch calling SwitchSong
 * when it ends. The player woken last is the one in instance.
 */
namespace Vroomery.Game;

/// <summary>Plays a scene's songs in turn, beginning with any of them.</summary>
public sealed class MusicPlayer : Playlist
{
    const float WatchStep = 0.01f, FadeSeconds = 1.5f;

    public static MusicPlayer? instance;

    public required Speaker musicPlayer;
    public SoundClip[] musicSongs = [];
    public bool nextSong;
    int _currentSongs;

    protected override bool StopsWatching => nextSong;

    public override void SwitchSong()
    {
        // Cleared before playing, or the new song's watch would end at its first check.
        nextSong = false;
        Play(_currentSongs + 1);
    }

    public void WaitForEndOfTrack() => Watch(musicPlayer, WatchStep);

    public void MusicFadeOut() => FadeOut(musicPlayer, FadeSeconds);

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted() => Play(Dice.Between(0, musicSongs.Length));

    void Play(int index)
    {
        if (musicSongs.Length == 0)
            return;

        // After the last song the first follows: with 4 songs, 4 becomes 0.
        _currentSongs = index % musicSongs.Length;
        PlayOn(musicPlayer, musicSongs[_currentSongs]);
        WaitForEndOfTrack();
    }
}
