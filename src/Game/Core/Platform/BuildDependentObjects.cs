namespace VelmoCore.Utils.DependentObjects;

/// <summary>Shows the objects meant for the platform that the game is built for, which is Android wherever it runs.</summary>
public sealed class PlatformDependentObjects : Component
{
    public List<Node> _iosObjects = [];
    public List<Node> _androidObjects = [];

    public void InitObjects()
    {
        DisableAll();
        InitializePlatformObjects(_androidObjects);
    }

    protected override void WhenWoken() => InitObjects();

    static void InitializePlatformObjects(List<Node> objects) => objects.ForEach(node => node.Active = true);

    void DisableAll()
    {
        foreach (var node in _iosObjects.Concat(_androidObjects))
            node.Active = false;
    }
}
