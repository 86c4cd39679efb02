namespace Vroomery.Game;

public readonly record struct CustomVector3(float x, float y, float z);

/// <summary>An attached upgrade, and where on the car it was put.</summary>
public readonly record struct UpgradeModel(string key, string type, CustomVector3 position);

/// <summary>What makes a car this car: its paint, wheels and upgrades. It also switches it between its garage and driving looks.</summary>
public sealed partial class CarView : Component
{
    const string TrainName = "10_Train";

    /// <summary>The car that woke last: outside the street, the child's own.</summary>
    public static CarView? instance;

    public string carKey = "";

    /// <summary>Where it stands in an item of the street's list.</summary>
    public float anchorX = 550, anchorY;

    public Animator? carAnimator;
    CarWheel _currentCarWheel = null!;
    Body _carRigidbody2D = null!;
    List<Emitter> _carsParticle = [];

    /// <summary>The outline that the car drives with. In the garage it has that of its picture instead.</summary>
    public Vector2[] carColliderPoints { get; set; } = [];

    public void DisableCarAnimator()
    {
        carAnimator?.Reset();
        ShowDrivingEffects(false);
        FreezeRigidbodyPositionX(true);
        if (instance.IsAlive() && instance.Node.Name.Contains(TrainName))
            FreezeRigidbodyRotationZ(true);
    }

    public void EnableCarAnimator()
    {
        ShowDrivingEffects(true);
        FreezeRigidbodyPositionX(false);
    }

    public void SetCollider() => Require<PolygonCollider>().Points = carColliderPoints;

    public void ResetCollider()
    {
        var hull = Require<PolygonCollider>();
        (hull.Points, hull.Enabled) = (Silhouette.Of(Require<SpriteView>().Sprite!), true);
    }

    public void ChangeParticleEnable(bool enable, bool disableWheelParticles)
    {
        foreach (var emitter in _carsParticle.Where(emitter => emitter.IsAlive()))
            if (disableWheelParticles || emitter.Node.Parent?.Name.Contains(ConstantsCars.Wheel) != true)
                emitter.Node.Active = enable;
    }

    public void ChangeEnableAnimator(bool enable) => Node.GetAllBelow<Animator>().ForEach(animator => animator.Enabled = enable);

    public void EnablePhysics() => ChangePhysicsWheels(BodyKind.Dynamic);

    public void DisablePhysics() => ChangePhysicsWheels(BodyKind.Static);

    public void FreezeRigidbodyPositionX(bool value) => _carRigidbody2D.Locks = value ? BodyLock.X : BodyLock.None;

    public void FreezeRigidbodyRotationZ(bool value) =>
        _carRigidbody2D.Locks = value ? _carRigidbody2D.Locks | BodyLock.Turn : _carRigidbody2D.Locks & ~BodyLock.Turn;

    /// <summary>Only the road animates the car, and every switch through the cover stops its motor.</summary>
    SceneListeners Looks => new() { onGarageLoaded = DisableCarAnimator, onloadingDone = DisableMotor, onTrackLoaded = EnableCarAnimator };

    /// <summary>The car drives with its own outline, and stands in the garage with that of its picture.</summary>
    SceneListeners Outline => new() { onGarageLoaded = ResetCollider, onTrackLoaded = SetCollider };

    protected override void WhenWoken()
    {
        instance = this;
        (_currentCarWheel, _carRigidbody2D, carAnimator) = (Require<CarWheel>(), Require<Body>(), Get<Animator>());
        DisableCarAnimator();
        if (IsInGarage)
        {
            Looks.Add();
            Outline.Add();
        }
        if (_currentCarWheel.centerOfMass is { } centre)
            _carRigidbody2D.CentreOfMass = centre.LocalPosition.XY();
    }

    protected override void WhenDestroyed()
    {
        Looks.Remove();
        Outline.Remove();
        ReleaseTextures();
    }

    static bool IsInGarage => Scenes.Active.Name.Contains(ConstantsCars.GarageScene);

    void ShowDrivingEffects(bool show)
    {
        carAnimator?.Enabled = show;
        _carsParticle = Node.GetAllBelow<Emitter>(inactiveToo: true);
        ChangeParticleEnable(show, disableWheelParticles: false);
    }

    // The attached upgrades, oldest first. Entry i of both lists is the same upgrade.

    public List<UpgradeModel> upgrades = [];
    public List<DragableUpgrade> dragableUpgrades = [];

    public static CustomVector3 ConvertVector3ToCustomVector3(Vector3 vector3) => new(vector3.X, vector3.Y, vector3.Z);

    public void AddUpgrade(DragableUpgrade upgrade)
    {
        upgrades.Add(new(upgrade.key, upgrade.type, ConvertVector3ToCustomVector3(upgrade.Node.LocalPosition)));
        dragableUpgrades.Add(upgrade);
    }

    public void RemoveUpgrade(string upgradeKey)
    {
        var index = upgrades.FindIndex(upgrade => upgrade.key == upgradeKey);
        if (index < 0)
            return;

        upgrades.RemoveAt(index);
        dragableUpgrades.RemoveAt(index);
    }

    public void SetEnabledUpgradesColliders(bool value)
    {
        foreach (var upgrade in dragableUpgrades)
            upgrade.IfAlive()?.Get<Collider>()?.Enabled = value;
    }
}
