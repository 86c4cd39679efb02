/*
 * Turns each mood of the hero into one public method that hands its own clip set and a volume to
 * the inherited PlayAny. HeroAnimation keeps a reference to this component and calls PlayRandomJoy
 * when a speed-up comes while his Speed flag is already set.
 */
namespace Vroomery.Game;

/// <summary>The hero's voice: a few clips for each mood, asked for by his animations.</summary>
public sealed class HeroSound : Sound
{
    /// <summary>
    /// Laughs play at half the volume that every other mood passes, which is 1.
    /// </summary>
    const float LaughVolume = 0.5f;

    /// <summary>
    /// The sets start empty and nothing in this class fills them, so the clips have to be assigned
    /// from outside.
    /// </summary>
    public SoundClip[] no = [], laught = [], joy = [], cough = [], sneeze = [], wow = [], stars = [], longJoy = [], scare = [];
    public SoundClip[] fear = [], whistle = [], yawn = [], takeWing = [], jump = [], cheerful = [], hi = [], glasses = [], ought = [];

    public void PlayRandomNo() => PlayAny(no, 1);
    public void PlayRandomLaught() => PlayAny(laught, LaughVolume);
    public void PlayRandomJoy() => PlayAny(joy, 1);
    public void PlayRandomCough() => PlayAny(cough, 1);
    public void PlayRandomSneeze() => PlayAny(sneeze, 1);
    public void PlayRandomWow() => PlayAny(wow, 1);
    public void PlayRandomStars() => PlayAny(stars, 1);
    public void PlayRandomLongJoy() => PlayAny(longJoy, 1);
    public void PlayRandomScare() => PlayAny(scare, 1);
    public void PlayRandomFear() => PlayAny(fear, 1);
    public void PlayRandomWhistle() => PlayAny(whistle, 1);
    public void PlayRandomYawn() => PlayAny(yawn, 1);
    public void PlayRandomTakeWing() => PlayAny(takeWing, 1);
    public void PlayRandomJump() => PlayAny(jump, 1);
    public void PlayRandomCheerful() => PlayAny(cheerful, 1);
    public void PlayRandomHi() => PlayAny(hi, 1);
    public void PlayRandomGlasses() => PlayAny(glasses, 1);
    public void PlayRandomOught() => PlayAny(ought, 1);
}
