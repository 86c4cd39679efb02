namespace Vroomery.Game;

/// <summary>Two buttons for trying out levels: they load straight away, with no cover and no scene events.</summary>
public sealed class UIRace : Component
{
    public void ReloadRaceScene() => Scenes.Load(ConstantsCars.RaceScene);

    public void LoadGarageScene() => Scenes.Load("Garage_Standart");
}
