namespace Vroomery.Game;

// Going to the background, coming back, and quitting.
public sealed partial class UserPreferences
{
    public void SendEventQuitOrPause(string eventName)
    {
        Analytics.SendEventAppMetrica(eventName, new() { ["Scene"] = PlaceInGame(), ["garage"] = GarageName.ToString() });
        SaveBothStores();
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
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

    static bool IsOnTrack => ScenesManager.instance.IfAlive()?.IsTrack ?? false;

    string PlaceInGame() => IsOnTrack && EndOfRace ? $"{Scenes.Active.Name}_final" : Scenes.Active.Name;
}
