/*
 * Answers the car's touch by leaving its parent, telling its listeners, sounding once and starting
 * a watch on its fall. The car stops colliding with it when EndOfRace raises disableComponents, or
 * at the touch itself if disableCollisionCarOnCollide is set. Both ways go through
 * DisableCollision, which needs the collider that Init finds.
 */
namespace Vroomery.Game;

/// <summary>A loose thing that the car knocks over. Once hit it belongs to no track piece, and goes when it falls off the world.</summary>
public sealed class CollisionObject : Component
{
    const float LostBelow = -50, WatchSeconds = 3;

    public bool disableCollisionCarOnCollide;
    public bool addForceOnCollide;
    public Hook onCollision = new();

    bool _isPlayedSound;
    Collider _objectCollider = null!;
    Speaker? _sound;
    Routine? _watch;

    public void DisableCollision()
    {
        foreach (var part in CarWheel.instance.collider2Ds)
            if (part.IsAlive())
                Physics.Ignore(part, _objectCollider);
    }

    protected override void WhenStarted() => Init();

    protected override void WhenEnabled() => EndOfRace.disableComponents += DisableCollision;

    protected override void WhenDisabled() => EndOfRace.disableComponents -= DisableCollision;

    protected override void WhenTouchBegan(Collider other)
    {
        if (!other.IsOnCarsLayer())
            return;

        Node.SetParent(null);
        onCollision.Raise();
        if (disableCollisionCarOnCollide)
            DisableCollision();
        if (!_isPlayedSound)
            _sound?.Play();
        _isPlayedSound = true;
        // Given again at each touch, unlike the sound. The car's velocity serves as the impulse,
        // so a light body is flung faster than a heavy one.
        if (addForceOnCollide)
            Require<Body>().AddImpulse(CarWheel.instance.rb2d.Velocity);
        // However often it is hit, one watch is enough.
        _watch ??= Run(DestroyOnFall());
    }

    void Init() => (_objectCollider, _sound) = (Require<Collider>(), Get<Speaker>());

    IEnumerable<Wait> DestroyOnFall()
    {
        // The height is looked at only every three seconds, so it may be far below the limit when
        // it goes.
        while (Node.Position.Y > LostBelow)
            yield return Wait.Seconds(WatchSeconds);
        Node.Destroy();
    }
}
