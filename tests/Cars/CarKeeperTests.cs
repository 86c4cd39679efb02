/*
 * Follows one car object through changes of scene. Back from the road it must be the same object,
 * with its hero seated and its paint kept; the street destroys it, and the next garage builds
 * another.
 */
namespace Vroomery.Tests;

public sealed class CarKeeperTests : JourneyTest
{
    [Theory]
    [InlineData(1.7f)]
    [InlineData(8)]
    public void TheHeroIsBackInHisSeatWhetherOrNotHisFinalWasSeenOut(float secondsAfterTheJump)
    {
        Carry(Boot, Bonnet);
        Fingertip.Release();
        Tick(2);
        // Noted before the ride, to compare both the objects themselves and their places
        // afterwards.
        var (car, seat, paint) = (Car, Driver.Node.Parent!, Body);
        var (carPlace, seatPlace, seatScale) = (car.Node.Position, seat.LocalPosition, seat.LocalScale);

        SetOut();
        Assert.Null(car.Node.GetBelow<TintDab>());
        Accelerate();
        Assert.True(Within(120, () => Driver.heroAnimator.IsIn(HeroStates.JumpOut)));
        Fingertip.Release();
        Pass(secondsAfterTheJump);
        // The seat has left the car together with the hero, so coming home has to hang it back in
        // its old place and scale.
        Assert.Null(seat.Parent);
        ScenesManager.instance.LoadScene(ConstantsCars.Garage_Standart_Scene);
        Pass(6);

        Assert.Equal(
            (car, car.Node, "Idle", CarOrders.Hero), (Car, seat.Parent, Driver.heroAnimator.State.Name, Driver.sortingGroup.Order));
        Assert.InRange(Vector3.Distance(carPlace, car.Node.Position), 0, 0.05);
        Assert.InRange(Vector3.Distance(seatPlace, seat.LocalPosition) + Vector3.Distance(seatScale, seat.LocalScale), 0, 0.01);
        Assert.True(paint.SequenceEqual(Body));
        Assert.Single(car.Node.GetAllBelow<TintDab>());
        Assert.False(car.Require<CarWheel>().Enabled || car.Require<CarSounds>()._startedEngine);
    }

    [Fact]
    public void TheStreetEndsTheCarAndTheNextGarageBuildsItsOwn()
    {
        Choose("2_Racer");
        var (car, hero) = (Car, Driver);
        SetOut();
        // A seat without a parent does not go down with the car, so this shows that the hero is
        // removed in his own right.
        hero.Node.Parent!.SetParent(null);

        SwitchTo("OutDoorHD");
        Assert.False(car.IsAlive() || hero.IsAlive());
        Assert.Null(CarView.mainTexture);

        GoHome();
        // The default car stands here, not the racer chosen before.
        Assert.Equal(ConstantsCars.CarDefault, Car.carKey);
        Assert.True(Driver.Node.IsWithin(Car.Node));
    }
}
