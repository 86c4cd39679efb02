namespace Vroomery.Game;

/// <summary>Holds the rig points of a tread where they started, relative to this node.</summary>
public sealed class FixPositions : Component
{
    public bool isLocal;
    public Node[] _fixedObjects = [];

    Vector3[] _startOffsets = [];

    protected override void WhenStarted() =>
        _startOffsets = Array.ConvertAll(_fixedObjects, point => point.Place(isLocal) - Node.Place(isLocal));

    protected override void EachFrame()
    {
        for (var i = 0; i < _fixedObjects.Length; i++)
            _fixedObjects[i].SetPlace(isLocal, Node.Place(isLocal) + _startOffsets[i]);
    }
}

/// <summary>Closes a tread: both its ends lie halfway between two rig points.</summary>
public sealed class FixTrack : Component
{
    public bool isLocal;
    public Node point1 = null!, point2 = null!, startPoint = null!, endPoint = null!;

    protected override void AfterFrame()
    {
        var middle = (point1.Place(isLocal) + point2.Place(isLocal)) / 2;
        startPoint.SetPlace(isLocal, middle);
        endPoint.SetPlace(isLocal, middle);
    }
}

file static class Places
{
    public static Vector3 Place(this Node node, bool isLocal) => isLocal ? node.LocalPosition : node.Position;

    public static void SetPlace(this Node node, bool isLocal, Vector3 place)
    {
        if (isLocal)
            node.LocalPosition = place;
        else
            node.Position = place;
    }
}
