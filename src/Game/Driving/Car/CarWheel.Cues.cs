/*
 * Turns the car's speed, pedals and road contact into smoke rates and hero animations. EachStep
 * calls ShowSmoke before it reads the finger and CueHero after, while Break calls BraceHero. A
 * carried car leaves EachStep before CueHero, so DragCar stops the smoke and calms the hero
 * itself.
 */
namespace Vroomery.Game;

// What the ride does to the hero, and the smoke of the wheels.
public sealed partial class CarWheel
{
    const float FastSpeed = 25, RacingSpeed = 42, ReversingSpeed = -5;
    const float BracingSpeed = 20, StoppedSpeed = 2;
    const float StunningFall = -25;
    const float BoredAfterSeconds = 10;

    // Wheels smoke when they spin up below this speed, and when they skid above it.
    const float SmokeSpeed = 15;
    const float HardPush = 0.5f;

    /// <summary>In the order of the wheels; there may be fewer.</summary>
    public Emitter[] smokeParticles = [];

    /// <summary>
    /// Chosen in Initialize by the driven axle's name; null when no emitter matches, and then a
    /// single driven axle makes no smoke.
    /// </summary>
    Emitter? _targetSmokeEmission;
    bool _showSmoke = true;
    float _timeWaiting;

    /// <summary>Only wheels on the road smoke.</summary>
    public void WheelParticleControl(float _rateOverTime, float _rateOverDis, DriveUnit unit)
    {
        void Set(Emitter smoke, bool isOnRoad) => (smoke.PerSecond, smoke.PerUnit) = isOnRoad ? (_rateOverTime, _rateOverDis) : (0, 0);

        // Emitter and sensor share the wheel's index, so the shorter array sets the limit: one
        // emitter with two wheels serves the first wheel.
        if (unit == DriveUnit.AllWheelDrive)
            for (var i = 0; i < Math.Min(smokeParticles.Length, _wheelsOnRoad.Length); i++)
                Set(smokeParticles[i], _wheelsOnRoad[i].onRoad);
        else if (_targetSmokeEmission.IsAlive())
            Set(_targetSmokeEmission, CheckWheelOnRoad());
    }

    /// <summary>
    /// Passing AllWheelDrive reaches each paired emitter, whichever axle drives the car.
    /// </summary>
    public void StopSmoke() => WheelParticleControl(0, 0, DriveUnit.AllWheelDrive);

    public void CalmHero() => (heroAnimation.StopExitAnim, heroAnimation.SpeedUp, heroAnimation.LookBack) = (true, false, false);

    void ShowSmoke()
    {
        var speed = MathF.Abs(rb2d.Velocity.X);
        // EachStep clears currentTouchPosition just after this call, so the push read here is the
        // one Steer stored in an earlier step.
        if (accelerate && speed < SmokeSpeed && currentTouchPosition > HardPush)
            WheelParticleControl(5, 10, driveUnit);
        else if (breaks && speed > SmokeSpeed)
            WheelParticleControl(2, 10, DriveUnit.AllWheelDrive);
        else
            StopSmoke();
    }

    void BraceHero()
    {
        var isOnRoad = CheckWheelOnRoad();
        if (isOnRoad)
            heroAnimation.SpeedUp = false;
        // Velocity is signed, so rolling left counts as stopped. Between 2 and 20 on the road,
        // StopExitAnim keeps its value.
        if (!isOnRoad || rb2d.Velocity.X < StoppedSpeed)
            heroAnimation.StopExitAnim = true;
        else if (rb2d.Velocity.X > BracingSpeed)
        {
            heroAnimation.StopExitAnim = false;
            heroAnimation.PlayStopEnter();
        }
    }

    void CueHero()
    {
        heroAnimation.SpeedUp = rb2d.Velocity.X >= FastSpeed;
        heroAnimation.LookBack = rb2d.Velocity.X <= ReversingSpeed;
        heroAnimation.PlayHighSpeed(rb2d.Velocity.X >= RacingSpeed);
        heroAnimation.StopExitAnim = true;
        // Falling at 30 is not enough by itself: a wheel must touch the road while the downward
        // speed is still above 25.
        if (rb2d.Velocity.Y < StunningFall && CheckWheelOnRoad())
        {
            heroAnimation.PlayStun();
            _carSound.PlaySoundOnDrop();
        }
        // Steer and Coast also reset _timeWaiting, so the ten seconds run from the last driving,
        // then repeat while the car is left alone.
        if (Clock.Now > _timeWaiting + BoredAfterSeconds)
        {
            heroAnimation.PlayWait();
            _timeWaiting = Clock.Now;
        }
    }
}
