/*
 * Sends the car through goo strands and ropes and checks how they stick, slow it, tear and return
 * to rest. Lay opens the level with the goo and waits for the engine; then Roll or Press sets the
 * car going while the test passes time. Whether goo holds the car is read from the node tree, as a
 * stuck end point sits below the car's node until it lets go.
 */
namespace Vroomery.Tests;

public sealed class GooTests : PropTest
{
    /// <summary>
    /// Inactive nodes are counted too, so a point left behind on the car but switched off is still
    /// found.
    /// </summary>
    static int PointsOnCar => Car.Node.GetAllBelow<GooStickTrigger>(inactiveToo: true).Count;
    static GooSegment Strand => The<GooSlowdownCar>().Require<GooSegment>();

    [Fact]
    public void AStrandRidesOnTheRimSlowsTheCarOnceAndSnapsBackForTheNextTime()
    {
        Lay(Props.Goo(Palette.Sun));
        var rest = Strand.EndPoint.Position;
        for (var pass = 0; pass < 2; pass++)
        {
            Roll(past: -12, speed: 20);
            PassUntil(() => Strand.EndPoint.IsWithin(Car.Node), seconds: 2);
            Assert.Equal("FrontWheel", Strand.EndPoint.Parent!.Name);
            Assert.Equal(1.4, Vector3.Distance(Strand.EndPoint.Position, Strand.EndPoint.Parent.Position), 0.1);
            Assert.Equal(10, Speed.X, 0.5);

            Pass(0.6f);
            // The strand took the speed from 20 to 10; slowing the car a second time by half would
            // bring it to about 5, below this range.
            Assert.InRange(Speed.X, 10, 15);
            Assert.InRange(Strand.Require<LineView>().Width, 0.1f, Strand.Width / 2);

            Pass(3);
            Assert.Equal(0, PointsOnCar);
            Assert.True(Strand.EndStickTriggerActive);
            Assert.Equal(0, Vector3.Distance(rest, Strand.EndPoint.Position), 0.01);
            Assert.Null(The<GooParticleDestroy>());
        }
    }

    [Fact]
    public void ARopeTearsSlapsTheRoadAndIsWholeAgain()
    {
        Lay(Props.GooRope(Palette.Sun));
        var (connector, width) = (The<GooConnector>(), Strand.Width);
        Press(0.7f, 0.9f);
        PassUntil(() => connector.isBreaked);
        Assert.InRange(Past, 17, 22);
        Assert.Equal(width / 2, Strand.Width);

        // Sounds are gathered only while Watch runs, so the count leaves out those that ended
        // before the tear.
        Watch(6);
        Assert.Equal(Strand._unsticksToDestroy, TimesHeard(Sfx.GooStick));
        Assert.Equal((false, 0, width), (connector.isBreaked, PointsOnCar, Strand.Width));
        Assert.True(connector._SegmentA.IsConnected && Strand.IsConnected && Strand.EndStickTriggerActive);
    }

    [Fact]
    public void AResetWhileItSnapsBackLeavesItAbleToLetGo()
    {
        Lay(Props.Goo(Palette.Sun));
        Roll(past: -12, speed: 20);
        PassUntil(() => Strand.EndPoint.IsWithin(Car.Node));
        // The two waits find the moment when the end has left the car but may not be back at rest,
        // and the loop events are raised right then.
        PassUntil(() => !Strand.EndPoint.IsWithin(Car.Node));
        Car.OnCarInLoopInvoke();
        Car.OnCarExitFromLoopInvoke();
        Assert.Equal(0, PointsOnCar);

        Roll(past: -12, speed: 20);
        PassUntil(() => Strand.EndPoint.IsWithin(Car.Node), seconds: 2);
        PassUntil(() => PointsOnCar == 0, seconds: 4);
    }

    [Fact]
    public void NothingOfTheLevelGoesHomeWithTheCar()
    {
        Lay(Props.Goo(Palette.Sun), site => site.Node.AddChild("Anchor").With(new FollowPoint()));
        for (var pass = 0; pass < 2; pass++)
        {
            Roll(past: -12, speed: 20);
            // The second pass stops after 0.6 s, while the goo still sticks, so that the level is
            // left with points on the car.
            Pass(pass == 0 ? 4 : 0.6f);
        }
        Assert.NotEqual(0, PointsOnCar);
        Assert.True(FollowPoint.Instance!.Node.IsWithin(Car.Node));

        Visit(SceneLoader.ChosenGarageScene);
        Pass(0.1f);
        Car.OnCarInLoopInvoke();
        Assert.Equal(0, PointsOnCar);
        Assert.Null(FollowPoint.Instance);
    }

    [Fact]
    public void SkisSlideThrough()
    {
        ChangeCar(GarageNameEnum.Christmas, "50_Sleigh");
        Lay(Props.Goo(Palette.Sun));
        Roll(past: -12, speed: 20);
        Watch(1.5f, () => Assert.Equal(0, PointsOnCar));
        // The car needs 0.6 s to the props at speed 20; slowed to 10 there, it would get only
        // about 9 past them in the other 0.9 s.
        Assert.True(Past > 10);
    }
}
