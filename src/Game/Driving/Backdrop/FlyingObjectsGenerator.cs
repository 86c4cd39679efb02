/*
 * Lines its nodes up along X, one step apart, at random heights; WhenStarted shuffles them before
 * Initialize hands out places by array index.
 */
namespace Vroomery.Game;

/// <summary>Spreads balloons, airships and the like along the level's sky, in a new order each time.</summary>
public sealed class FlyingObjectsGenerator : Component
{
    public Node[] flyingObjects = [];
    public float step = 40;
    public float spawnPositionY;
    public float spawnPositionRangeY;
    public float spawnPositionZ = 10;
    public float startPositionX;
    public bool initializeOnStart;

    public void Shuffle() => Dice.Fresh().Shuffle(flyingObjects);

    public void Initialize()
    {
        foreach (var (index, flyer) in flyingObjects.Index())
        {
            var height = spawnPositionY + Dice.Between(-spawnPositionRangeY, spawnPositionRangeY);
            // With startPositionX 0 and step 40, the third node after the shuffle lands at X 80. A
            // further Initialize keeps the order but draws new heights.
            flyer.Position = new(startPositionX + index * step, height, spawnPositionZ);
            flyer.Active = true;
        }
    }

    protected override void WhenStarted()
    {
        Shuffle();
        if (initializeOnStart)
            Initialize();
    }
}
