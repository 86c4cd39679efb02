namespace Vroomery.Game;

/// <summary>Gives a sorting group a place of its own in the street, and the plain one everywhere else.</summary>
public sealed class SceneSortingGroupSetter : Component
{
    public int layer;
    public int sortingInLayer;
    public SortGroup? sortingGroup;

    public void SetLayer() => Place(0, 0);

    protected override void WhenWoken() => sortingGroup = Get<SortGroup>();

    protected override void WhenStarted()
    {
        if (sortingGroup is null)
            return;

        if (Scenes.Active.Name.Contains(ConstantsCars.OutDoorScene))
            Place(layer, sortingInLayer);
        else
            SetLayer();
        ScenesManager.onGarageLoaded += SetLayer;
    }

    protected override void WhenDestroyed() => ScenesManager.onGarageLoaded -= SetLayer;

    void Place(int sortLayer, int order)
    {
        sortingGroup?.SortLayer = sortLayer;
        sortingGroup?.Order = order;
    }
}
