/*
 * Plays the street and the map through taps and strokes at screen points, then reads the result
 * from the scene's nodes, the active scene and the analytics queue. The constructor starts the
 * game's content, opens the street and waits until its first scroll has ended, so tests begin at
 * rest on the Standart garage. Row tells where the street stands and CarsFromTheMiddle which car
 * is centred; both look the scene up afresh on each use, so they stay valid after a scene change.
 */
namespace Vroomery.Tests;

/// <summary>The real street and map, touched by finger.</summary>
public sealed class StreetTests : ServicesTest
{
    static readonly Vector2 MiddleCar = new(640, 110);

    public StreetTests()
    {
        GameContent.Start();
        Pass(1);
        Scenes.Load("OutDoorHD");
        Pass(6);
        // Switched on only once the street has settled, so the tests look at events from their own
        // touches.
        AnalyticsManager.Instance.enableAnalytics = VelmoAnalytics.Instance!.enableAnalytics = true;
    }

    /// <summary>The buildings in sight, from left to right, with the one whose gate is open marked.</summary>
    static string Row => string.Join(" ", Scenes.FindAll<GarageMenuObject>().OrderBy(block => block.Node.Position.X)
        .Select(block => block is { isOpenGate: true, hero.Active: true } ? $"[{block.Node.Name}]" : block.Node.Name));

    /// <summary>
    /// The street is centred on x = 0, so the first entry is the car in the middle.
    /// </summary>
    static List<CarView> CarsFromTheMiddle => [.. Scenes.FindAll<CarView>().OrderBy(car => MathF.Abs(car.Node.Position.X))];

    [Fact]
    public void TheFirstVisitEndsOnTheFirstGarageAndTheArrowsGoRoundTheRing()
    {
        Assert.Equal("Halloween [Standart] Standart2", Row);

        Touch("LeftArrow");
        Pass(0.7f);
        // Comes 0.7 s after the first tap, while the street is still moving, and must be ignored:
        // the row ends one garage to the left, not two.
        Touch("LeftArrow");
        Pass(2);
        Assert.Equal("Christmas [Halloween] Standart", Row);
        Assert.Single(TakeEvents(), sent => sent.StartsWith("tapon_arrow") && sent.Contains("Halloween"));

        // The ring has seven garages, so eight steps right from Halloween go once round and one
        // further, to Standart. The 1.1 s between taps is long enough for each to count.
        for (var step = 0; step < 8; step++)
        {
            Touch("RightArrow");
            Pass(1.1f);
        }
        Pass(3);
        Assert.Equal("Halloween [Standart] Standart2", Row);
        // Sorted keys are compared, so a missing or doubled car fails whatever the order on the
        // street.
        Assert.Equal(Cars.Of(GarageNameEnum.Standart).Select(car => car.Key).Order(), CarsFromTheMiddle.Select(car => car.carKey).Order());
        Assert.Equal(0, CarsFromTheMiddle[0].Node.Position.X, tolerance: 0.1);
    }

    [Theory]
    [InlineData(-300, 10, 1.5f)]
    [InlineData(600, 3, 0)]
    [InlineData(-1200, 2, 0)]
    public void ADraggedOrFlungListSettlesWithACarInTheMiddleOnItsWheels(float distance, int ticks, float rest)
    {
        var height = CarsFromTheMiddle[0].Node.Position.Y;
        Fingertip.Press(MiddleCar);
        // The same stroke over fewer ticks is faster: 300 pixels in 10 ticks and a rest make a
        // drag, 1200 in 2 ticks with no rest a fling.
        Fingertip.Move(MiddleCar + Vector2.UnitX * distance, ticks * Clock.Step);
        Fingertip.Rest(rest);
        Fingertip.Release();
        Pass(4);

        // Letting go over a car after a stroke must not count as a tap that opens a garage.
        Assert.Equal("OutDoorHD", Scenes.Active.Name);
        Assert.Equal(0, CarsFromTheMiddle[0].Node.Position.X, tolerance: 0.1);
        Assert.All(CarsFromTheMiddle, car => Assert.True(MathF.Abs(car.Node.Position.Y - height) < 0.2f && MathF.Abs(car.Node.Angle) < 3));
    }

