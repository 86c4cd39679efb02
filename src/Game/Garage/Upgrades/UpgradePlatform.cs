namespace Vroomery.Game;

public enum UpgradePlatformState { NotEmpty, Empty }

public enum UpgradesAttachingBehavior
{
    /// <summary>One of its upgrades at a time: it offers the next only when that one has fallen off.</summary>
    Disposable,

    /// <summary>As Default, but a third balloon on the car sends the oldest away.</summary>
    Balloon,

    /// <summary>Each of its upgrades once.</summary>
    Default,
}

/// <summary>Offers the upgrades of one type that are not on the car. Those that come off it queue up again.</summary>
public sealed class UpgradePlatform : PartPlatform
{
    const int MostBalloons = 2;

    public string upgradeType = "";
    public UpgradesAttachingBehavior upgradesAttachingBehavior = UpgradesAttachingBehavior.Default;
    public string[] upgradesKeys = [];
    public UpgradePlatformState platformState = UpgradePlatformState.Empty;

    /// <summary>A balloon platform's upgrades on the car, oldest first.</summary>
    public List<DragableUpgrade> balloonsList = [];

    /// <summary>An upgrade is being brought up, and no second one starts meanwhile.</summary>
    public bool isCreating;

    readonly Queue<string> _upgradesKeysQueue = [];
    Node? _currentUpgarde;

    bool IsDisposable => upgradesAttachingBehavior == UpgradesAttachingBehavior.Disposable;
    bool HoldsBalloons => upgradesAttachingBehavior == UpgradesAttachingBehavior.Balloon;

    public void CreateNextUpgrade()
    {
        if (platformState == UpgradePlatformState.NotEmpty || isCreating || !_upgradesKeysQueue.TryDequeue(out var key))
            return;

        isCreating = true;
        _currentUpgarde = InstantiateNewUpgrade(key);
        if (_currentUpgarde is null)
            return;

        platformState = UpgradePlatformState.NotEmpty;
        BringUp(_currentUpgarde, () => isCreating = false);
    }

    /// <summary>The upgrade that stood on it has been taken.</summary>
    public void PullUpgradeOutOfPlatform()
    {
        platformState = UpgradePlatformState.Empty;
        if (!IsDisposable)
            CreateNextUpgrade();
    }

    public void AddUpgradeToQueue(string upgradeKey)
    {
        _upgradesKeysQueue.Enqueue(upgradeKey);
        OnQueueAdd();
    }

    public void OnQueueAdd()
    {
        if (platformState == UpgradePlatformState.Empty)
            CreateNextUpgrade();
    }

    public void ActivateCurrentUpgrade() => _currentUpgarde.IfAlive()?.Active = true;

    /// <summary>One of its upgrades has been let go over the car.</summary>
    public void NoteAttached(DragableUpgrade upgrade)
    {
        if (!HoldsBalloons)
            return;

        var balloons = balloonsList.FindAll(static one => one.Node.Tag == ConstantsCars.Ballon);
        if (upgrade.Node.Tag == ConstantsCars.Ballon && balloons.Count >= MostBalloons)
        {
            balloonsList.Remove(balloons[0]);
            balloons[0].FlyUp();
        }
        balloonsList.Add(upgrade);
    }

    protected override void Reveal(Node part) => ActivateCurrentUpgrade();

    protected override void WhenStarted()
    {
        AddUpgradesToQueue();
        if (!IsDisposable || !CheckIsAnyDisposableUpgradeOnCar())
            CreateNextUpgrade();
    }

    void AddUpgradesToQueue()
    {
        var onCar = CarView.instance.IfAlive()?.dragableUpgrades ?? [];
        foreach (var key in upgradesKeys.Shuffle())
        {
            if (onCar.Find(upgrade => upgrade.key == key) is not { } attached)
                _upgradesKeysQueue.Enqueue(key);
            else if (HoldsBalloons)
                balloonsList.Add(attached);
        }
    }

    bool CheckIsAnyDisposableUpgradeOnCar() =>
        CarView.instance.IfAlive()?.upgrades.Any(upgrade => upgradesKeys.Contains(upgrade.key)) ?? false;

    Node? InstantiateNewUpgrade(string key)
    {
        if (ResourcesManager.GetUpgradePrefab(upgradeType, key) is not { } template)
            return null;

        var upgrade = CopyHidden(template, Node);
        upgrade.Require<DragableUpgrade>().StandOnPlatform();
        return upgrade;
    }
}
