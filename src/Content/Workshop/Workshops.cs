namespace Vroomery.Content;

/// <summary>The scenes that a child never reaches. They hold the components that no scene of the game has a use for.</summary>
public static class Workshops
{
    public static void Define()
    {
        Scenes.Define(nameof(PainterWorkshop), PainterWorkshop.Build);
        Scenes.Define(ShellWorkshop.Name, ShellWorkshop.Build);
        CoreWorkshop.Define();
        Scenes.Define("Race", RaceWorkshop.Build);
        UiWorkshops.Define();
        Scenes.Define(nameof(ServicesWorkshop), ServicesWorkshop.Build);
        Scenes.Define(nameof(PromoWorkshop), PromoWorkshop.Build);
        Scenes.Define(nameof(CarWorkshop), CarWorkshop.Build);
        Scenes.Define(nameof(SleighWorkshop), SleighWorkshop.Build);
    }
}
