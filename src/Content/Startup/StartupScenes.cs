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
