/*
 * Runs the star's idle sway and its catch as tweens on two nodes: the star turns and swells, while
 * the component's own node bobs. Enabling starts or resumes the sway and disabling kills it. The
 * car's first entry ends it for good through InteractionAnimation.
 */
namespace Vroomery.Game;

/// <summary>A star that sways over the road until the car catches it.</summary>
public sealed class StarOnRoad : Component
{
    const float Sway = 10, Swell = 0.3f, Burst = 0.7f;
    const float BurstSeconds = 0.2f, GoneAfter = 3;

    public Emitter particle = null!;
    public Node star = null!;

    /// <summary>It also bobs up and down.</summary>
    public bool canMove;

    bool _isCatched, _isInitStar;
    float _scaleValue, _time, _rotateDelta, _defaultYPosition;

    protected override void WhenEnabled()
    {
        // Only the first enabling records the resting pose. A caught star is hidden here again, as
        // disabling may have cut its burst short.
        if (!_isInitStar)
            StartInitStar();
        else if (_isCatched)
            star.Active = false;
        else
            RotateAnimation();
    }

    protected override void WhenDisabled() => StopMoving();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!_isCatched && other.IsCar())
            InteractionAnimation();
    }

    public void StartInitStar()
    {
        (_isInitStar, _isCatched) = (true, false);
        (_scaleValue, _defaultYPosition) = (star.LocalScale.X, Node.LocalPosition.Y);
        (_time, _rotateDelta) = (Dice.Between(0.7f, 1), Dice.Value > 0.5f ? Sway : -Sway);
        RotateAnimation();
    }

    /// <summary>
    /// Goes back to the recorded pose first, so that tweens killed midway leave no drift in the
    /// next round.
    /// </summary>
    public void RotateAnimation()
    {
        (star.Angle, star.LocalScale) = (_rotateDelta, new(_scaleValue));
        if (canMove)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = _defaultYPosition };
            Node.MoveLocalYTo(_defaultYPosition + 1, 3 * _time).Eased(Ease.InOutSine).BackAndForth();
        }
        star.TurnLocalTo(-_rotateDelta, _time).Eased(Ease.InOutSine).BackAndForth();
        star.ScaleTo(Grown(_scaleValue, Swell), 2 * _time).Eased(Ease.InOutSine).BackAndForth();
    }

    public void InteractionAnimation()
    {
        _isCatched = true;
        Require<Sound>().PlaySound();
        // The sway's own scaling would fight the burst.
        StopMoving();
        particle.Play();
        star.ScaleTo(Grown(star.LocalScale.X, Burst), BurstSeconds).Eased(Ease.InSine).Then(() => star.Active = false);
        // The node outlives the hidden star, which leaves the particles and the sound some time.
        After(GoneAfter, Node.Destroy).InRealTime();
    }

    void StopMoving()
    {
        star.KillTweens();
        Node.KillTweens();
    }

    /// <summary>
    /// Depth keeps the plain scale: 1 grown by 0.3 gives (1.3, 1.3, 1).
    /// </summary>
    static Vector3 Grown(float scale, float by) => new(scale + by, scale + by, scale);
}
