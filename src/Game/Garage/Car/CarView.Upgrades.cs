namespace Vroomery.Game;

public readonly record struct CustomVector3(float x, float y, float z);

/// <summary>An attached upgrade, and where on the car it was put.</summary>
public readonly record struct UpgradeModel(string key, string type, CustomVector3 position);

// The attached upgrades, oldest first. Entry i of both lists is the same upgrade.
public sealed partial class CarView
{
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
