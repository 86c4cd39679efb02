/*
 * Follows pause, resume and quit from the world down to the reported events, the stored
 * preferences and the car. The constructor switches analytics on before the content starts, and
 * each test then enters a scene, mostly through Visit, which loads it and lets time pass.
 */
namespace Vroomery.Tests;

/// <summary>Pausing and quitting in the game's own scenes.</summary>
public class PauseTests : ServicesTest
{
    public PauseTests()
    {
        Settings.Current = new() { Analytics = new(Enabled: true) };
        GameContent.Start();
        Pass(1);
        Profile.GarageName = GarageNameEnum.Standart;
    }

    [Fact]
    public void APauseInAGarageNamesTheDepartment()
    {
        Visit("Garage_Standart");
        DepartmentsController.instance!.GoToDepartment(1);
        // Drops the events of entering, so that only those of the pause remain. The scene reported
        // is the department's, not the loaded one.
        TakeEvents();
        World.SetPaused(true);
        World.SetPaused(false);

        Assert.Equal(["app_pause Scene=Garage_sticker garage=Standart", "app_resume"], TakeEvents());
    }

    [Fact]
    public void QuittingInAGarageWhoseDepartmentsAreNotThereYetStillSaves()
    {
        // The scene is named without being loaded, so no departments exist and the record falls
        // back on the scene's own name.
        Scenes.Active = new("Garage_Standart");
        Profile.useLastBrush = "Spray";
        World.ShutDown();

        Assert.Equal("Garage_Standart", ValuesOf(QueuedRecords()[^1])["Scene"]);
        Assert.Equal("Spray", Prefs.Load("user-prefs")["use_Last_Brush"]);
    }

    [Fact]
    public void APauseOnTheRoadStopsTheCarUntilHalfASecondAfterTheLastReturn()
    {
        Visit("Garage_Standart");
        Scenes.Find<UIGarage>()!.GoMap();
        Pass(2);
        Profile.currentGameLocation = "Japan";
        Visit("City_Japan");
        var car = CarWheel.instance;
        car.rb2d.Velocity = new(20, 0);

        World.SetPaused(true);
        Assert.Equal(Vector2.Zero, car.rb2d.Velocity);
        World.SetPaused(false);
        Pass(0.4f);
        // The second pause restarts the wait: 0.8 seconds after the first return is only 0.4 after
        // the last.
        World.SetPaused(true);
        World.SetPaused(false);
        Pass(0.4f);
        Assert.False(car.isInteractive);

        Pass(0.2f);
        Assert.True(car.isInteractive);
    }

    static void Visit(string scene)
    {
        ScenesManager.instance.LoadScene(scene);
        Pass(2);
    }
}
