namespace VelmoCore.Utils.DependentObjects;

/// <summary>Shows the objects meant for the platform that the game is built for, which is Android wherever it runs.</summary>
public sealed class PlatformDependentObjects : Component
{
    public List<Node> _iosObjects = [];
    public List<Node> _androidObjects = [];

    public void InitObjects() =>
        Vroomery.Game.PlatformDependentObjects.ShowOnly(_androidObjects, among: [.. _iosObjects, .. _androidObjects]);

    protected override void WhenWoken() => InitObjects();
}
