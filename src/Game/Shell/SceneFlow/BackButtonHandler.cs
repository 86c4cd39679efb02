/*
 * Each frame polls the back key and, when no popup takes it, picks the next scene from the active
 * scene's name.
 */
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>The back key: it closes the top popup, or else walks one step back towards the menu.</summary>
public sealed class BackButtonHandler : Component
{
    protected override void EachFrame()
    {
        var scene = Scenes.Active.Name;
        // HideActive comes last because it closes a popup as it answers, so it may run only on a
        // press.
        if (!Input.BackPressed || scene is SplashScene or "Permissions" || UIController.HideActive())
            return;

        var scenes = ScenesManager.instance;
        // Contains, since names carry endings, such as the quality outdoors.
        if (scene.Contains(Garage_Scene))
            scenes.SwitchScene(OutDoorScene, 0);
        else if (scene.Contains(MapScene))
            scenes.SwitchScene(SceneLoader.ChosenGarageScene, 0);
        else if (scene.Contains(OutDoorScene))
            scenes.SwitchScene(StartScene, 0);
        else if (scene.Contains(StartScene))
            UIController.instance.IfAlive()?.exitPopup?.Show();
        else if (scene.Contains(CityScene))
            scenes.SwitchScene(SceneLoader.ChosenGarageScene, 0);
        else
            scenes.LoadPreviousScene();
    }
}
