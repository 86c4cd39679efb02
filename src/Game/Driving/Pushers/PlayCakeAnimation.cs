namespace Vroomery.Game;

/// <summary>Lets a relay or an animation put cream on the hero.</summary>
public sealed class PlayCakeAnimation : Component
{
    public SoundClip? cakeSound;
    public float splashVol = 0.8f;

    public void PlayCakeAnimationHero()
    {
        SoundsPlayer.instance?.PlaySoundOneShot(cakeSound, splashVol);
        HeroAnimation.instance.IfAlive()?.heroAnimator.Play("Cake");
    }
}
