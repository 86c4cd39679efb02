namespace Vroomery.Playtest;

// What it does on purpose. Each errand has to work, whatever went before it: that is how input that has quietly died is found.
sealed partial class Monkey
{
    /// <summary>By then a touch has had its answer, or has switched input off for as long as that takes.</summary>
    const float AnswerSeconds = 0.2f;

    /// <summary>The longest that the street moves by itself.</summary>
    const float StreetSeconds = 6;

    const float StuckSeconds = 20, Headway = 2;
    const int MostSteps = 12;

    readonly Dictionary<object, int> _visits = [];

    /// <summary>Upgrades may by now cover the car, or all have been taken.</summary>
    static bool IsOverdressed => CarView.instance!.upgrades.Count > 2;

    /// <summary>The main road once more, from the menu to the photo and the garage.</summary>
    public void PlayTheRoad()
    {
        if (run.HasErrors)
            return;

        _player.Resize(PixelSize.Usual);
        _player.ChooseCar(OneOf([.. Cars.Garages]), carKey: null);
        _player.DressCar();
        _player.GoToLevel(Levels.SceneOf(OneOf([.. Levels.Locations])!));
        run.Report["rideSeconds"] = Math.Round(_player.DriveToFinish(), 1);
        _player.Until(() => UserPreferences.Instance.EndOfRace, "the photo");
        _player.Until(SceneLoader.ChosenGarageScene);
    }

    /// <summary>Lets whatever is under way come to an end and closes all popups. False if that leaves it in another scene.</summary>
    bool Settle()
    {
        var scene = Scenes.Active;
        _player.Release();
        for (var steps = 0; steps < MostSteps; steps++)
        {
            _player.Wait(AnswerSeconds);
            _player.Until(() => Whereabouts.TakesInput && !Whereabouts.IsCovered, "input");
            if (Whereabouts.HasPopup)
                _player.Back();
            else if (Scenes.Find<PrivacyPolicyAlert>() is not null)
                _player.Tap("Accept");
            else
                return Scenes.Active == scene;
        }
        throw new PlayFailure($"The popups of scene \"{Scenes.Active.Name}\" do not close.");
    }

    void BackToMenu()
    {
        for (var steps = 0; !Settle() || Whereabouts.Place != Place.Menu; steps++)
        {
            if (steps > MostSteps)
                throw new PlayFailure($"The back key does not lead from scene \"{Scenes.Active.Name}\" to the menu.");
            _player.Back();
        }
    }

    void PassMenu()
    {
        if (Settle())
            Leave("PlayButton");
    }

    /// <summary>The garage that it has seen least.</summary>
    void ChooseCar()
    {
        _player.Wait(StreetSeconds);
        if (Settle() && Whereabouts.Place == Place.Street)
            _player.ChooseCarInStreet(LeastSeen(Cars.Garages), carKey: null, takesPicture: false);
    }

    void UseDepartment()
    {
        // This brush's colour wanders. A pattern painted twice over the same place would change nothing.
        if (Settle() && !IsOverdressed)
            _player.UseDepartment(paintTool: "rainbow");
    }

    void GoOnInGarage()
    {
        if (!Settle())
            return;

        var departments = DepartmentsController.instance!;
        var before = departments.currentDepartmentIndex;
        if (before == departments.GetDepartmentsCount() - 1)
        {
            Leave("RaceButton");
            return;
        }

        _player.Tap("RightArrow");
        _player.Until(() => departments.currentDepartmentIndex == before + 1, "the next department");
    }

    void ChooseLevel()
    {
        if (Settle())
            Leave(LeastSeen(Levels.Locations));
    }

    T LeastSeen<T>(IEnumerable<T> places) where T : notnull
    {
        var place = places.MinBy(one => _visits.GetValueOrDefault(one) + _dice.NextSingle())!;
        _visits[place] = _visits.GetValueOrDefault(place) + 1;
        return place;
    }

    void Leave(Spot button)
    {
        _player.Tap(button);
        _player.Until(() => Whereabouts.IsCovered, $"{button} to lead somewhere", AnswerSeconds);
    }

    /// <summary>Unless an upset takes it elsewhere first. It lifts its finger now and then, as a child does when nothing happens.</summary>
    void DriveToPhoto()
    {
        var (scene, car) = (Scenes.Active, CarWheel.instance.rb2d);
        var (furthest, gotThereAt) = (car.Position.X, Clock.RealNow);
        while (Scenes.Active == scene && !Whereabouts.HasFinished)
        {
            if (car.Position.X > furthest + Headway)
                (furthest, gotThereAt) = (car.Position.X, Clock.RealNow);
            if (Clock.RealNow > gotThereAt + StuckSeconds)
                throw new PlayFailure($"{car.Node} is stuck in {scene.Name}, {Whereabouts.OnTheRoad(car.Position.X)}.");
            Hold(Area(0.85f, 0.7f, 1, 0.85f), Between(1, 4));
        }
        while (Scenes.Active == scene)
            Follow(Pick([(3, Gaze), (2, TapAnywhere), (1, CarryCar), (1, Scribble)]));
    }
}
