/*
 * Drags the body with a target joint that is made on waking and enabled only while the finger
 * holds the sleigh. SleighMovement is off from grab to release, so this class limits and levels
 * the tilt itself meanwhile.
 */
namespace Vroomery.Game;

/// <summary>Lets the finger grab the sleigh and pull it about.</summary>
public sealed class SleighDrag : Component
{
    const float PullShare = 0.1f, MostTilt = 90;

    TargetJoint _targetJoint = null!;
    SleighMovement _sleighMovment = null!;
    SleighOnGround _sleightOnGround = null!;
    Body _rigidbody2D = null!;
    bool isDragging;

    public bool IsDragging() => isDragging;

    public static Vector2 ScreenPointToWoldOnPlane(Vector2 screenPosition) => Camera.Main!.ToWorld(screenPosition).XY();

    protected override void WhenWoken()
    {
        (_sleighMovment, _sleightOnGround, _rigidbody2D) = (Require<SleighMovement>(), Require<SleighOnGround>(), Require<Body>());
        _targetJoint = Node.Add(new TargetJoint { Enabled = false });
    }

    protected override void WhenDragBegan()
    {
        isDragging = true;
        // The flags change only on a press or release, so an old press left set would drive or
        // brake the sleigh once it is let go.
        _sleighMovment.Enabled = _sleighMovment.isAccelerate = _sleighMovment.isBreak = false;
        _rigidbody2D.Halt();
        // Drops whole turns, so that 370 becomes 10 and is not clamped to 90 in the next step.
        _rigidbody2D.Angle %= 360;
        (_targetJoint.Target, _targetJoint.Enabled) = (_rigidbody2D.Position, true);
    }

    protected override void EachStep()
    {
        if (!isDragging)
            return;

        // The target covers a tenth of the remaining way each step, so a gap of 10 shrinks to 9,
        // then 8.1, and the sleigh is not jerked.
        _targetJoint.Target = Maths.Lerp(_targetJoint.Target, ScreenPointToWoldOnPlane(Finger.Position), PullShare);
        _rigidbody2D.Angle = Math.Clamp(_rigidbody2D.Angle, -MostTilt, MostTilt);
        if (!_sleightOnGround.IsOnGround())
            (_rigidbody2D.Spin, _rigidbody2D.Angle) = (0, Maths.Lerp(_rigidbody2D.Angle, 0, Clock.Step));
    }

    protected override void WhenDragEnded()
    {
        isDragging = false;
        (_rigidbody2D.Spin, _rigidbody2D.Kind) = (0, BodyKind.Dynamic);
        (_targetJoint.Enabled, _targetJoint.Target) = (false, Vector2.Zero);
        _sleighMovment.Enabled = true;
    }
}
