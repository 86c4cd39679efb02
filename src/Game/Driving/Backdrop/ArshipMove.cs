namespace Vroomery.Game;

/// <summary>An airship's slow, endless rise and fall.</summary>
public sealed class ArshipMove : Component
{
    const float Rise = 1;

    /// <summary>Seconds for each way.</summary>
    public float time = 5;

    public void RotateAnimation() => Climb(Rise, Ease.InSine).Then(() => Climb(-Rise, Ease.OutSine).Then(RotateAnimation));

    protected override void WhenStarted()
    {
        Node.KillTweens();
        RotateAnimation();
    }

    Tween Climb(float height, Ease ease) => Node.MoveYTo(Node.Position.Y + height, time).Eased(ease);
}
