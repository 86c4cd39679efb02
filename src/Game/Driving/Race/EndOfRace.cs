/*
 * Takes the car out of the player's hands at the finish line. The first car collider to enter the
 * trigger starts a routine that steers the camera and limits the car's tilt at each step, then
 * come the bookkeeping, the music and EnableAutoPilot, which sets the wheel motors running. The
 * routine goes on until EndPointReached or DisableTweens stops it. WhenStarted must have run
 * before the trigger is entered, since it fetches the car, its body and the camera.
 */
namespace Vroomery.Game;

/// <summary>The finish line. Once the car is over it, it drives itself to the end point, where the hero jumps out for a photo.</summary>
public sealed partial class EndOfRace : Component
{
    const float FanfareVolume = 0.6f;
    const float ExtraMass = 10;
    const float TopSpeed = 30, HighUp = 40, MostTilt = 0.3f;
    const float AutopilotSpeed = -800, AutopilotTorque = 2000;
    const float CameraRate = 5;

    /// <summary>Raised as the car crosses the line, for whatever should leave it in peace from then on.</summary>
    public static event Action? disableComponents;

    public SoundClip? finalMusic, childrenScream;
    public bool isFinished;

    Speaker _audioSourceMusic = null!, _audioSourceChildren = null!;
    CarWheel _carWheel = null!;
    Body _carRb = null!;
    Camera _cam = null!;
    Routine? _carStatus;

    /// <summary>
    /// Reads go through IfAlive, so a caller can get null in spite of the non-nullable type.
    /// </summary>
    public static EndOfRace instance { get => field.IfAlive()!; private set; } = null!;

    /// <summary>Stops what moves the camera and the hero, because the scene is being left.</summary>
    public void DisableTweens()
    {
        _camTween?.Kill();
        _heroTween?.Kill();
        _carStatus?.Stop();
    }

    protected override void WhenWoken()
    {
        instance = this;
        _audioSourceMusic = Node.Add(new Speaker { Clip = finalMusic, Volume = FanfareVolume });
        _audioSourceChildren = Node.Add(new Speaker { Clip = childrenScream, Volume = FanfareVolume });
    }

    protected override void WhenStarted()
    {
        // The event belongs to the ScenesManager class and would keep hold of this object, so
        // WhenDisabled takes the handler off again.
        ScenesManager.onBeginLoadScene += DisableTweens;
        (_cam, _carWheel) = (Camera.Main!, CarWheel.instance);
        _carRb = _carWheel.rb2d;
    }

    protected override void WhenDisabled()
    {
        ScenesManager.onBeginLoadScene -= DisableTweens;
        image.Texture?.Release();
        image.Texture = null;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // The car can enter more than once; isFinished keeps the finish from being counted,
        // reported and given its extra mass again.
        if (isFinished || !other.IsCar())
            return;

        _carWheel.OnCarInLoopInvoke();
        _carStatus = Run(UpdateCarStatus());
        if (QualitySetter.quality == "SD")
            foreach (var piece in TracksGenerator.Instance.trackPiceses)
                piece.IfAlive()?.Destroy();

        UserPreferences.Instance.trackFinishCount++;
        RateManager.instance.IfAlive()?.isStartFromRace = true;
        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_City_completeroad);
        Report(ConstantsCars.city_completeroad);
        MusicPlayer.instance.IfAlive()?.MusicFadeOut();
        _audioSourceMusic.Play();
        _audioSourceChildren.Play();
        EnableAutoPilot();
        disableComponents?.Invoke();
        isFinished = true;
    }

    static void Report(string eventName)
    {
        var profile = UserPreferences.Instance;
        AnalyticsManager.Instance.SendEventAppMetrica(eventName, new()
        {
            ["locationName"] = profile.currentGameLocationKey,
            ["garage"] = profile.GarageName.ToString(),
        });
    }

    IEnumerable<Wait> UpdateCarStatus()
    {
        while (true)
        {
            UpdateCameraPosition();
            _carWheel.LimitTilt(MostTilt);
            yield return Wait.Step;
        }
    }

    void UpdateCameraPosition()
    {
        // Aims 10 units ahead of the car, so that the road to come fills more of the view.
        var ahead = (_carRb.Position + new Vector2(10, 0.12f)).AtZ(-2.5f - _carWheel.cameraMinDistance);
        // Covers a share of the remaining distance each step, so the camera eases in: a step of
        // 0.02 seconds gives 0.02 * 5, a tenth of the way.
        _cam.Node.Position = Maths.Lerp(_cam.Node.Position, ahead, Clock.Step * CameraRate);
    }

    void EnableAutoPilot()
    {
        // Drops any backward speed and caps the forward one: -5 becomes 0, 45 becomes 30.
        static float Forwards(Body body) => Math.Clamp(body.Velocity.X, 0, TopSpeed);

        if (_carWheel.canAddedMassAtTheFinish)
            _carRb.Mass += ExtraMass;
        // Spin left over from the drive would work against the tween, which levels the car to
        // angle 0 in one second.
        _carRb.Spin = 0;
        Tween.Value(() => _carRb.Angle, _carRb.TurnTowards, 0, 1).OwnedBy(this);
        // Above a height of 40 the vertical speed is turned downwards, so a car rising at 12 falls
        // at 12; lower down it is kept.
        _carRb.Velocity = new(Forwards(_carRb), _carRb.Position.Y > HighUp ? -MathF.Abs(_carRb.Velocity.Y) : _carRb.Velocity.Y);

        DragableObjects.instance.DisableDragging();
        DragableObjects.instance.Enabled = false;
        _carWheel.StopDragCar();
        _carWheel.StopSmoke();
        _carWheel.CalmHero();
        _carWheel.heroAnimation.PlayHighSpeed(false);
        // With the car's own control switched off, only the motors set below drive it.
        _carWheel.accelerate = _carWheel.breaks = _carWheel.Enabled = false;
        _carWheel.Get<CarWheelSleighActivator>()?.RemoveSleighTracks();

        foreach (var wheel in _carWheel.wheels)
        {
            wheel.Other!.Velocity = new(Forwards(wheel.Other), 0);
            (wheel.MotorSpeed, wheel.MotorTorque, wheel.MotorOn) = (AutopilotSpeed, AutopilotTorque, true);
        }
    }
}
