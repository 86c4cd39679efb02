/*
 * Registers the opening scenes and the template of the global managers under the names by which
 * they are loaded. Define has to run before any of them is asked for. Splash brings in the
 * managers and leads to Permissions, which goes on to the start scene once everything is granted;
 * both get their cover and their loader from Onward.
 */
namespace Vroomery.Content;

/// <summary>The scenes before the menu, and the managers that they bring into the run.</summary>
public static class StartupScenes
{
    const string ManagersPath = "GlobalManagers";

    public static void Define()
    {
        Assets.DefineTemplate(ManagersPath, Managers);
        foreach (var icon in (string[])[AndroidNotification.SmallIcon, AndroidNotification.LargeIcon])
            Assets.Define(icon, () => Art.Of("ui/icon")["icon"].Texture);

        // The game needs no permission.
        Assets.Define(PermissionsConfiguration.Path, () => new PermissionsConfiguration());
        Scenes.Define("Splash", Splash);
        Scenes.Define("Permissions", Permissions);
        Scenes.Define("LoadingScreen", stage => stage.LoadingCover());
    }

    /// <summary>
    /// The order of these calls matters, because components that wake later may rely on those added
    /// before.
    /// </summary>
    static void Managers(Node managers)
    {
        managers.Tagged(ManagersController.ManagersTag);
        managers.With(new StartAppKeepAliveContainer(), new QualitySetter(), new ScreenSleepBlocker(), new ScenesManager());
        managers.AddChild("CarKeeper").With(new CarManager());

        // Analytics wakes before the profile, which reports the launch as it wakes.
        var reports = Settings.Current.Analytics.Enabled;
        // One flag serves both components, so they are switched on or off together.
        managers.With(new VelmoAnalytics { enableAnalytics = reports }, new AnalyticsManager { enableAnalytics = reports });
        managers.With(new AppFilesManager(), new UserPreferences());
        // Two different types share the name InternetChecker, hence the full names.
        managers.With(new VelmoCore.Utils.InternetConnection.InternetChecker(), new _Scripts._Utils.InternetChecker());
        managers.With(new VelmoABTest(), new Attributions(), new RateManager());
        managers.With(new PushNotificationAnalytics(), new PushNotificatioinAbTest(), new PushNotifications
        {
            _enableNotification = true, _hasAnalitycs = true, _hasABTest = true,
            _title = "reminder_title",
            _bodyTexts = ["reminder_paint", "reminder_wash", "reminder_wheels", "reminder_road"],
        });
        managers.PromoServices();
    }

    static void Splash(Node stage)
    {
        // The template is looked up by the same path that Define registers; without that
        // registration there is nothing to load.
        stage.AddChild("Bootstrap").With(new ManagersController { globalManagersPrefab = Assets.Load<Node>(ManagersPath)! });
        var loader = Onward(stage);
        // The loader exists before the cue, because the cue's event needs it as its target.
        loader.Node.With(new Cue { onCue = { { loader, l => l.LoadScene("Permissions") } } });
    }

    static void Permissions(Node stage) => stage.AddChild("Resolver")
        .With(new AndroidPermissionsResolver { _allGrantedEvent = { { Onward(stage), l => l.LoadScene(ConstantsCars.StartScene) } } });

    /// <summary>
    /// Shows the bare cover picture, without the LoadingScreen component, and returns a loader on a
    /// node of its own for the caller to trigger.
    /// </summary>
    static _Scripts.SceneScripts.SceneLoader Onward(Node stage)
    {
        stage.CoverPicture();
        return stage.AddChild("Onward").Add<_Scripts.SceneScripts.SceneLoader>();
    }
}
