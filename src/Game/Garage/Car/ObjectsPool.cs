/*
 * Hides the listed cars under this node on waking and queues them in array order, so that Pop
 * hands them out first in, first out, detached and active.
 */
namespace Vroomery.Game;

/// <summary>Holds one garage's cars, parked and hidden, until the street's list takes them.</summary>
public sealed class ObjectsPool : Component
{
    public Node[] _poolObjects = [];
    readonly Queue<Node> _poolObjectsQueue = [];

    public int objectsCount => _poolObjectsQueue.Count;

    public void InitPool()
    {
        foreach (var car in _poolObjects)
        {
            car.SetParent(Node);
            (car.LocalPosition, car.Active) = (Vector3.Zero, false);
            // With only X locked, the car can still hop and lean but not roll away sideways.
            var body = car.Require<Body>();
            (body.Kind, body.Locks) = (BodyKind.Dynamic, BodyLock.X);
            car.Require<CarMovementSimulator>().Enabled = true;
            _poolObjectsQueue.Enqueue(car);
        }
    }

    public void ResetPool() => InitPool();

    public Node Pop()
    {
        // Throws when the queue is empty, so check objectsCount first.
        var car = _poolObjectsQueue.Dequeue();
        car.SetParent(null);
        car.Active = true;
        return car;
    }

    protected override void WhenWoken() => InitPool();
}
