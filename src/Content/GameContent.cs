namespace Vroomery.Content;

/// <summary>Everything that the game is made of, in one list.</summary>
public static class GameContent
{
    public static void Start()
    {
        EngineAnalyticsDisabler.OnRuntimeMethodBeforeSceneLoad();
        Define();
        Scenes.Load("Splash");
    }

    /// <summary>Names every scene and asset; none is built until it is asked for. Scenes are listed in the order given here.</summary>
    public static void Define()
    {
        Locales.Define();
        StartupScenes.Define();
        PaintingContent.Define();
        Cars.Define();
        Promotion.Define();

        Scenes.Define("Start", MainMenu.Build);
        StreetScene.Define();
        GarageScene.Define();
        Scenes.Define("Map", MapScene.Build);
        Levels.Define();

        Workshops.Define();
    }
}
