namespace Vroomery.Game;

// Driving, braking and staying on the wheels.
public sealed partial class CarWheel
{
    const float WalkingPace = 4;
    const float CoastingDrag = 0.5f;

    // Tilts are the z of the rotation's quaternion: the sine of half the angle.
    const float SafeTilt = 0.2f, MostTiltInTheAir = 0.4f, MostTilt = 0.5f;
    const float RightingImpulse = 10;

    /// <summary>Motor speeds are in degrees a second.</summary>
    public float maxSpeed = 2000;

    public float motorTorque = 500;
    public float breakTorque = 250;

    /// <summary>Motor speed gained in each step.</summary>
    public float speedUp = 10;

    public float curSpeed;

    /// <summary>The top speed that the finger's place allows.</summary>
    public float tmpMaxSpeed = 2000;

    /// <summary>How far the driving finger is from the middle of the screen, from 0 to 1.</summary>
    public float currentTouchPosition;

    int _direction = Rightwards;

    public void SwitchMotorsOff()
    {
        foreach (var wheel in wheels)
            wheel.MotorOn = false;
    }

    /// <summary>Turns the car back when it leans further than that.</summary>
    public void LimitTilt(float most)
    {
        if (MathF.Abs(car.Rotation.Z) > most)
            car.Rotation = car.Rotation with { Z = MathF.CopySign(most, car.Rotation.Z) };
    }

    void KeepUpright()
    {
        var tilt = car.Rotation.Z;
        var isTipping = tilt > SafeTilt || (tilt < -SafeTilt && !CheckWheelOnRoad());
        if (isTipping)
            rb2d.AddSpinImpulse(-RightingImpulse * tilt);
        LimitTilt(isTipping ? MostTiltInTheAir : MostTilt);
    }

    void Steer(float fingerX)
    {
        var middle = Math.Max(1, Screen.Width / 2);
        var pointedWay = fingerX > middle ? Rightwards : Leftwards;
        if (MathF.Abs(rb2d.Velocity.X) <= WalkingPace)
        {
            _direction = pointedWay;
            curSpeed = curSpeed * _direction > 0 ? curSpeed : 0;
        }

        currentTouchPosition = Maths.Clamp01(MathF.Abs(fingerX - middle) / middle);
        tmpMaxSpeed = currentTouchPosition * maxSpeed;
        _tmpCameraAccMaxOffset = currentTouchPosition * cameraAccMaxOffset * _direction;
        _timeWaiting = Clock.Now;
        if (fingerX == middle)
            return;

        if (pointedWay == _direction)
            Accelerate();
        else
            Break();
    }

    void Accelerate()
    {
        accelerate |= CheckWheelOnRoad();
        breaks = false;
        var speed = curSpeed + speedUp * _direction;
        SetValueOnWheel(driveUnit, MathF.Abs(speed) > tmpMaxSpeed ? tmpMaxSpeed * _direction : speed, motorTorque);
    }

    void Break()
    {
        breaks |= CheckWheelOnRoad();
        accelerate = false;
        SetValueOnWheel(DriveUnit.AllWheelDrive, 0, breakTorque);
        BraceHero();
    }

    void Coast()
    {
        StopDragCar();
        SwitchMotorsOff();
        rb2d.Drag = CoastingDrag;
        accelerate = breaks = false;
        _timeWaiting = Clock.Now;
    }

    void SetValueOnWheel(DriveUnit unit, float speed, float torque)
    {
        (rb2d.Drag, curSpeed) = (0, speed);
        foreach (var wheel in wheels)
        {
            wheel.MotorOn = unit == DriveUnit.AllWheelDrive || wheel == _headWheel;
            if (wheel.MotorOn)
                (wheel.MotorSpeed, wheel.MotorTorque) = (speed, torque);
        }
    }
}
