namespace Vroomery.Game;

/// <summary>Replays an animation every so often until the finish. Put it on something that is first shown on the road.</summary>
public sealed class UpgradeAnimation : Component
{
    public float delay = 10;

    Animator? _animator;
    Tween? _tweenAnimation;

    public void DisableAnimation()
    {
        if (_animator is null)
            return;

        _tweenAnimation?.Kill();
        _animator.Enabled = Enabled = false;
    }

    protected override void WhenStarted()
    {
        if (!ScenesManager.instance.IsTrack || Get<Animator>() is not { } animator)
            return;

        (_animator, animator.Enabled) = (animator, true);
        _tweenAnimation = Every(delay, () => animator.Play(animator.State.Name, from: 0), firstAfter: delay).InRealTime();
    }

    protected override void WhenEnabled() => EndOfRace.disableComponents += DisableAnimation;

    protected override void WhenDisabled() => EndOfRace.disableComponents -= DisableAnimation;
}
