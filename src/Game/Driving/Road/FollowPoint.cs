namespace Vroomery.Game;

/// <summary>A place that goes along with the car, for one character at a time to keep to.</summary>
public sealed class FollowPoint : Component
{
    public Node followPoint = null!;
    public bool isTaken;

    Scene? _level;

    public static FollowPoint? Instance { get => field.IfAlive(); private set; }

    protected override void WhenStarted()
    {
        (Instance, _level) = (this, Node.Scene);
        Node.SetParent(CarWheel.instance.Node);
    }

    // The car outlives the level, and must not take this along to the next.
    protected override void EachFrame()
    {
        if (_level != Scenes.Active)
            Node.Destroy();
    }
}
