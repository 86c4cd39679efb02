namespace Vroomery.Game;

/// <summary>The menu's endless road and houses: a few pieces that leap ahead of the camera as it moves.</summary>
public sealed class StartScreenTilling : Component
{
    const float HousesDepth = 1;

    public required Camera cam;
    public Node[] road = [];
    public Node[] houses = [];
    public float roadOffset = 500;
    public float housesOffset = 330;
    int roadCount = -1;
    int currentRoad;
    int housesCount;

    protected override void EachFrame()
    {
        if (Follow(ref roadCount, roadOffset))
            MoveRoad();
        if (Follow(ref housesCount, housesOffset))
            MoveHouses();
    }

    /// <summary>Steps a slot number towards the camera; true when it changed.</summary>
    bool Follow(ref int slot, float length)
    {
        var fromMiddle = cam.Node.Position.X - length * slot;
        var step = fromMiddle >= length / 2 ? 1 : fromMiddle < -length / 2 ? -1 : 0;
        slot += step;
        return step != 0;
    }

    void MoveRoad()
    {
        road[currentRoad].Position = new(roadOffset * roadCount, 0, 0);
        currentRoad = (currentRoad + 1) % road.Length;
        road[currentRoad].Position = new(roadOffset * (roadCount - 1), 0, 0);
    }

    void MoveHouses()
    {
        houses[0].Position = new(housesOffset * (housesCount - 1), houses[0].Position.Y, HousesDepth);
        houses[1].Position = new(housesOffset * housesCount, houses[1].Position.Y, HousesDepth);
    }
}
