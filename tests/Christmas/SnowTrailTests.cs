/*
 * Rides through the snow and checks the grooves behind the wheels: that they run on over seams,
 * stay while the car is near, and leave nothing on the car or in the next scene. The tests drive
 * the car or place it with Hover, and follow the segments as objects.
 */
namespace Vroomery.Tests;

public sealed class SnowTrailTests : RideTest
{
    static List<SleighTrackSegment> Segments => Scenes.FindAll<SleighTrackSegment>();

    /// <summary>
    /// One line for each component on the wheels, inactive nodes included, so that comparing two
    /// lists shows whatever was added or left behind.
    /// </summary>
    static string[] PartsOfTheCar => [.. Car.wheels.SelectMany(axle => axle.Other!.Node.Tree(inactiveToo: true))
        .SelectMany(node => node.Components.Select(component => $"{node.Name} {component.GetType().Name}"))];

    [Fact]
    public void AGrooveRunsOverSeamsEndsWhereTheWheelLiftsAndGoesOnceTheCarIsFarAway()
    {
        ArriveInSnow();
        // Switching the controller off and on must not add a second pair of tracks.
        Car.Enabled = false;
        Car.Enabled = true;
        Assert.Equal(2, Car.Node.GetAllBelow<SleighTrack>().Count);

        var first = Segments.Where(segment => MathF.Abs(segment.Node.Position.X - Car.Node.Position.X) < 5).TakeLast(2).ToList();
        Press(0.8f);
        PassUntil(() => Car.Node.Position.X > 66);
        // The segments from the start are now close to the car's 66: the groove has gone on in the
        // same objects.
        Assert.All(first, segment => Assert.InRange(segment.Node.Position.X, 60, 72));
        Assert.All(first, segment => Assert.Equal(new(0, -2.4f, 0), Rounded(segment.Node["BackLine"].Position - segment.Node.Position)));

        Fingertip.Release();
        // Lifted but still near, the car keeps its grooves for eight seconds. Moved some 56 units
        // away, it loses them in about seven, so distance decides and not age alone.
        Hover(new(66, 12));
        Pass(8);
        Assert.All(first, segment => Assert.True(segment.IsAlive() && segment.Node.Position.Y < 3));

        Hover(new(10, 12));
        Pass(7.1f);
        Assert.All(first, segment => Assert.False(segment.IsAlive()));
    }

    [Theory]
    [InlineData("driving")]
    [InlineData("with the controller off")]
    [InlineData("at the finish")]
    public void NothingOfTheTrailsLeavesTheLevel(string how)
    {
        var bare = PartsOfTheCar;
        ArriveInSnow();
        Press(1);
        Pass(2);
        Assert.NotEmpty(Segments);
        if (how == "at the finish")
        {
            PassUntil(() => EndOfRace.instance.isFinished);
            // At the finish the wheels must be bare before the scene changes.
            Assert.Equal(bare, PartsOfTheCar);
        }
        // The controller stays on in the first case only; leaving the level has to clear the
        // trails with it off as well.
        Car.Enabled = how == "driving";
        Fingertip.Release();

        Visit("Garage_Standart");
        Pass(1.5f);
        Assert.Equal(bare, PartsOfTheCar);
        Assert.Empty(Segments);
        Assert.Null(Car.Node.GetBelow<FollowPoint>(inactiveToo: true));

        StartRide();
        Assert.Empty(Segments);
    }

    static Vector3 Rounded(Vector3 v) => Vector3.Round(v * 10) / 10;

    static void ArriveInSnow()
    {
        Arrive("Xmas", ConstantsCars.XmasScene);
        PassUntil(() => Car.Require<CarSounds>()._startedEngine);
    }

    static void Hover(Vector2 place)
    {
        // A kinematic body without speed stays where it is put, as gravity does not move it.
        Car.rb2d.Halt();
        (Car.rb2d.Kind, Car.rb2d.Position) = (BodyKind.Kinematic, place);
    }
}
