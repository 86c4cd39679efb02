namespace Vroomery.Game;

/// <summary>An object's clips, played through the scene's shared <see cref="SoundsPlayer"/>. Without one, nothing sounds.</summary>
public class Sound : Component
{
    public SoundClip? clip;
    public SoundClip[] clips = [];
    public float _volume = 1;

    public void PlaySound() => SoundsPlayer.instance?.PlaySoundOneShot(clip, _volume);

    public void PlaySoundClip(int i) => PlayAt(clips, i, _volume);

    public void PlayRandomSoundClip() => PlayAny(clips, _volume);

    public void PlayLoopedSound() => SoundsPlayer.instance?.PlayLoopedSound(clip, _volume);

    public void StopLoopedSound() => SoundsPlayer.instance?.StopLoopedSound();

    /// <summary>An index outside the list plays nothing.</summary>
    protected internal static void PlayAt(SoundClip[] list, int index, float volume) =>
        SoundsPlayer.instance?.PlaySoundOneShot(list.ElementAtOrDefault(index), volume);

    protected internal static void PlayAny(SoundClip[] list, float volume) => PlayAt(list, Dice.Between(0, list.Length), volume);
}

/// <summary>A <see cref="Sound"/> whose numbered clips have a volume of their own.</summary>
public sealed class SoundWithVolume : Sound
{
    public float volume = 1;

    public new void PlaySoundClip(int i) => PlayAt(clips, i, volume);

    public new void PlayRandomSoundClip() => PlayAny(clips, 1);
}
