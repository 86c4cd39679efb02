namespace Vroomery.Game;

/// <summary>
/// A loop-the-loop, which takes the car from the child for a moment. A track that crosses itself cannot be one collider: the first
/// carries the car up and over, and the second takes its place past the top, so that the way out is open. Relays call the steps.
/// </summary>
public sealed class LoopScript : Component
{
    const float WheelKick = -20, Crawl = 5;
    const float CameraZ = -15, CameraRate = 4;

    static readonly Vector2 PushOff = new(50, -100);

    public Collider firstPc = null!, secondPc = null!;

    /// <summary>After this long the child gets the car back, wherever it is.</summary>
    public float longestRide = 4;

    Routine? _clampCamera;
    Tween? _timeOut;

    public bool InLoop { get; private set; }

    static CarWheel Car => CarWheel.instance;

    public void EnterLoop()
    {
        if (firstPc.Enabled || DragableObjects.instance.IfAlive()?.isDragging == true || Car.rb2d.Velocity.X < 0 || Car.IsDragging())
            return;

        InLoop = true;
        TakeControl();
        (firstPc.Enabled, secondPc.Enabled) = (true, false);
        SendOff(Car.rb2d);

        StopWatching();
        _clampCamera = Run(ClampCameraToCar());
        _timeOut = After(longestRide, ExitLoop);
    }

    public void ChangeCollider()
    {
        if (firstPc.Enabled)
            (firstPc.Enabled, secondPc.Enabled) = (false, true);
    }

    public void ExitLoop()
    {
        if (!InLoop)
            return;

        firstPc.Enabled = secondPc.Enabled = InLoop = false;
        (Car.Enabled, Car.accelerate) = (true, false);
        Car.OnCarExitFromLoopInvoke();
        StopWatching();
    }

    public void PlayHeroSound() => HeroJoySound.CheerIfTilted(Car.Node, Require<Sound>());

    static void TakeControl()
    {
        Car.OnCarInLoopInvoke();
        Car.StopDragCar();
        Car.SwitchMotorsOff();
        Car.StopSmoke();
        (Car.accelerate, Car.breaks, Car.Enabled) = (true, false, false);
    }

    static void SendOff(Body body)
    {
        body.TurnTowards(0);
        (body.Spin, body.Node.LocalAngle) = (0, 0);
        foreach (var wheel in Car.wheels)
            wheel.Other?.AddSpinImpulse(WheelKick);
        if (body.Velocity.X >= Crawl)
            return;

        body.Velocity = Vector2.Zero;
        body.AddImpulse(PushOff);
    }

    static IEnumerable<Wait> ClampCameraToCar()
    {
        while (Camera.Main?.Node is { } camera)
        {
            camera.Position = Maths.Lerp(camera.Position, Car.Node.Position with { Z = CameraZ }, CameraRate * Clock.Delta);
            yield return Wait.Step;
        }
    }

    void StopWatching()
    {
        _clampCamera?.Stop();
        _timeOut?.Kill();
    }
}
