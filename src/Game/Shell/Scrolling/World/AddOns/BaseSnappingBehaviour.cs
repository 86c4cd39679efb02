namespace Vroomery.Game;

/// <summary>Draws the current item to the very centre once the scroll has come to rest.</summary>
public abstract class BaseSnappingBehaviour : BaseScrollBehaviour
{
    /// <summary>Seconds for each unit, or degree, that the item is off centre.</summary>
    protected const float ClampSpeedValue = 0.05f;

    Node _rootTransform = null!;
    Tween? _moveTween;

    public void SetRootTransform(Node rootTransform) => _rootTransform = rootTransform;

    public void OnStartScroll() => _moveTween?.Kill();

    public void SnappingContent(int id, Action onUpdate) => MoveToTargetById(id, onUpdate);

    protected abstract Tween MoveToTarget(Node root, Node item);

    void MoveToTargetById(int id, Action onUpdate)
    {
        _moveTween?.Kill();
        _moveTween = MoveToTarget(_rootTransform, childObjects[id]).WhenUpdated(onUpdate).Then(onUpdate);
    }
}

public sealed class ScrollSnappingBehaviour : BaseSnappingBehaviour
{
    protected override Tween MoveToTarget(Node root, Node item) =>
        ScrollBehaviour.Centre(root, item, MathF.Abs(CoordinateOf(item)) * ClampSpeedValue).Eased(Ease.Linear);
}

public sealed class RoundScrollSnappingBehaviour : BaseSnappingBehaviour
{
    protected override Tween MoveToTarget(Node root, Node item) =>
        RoundScrollBehaviour.Centre(root, item, MathF.Abs(item.Angle) * ClampSpeedValue).Eased(Ease.InSine);
}
