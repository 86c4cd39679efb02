/*
 * Drives the car by simulated touches, window changes, loss of focus and scene changes, and checks
 * its speed, pose and state. Press, Move and the Fingertip calls only set the touch; Tick, Pass
 * and PassUntil then let the world act on it, so a check belongs after time has passed. Arrive
 * leaves the engine still to start, while tests that use StartRide can drive at once.
 */
namespace Vroomery.Tests;

public sealed class ControllerTests : RideTest
{
    [Fact]
    public void TheFingerDrivesBrakesAndReversesOnceTheEngineRuns()
    {
        Arrive();
        Press(1);
        // The finger is down from the start, yet the car must still stand after 3.8 s and be
        // moving by 5.3 s, so the engine start ends between the two.
        Pass(3.8f);
        Assert.InRange(Speed.X, -0.1, 0.1);

        Pass(1.5f);
        Assert.InRange(Speed.X, 15, 25);

        // This is a quarter of the way from the middle to the right edge, (0.625 - 0.5) / 0.5 =
        // 0.25, hence a quarter of maxSpeed. Driving right is negative in curSpeed though positive
        // in Speed.X.
        Move(0.625f);
        Tick(2);
        Assert.Equal(-Car.maxSpeed / 4, Car.curSpeed, 1f);

        // Sliding to the left edge without lifting brakes, and sliding back to the right does not
        // undo it. Only the new press below lets the car reverse.
        Move(0);
        Tick(2);
        Move(1);
        Pass(2);
        Assert.True(Car.breaks, "braking holds for the rest of the press");
        Assert.InRange(Speed.X, -0.5, 0.5);

        Press(0);
        Pass(1);
        Assert.True(Speed.X < -10);
    }

    [Fact]
    public void TheHalvesFollowAResizedWindow()
    {
        StartRide();
        Screen.Resize(2560, 1080);
        // Pixel 700 is left of the new middle at 1280, so the car must reverse. Against a middle
        // kept from a window narrower than 1400 it would count as right.
        Fingertip.Press(new(700, 1000));
        Pass(1);

        Assert.True(Speed.X < -5);
    }

    [Fact]
    public void AWheelStaysOnTheRoadAcrossASeam()
    {
        StartRide();
        var seam = TracksGenerator.Instance.LaidPieces[0].Position.X;
        Press(0.75f);
        PassUntil(() => Car.Node.Position.X > seam - 8);

        while (Car.Node.Position.X < seam + 8)
        {
            Tick();
            Assert.All(Car.wheels, wheel => Assert.True(wheel.Other!.Require<GetOnRoad>().onRoad));
        }
    }

    [Fact]
    public void HoweverItIsCarriedTheCarStaysLevelInThePictureAndAboveTheRoad()
    {
        StartRide();
        Screen.Resize(1680, 720);
        PickCarUp();

        (float X, float Y)[] corners = [(0.5f, 1), (0, 1), (0, 0), (0.5f, 0), (1, 0), (1, 1), (1, 0), (0, 0)];
        foreach (var (x, y) in corners)
        {
            Move(x, y);
            for (var tick = 0; tick < 6 * Clock.TicksPerSecond; tick++)
            {
                Tick();
                Assert.True(Camera.Main!.VisibleAt().Grown(-3).Contains(Car.rb2d.Position), $"out of sight, pulled to {x}, {y}");
                Assert.InRange(Car.rb2d.Angle, -5, 5);
            }
            // A ray that meets no road gives null, and null > 1 is false, so a wheel with no road
            // beneath it fails too.
            foreach (var wheel in Car.wheels)
                Assert.True(Physics.Ray(wheel.Other!.Position, -Vector2.UnitY, counts: CarParts.IsRoad)?.Distance > 1);
        }

        Fingertip.Release();
        // The car has to be set down and nearly at rest before the new press, which then shows
        // that it can still drive to the finish.
        PassUntil(() => !Car.isDragging && MathF.Abs(Speed.X) < 3, seconds: 30);
        Press(0.95f);
        PassUntil(() => EndOfRace.instance.isFinished);
    }

    [Fact]
    public void ComingBackDuringTheEngineStartBeginsItAnewWithOneSpecialSound()
    {
        var sounds = Car.Require<CarSounds>();
        sounds.specSound = Sfx.HoHo;
        Arrive();
        Pass(2);
        World.SetFocus(false);
        Pass(2.5f);
        World.SetFocus(true);
        // Had the start carried on from the 2 s before the focus was lost, 5.8 s would have passed
        // by now and the engine would be running.
        Pass(3.8f);
        Assert.False(sounds._startedEngine);

        // A voice that plays over many ticks enters the set once, so what is counted is separate
        // voices, not ticks.
        HashSet<Voice> specials = [];
        for (var tick = 0; tick < sounds.specSoundRepeatRate * Clock.TicksPerSecond; tick++)
        {
            Tick();
            specials.UnionWith(Voice.Playing.Where(voice => voice.Clip == Sfx.HoHo));
        }
        Assert.True(sounds._startedEngine);
        Assert.Single(specials);
    }

    [Theory]
    [InlineData("finish")]
    [InlineData("carried")]
    [InlineData("loop")]
    [InlineData("paused")]
    public void HoweverALevelIsLeftTheNextBeginsAsTheFirstDid(string way)
    {
        var bumper = Car.Node.AddChild("Bumper").Add(new CircleCollider());
        Car.Node.Add(new CarColliderDisabler { colliders = [bumper] });
        Car.canAddedMassAtTheFinish = true;
        // The values are read anew at each call and compared as one tuple. Positions are rounded
        // to whole units so that small differences in settling do not matter.
        object State() => (Car.rb2d.Mass, Car.rb2d.Drag, Car.rb2d.Locks, Car.wheels[0].Frequency, Car.wheels[0].MotorOn, bumper.Enabled,
            Car.isInteractive, Car.IsDragging(), Car.accelerate, Car.curSpeed, Car.Enabled, Car.heroAnimation.Node.IsWithin(Car.Node),
            MathF.Round(Car.Node.Position.X), MathF.Round(Car.Node.Position.Y));
        StartRide();
        var first = State();

        Press(1);
        Pass(1);
        switch (way)
        {
            case "finish":
                PassUntil(() => Profile.EndOfRace);
                break;
            case "carried":
                PickCarUp();
                break;
            case "loop":
                Car.OnCarInLoopInvoke();
                Car.Enabled = false;
                break;
            case "paused":
                World.SetPaused(true);
                break;
        }
        Visit(SceneLoader.ChosenGarageScene);
        // The pause is lifted only after the visit, so the way home is also tried from a paused
        // level.
        World.SetPaused(false);
        Fingertip.Release();
        Pass(3);
        StartRide();

        Assert.Equal(first, State());
    }
}
