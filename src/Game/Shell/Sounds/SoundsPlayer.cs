namespace Vroomery.Game;

/// <summary>The scene's one source of effects, on which any number of them can sound at once.</summary>
public sealed class SoundsPlayer : Component
{
    public static SoundsPlayer? instance;

    Speaker _audioSource = null!;

    public void PlaySoundOneShot(SoundClip? clip, float volume = 1) => _audioSource.PlayOnce(clip, volume);

    public void PlayLoopedSound(SoundClip? clip, float volume)
    {
        (_audioSource.Clip, _audioSource.Volume, _audioSource.Loops) = (clip, volume, true);
        _audioSource.Play();
    }

    /// <summary>The looped clip plays to the end of its present pass.</summary>
    public void StopLoopedSound() => _audioSource.Loops = false;

    protected override void WhenWoken() => (instance, _audioSource) = (this, Require<Speaker>());

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
