namespace Vroomery.Game;

/// <summary>Brings in the managers that live for the whole run, once, and then steps aside.</summary>
public sealed class ManagersController : Component
{
    public const string ManagersTag = "Managers";

    public required Node globalManagersPrefab;

    protected override void WhenWoken()
    {
        if (Scenes.FindTagged(ManagersTag) is null)
            CreateGlobalManagers();
    }

    void CreateGlobalManagers()
    {
        globalManagersPrefab.Copy();
        Node.Destroy();
    }
}
