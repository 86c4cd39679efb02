/*
 * Starts a repeating timer when a track has loaded, and stops it at the finish or when the garage
 * begins to load. It subscribes from start to destruction, so being disabled in between does not
 * detach it.
 */
namespace Vroomery.Game;

/// <summary>Repeats one of an upgrade's sounds from the start of a level to its finish.</summary>
public sealed class UpgradeSound : Component
{
    public float delay;
    public bool _isRandomSound;

    Tween? _playSound;

    public void RepeatingSound()
    {
        if (Get<Sound>() is not { } sound)
            return;

        // Drawn once per call, so the same clip repeats for the whole level.
        var clip = _isRandomSound ? Dice.Between(0, sound.clips.Length) : 0;
        sound.Enabled = true;
        _playSound = Every(delay, () => sound.PlaySoundClip(clip), firstAfter: delay).InRealTime();
    }

    public void DisableSound()
    {
        _playSound?.Kill();
        Get<Sound>()?.Enabled = false;
    }

    SceneListeners Listeners => new() { onGarageLoad = DisableSound, onTrackLoaded = RepeatingSound };

    protected override void WhenStarted()
    {
        DisableSound();
        Listeners.Add();
        EndOfRace.disableComponents += DisableSound;
    }

    protected override void WhenDestroyed()
    {
        Listeners.Remove();
        EndOfRace.disableComponents -= DisableSound;
    }
}
