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
        var platform = Device.Current.Platform is PlatformKind.IOS or PlatformKind.MacOS ? BuildPlatform.Ios : BuildPlatform.Android;
        ShowOnly(
            targetPlatforms.Find(target => target.buildPlatform == platform)?.dependentObjects ?? [],
            among: targetPlatforms.SelectMany(target => target.dependentObjects));
    }

    protected override void WhenWoken() => InitObjects();

    internal static void ShowOnly(List<Node> shown, IEnumerable<Node> among)
    {
        foreach (var node in among)
            node.Active = false;
        foreach (var node in shown)
            node.Active = true;
    }
}
