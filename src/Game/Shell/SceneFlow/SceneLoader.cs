/*
 * Buttons call in here, and the methods record tutorial progress or analytics before handing the
 * scene change to ScenesManager. That order matters because the reports describe the active scene,
 * which must still be the one being left.
 */
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>What the play button and the home buttons are bound to.</summary>
public sealed class SceneLoader : Component
{
    const string MenuStep = "tut_Main_menu_tap_button";

    /// <summary>
    /// Built afresh on each read, so it follows the garage chosen last.
    /// </summary>
    public static string ChosenGarageScene => Garage_Scene + UserPreferences.Instance.GarageName;

    public void LoadScene(string name)
    {
        // Compares the bare name: ScenesManager appends the quality only later, so a caller that
        // passes a name already ending in SD would skip the tutorial step.
        if (name == OutDoorScene)
        {
            UserPreferences.Instance.PassTutorial(MenuStep);
            if (!UserPreferences.Instance.enteredInStarScene)
                UserPreferences.Instance.enteredInStarScene = true;
        }
        ScenesManager.instance.SwitchScene(name, 0);
    }

    public void LoadSceneHomeButton(string name)
    {
        CarWheel.instance?.OnCarInLoopInvoke();
        if (name == OutDoorScene)
            UserPreferences.Instance.PassTutorial(MenuStep);
        SendEventTapOnHome();
        ScenesManager.instance.SwitchScene(name, 0);
    }

    /// <summary>From the map or a level back to the chosen garage.</summary>
    public void LoadPreviousScene(bool isHomeButton)
    {
        CarWheel.instance?.OnCarInLoopInvoke();
        // A map is no track, so one tap sends at most one of these two events.
        if (isHomeButton && ScenesManager.instance.IsTrack)
            AnalyticsManager.Instance.SendEvent_GaragePaintingAfterplace("on_road_home");
        if (Scenes.Active.Name.StartsWith(MapScene, StringComparison.Ordinal))
            AnalyticsManager.Instance.SendEvent_GaragePaintingAfterplace("on_map_home");
        ScenesManager.instance.SwitchScene(ChosenGarageScene, 0);
    }

    public void SendEventTapOnSpray() => Report("tapon_spray_button");

    static void SendEventTapOnHome() => Report("tapon_home");

    static void Report(string eventName) =>
        AnalyticsManager.Instance.SendEventAppMetrica(eventName, new() { ["scene"] = Scenes.Active.Name });
}
