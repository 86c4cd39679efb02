namespace Vroomery.Game;

/// <summary>Puts a part that swings on the road back in its place before the garage is shown.</summary>
public sealed class TrolleyReset : Component
{
    Vector3 _localPosition, _localScale;
    Quaternion _rotation;

    public void ResetTrolley() => (Node.LocalPosition, Node.Rotation, Node.LocalScale) = (_localPosition, _rotation, _localScale);

    protected override void WhenStarted()
    {
        (_localPosition, _rotation, _localScale) = (Node.LocalPosition, Node.Rotation, Node.LocalScale);
        ScenesManager.onGarageLoad += ResetTrolley;
    }

    protected override void WhenDestroyed() => ScenesManager.onGarageLoad -= ResetTrolley;
}
