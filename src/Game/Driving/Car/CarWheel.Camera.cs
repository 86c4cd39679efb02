namespace Vroomery.Game;

// The camera looks ahead of the car and draws back as it gathers speed.
public sealed partial class CarWheel
{
    const float CameraRate = 8;
    const float SpeedOfFullLead = 120, SpeedOfFullDistance = 100;

    public float cameraAccMaxOffset = 40;
    public float cameraMinDistance = 10;
    public float cameraMaxDistance = 25;
    public float cameraMaxTop = 57;

    /// <summary>Added in every step, on top of the easing: the camera settles 7.5 times this far from its target.</summary>
    public Vector3 cameraOffset = new(0, 0.1f, 0);

    Camera? _mainCamera;
    float _tmpCameraAccMaxOffset;

    void LeadCamera()
    {
        if (!_mainCamera.IsAlive())
            return;

        var speed = _dragging ? 0 : MathF.Abs(rb2d.Velocity.X);
        var lead = Maths.Lerp(0, _tmpCameraAccMaxOffset, speed / SpeedOfFullLead);
        var distance = Maths.Lerp(cameraMinDistance, cameraMaxDistance, speed / SpeedOfFullDistance);
        var target = new Vector3(car.Position.X - lead, car.Position.Y, -distance);
        var place = Maths.Lerp(_mainCamera.Node.Position, target, Clock.Step * CameraRate) + cameraOffset;
        _mainCamera.Node.Position = place with { Y = MathF.Min(place.Y, cameraMaxTop) };
    }
}
