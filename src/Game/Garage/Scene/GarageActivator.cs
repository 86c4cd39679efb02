namespace Vroomery.Game;

/// <summary>Shows what belongs to the chosen garage and hides what belongs to the others, so that one layout serves them all.</summary>
public sealed class GarageActivator : Component
{
    public List<GarageElement> elements = [];

    protected override void WhenStarted()
    {
        foreach (var (garage, nodes) in elements)
            foreach (var node in nodes)
                node.Active = garage == UserPreferences.Instance.GarageName;
    }

    public sealed record GarageElement(GarageNameEnum garage, Node[] objectsToActivate);
}
