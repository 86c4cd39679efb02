/*
 * Reports and saves when the app is paused or quits, and reports its return. On a track, a change
 * of pause first goes through HoldCar, which takes the car's input away and later returns it
 * through the timer in delay. Quitting also deletes the saved cars, after the report and the save.
 */
namespace Vroomery.Game;

// Going to the background, coming back, and quitting.
public sealed partial class UserPreferences
{
    const float InputBackAfter = 0.5f;

    Tween? delay;

    public void SendEventQuitOrPause(string eventName)
    {
        Analytics.SendEventAppMetrica(eventName, new() { ["Scene"] = PlaceInGame(), ["garage"] = GarageName.ToString() });
        SaveBothStores();
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        // Without this, pausing again within half a second of a return would let the old timer
        // re-enable input during the pause.
        delay?.Kill();
        if (CarWheel.instance.IfAlive() is { } car && IsOnTrack)
            HoldCar(car, isPaused);
        if (isPaused)
            SendEventQuitOrPause(ConstantsCars.app_pause);
        else
            Analytics.SendEventAppMetrica(ConstantsCars.app_resume);
    }

    protected override void WhenQuitting()
    {
        SendEventQuitOrPause(ConstantsCars.quit_app);
        AppFilesManager.instance.IfAlive()?.DeleteSavedCars();
    }

    /// <summary>A child who comes back finds the car standing still, and the tap that brings the window back does not drive it.</summary>
    void HoldCar(CarWheel car, bool isPaused)
    {
        // Runs on pause and on return alike; with no race object, or a finished race, the car's
        // motion is left alone.
        if (Game.EndOfRace.instance.IfAlive() is { isFinished: false })
        {
            car.StopDragCar();
            car.rb2d.Velocity = Vector2.Zero;
        }

        if (isPaused)
            car.isInteractive = false;
        else
            delay = Tween.After(InputBackAfter, () => CarWheel.instance?.isInteractive = true).InRealTime();
    }

    static bool IsOnTrack => ScenesManager.instance.IfAlive()?.IsTrack ?? false;

    string PlaceInGame() => DepartmentsController.instance.IfAlive()?.AnalyticsScene
        ?? (IsOnTrack && EndOfRace ? $"{Scenes.Active.Name}_final" : Scenes.Active.Name);
}
