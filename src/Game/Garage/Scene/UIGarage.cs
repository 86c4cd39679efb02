/*
 * Walks the child through the departments by moving one index a step forward or back. A step
 * changes the index, starts the ride in GarageAnimations, and then SetOff locks touches and
 * readies the new department. When the ride ends, Arrive clears the old department and unlocks
 * touches. The race button slides to the right arrow's height in the last department, and back
 * down its path when the child turns round.
 */
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>The garage's buttons: the arrows between the departments, the way out to the map, and the way home.</summary>
public sealed class UIGarage : Component
{
    const float RaceButtonSlideSeconds = 1;

    /// <summary>What is reported when each department is left behind.</summary>
    static readonly (string Step, string Event)[] Completions =
    [
        (tut_Garage_painting_complete, garage_painting_complete),
        (tut_Garage_sticker_complete, garage_sticker_complete),
        (tut_Garage_wheel_complete, garage_wheel_complete),
        (tut_Garage_upgrade_complete, garage_upgrade_complete),
    ];

    public static UIGarage? instance;

    public DepartmentsController departmentsController = null!;
    public Node leftArrow = null!, rightArrow = null!, raceButton = null!, homeButton = null!;

    Animator _rightArrowAnimator = null!, _raceButtonAnimator = null!;
    float _startPos;

    public int currentDepartmentIndex { get; private set; }

    bool IsInLastDepartment => currentDepartmentIndex == departmentsController.GetDepartmentsCount() - 1;

    public int GetCurrentDepartmentIndex() => currentDepartmentIndex;

    public void GoNextDepartment()
    {
        // The index moves first, since IsInLastDepartment and SetOff read the new value. The old
        // one is kept for the report and for Arrive: going from 0 to 1 reports entry 0, painting,
        // and later clears department 0.
        var left = currentDepartmentIndex++;
        ReportComplete(left);
        if (IsInLastDepartment)
        {
            _raceButtonAnimator.Enabled = true;
            SlideRaceButton(rightArrow.Position.Y, "RaceButton");
        }
        GarageAnimations.instance!.AnimateNext(() => Arrive(left));
        SetOff();
    }

    public void GoPreviousDepartment()
    {
        // Asked before the index drops; afterwards the answer would be no, and the button would
        // stay at the arrow's height.
        if (IsInLastDepartment)
            SlideRaceButton(_startPos, "RaceButtonOnpos");
        var left = currentDepartmentIndex--;
        if (currentDepartmentIndex == DepartmentsController.PaintIndex)
            AnalyticsManager.Instance.SendEvent_GaragePaintingAfterplace(garage_sticker);
        GarageAnimations.instance!.AnimatePrevious(() =>
        {
            // Waits for the end of the ride, since the animator must be enabled to play
            // RaceButtonOnpos.
            _raceButtonAnimator.Enabled = false;
            Arrive(left);
        });
        SetOff();
    }

    public void GoMap() => ScenesManager.instance.LoadLoadingScreen(() =>
    {
        GarageController.instance!.SaveCurrentCar();
        // GoNextDepartment reports a department as it is left for the next one, which the last one
        // never is, so it is reported here.
        if (IsInLastDepartment)
            ReportComplete(currentDepartmentIndex);
        GarageEvents.Send(garage_tapon_carbutton, ("Scene", departmentsController.AnalyticsScene));
        ScenesManager.instance.LoadScene(MapScene);
    });

    public void GoOutDoor()
    {
        SendEvent(tapon_home);
        ScenesManager.instance.SwitchScene(OutDoorScene, 0);
    }

    public void SendEvent(string eventName) => GarageEvents.Send(eventName, ("scene", departmentsController.AnalyticsScene));

    public void DeactivateButtons() => SetArrowsReady(false);

    public void ActivateButtons() => SetArrowsReady(true);

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted()
    {
        (_rightArrowAnimator, _raceButtonAnimator) = (rightArrow.Require<Animator>(), raceButton.Require<Animator>());
        // Read before any slide, as the height that GoPreviousDepartment sends the button back to.
        _startPos = raceButton.Position.Y;
        departmentsController.GoToDepartment(currentDepartmentIndex);
    }

    static void ReportComplete(int department)
    {
        // The department's index picks the entry, so Completions must keep the order of the
        // departments.
        UserPreferences.Instance.PassTutorial(Completions[department].Step);
        GarageEvents.Send(Completions[department].Event);
    }

    /// <summary>The new department readies the car at once, while the ride plays.</summary>
    void SetOff()
    {
        LockTouches.Lock();
        DeactivateButtons();
        leftArrow.Active = currentDepartmentIndex > DepartmentsController.PaintIndex;
        rightArrow.Active = !IsInLastDepartment;
        // The old department's objects stay active until Arrive, so both sets are there during the
        // ride.
        departmentsController.departments[currentDepartmentIndex].ActivateObjects();
        departmentsController.GoToDepartment(currentDepartmentIndex);
    }

    void Arrive(int departmentLeft)
    {
        departmentsController.departments[departmentLeft].DeactivateObjects();
        ActivateButtons();
        LockTouches.Unlock();
    }

    void SlideRaceButton(float y, string state)
    {
        raceButton.MoveYTo(y, RaceButtonSlideSeconds);
        _raceButtonAnimator.Play(state);
    }

    /// <summary>
    /// Uses the animator that WhenStarted fetches, so it must not run before that.
    /// </summary>
    void SetArrowsReady(bool isReady) =>
        leftArrow.Require<Button>().Interactable = rightArrow.Require<Button>().Interactable = _rightArrowAnimator.Enabled = isReady;
}
