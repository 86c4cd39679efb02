namespace Vroomery.Game;

/// <summary>A cake on the road. Driving through it sends cream flying, some of it at the hero.</summary>
public sealed class CakeSplash : RoadProp
{
    const float ReactionSeconds = 3;

    /// <summary>A hero who is still covered skips this much of his reaction.</summary>
    const float AlreadyCovered = 0.2f;

    public Emitter? splashRight, splashLeft;
    public SoundClip? cakeSound;
    public float splashVol = 0.8f;
    public bool canPlayAnimation = true;

    /// <summary>The state of its own animator that shows the hit.</summary>
    public string cake = "Tort";

    Tween? _delay;

    Animator? CakeAnimator => canPlayAnimation ? Get<Animator>() : null;

    protected override void WhenWoken() => CakeAnimator?.Enabled = false;

    protected override void WhenDisabled()
    {
        _delay?.Kill();
        CakeAnimator?.Enabled = false;
    }

    protected override void WhenCarEntered()
    {
        (CarSpeed < -Standstill ? splashLeft : CarSpeed > Standstill ? splashRight : null).IfAlive()?.Play();
        CakeAnimator?.Enabled = true;
        CakeAnimator?.Play(cake, from: 0);
        SoundsPlayer.instance?.PlaySoundOneShot(cakeSound, splashVol);

        Car.heroAnimation.PlayCakeAnim(_delay is { IsRunning: true } ? AlreadyCovered : 0);
        _delay?.Kill();
        _delay = new Tween(ReactionSeconds, null).InRealTime();
    }
}
