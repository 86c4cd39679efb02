namespace Vroomery.Game;

/// <summary>A snow child leaps out of the car's way, comes down beside the road and wanders off into the distance.</summary>
public sealed class SnowKidsAnimation : Component
{
    public const float JumpSeconds = 0.5f, FallSeconds = 1.2f;

    const float SomersaultSeconds = 1.5f, WalkSeconds = 10;

    public Vector2 jumpPoint, fallPoint, movePoint;
    public bool shouldRotate;

    bool _isAnimate;

    public void Jump()
    {
        Node.MoveLocalTo(jumpPoint.AtZ(), JumpSeconds);
        if (shouldRotate)
            Node.TurnBy(Node.LocalScale.X > 0 ? -360 : 360, SomersaultSeconds);
    }

    public void Fall() => Node.MoveLocalTo(fallPoint.AtZ(), FallSeconds);

    public void Move()
    {
        if (_isAnimate)
            return;

        _isAnimate = true;
        Node.KillTweens();
        Node.ScaleTo(0, WalkSeconds);
        Node.MoveLocalTo(movePoint.AtZ(), WalkSeconds).Then(Node.Destroy);
    }
}
