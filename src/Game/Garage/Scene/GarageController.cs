namespace Vroomery.Game;

/// <summary>Puts the child's car into the garage, the kept one or else a new one, and hands its body to the painter.</summary>
public sealed class GarageController : Component
{
    // The wheels get time to settle on their springs before they are held in place.
    const float KeptCarSettleSeconds = 2, NewCarSettleSeconds = 1;

    public static GarageController? instance;

    public Node paintCarMesh = null!;
    public string localCarKey = ConstantsCars.CarDefault;

    public void SetupCar()
    {
        if (CarView.instance.IsAlive())
            WelcomeBack(CarView.instance);
        else
            BuildCar();
    }

    /// <summary>Parks the car out of sight for as long as the map is open.</summary>
    public void SaveCurrentCar() => CarView.instance.IfAlive()?.Node.Active = false;

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted() => SetupCar();

    void WelcomeBack(CarView car)
    {
        foreach (var upgrade in car.dragableUpgrades)
            upgrade.Restart();
        CarManager.instance.SetupCarComponents(car.Node, enabled: false, isGarage: true);
        After(KeptCarSettleSeconds, car.FreezeWheelsByX).InRealTime();
        HandToPainter(car, isPaintedAlready: true);
    }

    void BuildCar()
    {
        var keeper = CarManager.instance;
        var key = string.IsNullOrEmpty(keeper.currentCarKey) ? localCarKey : keeper.currentCarKey;
        if (ResourcesManager.GetCarPrefab(key) is not { } template)
            return;

        var car = template.Copy(beforeWaking: static copy =>
        {
            copy.Active = true;
            copy.Require<CarWheel>().Enabled = copy.Require<CarMovementSimulator>().Enabled = false;
        }).Require<CarView>();
        ResourcesManager.GetHeroPrefab()?.Copy(car.Node[ConstantsCars.Hero]).LocalPosition = Vector3.Zero;

        car.SetMainTexture();
        HandToPainter(car, isPaintedAlready: false);
        car.carColliderPoints = car.Require<PolygonCollider>().Points;
        car.EnablePhysics();
        After(NewCarSettleSeconds, car.FreezeWheelsByX).InRealTime();
        car.Require<CarMovementSimulator>().Initialize();

        keeper.SetCarInMemory(car.Node);
        keeper.currentCarView = car;
        car.Node.KeepAcrossScenes();
    }

    void HandToPainter(CarView car, bool isPaintedAlready)
    {
        Sponge.instance!.resetTexture = isPaintedAlready;
        paintCarMesh.SetParent(car.Node, keepWorldPose: false);
        PaintDepartment.instance!.SetPaintTexture(CarView.mainTexture!);
    }
}
