/*
 * Starts both wheel motors once and leaves the driving to physics. From then on each step reads
 * the body's speed and eases the camera towards a point that lies further ahead and further back
 * the faster the car goes.
 */
namespace Vroomery.Game;

/// <summary>The menu's car, which drives by itself and takes the camera along.</summary>
public sealed class StartSceneCar : Component
{
    const float FullSpeed = 100, LongestLead = 75;
    const float NearestCamera = -10, FarthestCamera = -20;
    const float FollowRate = 3;

    public required WheelJoint front, rear;
    public float speed = -1000;
    public float torque = 100;
    public Vector3 cameraOffset = new(0, 0.1f, 0);

    /// <summary>How far below the car the camera aims.</summary>
    public float cameraDoubler = 3;

    Body _body = null!;
    Camera? _mainCamera;

    protected override void WhenStarted()
    {
        (_mainCamera, _body) = (Camera.Main, Require<Body>());
        foreach (var axle in new[] { front, rear })
            (axle.MotorSpeed, axle.MotorTorque, axle.MotorOn) = (speed, torque, true);
    }

    protected override void EachStep()
    {
        if (!_mainCamera.IsAlive())
            return;

        // Speed as a share of 100, whichever way the car drives: at 50 the camera aims 37.5 ahead
        // at a depth of -15.
        var pace = MathF.Abs(_body.Velocity.X) / FullSpeed;
        var target = new Vector3(
            Node.Position.X + Maths.Lerp(0, LongestLead, pace), Node.Position.Y - cameraDoubler,
            Maths.Lerp(NearestCamera, FarthestCamera, pace));
        // The offset joins in after the easing on each step, so at rest it adds up to cameraOffset
        // / (Clock.Step * FollowRate).
        _mainCamera.Node.Position = Maths.Lerp(_mainCamera.Node.Position, target, Clock.Step * FollowRate) + cameraOffset;
    }
}
