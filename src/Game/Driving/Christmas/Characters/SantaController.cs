/*
 * Moves Santa in one of two ways once EnableSanta is called: MoveToPlayer trails the shared
 * FollowPoint beside a fast car, and MoveSanta flies on alone. Following ends in StopFollow when
 * the car slows, the time is up or the race ends; he then glides ahead and MoveSanta takes over.
 * Taps and bumps only set flags and play animations, and MoveSanta turns the flags into speed.
 * WhenStarted must run before EnableSanta, which needs the animator.
 */
namespace Vroomery.Game;

/// <summary>Santa flies beside a fast car for a while and then goes on ahead. A tap or a bump makes him dash off or show a trick.</summary>
public sealed class SantaController : Component
{
    public const string Tap = "Tap", Id = "IdTap";

    /// <summary>The values of <see cref="Id"/>.</summary>
    public const int Dash = 0, Trick = 1;

    const float SlowestCar = 5;
    const float FollowRate = 1.5f, FollowSeconds = 12;
    const float PartingSeconds = 3, PartingLeadSeconds = 2;
    const float SlowingRate = 2;

    public float speed;

    /// <summary>How many times his speed a dash can reach.</summary>
    public float maxSpeed = 20;

    float _multiplier = 1, _minSpeed, _beginHeight;
    bool _isPlayOnTap, _accelerate;
    Routine? _followPlayer, _switchAnim;
    Animator _santaAnimator = null!;

    static float CarSpeed => CarWheel.instance.rb2d.Velocity.X;

    public void EnableSanta()
    {
        // One Santa at a time may hold the follow point; a later one switches himself off.
        if (FollowPoint.Instance!.isTaken)
        {
            Node.Active = Enabled = false;
            return;
        }

        Node.SetParent(null);
        _santaAnimator.Enabled = true;
        if (CarSpeed > SlowestCar)
            (_followPlayer, _switchAnim) = (Run(MoveToPlayer()), Run(SwitchAnimation()));
        else
            Run(MoveSanta());
    }

    public void StopFollow()
    {
        // Several callers can end the following. The first clears the routine, so the others do
        // nothing here.
        if (_followPlayer is null)
            return;

        ReleaseAnchor();
        // The lead is measured from his own place: with the car at speed 10 he glides 20 units
        // ahead in 3 seconds, back to his starting height.
        Node.MoveTo(new(Node.Position.X + PartingLeadSeconds * CarSpeed, _beginHeight, 0), PartingSeconds)
            .Eased(Ease.OutSine).Then(() => Run(MoveSanta()));
    }

    public void PlayRandomAnim()
    {
        // Further taps and bumps are ignored until DisablePlay clears the flag.
        if (_isPlayOnTap)
            return;

        var reaction = Dice.Pick([Dash, Trick]);
        Show(reaction);
        if (reaction == Dash)
            MoveOnTapFast();
        _isPlayOnTap = true;
    }

    /// <summary>
    /// Starting again from 1 makes each dash build up from his plain speed.
    /// </summary>
    public void MoveOnTapFast() => (_multiplier, _accelerate) = (1, true);

    public void Slow() => _accelerate = false;

    public void DisablePlay() => _isPlayOnTap = false;

    protected override void WhenStarted() => (_minSpeed, _beginHeight, _santaAnimator) = (speed, Node.Position.Y, Require<Animator>());

    protected override void WhenEnabled() => EndOfRace.disableComponents += StopFollow;

    protected override void WhenDisabled()
    {
        EndOfRace.disableComponents -= StopFollow;
        // Only the Santa who is following frees the point; one who was turned away must not
        // release another's claim.
        if (_followPlayer is not null)
            ReleaseAnchor();
    }

    protected override void WhenClicked() => PlayRandomAnim();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.IsCar())
            PlayRandomAnim();
    }

    void Show(int reaction)
    {
        _santaAnimator.Set(Id, reaction);
        _santaAnimator.Fire(Tap);
    }

    void ReleaseAnchor()
    {
        _followPlayer?.Stop();
        _followPlayer = null;
        FollowPoint.Instance?.isTaken = false;
    }

    public IEnumerable<Wait> MoveToPlayer()
    {
        var anchor = FollowPoint.Instance!;
        anchor.isTaken = true;
        while (CarSpeed > SlowestCar)
        {
            Node.Position = Maths.Lerp(Node.Position, anchor.followPoint.Position, FollowRate * Clock.Step);
            yield return Wait.Step;
        }
        // Otherwise the timed routine would still show its parting dash after he had left.
        _switchAnim?.Stop();
        StopFollow();
    }

    public IEnumerable<Wait> SwitchAnimation()
    {
        Show(Dash);
        yield return Wait.Seconds(FollowSeconds);
        Show(Dash);
        StopFollow();
    }

    public IEnumerable<Wait> MoveSanta()
    {
        while (true)
        {
            // The multiplier closes a share of the gap each step: in a dash, with steps of 0.02 s,
            // it goes from 1 to 1.38 towards 20.
            if (_isPlayOnTap)
                _multiplier = _accelerate
                    ? Maths.Lerp(_multiplier, maxSpeed, Clock.Step)
                    : Maths.Lerp(_multiplier, _minSpeed - 1, SlowingRate * Clock.Step);
            Node.Position += new Vector3(speed * _multiplier * Clock.Step, 0, 0);
            yield return Wait.Step;
        }
    }
}
