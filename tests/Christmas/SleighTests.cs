/*
 * Steers the sleigh by finger in its workshop scene and reads the speed, place and angle of its
 * body. A press low on one side of the screen drives it, one on the other side brakes it and turns
 * it round, and a finger on the sleigh itself pulls it along.
 */
namespace Vroomery.Tests;

public sealed class SleighTests : ServicesTest
{
    readonly Body _sleigh;

    public SleighTests()
    {
        GameContent.Start();
        Pass(1);
        Scenes.Load("SleighWorkshop");
        Pass(1);
        _sleigh = Scenes.Find<SleighMovement>()!.Require<Body>();
    }

    MovementDirrection Direction => _sleigh.Require<SleighDirection>().Direction;

    [Fact]
    public void BrakingToRestTurnsItRoundOnceAndThenThatSideDrives()
    {
        // This width puts the middle at 540.5, so that 541 and 540 lie just to either side of it.
        Screen.Resize(1081, 720);
        Hold(541, seconds: 2.5f);
        Assert.InRange(_sleigh.Velocity.X, 8, 11);

        Fingertip.Press(new(540, 700));
        List<MovementDirrection> seen = [];
        for (var tick = 0; tick < 150; tick++)
        {
            Tick();
            seen.Add(Direction);
        }
        // Pairs each tick with the next: one differing pair in 150 ticks means that it turned and
        // did not turn back.
        Assert.Single(seen.Zip(seen.Skip(1)), pair => pair.First != pair.Second);

        Fingertip.Release();
        Tick();
        Hold(540, seconds: 2);
        Assert.InRange(_sleigh.Velocity.X, -11, -5);
    }

    [Fact]
    public void ItIsPulledByTheFingerNeverTipsOverAndLeavesNoBrakeOnBehind()
    {
        var start = _sleigh.Position;
        Fingertip.Press(Camera.Main!.ToScreen(start.AtZ()));
        Tick(2);
        Fingertip.Move(new(900, 500));
        Pass(0.6f);
        Assert.True(_sleigh.Position.X > start.X + 5 && _sleigh.Position.Y > start.Y + 5);

        Fingertip.Release();
        Tick(2);
        _sleigh.Angle = 120;
        Tick();
        Assert.InRange(_sleigh.Angle, 50, 60);

        // The braking side depends on the way the sleigh faces.
        Fingertip.Press(new(Direction == MovementDirrection.Forward ? 10 : 1270, 700));
        Tick(2);
        Assert.False(SleighDirection.canUpdateDirection);
        // The flag is static and outlives the scene, so leaving with the brake still pressed has
        // to set it again.
        Scenes.Load("Start");
        Tick(3);
        Assert.True(SleighDirection.canUpdateDirection);
    }

    static void Hold(float x, float seconds) => Fingertip.Hold(new(x, 700), seconds);
}
