namespace Vroomery.Game;

/// <summary>
/// Starts an animation when the car arrives: once and for all, or with a flag that is set for as long as the car is there.
/// </summary>
public sealed class OnColliderPlayAnimation : RoadProp
{
    public string boolParameterValue = "";
    public bool isPlayOnce;

    bool _isParameter;

    public void EnableAnimator()
    {
        if (Get<Animator>() is not { } animator)
            return;

        animator.Enabled = true;
        if (_isParameter)
            animator.Set(boolParameterValue, true);
        else if (isPlayOnce)
            Require<Collider>().Enabled = false;
    }

    public void DisableAnimator()
    {
        if (_isParameter)
            Require<Animator>().Set(boolParameterValue, false);
    }

    protected override void WhenWoken()
    {
        if (Get<Animator>() is not { } animator)
            Enabled = false;
        else if (isPlayOnce)
            animator.Enabled = false;
        else
            Enabled = _isParameter = boolParameterValue != "";
    }

    protected override void WhenCarEntered() => EnableAnimator();

    protected override void WhenCarLeft() => DisableAnimator();
}
