/*
 * Turns presses into a horizontal force on the sleigh's body. A press or release sets the two
 * flags, and each step derives the force from them, the speed and the direction, then limits the
 * tilt. SleighDrag disables this component during a drag.
 */
namespace Vroomery.Game;

/// <summary>Drives a sleigh: a press on the side that it is set to go to pushes it, and one on the other side brakes.</summary>
public sealed class SleighMovement : Component
{
    const float LevellingRate = 2;

    public bool isAccelerate, isBreak;
    public float _maxForce = 20, _maxSpeed = 10;
    public float _maxAngle = 60, _backwardTorqueForce = 1;

    SteadyForce _constantForce2D = null!;
    Body _rigidbody2D = null!;
    SleighOnGround _sleighOnGround = null!;
    SleighDrag _sleighDrag = null!;
    SleighDirection _sleighDirection = null!;

    bool IsForward => _sleighDirection.Direction == MovementDirrection.Forward;

    public void UpdateAccelerateAndBreak(bool tap)
    {
        // The halves of the screen swap roles with the direction: set to go backward, a press on
        // the left accelerates and one on the right brakes. A release clears both flags.
        var isOnTheRight = Finger.Position.X > (int)Screen.Size.X / 2;
        isAccelerate = tap && isOnTheRight == IsForward;
        isBreak = tap && !isAccelerate;
    }

    public void UpdateConstantForce()
    {
        var (force, speed) = (_constantForce2D.Force.X, MathF.Abs(_rigidbody2D.Velocity.X));
        // Grows from the size of the present force, whatever its sign, so a change from pushing to
        // braking turns it round at once: with steps of 0.02 s, 10 becomes -10.2 going forward.
        var push = Maths.Lerp(MathF.Abs(force), _maxForce, Clock.Step) * (IsForward ? 1 : -1);
        // Near rest the brake lets go, or it would push the sleigh the other way.
        if (isBreak)
            force = speed < SleighDirection.RestingSpeed ? 0 : -push;
        else if (isAccelerate)
            force = speed >= _maxSpeed ? 0 : push;
        else
            force = Maths.Lerp(force, 0, Clock.Step);
        _constantForce2D.Force = new(force, 0);
    }

    public void FixRotation()
    {
        var body = _rigidbody2D;
        if (MathF.Abs(body.Angle) > _maxAngle)
        {
            // At 70 degrees the body is set back to 60, its spin is stopped and a small impulse
            // turns it towards level.
            var side = MathF.Sign(body.Angle);
            (body.Angle, body.Spin) = (side * _maxAngle, 0);
            body.AddSpinImpulse(-side * _backwardTorqueForce);
        }
        if (!_sleighOnGround.IsOnGround() && !_sleighDrag.IsDragging())
            body.Angle = Maths.Lerp(body.Angle, 0, LevellingRate * Clock.Step);
    }

    protected override void WhenStarted()
    {
        (_constantForce2D, _rigidbody2D) = (Require<SteadyForce>(), Require<Body>());
        (_sleighOnGround, _sleighDrag, _sleighDirection) = (Require<SleighOnGround>(), Require<SleighDrag>(), Require<SleighDirection>());
    }

    // The flag is shared with every car's wheels, so a sleigh that goes while it brakes must not leave it off.
    protected override void WhenDisabled() => SleighDirection.canUpdateDirection = true;

    protected override void EachStep()
    {
        if (Finger.WentDown || Finger.WentUp)
            UpdateAccelerateAndBreak(Finger.WentDown);
        UpdateConstantForce();
        // The brake's sign comes from the direction, so a change of direction while braking would
        // turn the brake into a push.
        SleighDirection.canUpdateDirection = !isBreak;
        FixRotation();
    }
}
