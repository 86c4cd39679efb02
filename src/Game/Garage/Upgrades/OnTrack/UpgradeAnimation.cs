namespace Vroomery.Game;

/// <summary>Replays an animation every so often in each level, until the finish. Put it on something that is first shown on the road.</summary>
public sealed class UpgradeAnimation : Component
{
    public float delay = 10;

    Animator? _animator;
    Tween? _tweenAnimation;

    public void EnableAnimation() => _animator?.Enabled = true;

    public void PlayAnimation()
    {
        _tweenAnimation?.Kill();
        _tweenAnimation = Every(delay, () => _animator?.Play(_animator.State.Name, from: 0), firstAfter: delay).InRealTime();
    }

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

        _animator = animator;
        BeginLevel();

        // It starts only once, but stays on the car for many levels.
        ScenesManager.onTrackLoaded += BeginLevel;
    }

    protected override void WhenEnabled() => EndOfRace.disableComponents += DisableAnimation;

    protected override void WhenDisabled() => EndOfRace.disableComponents -= DisableAnimation;

    protected override void WhenDestroyed() => ScenesManager.onTrackLoaded -= BeginLevel;

    void BeginLevel()
    {
        Enabled = true;
        EnableAnimation();
        PlayAnimation();
    }
}
