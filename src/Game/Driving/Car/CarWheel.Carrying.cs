namespace Vroomery.Game;

// The car in the child's hand, hanging from the finger on a spring.
public sealed partial class CarWheel
{
    const float CarriedSuspension = 25;
    const float LevellingRate = 5;
    const float ScarySpeed = 15;

    // The spring alone would let the car sway for ten seconds.
    const float CarriedDrag = 4;

    /// <summary>Lifted further above the highest camera than this, the car would leave the picture.</summary>
    const float Headroom = 4;

    /// <summary>Enough for the top speed. A spring stretched across the whole screen would press the wheels through the road.</summary>
    const float LongestPull = 3.5f;

    static readonly Vector2 TopCarriedSpeed = new(35, 20);

    /// <summary>The car has been carried and has not touched the road since.</summary>
    public bool isDragging;

    /// <summary>The finger holds the car right now.</summary>
    public bool _dragging;

    Body _dragCar = null!;
    SpringJoint? _dragSpringJoint;
    Vector2 _dragPointOffset;
    float _dragLastPos;
    float _wheelJointFrequency;

    public bool IsDragging() => _dragging;

    public void StopDragCar()
    {
        if (!_dragging)
            return;

        _dragging = false;
        (_dragCar.Locks, _dragCar.Drag) = (BodyLock.None, CoastingDrag);
        _dragSpringJoint!.Other = null;
        SetSuspension(_wheelJointFrequency);
    }

    Vector2 GetMousePoint() => _mainCamera!.ToWorld(Finger.Position).XY();

    void StartDragCar()
    {
        if (_dragging || !_mainCamera.IsAlive())
            return;

        // Zones along the road are unseen, and must not keep the finger from a car that stands in one.
        var point = GetMousePoint();
        var hit = Physics.Ray(point, _mainCamera.RaySlant(Finger.Position), counts: static one => !one.IsTrigger || one.IsCar());
        if (hit?.Collider is not { Body: { } body } touched || !touched.IsCar())
            return;

        _dragCar = body;
        if (!_dragSpringJoint.IsAlive())
            MakeDragPoint(point);
        _dragSpringJoint!.Other = body;
        SetSuspension(CarriedSuspension);
        _dragging = true;
    }

    void MakeDragPoint(Vector2 point)
    {
        var dragPoint = Node.Create(ConstantsCars.DragPoint);
        dragPoint.Add(new Body { Kind = BodyKind.Kinematic });
        _dragSpringJoint = dragPoint.Add(new SpringJoint { Length = 1, Frequency = 1 });
        _dragPointOffset = _dragCar.Position - point;
    }

    bool DragCar()
    {
        if (!_dragging)
            return false;

        accelerate = breaks = false;
        StopSmoke();
        CalmHero();

        var point = WithinReach(GetMousePoint());
        _dragSpringJoint!.Node.Position = point.AtZ();
        _dragSpringJoint.OtherAnchor = _dragCar.Position - point - _dragPointOffset;
        (_dragCar.Locks, _dragCar.Drag) = (BodyLock.Turn, CarriedDrag);
        _dragCar.Angle = Maths.Lerp(_dragCar.Angle, 0, Clock.Step * LevellingRate);
        _dragCar.Velocity = Vector2.Clamp(_dragCar.Velocity, -TopCarriedSpeed, TopCarriedSpeed);

        if (_dragCar.Position.X != _dragLastPos)
            _direction = _dragCar.Position.X > _dragLastPos ? Rightwards : Leftwards;
        _dragLastPos = _dragCar.Position.X;
        if (MathF.Abs(rb2d.Velocity.Y) > ScarySpeed)
            heroAnimation.PlayScary(rb2d.Velocity.Y > 0 ? 0 : 1);
        return true;
    }

    Vector2 WithinReach(Vector2 point)
    {
        var atRest = _dragCar.Position - _dragPointOffset / 2;
        var pull = point with { Y = MathF.Min(point.Y, cameraMaxTop + Headroom) } - atRest;
        return atRest + pull.Unit() * MathF.Min(pull.Length(), LongestPull);
    }

    void SetSuspension(float frequency)
    {
        foreach (var wheel in wheels)
            (wheel.Frequency, wheel.Damping) = (frequency, wheels[0].Damping);
    }
}
