/*
 * Switches groups of nodes on or off by platform when the component wakes, or again whenever
 * InitObjects is called.
 */
namespace Vroomery.Game;

public enum BuildPlatform { Android, Ios }

public sealed class TargetPlatform
{
    public BuildPlatform buildPlatform;
    public List<Node> dependentObjects = [];
}

/// <summary>Shows the objects meant for the platform that the game runs on, and hides the others.</summary>
public sealed class PlatformDependentObjects : Component
{
    public List<TargetPlatform> targetPlatforms = [];

    public void InitObjects()
    {
        // Every platform other than these two counts as Android.
        var isApple = Device.Current.Platform is PlatformKind.IOS or PlatformKind.MacOS;
        // Hiding comes first, so a node listed for both platforms ends up visible.
        DisableAll();
        InitializePlatformObjects(isApple ? BuildPlatform.Ios : BuildPlatform.Android);
    }

    protected override void WhenWoken() => InitObjects();

    void DisableAll() => targetPlatforms.ForEach(target => target.dependentObjects.ForEach(node => node.Active = false));

    /// <summary>
    /// Only the first entry for the platform is shown; without one, all listed nodes stay hidden.
    /// </summary>
    void InitializePlatformObjects(BuildPlatform buildPlatform) =>
        targetPlatforms.Find(target => target.buildPlatform == buildPlatform)?.dependentObjects.ForEach(node => node.Active = true);
}
