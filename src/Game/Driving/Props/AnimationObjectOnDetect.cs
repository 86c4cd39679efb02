/*
 * Turns the sign once for each pass, to the side given by the sign of the car's speed, and back to
 * 0 when the car leaves.
 */
namespace Vroomery.Game;

/// <summary>A sign that tilts while the car is passing, and rights itself afterwards.</summary>
public sealed class AnimationObjectOnDetect : RoadProp
{
    const float Tilt = 10, RightingSeconds = 0.5f;

    public float _time = 2;

    bool isAnimation;

    public void AnimateObject(float angle, float time) => Turn(angle, time, Ease.OutElastic);

    protected override void WhenCarEntered()
    {
        // A speed of -3 tilts by -10; a speed of 0 gives no side to lean to.
        if (!isAnimation && CarSpeed != 0)
            AnimateObject(MathF.CopySign(Tilt, CarSpeed), _time);
        isAnimation = true;
    }

    protected override void WhenCarLeft()
    {
        Turn(0, RightingSeconds, Ease.OutBack);
        isAnimation = false;
    }

    void Turn(float angle, float seconds, Ease ease)
    {
        // Without this, an unfinished tilt would go on pulling against the righting.
        Node.KillTweens();
        Node.TurnTo(angle, seconds).Eased(ease);
    }
}
