namespace Vroomery.Game;

/// <summary>
/// The car's controller on the road. One finger does everything: held ahead of the car it drives, behind it brakes,
/// and on the car it picks the car up.
/// </summary>
public sealed partial class CarWheel : Component
{
    public enum DriveUnit { RearWheeDrive, AllWheelDrive, FrontWheeDrive }

    // Directions are the sign of the motor's speed, and a wheel that rolls to the right turns clockwise.
    const int Rightwards = -1, Leftwards = 1;

    public DriveUnit driveUnit;
    public WheelJoint[] wheels = [];
    public Node? centerOfMass;
    public HeroAnimation heroAnimation = null!;
    public bool canAddedMassAtTheFinish;

    public Node car = null!;
    public Body rb2d = null!;
    public Collider[] collider2Ds = [];

    /// <summary>Being driven, with a wheel on the road.</summary>
    public bool accelerate;

    /// <summary>Braking has taken hold; the finger is not read again until it is lifted.</summary>
    public bool breaks;

    public bool isInteractive = true;

    GetOnRoad[] _wheelsOnRoad = [];
    WheelJoint? _headWheel;
    CarSounds _carSound = null!;
    float _normalMass;
    bool _isCurrentScene;

    public static CarWheel instance { get => field.IfAlive()!; private set; } = null!;

    static bool IsInSnow => Scenes.Active.Name == ConstantsCars.XmasScene;

    /// <summary>Also raised at the finish, and when a level is left.</summary>
    public event Action? OnCarInLoop;

    public event Action? OnCarExitFromLoop;

    public void OnCarInLoopInvoke() => OnCarInLoop?.Invoke();

    public void OnCarExitFromLoopInvoke() => OnCarExitFromLoop?.Invoke();

    /// <summary>A car in the hand counts as off the road, even where it scrapes along it.</summary>
    public bool CheckWheelOnRoad() => !_dragging && Array.Exists(_wheelsOnRoad, static sensor => sensor.onRoad);

    /// <summary>Readies the controller for the active scene. The race start calls it for every level.</summary>
    public void Initialize()
    {
        _isCurrentScene |= ScenesManager.instance.IsTrack;
        _showSmoke = !ScenesManager.instance.isChristmasScene;
        _mainCamera = Camera.Main;
        _timeWaiting = Clock.Now;
        collider2Ds = [.. car.GetAllBelow<Collider>(inactiveToo: true)];
        _wheelsOnRoad = Array.ConvertAll(wheels, wheel => wheel.Other!.Require<GetOnRoad>());

        var drivenAxle = driveUnit == DriveUnit.RearWheeDrive ? ConstantsCars.Rear : ConstantsCars.Front;
        _headWheel = Array.FindLast(wheels, wheel => wheel.Other!.Node.Name.Contains(drivenAxle));
        _targetSmokeEmission = smokeParticles.Take(wheels.Length).LastOrDefault(smoke => smoke.Node.Name.Contains(drivenAxle));
        if (centerOfMass.IsAlive())
            rb2d.CentreOfMass = centerOfMass.LocalPosition.XY();
    }

    /// <summary>Undoes whatever a level did to the car, however that level was left.</summary>
    public void ForgetLevel()
    {
        StopDragCar();
        SwitchMotorsOff();
        (rb2d.Mass, rb2d.Drag) = (_normalMass, 0);
        (accelerate, breaks, isDragging, isInteractive) = (false, false, false, true);
        (curSpeed, currentTouchPosition, _tmpCameraAccMaxOffset, _direction) = (0, 0, 0, Rightwards);
        OnCarExitFromLoopInvoke();
    }

    protected override void WhenWoken()
    {
        (instance, car, rb2d, _carSound) = (this, Node, Require<Body>(), Require<CarSounds>());
        heroAnimation = heroAnimation.IfAlive() ?? Node.GetBelow<HeroAnimation>(inactiveToo: true)!;
        (_normalMass, _wheelJointFrequency) = (rb2d.Mass, wheels[0].Frequency);
        ScenesManager.onGarageLoad += ForgetLevel;
    }

    protected override void WhenStarted() => Initialize();

    protected override void WhenEnabled()
    {
        var trails = Node.GetOrAdd<CarWheelSleighActivator>();
        if (IsInSnow)
            trails.AddSleighTracks();
    }

    // A loop switches the controller off too, and must not take the trails away.
    protected override void WhenDisabled()
    {
        if (!IsInSnow)
            Get<CarWheelSleighActivator>()?.RemoveSleighTracks();
    }

    protected override void WhenDestroyed() => ScenesManager.onGarageLoad -= ForgetLevel;

    protected override void EachStep()
    {
        if (!_isCurrentScene)
            return;

        KeepUpright();
        LeadCamera();
        if (!wheels[0].IsAlive() || !wheels[1].IsAlive())
            return;

        if (!_dragging && _showSmoke)
            ShowSmoke();
        if (Finger.WentUp)
            Coast();
        isDragging = !CheckWheelOnRoad() && (isDragging || _dragging);
        currentTouchPosition = 0;

        if (isInteractive && Finger.IsDown && _carSound._startedEngine && !breaks)
        {
            StartDragCar();
            if (DragCar())
                return;

            Steer(Finger.Position.X);
        }
        CueHero();
    }

    // The camera looks ahead of the car and draws back as it gathers speed.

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

    // What the ride does to the hero, and the smoke of the wheels.

    const float FastSpeed = 25, RacingSpeed = 42, ReversingSpeed = -5;
    const float BracingSpeed = 20, StoppedSpeed = 2;
    const float StunningFall = -25;
    const float BoredAfterSeconds = 10;

    // Wheels smoke when they spin up below this speed, and when they skid above it.
    const float SmokeSpeed = 15;
    const float HardPush = 0.5f;

    /// <summary>In the order of the wheels; there may be fewer.</summary>
    public Emitter[] smokeParticles = [];

    Emitter? _targetSmokeEmission;
    bool _showSmoke = true;
    float _timeWaiting;

    /// <summary>Only wheels on the road smoke.</summary>
    public void WheelParticleControl(float _rateOverTime, float _rateOverDis, DriveUnit unit)
    {
        void Set(Emitter smoke, bool isOnRoad) => (smoke.PerSecond, smoke.PerUnit) = isOnRoad ? (_rateOverTime, _rateOverDis) : (0, 0);

        if (unit == DriveUnit.AllWheelDrive)
            for (var i = 0; i < Math.Min(smokeParticles.Length, _wheelsOnRoad.Length); i++)
                Set(smokeParticles[i], _wheelsOnRoad[i].onRoad);
        else if (_targetSmokeEmission.IsAlive())
            Set(_targetSmokeEmission, CheckWheelOnRoad());
    }

    public void StopSmoke() => WheelParticleControl(0, 0, DriveUnit.AllWheelDrive);

    public void CalmHero() => (heroAnimation.StopExitAnim, heroAnimation.SpeedUp, heroAnimation.LookBack) = (true, false, false);

    void ShowSmoke()
    {
        var speed = MathF.Abs(rb2d.Velocity.X);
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
        if (rb2d.Velocity.Y < StunningFall && CheckWheelOnRoad())
        {
            heroAnimation.PlayStun();
            _carSound.PlaySoundOnDrop();
        }
        if (Clock.Now > _timeWaiting + BoredAfterSeconds)
        {
            heroAnimation.PlayWait();
            _timeWaiting = Clock.Now;
        }
    }
}
