namespace Vroomery.Game;

public enum UpgradeState { Dragging, OnPlatform, Attached, Falling, FlyingUp }

/// <summary>An accessory that is dragged onto the car and stays there, on the road too, until it is dragged off again.</summary>
public sealed partial class DragableUpgrade : DragablePart
{
    const int DraggedOrderRaise = 200;
    const float GrowSeconds = 1, FallY = -15, SkyY = 15;

    /// <summary>The point of it that is put on the car.</summary>
    public Node attachPoint = null!;

    /// <summary>Its scale on the platform, in canvas units.</summary>
    public float garageSize = 150;

    /// <summary>Multiplies its size on the car.</summary>
    public float upgradeSizeOffset = 1;

    public string key = "", type = "";

    /// <summary>It keeps the height above or below the finger at which it was taken.</summary>
    public bool isBaloon;

    /// <summary>It has been on the car before, so it is no news any more.</summary>
    public bool isFromCar;

    public UpgradeState upgradeState;

    UpgradePlatform? _upgradePlatform;
    Vector3 _scaleOnCar;
    bool _holdsPaintOff;

    protected override bool CanBeTaken => _upgradePlatform.IsAlive();

    static CarView Car => CarView.instance!;

    public void StandOnPlatform()
    {
        var size = upgradeSizeOffset * Node.LocalScale.X;
        _scaleOnCar = new(size, size, 0);
        Node.LocalScale = new(garageSize, garageSize, 0);
        upgradeState = UpgradeState.OnPlatform;
    }

    /// <summary>Finds its bearings in the open scene: each garage visit has platforms of its own.</summary>
    public void Restart()
    {
        if (Scenes.Active.Name.StartsWith(ConstantsCars.GarageScene, StringComparison.Ordinal))
            _upgradePlatform = _upgradePlatform.IfAlive() ?? FindUpgradePlatform();
        if (ScenesManager.instance.IsTrack)
            Node.Layer = ConstantsCars.Upgrades;
    }

    public void FlyUp()
    {
        Car.RemoveUpgrade(key);
        Unhitch();
        Node.SetParent(GarageController.instance!.Node);
        Leave(UpgradeState.FlyingUp, SkyY);
    }

    protected override void WhenStarted() => Restart();

    // A finger that takes hold of an upgrade must not paint the car under it.
    protected override void WhenPressed() => HoldPaintOff(true);

    protected override void WhenReleased() => HoldPaintOff(false);

    protected override void WhenDisabled() => HoldPaintOff(false);

    protected override void WhenFocusChanged(bool hasFocus)
    {
        HoldPaintOff(false);
        base.WhenFocusChanged(hasFocus);
    }

    protected override void Take()
    {
        Node.KillTweens();

        // From where it was pressed: a quick finger is well on its way by the time the drag begins.
        if (isBaloon)
            yOffset = Node.Position.Y - Camera.Main!.ToWorld(Finger.PressPosition).Y;
        if (upgradeState == UpgradeState.OnPlatform)
            _upgradePlatform!.PullUpgradeOutOfPlatform();
        _upgradePlatform!.balloonsList.Remove(this);

        Get<SortGroup>()?.Order += DraggedOrderRaise;
        Node.ScaleTo(_scaleOnCar, GrowSeconds);
        Unhitch();
        Car.SetEnabledUpgradesColliders(false);
        Car.RemoveUpgrade(key);
        upgradeState = UpgradeState.Dragging;
    }

    protected override bool TryPutOnCar()
    {
        if (!Raycast(out var hit))
            return false;

        Get<SortGroup>()?.Order -= DraggedOrderRaise;
        Node.KillTweens();

        // A quick hand lets go before it is fully grown.
        Node.ScaleTo(_scaleOnCar, FollowSeconds);
        Node.MoveTo(Node.Position + (hit - attachPoint.Position.XY()).AtZ(), FollowSeconds).Then(JoinCar);
        _upgradePlatform!.NoteAttached(this);
        upgradeState = UpgradeState.Attached;
        Get<Sound>()?.PlaySound();
        CheerHero();
        if (!isFromCar)
        {
            Report(ConstantsCars.garage_upgrade_pasted);
            UserPreferences.Instance.PassTutorial(ConstantsCars.tut_Garage_upgrade_pasted);
        }
        isFromCar = true;
        return true;
    }

    protected override void ReportMiss()
    {
        if (!isFromCar)
            Report(ConstantsCars.garage_upgrade_dropped);
    }

    protected override void DropDown()
    {
        Car.SetEnabledUpgradesColliders(true);
        Leave(UpgradeState.Falling, FallY);
    }

    UpgradePlatform? FindUpgradePlatform() => UpgradeDepartment.instance!.GetUpgradesPlatform(type);

    void JoinCar()
    {
        Node.SetParent(Car.Node[ConstantsCars.Upgrades]);
        Car.AddUpgrade(this);
        Car.SetEnabledUpgradesColliders(true);
        Hitch(Car.Require<Body>());
    }

    void Leave(UpgradeState state, float y)
    {
        _upgradePlatform!.AddUpgradeToQueue(key);
        upgradeState = state;
        Node.GetAllBelow<Collider>().ForEach(static collider => collider.Enabled = false);
        Node.KillTweens();
        LeaveTo(y).Then(Node.Destroy);
    }

    void HoldPaintOff(bool holds)
    {
        if (holds != _holdsPaintOff)
            PaintDepartment.instance.IfAlive()?.SetActivePaint(!holds);
        _holdsPaintOff = holds;
    }

    void Report(string eventName) => GarageEvents.Send(eventName, ("key", type), ("name", key));
}
