namespace Vroomery.Game;

/// <summary>One garage's cars on the road before it. They roll in when the garage is chosen, and a tap takes one into the garage.</summary>
public sealed class OutDoorCars : Component
{
    public const float IntroDelay = 0.5f;

    /// <summary>Cars stand in front of their items.</summary>
    public const float CarDepth = -1000;

    const int IntroPages = 2;
    const float IntroSpeed = 0.002f, SecondsToSound = 0.4f, SecondsAfterSound = 2.6f;

    /// <summary>Time for the chosen car to hop and honk.</summary>
    const float SecondsToGarage = 1.7f;

    /// <summary>The template of one item, with a button.</summary>
    public Node carListItem = null!;

    CustomInfinityScrollSnap _customInfinityScrollSnap = null!;
    int _totalCarsCount;

    public void ShowCars(ObjectsPool carsPool, GarageNameEnum garageName) => Run(ShowCarsRoutine(carsPool, garageName));

    protected override void WhenWoken() => _customInfinityScrollSnap = Require<CustomInfinityScrollSnap>();

    IEnumerable<Wait> ShowCarsRoutine(ObjectsPool carsPool, GarageNameEnum garageName)
    {
        AppFilesManager.instance.IfAlive()?.DeleteSavedCars();
        CreateCarList(carsPool, garageName);
        foreach (var wait in AnimateScrollOnStart(IntroDelay))
            yield return wait;
    }

    /// <summary>Building the list empties the pool, so it is built once in a visit.</summary>
    void CreateCarList(ObjectsPool carsPool, GarageNameEnum garageName)
    {
        if (carsPool.objectsCount == 0)
            return;

        _totalCarsCount = carsPool.objectsCount;
        while (carsPool.objectsCount > 0)
            InstantiateCarListItem(carsPool.Pop(), garageName);
        Require<CarsListAnimator>().Initialize();
        _customInfinityScrollSnap.InitScroll(1);
    }

    void InstantiateCarListItem(Node carPrefab, GarageNameEnum garageName)
    {
        var (carKey, view, simulator) = (carPrefab.Name, carPrefab.Require<CarView>(), carPrefab.Require<CarMovementSimulator>());
        if (!carKey.Contains('_'))
            Log.Error("Invalid car name!");

        var item = carListItem.Copy();
        _customInfinityScrollSnap.AddChild(item, WorldPositionStays: false);
        item.Require<Button>().Clicked.Raised += () => Choose(garageName, carKey, simulator);
        item.Active = true;

        view.ChangeEnableAnimator(false);
        view.ChangeParticleEnable(false, disableWheelParticles: true);
        carPrefab.SetParent(item);
        carPrefab.LocalPosition = new(view.anchorX, view.anchorY, CarDepth);
        view.EnablePhysics();
        simulator.Initialize();
    }

    IEnumerable<Wait> AnimateScrollOnStart(float delay)
    {
        yield return Wait.Seconds(delay);
        var usualSpeed = _customInfinityScrollSnap.scrollSpeed;
        _customInfinityScrollSnap.scrollSpeed = IntroSpeed;
        ChooseRandomCar(out var from, out var to, IntroPages);
        _customInfinityScrollSnap.ShowItems(from, to);

        yield return Wait.Seconds(SecondsToSound);
        Require<Sound>().PlaySound();
        yield return Wait.Seconds(SecondsAfterSound);
        _customInfinityScrollSnap.scrollSpeed = usualSpeed;
    }

    /// <summary>The pages of a run to any car but the first. They may lie before the list's start, since it is a ring.</summary>
    void ChooseRandomCar(out int from, out int to, int distance)
    {
        to = Dice.Between(1, _totalCarsCount);
        if (to + distance > _totalCarsCount)
            to -= _totalCarsCount;
        from = to + distance;
    }

    void Choose(GarageNameEnum garageName, string carKey, CarMovementSimulator simulator)
    {
        UserPreferences.Instance.GarageName = garageName;
        Require<Sound>().PlaySound();
        CarManager.instance.currentCarKey = carKey;
        simulator.SimulateSelection();

        var analytics = AnalyticsManager.Instance;
        analytics.SendEventAppMetrica(ConstantsCars.outdoor_taponcar, new() { ["key"] = carKey, ["garage"] = garageName.ToString() });
        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_Outdoor_taponopenedcar);
        analytics.SendEvent_GaragePaintingAfterplace(ConstantsCars.taponcar);

        ScenesManager.instance.SwitchScene(SceneLoader.ChosenGarageScene, SecondsToGarage);
        PointerRouter.Current?.Enabled = false;
        SwipeScroll.instance.IfAlive()?.DelayToPlayButtonsAnimation(false);
    }
}
