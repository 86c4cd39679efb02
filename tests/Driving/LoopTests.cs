/*
 * Sends cars at the loop and checks that they come round, are given back when they hang, and leave
 * the camera as it was. The car's own Enabled is off while the loop carries it, so a finished ride
 * needs both InLoop false and the car enabled again.
 */
namespace Vroomery.Tests;

public sealed class LoopTests : PropTest
{
    static LoopScript Loop => The<LoopScript>();

    [Fact]
    public void EveryCarComesRoundAtAnySpeedWithoutTheTimer()
    {
        foreach (var (garage, design) in Cars.Garages.SelectMany(Cars.Of, (garage, design) => (garage, design)))
        {
            ChangeCar(garage, design.Key);
            Lay(Props.Loop);
            foreach (var speed in (float[])[1.5f, 6, 20, 49, 85])
            {
                Roll(past: -20, speed);
                PassUntil(() => Loop.InLoop, seconds: 10);
                var (began, highest) = (Clock.Now, 0f);
                // The height is recorded inside the condition because that runs at every tick; it
                // must stay left of the &&, or ticks within the loop would be skipped.
                PassUntil(() => (highest = MathF.Max(highest, Car.Node.Position.Y)) > 0 && !Loop.InLoop);

                Assert.True(Clock.Now - began < 3 && highest > 16 && Past > 0 && Car.Enabled,
                    $"{design.Key} at {speed}: {Clock.Now - began} s, {highest} high, out at {Past}");
                Pass(0.5f);
            }
        }
    }

    [Fact]
    public void ACarThatHangsIsGivenBackAndDrivesOn()
    {
        Lay(Props.Loop);
        // Without the booster a car at speed 8 does not get round, which brings about the hang.
        The<LoopBooster>().Enabled = false;
        Roll(past: -20, speed: 8);
        Pass(3.5f);
        Assert.False(Car.Enabled);

        Pass(1.5f);
        Assert.True(Car.Enabled);
        Assert.False(Loop.firstPc.Enabled || Loop.secondPc.Enabled);

        The<LoopBooster>().Enabled = true;
        Press(0.95f, 0.9f);
        PassUntil(() => Past > 40, seconds: 15);
    }

    [Fact]
    public void ACarGoingLeftPassesThrough()
    {
        Lay(Props.Loop);
        Roll(past: 25, speed: -20);
        Watch(3, () => Assert.False(Loop.InLoop));
        // At 20 to the left, 3 s would carry the car from 25 to about -35, so a car held up at the
        // loop falls short.
        Assert.True(Past < -20);
    }

    [Fact]
    public void EnteringTwiceLeavesNothingTuggingAtTheCamera()
    {
        Lay(Props.Loop);
        Loop.EnterLoop();
        Loop.ChangeCollider();
        Loop.EnterLoop();
        Loop.ExitLoop();
        // With the car at rest far from the loop, the camera should settle at its minimum
        // distance; a pull left over from the doubled entry would show in Z.
        Roll(past: -100, speed: 0);
        Pass(3);

        Assert.Equal(-Car.cameraMinDistance, Camera.Main!.Node.Position.Z, 0.2);
    }
}
