namespace Vroomery.Tests;

/// <summary>Base of tests that take a car from its garage onto the road and back, in the real game.</summary>
public abstract class JourneyTest : GarageTest
{
    const float EngineStartSeconds = 4.5f;

    protected static HeroAnimation Driver => HeroAnimation.instance!;

    protected static void Choose(string key)
    {
        SwitchTo("OutDoorHD");
        Profile.GarageName = Cars.Garages.Single(garage => Cars.Of(garage).Any(car => car.Key == key));
        CarManager.instance.currentCarKey = key;
        GoHome();
    }

    protected static void GoHome() => SwitchTo(ConstantsCars.Garage_Scene + Profile.GarageName);

    protected static void SetOut(string place = "Japan")
    {
        GoToMap();
        Pass(1);
        Tap(place);
        Assert.True(Within(5, () => ScenesManager.instance.IsTrack));
        Pass(EngineStartSeconds);
    }

    protected static void Accelerate() => Fingertip.Press(Screen.Size * new Vector2(0.97f, 0.5f));

    protected static bool Within(float seconds, Func<bool> happened)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++, Tick())
            if (happened())
                return true;
        return false;
    }
}
