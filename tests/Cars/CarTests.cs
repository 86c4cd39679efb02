/*
 * Checks a single parked car without a scene around it: its picture, paint, collider, wheels and
 * animator. Park builds it on a floor with its CarWheel off, and the tests then call the car's own
 * methods. The painted and the clean texture are static members of CarView, filled by
 * SetMainTexture and emptied when the car is destroyed, so they are read between those two
 * moments.
 */
namespace Vroomery.Tests;

public sealed class CarTests : CarTest
{
    [Fact]
    public void EveryBodyIsCutWholeFromItsAtlasAndHasOneSizeAtBothQualities()
    {
        foreach (var design in Cars.Garages.SelectMany(Cars.Of))
        {
            var drawn = design.Drawing["body"];
            foreach (var quality in new[] { QualitySetter.High, QualitySetter.Low })
            {
                var car = Park(design.Key, quality);
                car.SetMainTexture();
                var painted = car.Require<SpriteView>().Sprite!;

                Assert.Same(CarView.mainTexture, painted.Texture);
                Assert.Equal(drawn.Bounds, painted.Bounds);
                // Equal bounds prove only that the frames agree. The outlines show that the
                // picture inside is whole and in its place; the 0.3 is shared by both corners.
                var (wanted, found) = (Box.Of(Silhouette.Of(drawn)), Box.Of(Silhouette.Of(painted)));
                Assert.True(
                    Vector2.Distance(wanted.Min, found.Min) + Vector2.Distance(wanted.Max, found.Max) < 0.3f, $"{design.Key} {quality}");
                // The box is shrunk by 0.01 first, so an outline whose upper corner reaches the
                // edge counts as cut off.
                Assert.True(drawn.Bounds.Grown(-0.01f).Contains(wanted.Max), $"{design.Key} is cut off by its box");
                // Removed at once, so that the next pass starts without this car and its textures.
                car.Node.DestroyNow();
            }
        }
    }

    [Fact]
    public void TheCleanCopyKeepsNoPaintAndBothGoWithTheCar()
    {
        var car = Park("1_Bubble");
        car.SetMainTexture();
        var (painted, clean) = (CarView.mainTexture!, CarView.firstLoadTexture!);
        Assert.True(painted.Pixels.SequenceEqual(clean.Pixels));

        // One changed pixel is enough to show that the two textures, equal until now, do not share
        // their pixels.
        painted[480, 410] = new(1, 2, 3);
        Assert.Equal((Rgba)Palette.Coral, clean[480, 410]);

        car.Node.DestroyNow();
        Assert.Equal((null, null), (CarView.mainTexture, CarView.firstLoadTexture));
    }

    [Fact]
    public void InTheGarageTheColliderIsThePictureAndOnTheRoadTheHull()
    {
        var car = Park("19_GreenJeep");
        // The two points tell the shapes apart: the one over the seat lies in the picture but
        // outside the hull, the one low on the door the other way round.
        var (hull, overTheSeat, lowOnTheDoor) = (car.Require<PolygonCollider>(), new Vector2(-0.4f, 2.5f), new Vector2(0, -1.4f));
        car.carColliderPoints = hull.Points;
        car.SetMainTexture();

        car.ResetCollider();
        Assert.Equal((false, true), (hull.Contains(overTheSeat), hull.Contains(lowOnTheDoor)));
        car.SetCollider();
        Assert.Equal((true, false), (hull.Contains(overTheSeat), hull.Contains(lowOnTheDoor)));
    }

    [Fact]
    public void ANewWheelBringsItsEffectsAndAMissingOneLeavesTheSlotAlone()
    {
        var car = Park("1_Bubble");
        var slot = car.Node["RearWheel"];
        // ChangeWheel chooses a wheel and SetWheel puts it on, so the slot is looked at after
        // both. Position 7 must leave the front key at Daisy.
        car.ChangeWheel("Star", WheelPosition.Rear);
        car.ChangeWheel("Sport", (WheelPosition)7);
        car.SetWheel(WheelPosition.Rear);
        var star = Wheels.Template(GarageNameEnum.Standart, "Star").Require<SpriteView>().Sprite;
        Assert.Equal((star, "Daisy"), (slot.Require<SpriteView>().Sprite, car.frontWheelKey));

        car.DisableCarAnimator();
        // The slot's two effects take turns: the first is active while the car stands, the second
        // while the wheel particles are on.
        Assert.Equal([true, false], slot.Children.Select(effect => effect.Active));
        car.WheelParticleEnable(true);
        Assert.Equal([false, true], slot.Children.Select(effect => effect.Active));

        car.ChangeWheel("Square", WheelPosition.Rear);
        car.SetWheel(WheelPosition.Rear);
        // Asking for the missing wheel logs one error, and the star stays on.
        Assert.Single(TakeLog(LogKind.Error));
        Assert.Same(star, slot.Require<SpriteView>().Sprite);
    }

    [Fact]
    public void ANewSkiReplacesTheOldAndStaysLevelWhileItsWheelTurns()
    {
        var car = Park("50_Sleigh");
        var slot = car.Node["FrontWheel"];
        car.ChangeWheel("CandySki", WheelPosition.Front);
        car.SetWheel(WheelPosition.Front);
        // The slot is turned by hand; the ski must undo those 120 degrees to within one.
        slot.Angle = 120;
        Tick(2);

        var ski = Assert.Single(slot.Children);
        Assert.StartsWith("CandySki", ski.Name);
        Assert.Equal(0, ski.Angle, tolerance: 1f);
    }

    /// <summary>
    /// Both cars are held along X while parked, and the train is also kept from turning.
    /// </summary>
    [Theory]
    [InlineData("10_Train", BodyLock.X | BodyLock.Turn)]
    [InlineData("13_Police", BodyLock.X)]
    public void AParkedCarIsHeldAndDarkUntilItDrives(string key, BodyLock locks)
    {
        var car = Park(key);
        bool IsLively() => car.Node.Tree().Any(node => node.Name is "glow" or "glow2" or "Chimney");
        Tick(5);
        Assert.Equal((locks, false), (car.Require<Body>().Locks, IsLively()));

        car.EnableCarAnimator();
        Tick(5);
        Assert.Equal((BodyLock.None, true), (car.Require<Body>().Locks, IsLively()));

        // No tick follows, so the lights and smoke must be gone as soon as the call returns.
        car.DisableCarAnimator();
        Assert.False(IsLively());
    }

    [Fact]
    public void AStreetCarHopsWhenChosenAndKeepsItsPlaceAndItsFeet()
    {
        var car = Park("2_Racer");
        var simulator = car.Require<CarMovementSimulator>();
        // The car settles on the floor first, because the later checks measure from this resting
        // place.
        Pass(1);
        simulator.Initialize();
        var rest = car.Node.Position;

        simulator.SimulateSelection();
        Pass(0.15f);
        Assert.True(car.Node.Position.Y > rest.Y + 0.25f);

        // A huge push against a low limit, a tilt of 60 degrees and a shift of one unit: three
        // ticks later the car must be nearly upright, back at its X and less than 2 above its
        // rest.
        simulator.upLimit = 0.1f;
        simulator.AddUpForce(1e6f);
        (car.Node.Angle, car.Node.Position) = (60, car.Node.Position + Vector3.UnitX);
        Tick(3);
        Assert.InRange(car.Node.Angle, 0, 18);
        Assert.Equal(rest.X, car.Node.Position.X, tolerance: 0.01f);
        Assert.True(car.Node.Position.Y < rest.Y + 2);
    }
}
