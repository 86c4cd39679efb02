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

        // Workshop scenes, which a child never reaches, come last.
        Scenes.Define("PainterWorkshop", PainterWorkshop.Build);
        Scenes.Define(ShellWorkshop.Name, ShellWorkshop.Build);
        CoreWorkshop.Define();
        Scenes.Define("Race", RaceWorkshop.Build);
        UiWorkshops.Define();
        Scenes.Define(nameof(ServicesWorkshop), ServicesWorkshop.Build);
        Scenes.Define(nameof(PromoWorkshop), PromoWorkshop.Build);
        Scenes.Define("CarWorkshop", CarWorkshop.Build);
        Scenes.Define("SleighWorkshop", SleighWorkshop.Build);
    }
}
