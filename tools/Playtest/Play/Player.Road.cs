namespace Vroomery.Playtest;

// The legs of the main road.
public sealed partial class Player
{
    const float DepartmentRideSeconds = 1.6f;
    const float StreetSettleSeconds = 3;

    /// <summary>A ride is stuck when it has got no further for this long.</summary>
    const float StuckSeconds = 10;

    static readonly (double, double) Throttle = (0.95, 0.5), MiddleCar = (0.5, 0.15);
    static readonly string[] Departments = ["paint", "sticker", "wheel", "upgrade"];

    /// <summary>Raised with the name of a popup that came by itself on the way, as it is closed.</summary>
    public event Action<string>? ClosedUnasked;

    /// <summary>Waits for the menu, and on a fresh install accepts the terms.</summary>
    public void OpenMenu()
    {
        Until(ConstantsCars.StartScene);
        Wait(1);
        if (Spot.Named("Accept").Any())
            Tap("Accept");
        Wait(1);
        Shot("menu");
    }

    /// <summary>From the menu through the street into a garage; with no key, with the car that happens to stand there.</summary>
    public void ChooseCar(GarageNameEnum garage, string? carKey)
    {
        Tap("PlayButton");
        Until(() => SwipeScroll.instance.IsAlive(), "the street");
        Wait(2 * StreetSettleSeconds);
        CloseUnasked(AdBannersPopupLoader.ADOfferPopupName);
        ChooseCarInStreet(garage, carKey);
    }

    /// <summary>Closes a popup that comes by itself, such as the offer in the street or the rate prompt in the garage, if it is up.</summary>
    public void CloseUnasked(string popup)
    {
        if (!Spot.Named($"{popup}/Close").Any())
            return;
        ClosedUnasked?.Invoke(popup);
        Tap($"{popup}/Close");
    }

    /// <summary>The street must have come to rest.</summary>
    public void ChooseCarInStreet(GarageNameEnum garage, string? carKey, bool takesPicture = true)
    {
        var street = SwipeScroll.instance!;
        Repeat(street.garages.Length, $"garage {garage}",
            () => street.garages[street.SelectedId].GarageName == garage, () => Tap("RightArrow"));
        Repeat(Cars.Of(garage).Length, $"car {carKey}",
            () => carKey is null || IsInTheMiddle(carKey), () => Drag((0.8, 0.15), (0.4, 0.15)));
        if (takesPicture)
            Shot("street");
        Tap(MiddleCar);
        Until(ConstantsCars.Garage_Scene + garage);
    }

    /// <summary>Through the four departments, leaving something on the car in each.</summary>
    public void DressCar()
    {
        Wait(DepartmentRideSeconds);
        foreach (var (i, what) in Departments.Index())
        {
            if (i > 0)
                NextDepartment();
            UseDepartment();
            Shot(what);
        }
    }

    /// <summary>Leaves something on the car in the department that is on screen.</summary>
    public void UseDepartment(string paintTool = "bands")
    {
        var (car, what) = (CarView.instance!, Departments[DepartmentsController.instance!.currentDepartmentIndex]);
        switch (what)
        {
            case "paint":
                Tap(paintTool);
                Change(what, PaintSum, () => Scribble(BareSpot(), width: 0.75f, height: 0.22f, legs: 10));
                break;
            case "sticker":
                Change(what, PaintSum, () => Drag(Offered<DragableSticker>(), OnCar(0, -1)));
                break;
            case "wheel":
                var wheel = Offered<DragableWheel>(part => part.wheelKey != car.frontWheelKey);
                Change(what, () => car.frontWheelKey, () => Drag(wheel, car.Node[CarView.GetWheelName(WheelPosition.Front)]));
                break;
            default:
                var upgrade = Offered<DragableUpgrade>(part => part.upgradeState == UpgradeState.OnPlatform);
                Change(what, () => car.upgrades.LastOrDefault(), () => Drag(upgrade, OnCar(-3, 0.5f)));
                break;
        }
    }

