/*
 * Turns a balloon each frame so that its knot points at the car's end of the rope, or holds it at
 * angle 0 when RotationSpeed is 0.01 or less. Once the garage has loaded, Settle levels the
 * balloon first and then rebuilds the rope with its line hidden for 0.1 seconds.
 */
namespace Vroomery.Game;

/// <summary>A balloon on a rope, which turns its knot towards the car.</summary>
public sealed class BalloonScript : Component
{
    const string LightBalloonMark = "B5";
    const float LightBalloonGravity = -0.5f, SlowestTurn = 0.01f, RopeSettleSeconds = 0.1f, KnotAngle = -90;

    public float RotationSpeed;
    public Node _carConnect = null!, _balloonConnect = null!;

    Rope? _rope;

    bool StaysUpright => RotationSpeed <= SlowestTurn;

    public void ResetRotation() => _balloonConnect.IfAlive()?.Angle = 0;

    /// <summary>The car has jumped back into the garage, and the rope must not be seen catching up.</summary>
    public void InitRope()
    {
        // An upgrade joined to the car hangs two levels below it, so the tag is looked for on the
        // grandparent; elsewhere the rope is left alone.
        if (_rope is not { } rope || !ConstantsCars.Car.Equals(Node.Parent?.Parent?.Tag, StringComparison.OrdinalIgnoreCase))
            return;

        rope.Line.Enabled = false;
        rope.Rebuild();
        After(RopeSettleSeconds, EnableLineRenderer);
    }

    public void EnableLineRenderer() => _rope?.Line.Enabled = true;

    protected override void WhenWoken() => _rope = Node.GetBelow<Rope>();

    protected override void WhenStarted()
    {
        var balloon = _balloonConnect.Require<Body>();
        _carConnect.Require<Body>().Kind = BodyKind.Kinematic;
        if (Node.Name.Contains(LightBalloonMark, StringComparison.Ordinal))
            balloon.GravityScale = LightBalloonGravity;
        if (StaysUpright)
            balloon.Locks |= BodyLock.Turn;
    }

    protected override void EachFrame()
    {
        // A car end straight below lies at -90 degrees, which gives 0, upright.
        var facingCar = (_carConnect.Position - _balloonConnect.Position).XY().Angle() - KnotAngle;
        var angle = _balloonConnect.Angle;
        // At RotationSpeed 5 and a frame of 0.02 seconds, a tenth of the remaining turn is made;
        // the clamp stops a long frame from overshooting.
        _balloonConnect.Angle = StaysUpright ? 0 : angle + Maths.TurnBetween(angle, facingCar) * Maths.Clamp01(Clock.Delta * RotationSpeed);
    }

    protected override void WhenEnabled() => ScenesManager.onGarageLoaded += Settle;

    protected override void WhenDisabled() => ScenesManager.onGarageLoaded -= Settle;

    void Settle()
    {
        ResetRotation();
        InitRope();
    }
}
