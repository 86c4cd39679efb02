/*
 * Keeps one stored flag per tutorial step, under the step's own name, so that PassTutorial reports
 * a step only once. Each newly passed step leads to a check of the whole list, and when every flag
 * is set, tut_complete goes through PassTutorial too. While CanTutorialMetrica is false,
 * PassTutorial neither stores nor reports.
 */
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

// The child's first way along the main road, recorded and reported once for each step.
public sealed partial class UserPreferences
{
    public static readonly IReadOnlyList<string> TutorialSteps =
    [
        tut_Main_menu_tap_button, tut_Outdoor_taponopenedcar, tut_Tapon_arrow_button_outdoor,
        tut_Garage_painting_paint, tut_Garage_painting_complete, tut_Garage_sticker_pasted, tut_Garage_sticker_complete,
        tut_Garage_wheel_pasted, tut_Garage_wheel_complete, tut_Garage_upgrade_pasted, tut_Garage_upgrade_complete,
        tut_Map_tapon_location, tut_City_completeroad, tut_City_completefinal, tut_start_road,
    ];

    public bool IsPassTutorial(string tutorial) => prefs.Get(tutorial, false);

    public bool GetTutorialStatus(string tutorialName) => IsPassTutorial(tutorialName);

    /// <summary>Marks a step without saving or reporting it.</summary>
    public void SetTutorialComplete(string tutorialName) => prefs.Set(tutorialName, true);

    public void PassTutorial(string tutorialEvent, Dictionary<string, object>? eventParams = null, bool addParamGarage = true)
    {
        if (IsPassTutorial(tutorialEvent) || !CanTutorialMetrica)
            return;

        // Must precede Update_tut_complete: passing tut_complete runs that check again, and only
        // its flag, already set, ends the recursion.
        prefs.SetAndSave(tutorialEvent, true);
        // A dictionary passed in by the caller is itself changed, and any "garage" entry
        // overwritten.
        if (addParamGarage)
            (eventParams ??= [])["garage"] = GarageName.ToString();
        Analytics.SendEvent(tutorialEvent, eventParams);
        Update_tut_complete();
    }

    public void Update_tut_complete()
    {
        if (TutorialSteps.All(IsPassTutorial))
            CompleteTutorial();
    }

    public void CompleteTutorial() => PassTutorial(tut_complete);
}
