/*
 * Starts the game's content before each test, leaves the car in the garage, and gives the
 * subclasses steps to travel, steer and wait. The path is garage, map, level: Arrive goes through
 * the map, and StartRide adds the wait for the engine. Waits for a scene or a state go through
 * PassUntil, which runs the game tick by tick.
 */
namespace Vroomery.Tests;

/// <summary>Base of tests that take the garage's first car into the game's own levels.</summary>
public abstract class RideTest : ServicesTest
{
    protected RideTest()
    {
        // Set before the content starts, since tests read the events that analytics sends.
        Settings.Current = new() { Analytics = new(Enabled: true) };
        GameContent.Start();
        Pass(1);
        Profile.GarageName = GarageNameEnum.Standart;
        Visit(SceneLoader.ChosenGarageScene);
        Pass(1.5f);
    }

    protected static CarWheel Car => CarWheel.instance;
    protected static Vector2 Speed => Car.rb2d.Velocity;

    /// <summary>From the garage until the level has just opened.</summary>
    protected static void Arrive(string location = "Japan", string scene = "City_Japan")
    {
        Tick();
        UIGarage.instance!.GoMap();
        PassUntil(() => Scenes.Active.Name == "Map");
        (Profile.currentGameLocation, Profile.currentGameLocationKey) = (location, location);
        // The location is set once the map is open and before the level loads; it need not match
        // the scene, as with Moon in City_Japan.
        Visit(scene);
    }

    protected static void StartRide()
    {
        Arrive();
        PassUntil(() => Car.Require<CarSounds>()._startedEngine);
        TakeEvents();
    }

    protected static void Visit(string scene)
    {
        Tick();
        ScenesManager.instance.SwitchScene(scene, 0);
        PassUntil(() => Scenes.Active.Name == scene);
    }

    /// <summary>At fractions of the screen from its bottom left.</summary>
    protected static void Press(float x, float y = 0.5f) => Fingertip.Press(new Vector2(x, y) * Screen.Size);

    protected static void Move(float x, float y = 0.5f) => Fingertip.Move(new Vector2(x, y) * Screen.Size);

    protected static void PickCarUp()
    {
        Fingertip.Press(Camera.Main!.ToScreen(Car.Node.Position));
        Tick();
        Assert.True(Car.IsDragging());
    }

    /// <returns>The ticks it took.</returns>
    protected static int PassUntil(Func<bool> done, float seconds = 100)
    {
        var passed = 0;
        // The condition is tried before the first tick, so a state already reached returns 0; when
        // the time is used up, the assertion fails the test instead of looping on.
        for (var ticks = seconds * Clock.TicksPerSecond; !done(); ticks--, passed++)
        {
            Assert.True(ticks > 0, $"Still waiting in {Scenes.Active.Name}, with the car at {CarWheel.instance?.Node.Position}.");
            Tick();
        }
        return passed;
    }
}
