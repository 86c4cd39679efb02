/*
 * Picks a random name from the head or body list and plays it, but only while the animator's
 * current state carries the idle tag, so a running reaction is not cut short.
 */
namespace Vroomery.Game;

/// <summary>Answers a tap on a resting hero with one of a few animations.</summary>
public sealed class HeroTap : Component
{
    public string idleAnimationTag = "Idle";
    public string[]? headAnimations;
    public string[]? bodyAnimations;
    Animator _animator = null!;

    public void PlayHeadAnimations() => PlayOneOf(headAnimations);

    public void PlayBodyAnimations() => PlayOneOf(bodyAnimations);

    public void Play(string animationName)
    {
        if (_animator.State.Tag == idleAnimationTag)
            _animator.Play(animationName);
    }

    protected override void WhenWoken() => _animator = Require<Animator>();

    void PlayOneOf(string[]? names)
    {
        // A list that is null or empty is passed over, so Dice.Pick gets at least one name.
        if (names is [_, ..])
            Play(Dice.Pick(names));
    }
}