    /// <summary>In the last department: twice round the platforms, taking whatever each offers.</summary>
    public void HeapUpgrades()
    {
        var platforms = Scenes.FindAll<UpgradePlatform>();
        foreach (var (i, platform) in platforms.Concat(platforms).Index())
        {
            if (platform.Node.GetBelow<DragableUpgrade>() is { } upgrade)
                Drag(upgrade.Node, OnCar(i % 8 - 3.5f, 0));
            Wait(DepartmentRideSeconds);
        }
    }

    /// <summary>From any department of the garage over the map, until the engine runs.</summary>
    public void GoToLevel(string scene, bool takesPicture = true)
    {
        Wait(DepartmentRideSeconds);
        while (DepartmentsController.instance!.currentDepartmentIndex < DepartmentsController.instance.GetDepartmentsCount() - 1)
            NextDepartment();
        Tap("RaceButton");
        Until(ConstantsCars.MapScene);
        Wait(1);
        if (takesPicture)
            Shot("map");

        Tap(Levels.Locations.FirstOrDefault(location => Levels.SceneOf(location) == scene)
            ?? throw new PlayFailure($"{scene} is not on the map."));
        Until(scene);
        Until(() => CarWheel.instance.Require<CarSounds>()._startedEngine, "the engine to start");
    }

    /// <summary>Holds the right half until the finish line, and tells how many seconds that took.</summary>
    /// <param name="atPiece">Called in the middle of each track piece, with its number.</param>
    public float DriveToFinish(Action<int>? atPiece = null)
    {
        var (car, pieces, began) = (CarWheel.instance.Node, TracksGenerator.Instance.LaidPieces, Clock.Now);
        Press(Throttle);
        for (var next = 0; !EndOfRace.instance.isFinished;)
        {
            var goal = car.Position.X + 1;
            Until(() => car.Position.X > goal || EndOfRace.instance.isFinished, $"the car to get on from x {goal:0}", StuckSeconds);
            if (next < pieces.Count - 1 && car.Position.X > pieces[next].Position.X + RoadShape.Length / 2)
            {
                next++;
                atPiece?.Invoke(next);
            }
        }
        Release();
        return Clock.Now - began;
    }

    static bool IsInTheMiddle(string carKey) => Spot.Named(carKey).Any(car => MathF.Abs(car.Position.X - Camera.Main!.Node.Position.X) < 3);

    static object PaintSum() => CarView.mainTexture!.Pixels.Sum(value => (long)value);

    public static Spot OnCar(float x, float y)
    {
        var share = Camera.Main!.ToScreen(CarView.instance!.Node.ToWorldPoint(new(x, y, 0))) / Screen.Size;
        return (share.X, share.Y);
    }

    /// <summary>A press on an upgrade would take that off the car, and paint nothing.</summary>
    static Spot BareSpot() => new[] { OnCar(0, 0.2f), OnCar(0, -1), OnCar(2.8f, -1.4f), OnCar(-2.8f, -1.4f) }
        .FirstOrDefault(spot => Picking.At(spot.Point!.Value)?.GetAbove<DragableUpgrade>() is null, OnCar(0, -2));

    /// <summary>The first part on a platform that the finger can reach.</summary>
    Spot Offered<T>(Func<T, bool>? isWanted = null) where T : DragablePart
    {
        T? Find() => Scenes.FindAll<T>().Find(part => (isWanted?.Invoke(part) ?? true) && CanBeTaken(part));
        static bool CanBeTaken(T part) => part.Require<Collider>().Enabled && ((Spot)part.Node).ReachablePoint is not null;

        Until(() => Find() is not null, $"a {typeof(T).Name} to be offered");
        return Find()!.Node;
    }

    void NextDepartment()
    {
        Tap("RightArrow");
        Wait(DepartmentRideSeconds);
    }

    void Change(string what, Func<object> look, Action touch)
    {
        var before = look();
        touch();
        Wait(2);
        if (look().Equals(before))
            throw new PlayFailure($"The {what} left the car as it was.");
    }

    void Repeat(int most, string what, Func<bool> isThere, Action step)
    {
        for (var tries = 0; !isThere(); tries++)
        {
            if (tries > most)
                throw new PlayFailure($"The street has no {what}.");
            step();
            Wait(StreetSettleSeconds);
        }
    }
}