    [Fact]
    public void ATappedCarGoesIntoItsGarageAndTheStreetComesBackAsItWasLeft()
    {
        Touch("RightArrow");
        Pass(4);
        var key = CarsFromTheMiddle[0].carKey;
        Tap(MiddleCar);
        // A second tap to the right, at x = 1130, while the first car is already on its way. The
        // garage must still get the first car.
        Tap(MiddleCar + new Vector2(490, 0));
        Pass(3);
        Assert.Equal(("Garage_Standart2", key), (Scenes.Active.Name, CarView.instance!.carKey));
        Assert.Single(TakeEvents(), sent => sent.StartsWith("outdoor_taponcar") && sent.Contains(key));

        Input.Back();
        Pass(1);
        Assert.Equal("Standart [Standart2] Crazy", Row);
    }

    [Fact]
    public void TheMoonAndDuskyCloudsComeOutOverHalloweenAndGoAgainOverTheNextGarage()
    {
        var sky = Scenes.FindAll<StreetSky>().Single();
        // Worked out anew at each call, with alphas rounded to one decimal so that the end of a
        // fade compares as text.
        string Mood() => $"sun {sky.sun.Alpha:0.0} moon {sky.moon.Alpha:0.0} white clouds {sky.clouds.Count(c => c.Colour == Colour.White)}";

        Assert.Equal("sun 1.0 moon 0.0 white clouds 6", Mood());
        Touch("LeftArrow");
        Pass(2);
        Assert.Equal("Christmas [Halloween] Standart", Row);
        Assert.Equal("sun 0.0 moon 1.0 white clouds 0", Mood());
        Touch("LeftArrow");
        Pass(2);
        Assert.Equal("sun 1.0 moon 0.0 white clouds 6", Mood());
    }

    [Fact]
    public void AListOfOneCarStandsStill()
    {
        var pool = Scenes.FindNamed("Standart2Pool")!.Require<ObjectsPool>();
        // Each Pop lowers objectsCount, which ends the loop. The pool is emptied down to one car
        // before the arrow brings up Standart2.
        while (pool.objectsCount > 1)
            pool.Pop().DestroyNow();
        Touch("RightArrow");
        Pass(4);
        Fingertip.Stroke([MiddleCar, MiddleCar + new Vector2(400, 0)]);
        Pass(1);
        Assert.Equal(0, Assert.Single(CarsFromTheMiddle).Node.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void EveryPlaceOnTheMapCanBeTappedInANarrowWindowAndLeadsToALevel()
    {
        Screen.Resize(1024, 768);
        // The middle car's place in the resized window, where the centre is x = 512. This enters a
        // garage before the map is loaded.
        Tap(new(512, 115));
        Pass(3);
        ScenesManager.instance.LoadScene("Map");
        Tick(3);

        var places = Scenes.FindAll<MapPieceButton>();
        Assert.Equal(Levels.Locations.Count(), places.Count);
        Assert.All(places, place =>
        {
            // Picking at a place's own point must find that place, so nothing may lie over it.
            Assert.Equal(place.Node, Picking.At(Picking.ScreenPointOf(place.Node)));
            // Only the left edge of the collider is checked against the window's width.
            Assert.InRange(Camera.Main!.ToScreen(place.Require<Collider>().Bounds.Min.AtZ()).X, 0, 1024);
            Assert.Contains(place.nameLoadScene, Scenes.Names);
        });

        Touch("Japan");
        Pass(1);
        Assert.Equal(("City_Japan", "Japan"), (Scenes.Active.Name, Profile.currentGameLocation));
    }

    /// <summary>
    /// Finds the node at the moment of the tap, so it follows whatever has moved. The name must
    /// exist in the open scene.
    /// </summary>
    static void Touch(string name) => Tap(Picking.ScreenPointOf(Scenes.FindNamed(name)!));
}
