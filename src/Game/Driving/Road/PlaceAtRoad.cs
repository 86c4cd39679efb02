namespace Vroomery.Game;

/// <summary>Scatters trees along the outline of a terrain: one at its first point, then now and then at about every tenth.</summary>
public sealed class PlaceAtRoad : Component
{
    const int PointsBetweenDraws = 11;
    const float TreeChance = 0.3f;

    /// <summary>The node whose edge colliders are the outline.</summary>
    public Node? terrain;

    public Node? tree1;

    [NotCopied] readonly List<Node> _trees = [];

    protected override void WhenEnabled()
    {
        if (!terrain.IsAlive())
            Log.Info("Add the terrain along which the trees are to stand.");
        else if (!tree1.IsAlive())
            Log.Info("SELECT PERFAB TREE");
        else
            Scatter(terrain, tree1);
    }

    // A piece is switched on several times in a ride, and each time would plant another wood on top of the last.
    protected override void WhenDisabled()
    {
        _trees.ForEach(static tree => tree.Destroy());
        _trees.Clear();
    }

    void Scatter(Node ground, Node tree)
    {
        var counter = 0;
        foreach (var point in ground.GetAll<EdgeCollider>().SelectMany(path => path.Points))
        {
            if (counter >= PointsBetweenDraws)
                counter = Dice.Value <= TreeChance ? 0 : 1;
            if (counter++ == 0)
                _trees.Add(tree.Copy(beforeWaking: copy => (copy.LocalPosition, copy.Active) = (ground.Position + point.AtZ(), true)));
        }
    }
}
