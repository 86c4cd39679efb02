/*
 * Fades a slot's wheel out and in as a dragged one comes and goes, and swaps it in OnDrop.
 * ShowWheel works on cached lists, which GetComponentsWheel fills at the start and again shortly
 * after a drop. A drop also unlocks the wheel bodies and lets a delayed FreezeByX hold them again,
 * unless WhenDisabled cancels it first.
 */
namespace Vroomery.Game;

/// <summary>One of the car's wheel slots, as a place to drop a new wheel on.</summary>
public sealed class WheelDropCell : Component
{
    const float FadeSeconds = 0.3f, CollectSeconds = 0.05f, SettleSeconds = 1.5f;

    public WheelPosition wheelPosition;

    List<SpriteView> _wheelSprites = [];
    List<Emitter> _wheelParticles = [];
    List<Animator> _animators = [];
    Tween? _delayFreeze, _delayGetComponent;

    static IEnumerable<Body> WheelBodies => CarWheel.instance!.wheels.Select(joint => joint.Other!);

    /// <summary>A new wheel hovers over it, so the old one fades away.</summary>
    public void OnWheelEnter() => ShowWheel(false);

    public void OnWheelExit() => ShowWheel(true);

    public void OnDrop(Node wheelTransform, string wheelKey)
    {
        // A second drop within 1.5 seconds must cancel the first one's timers, or the earlier
        // FreezeByX would hold the wheels while the newer one is still settling.
        _delayFreeze?.Kill();
        _delayGetComponent?.Kill();

        var car = CarView.instance!;
        car.ChangeWheel(wheelKey, wheelPosition);
        foreach (var oldPart in Node.Children)
            oldPart.Destroy();
        wheelTransform.Destroy();
        car.SetWheel(wheelPosition);
        OnWheelExit();

        foreach (var body in WheelBodies)
            body.Locks = BodyLock.None;
        // Until this runs, the lists still name the old wheel's parts, which is why ShowWheel
        // filters them by Liveness.IsAlive.
        _delayGetComponent = After(CollectSeconds, GetComponentsWheel).InRealTime();
        _delayFreeze = After(SettleSeconds, FreezeByX).InRealTime();
        ResetRotationOfWheel();
    }

    public void GetComponentsWheel()
    {
        _wheelSprites = Node.GetAllBelow<SpriteView>(inactiveToo: true);
        _wheelParticles = Node.GetAllBelow<Emitter>(inactiveToo: true);
        _animators = Node.GetAllBelow<Animator>(inactiveToo: true);
        _animators.ForEach(static animator => animator.KeepsState = true);
    }

    public void ResetRotationOfWheel()
    {
        foreach (var body in WheelBodies)
            body.Angle = 0;
    }

    public void FreezeByX() => CarView.instance!.FreezeWheelsByX();

    protected override void WhenStarted()
    {
        GetComponentsWheel();
        // The event is static and would keep a destroyed cell reachable, so WhenDestroyed must
        // remove this same handler.
        ScenesManager.onGarageLoaded += ResetRotationOfWheel;
    }

    // A wheel changed just before the car leaves must not be held in place on the road.
    protected override void WhenDisabled() => _delayFreeze?.Kill();

    protected override void WhenDestroyed() => ScenesManager.onGarageLoaded -= ResetRotationOfWheel;

    void ShowWheel(bool isShown)
    {
        foreach (var sprite in _wheelSprites.Where(Liveness.IsAlive))
        {
            // Ends a fade still under way, so that quick enter and exit calls do not leave two
            // tweens pulling at the same alpha.
            sprite.KillTweens();
            sprite.FadeTo(isShown ? 1 : 0, FadeSeconds);
        }
        foreach (var animator in _animators.Where(Liveness.IsAlive))
            animator.Enabled = isShown;
        foreach (var effect in _wheelParticles.Where(Liveness.IsAlive))
        {
            if (isShown)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
