namespace Vroomery.Content;

/// <summary>The scenes before the menu, and the managers that they bring into the run.</summary>
public static class StartupScenes
{
    const string ManagersPath = "GlobalManagers";

    public static void Define()
    {
        Assets.DefineTemplate(ManagersPath, Managers);
        Scenes.Define("Splash", Splash);
        Scenes.Define("Permissions", Permissions);
        Scenes.Define("LoadingScreen", stage => stage.LoadingCover());
    }

    static void Managers(Node managers)
    {
        managers.Tagged(ManagersController.ManagersTag);
        managers.With(new StartAppKeepAliveContainer(), new QualitySetter(), new ScreenSleepBlocker(), new ScenesManager());
        managers.AddChild("CarKeeper").With(new CarManager());

        // Analytics wakes before the profile, which reports the launch as it wakes.
        var reports = Settings.Current.Analytics.Enabled;
        managers.With(new VelmoAnalytics { enableAnalytics = reports }, new AnalyticsManager { enableAnalytics = reports });
        managers.With(new AppFilesManager(), new UserPreferences());
        managers.With(new VelmoCore.Utils.InternetConnection.InternetChecker(), new _Scripts._Utils.InternetChecker());
    }

    static void Splash(Node stage)
    {
        stage.AddChild("Bootstrap").With(new ManagersController { globalManagersPrefab = Assets.Load<Node>(ManagersPath)! });
        PassOnTo(stage, "Permissions");
    }

    static void Permissions(Node stage) => PassOnTo(stage, "Start");

    static void PassOnTo(Node stage, string scene)
    {
        stage.CoverPicture();
        var loader = stage.AddChild("Onward").Add<_Scripts.SceneScripts.SceneLoader>();
        loader.Node.With(new Cue { onCue = { { loader, l => l.LoadScene(scene) } } });
    }
}
