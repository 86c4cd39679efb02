/*
 * Readies the car for upgrades and finds the platform that serves a given upgrade type, from a
 * list gathered on waking.
 */
namespace Vroomery.Game;

/// <summary>Where horns, rockets and balloons are fixed to the car.</summary>
public sealed class UpgradeDepartment : DepartmentBase
{
    public static UpgradeDepartment? instance;

    List<UpgradePlatform> _upgradePlatforms = [];

    public override void PrepareCar()
    {
        Painter.Enabled = false;
        // A dropped upgrade searches for the car's colliders around its attach point, and needs
        // this outline to keep clear of the hero's face.
        CarView.instance.IfAlive()?.Require<PolygonCollider>().Enabled = true;
    }

    public UpgradePlatform? GetUpgradesPlatform(string upgradeType) =>
        _upgradePlatforms.Find(platform => platform.upgradeType == upgradeType);

    public void FindUpgradesPlatforms() => _upgradePlatforms = Scenes.FindAll<UpgradePlatform>();

    protected override void WhenWoken()
    {
        instance = this;
        FindUpgradesPlatforms();
    }
}
