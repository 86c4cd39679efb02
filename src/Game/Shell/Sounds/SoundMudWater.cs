/*
 * Gives each splash a random volume and pitch on a speaker added when woken. A splash asked for
 * within delay seconds of the last is dropped, not queued.
 */
namespace Vroomery.Game;

/// <summary>Plays splashes, each a little different, and never in a rattle.</summary>
public sealed class SoundMudWater : Component
{
    public static SoundMudWater? instance;

    public float minVol, maxVol = 0.5f;
    public float minPitch = 0.8f, maxPitch = 1.2f;
    public float delay = 0.2f;
    float lastPlay = -1;
    Speaker audioSource = null!;

    public void PlaySplash(SoundClip a)
    {
        if (Clock.Now < lastPlay + delay)
            return;

        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (a, Dice.Between(minVol, maxVol), Dice.Between(minPitch, maxPitch));
        audioSource.Play();
        lastPlay = Clock.Now;
    }

    /// <summary>
    /// An instance that is still alive keeps its place; a later one only sets up its own speaker.
    /// </summary>
    protected override void WhenWoken() => (instance, audioSource) = (instance.IfAlive() ?? this, Node.Add<Speaker>());
}
