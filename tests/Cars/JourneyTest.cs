namespace Vroomery.Tests;

/// <summary>Base of tests that take a car from its garage onto the road and back, in the real game.</summary>
public abstract class JourneyTest : GarageTest
{
    const float EngineStartSeconds = 4.5f;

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
