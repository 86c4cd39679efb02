/*
 * Plays single effects by index and, apart from them, a looping list of songs. MusicPlayer picks a
 * random starting index when woken, and SwitchSong plays that clip and starts a watch, which calls
 * SwitchSong again once the source falls silent. The songs then follow in list order.
 */
using Vroomery.Game;

namespace VelmoCore.Utils.Sounds;

/// <summary>Plays its clips on a source of its own; driven from its scene.</summary>
public sealed class SoundsPlayer : Component
{
    public Speaker? _source;
    public SoundClip[] _clips = [];
    public float _volume = 1;

    public void PlaySound(int index) => PlaySoundWithVolume(index, _volume);

    /// <summary>
    /// A missing or dead source plays nothing, and an index outside the list gives the default clip
    /// instead of an exception.
    /// </summary>
    public void PlaySoundWithVolume(int index, float volume) => _source.IfAlive()?.PlayOnce(_clips.ElementAtOrDefault(index), volume);

    public void PlayRandomSound() => PlaySound(Dice.Between(0, _clips.Length));
}

/// <summary>A music player that sets its source up itself and can begin after a delay.</summary>
public sealed class MusicPlayer : Playlist
{
    public SoundClip[] _musicClips = [];
    public required Speaker _musicPlayer;
    public float _volume = 1;
    public float _waitStepDuration = 0.01f;
    public float _fadeOutDuration = 1.5f;
    public float _delayBeforeStartPlaying;
    int _currentClipIndex;

    public override void SwitchSong()
    {
        if (_musicClips.Length == 0)
            return;

        // Wraps here, before use, since the increment below may leave the index one past the end:
        // with 3 clips, 3 becomes 0.
        _currentClipIndex %= _musicClips.Length;
        PlayOn(_musicPlayer, _musicClips[_currentClipIndex++]);
        StartPlay();
    }

    public void StartPlay() => Watch(_musicPlayer, _waitStepDuration);

    public void StopPlaying() => FadeOut(_musicPlayer, _fadeOutDuration);

    protected override void WhenWoken()
    {
        if (_musicClips.Length == 0)
        {
            Log.Error("Add sound tracks please!!!");
            Enabled = false;
        }
        _currentClipIndex = Dice.Between(0, _musicClips.Length);
        (_musicPlayer.PlaysWhenEnabled, _musicPlayer.Loops, _musicPlayer.Volume) = (false, false, _volume);
    }

    protected override void WhenStarted() => After(_delayBeforeStartPlaying, SwitchSong);
}
