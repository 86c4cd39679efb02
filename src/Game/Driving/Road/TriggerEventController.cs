namespace Vroomery.Game;

/// <summary>A relay: turns what enters and leaves its trigger into the calls that the level binds to it.</summary>
public sealed class TriggerEventController : Component
{
    public enum TypeCheck { Tag, Name, Layer }

    /// <summary>A tag, a part of a name, or a layer.</summary>
    public string targetObject = ConstantsCars.Car;

    public TypeCheck typeCheck;
    public Hook colliderEnter = [], colliderExit = [];

    public void DestroyGameObject(Node target) => target.Destroy();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (IsTarget(other.Node))
            colliderEnter.Raise();
    }

    protected override void WhenTriggerLeft(Collider other)
    {
        if (IsTarget(other.Node))
            colliderExit.Raise();
    }

    bool IsTarget(Node node) => typeCheck switch
    {
        TypeCheck.Tag => node.Tag == targetObject,
        TypeCheck.Name => node.Name.Contains(targetObject),
        _ => node.Layer == targetObject,
    };
}
