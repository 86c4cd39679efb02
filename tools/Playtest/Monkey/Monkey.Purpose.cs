namespace Vroomery.Playtest;

// What it does on purpose: errands that have to work, and upsets at the moments that chance would seldom hit.
sealed partial class Monkey
{
    // Errands. Each has to work, whatever went before it: that is how input that has quietly died is found.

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

    // Upsets. Chance seldom hits a window of a few ticks, so the monkey watches for the delicate moments and breaks into them.

    /// <summary>Ticks between two upsets at any old moment, on average.</summary>
    const int TicksPerUpset = 3000;

    static readonly PixelSize[] Sizes = [new(320, 240), new(1024, 768), new(960, 540), new(1280, 720), new(1261, 541), new(1280, 360)];

    readonly Moment[] _moments =
    [
        new("cover", Share: 0.25f, Seconds: 0.7f, () => Whereabouts.IsCovered),
        new("lock", 0.1f, 1, () => !Whereabouts.TakesInput && !Whereabouts.IsCovered),
        new("popup", 0.2f, 0.4f, () => Whereabouts.HasPopup),
        new("part", 0.04f, 0.5f, () => LooseParts.Any()),
        new("bounce", 0.15f, 0.4f, () => DragableSticker.stickersStack > 0),
        new("snap", 0.2f, 0.3f, () => LooseParts.Any(part => part is DragableUpgrade { upgradeState: UpgradeState.Attached })),
        new("wash", 0.5f, 1, () => Sponge.instance.IfAlive()?.foamOne.IsPlaying == true),
        new("carry", 0.05f, 2, () => Whereabouts.IsRiding && CarWheel.instance.IsDragging()),
        new("loop", 0.4f, 2, () => Whereabouts.IsRiding && !CarWheel.instance.Enabled),
        new("goo", 0.15f, 0.5f, () => Whereabouts.IsRiding && CarWheel.instance.Node.GetBelow<GooStickTrigger>() is not null),
        new("finish", 0.4f, 9, () => Whereabouts.HasFinished),
        new("photo", 0.5f, 7, () => Whereabouts.HasFinished && UserPreferences.Instance.EndOfRace),
    ];

    /// <summary>How often each moment was broken into.</summary>
    readonly SortedDictionary<string, int> _upset = [];

    bool _isUpsetting;

    /// <summary>Parts in the hand, or on their way to the car or the floor.</summary>
    static IEnumerable<DragablePart> LooseParts =>
        GarageController.instance.IfAlive()?.Node.Children.Select(child => child.Get<DragablePart>()).OfType<DragablePart>() ?? [];

    void LieInWait()
    {
        foreach (var moment in _moments)
        {
            var (wasOn, isOn) = (moment.IsOn, moment.IsOn = moment.Holds());
            if (isOn && !wasOn)
                moment.UpsetAt = Chance(moment.Share) ? Clock.RealNow + Between(0, moment.Seconds) : null;
            if (!isOn || !(Clock.RealNow >= moment.UpsetAt) || _isUpsetting)
                continue;

            moment.UpsetAt = null;
            _upset[moment.Name] = _upset.GetValueOrDefault(moment.Name) + 1;
            Note($"in the {moment.Name}:");
            Disturb();
        }
        if (!_isUpsetting && _dice.Next(TicksPerUpset) == 0)
            Disturb();
    }

    /// <summary>Whatever the finger is doing goes on afterwards, if it can.</summary>
    void Disturb()
    {
        _isUpsetting = true;
        do
            Follow(Pick([(4, Back), (2, TapHome), (3, TapButton), (3, Resize), (3, Blur), (3, Minimise)]));
        while (Chance(0.25f));
        _isUpsetting = false;
    }

    void Back() => _player.Back();

    void TapHome() => Hold(Where<Button>(button => button.Node.Name == "HomeButton"), 0);

    void TapButton() => Hold(Where<Button>(), 0);

    void Resize() => _player.Resize(OneOf(Sizes));

    void Blur()
    {
        _player.Focus(false);
        Wait(Chance(0.5f) ? 0 : Between(0, 2));
        _player.Focus(true);
    }

    /// <summary>For anything from a second to a few days.</summary>
    void Minimise() => _player.Pause(MathF.Pow(10, Between(0, 5.5f)));

    /// <param name="Share">Of those that it breaks into.</param>
    /// <param name="Seconds">It does so at some time within this long.</param>
    sealed record Moment(string Name, float Share, float Seconds, Func<bool> Holds)
    {
        public bool IsOn { get; set; }
        public float? UpsetAt { get; set; }
    }
}
