/*
 * Waits unseen until the car enters its trigger, then flies to its end point, mirrored if the car
 * is on its right, and bursts there.
 */
namespace Vroomery.Game;

/// <summary>A shooting star that crosses the sky once, the way the car is going.</summary>
public sealed class FallingStar : Component
{
    public Node _tail = null!, _star = null!;
    public TrailView _trail = null!;
    public Emitter _explosionParticles = null!;
    public float _starRotation, _fallDuration;

    /// <summary>Where it bursts, in its parent's space.</summary>
    public float _xEndPosition, _yEndPosition;

    protected override void WhenStarted() => _star.LocalScale = Vector3.Zero;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.IsCar())
            return;

        // Other parts of the car may follow the first one in, and must not start a second flight.
        Require<BoxCollider>().Enabled = false;
        // With the car to the right, an end x of 40 becomes -40 and an angle of 30 becomes 210.
        var isMirrored = CarWheel.instance.Node.Position.X > Node.Position.X;
        if (isMirrored)
            _tail.LocalPosition = new(-_tail.LocalPosition.X, _tail.LocalPosition.Y, 0);
        _star.Angle = isMirrored ? _starRotation + 180 : _starRotation;

        Node.MoveLocalTo(new(isMirrored ? -_xEndPosition : _xEndPosition, _yEndPosition, 0), _fallDuration).Eased(Ease.Linear)
            .WhenStarted(() =>
            {
                Shine(true);
                Get<Sound>()?.PlaySound();
            })
            .Then(() =>
            {
                Shine(false);
                _explosionParticles.Play();
            });
    }

    void Shine(bool isShining)
    {
        _trail.Emitting = isShining;
        // Shrinking begins only at the burst, so the star lingers for a third of the fall time.
        _star.ScaleTo(isShining ? 1 : 0, _fallDuration / 3);
    }
}
