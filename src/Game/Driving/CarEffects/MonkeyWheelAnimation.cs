namespace Vroomery.Game;

/// <summary>A wheel on a long spring, which goes soft and stiff in turn so that the car bounces along. It sits on the wheel.</summary>
public sealed class MonkeyWheelAnimation : Component
{
    public enum CarState { NotAccelerating, Accelerating }

    /// <summary>It has no angle: a wheel's spring always runs along the car's own up.</summary>
    public readonly record struct Suspension(float Damping, float Frequency);

    /// <summary>Placed by its middle; its top stays where it is.</summary>
    public SpriteView WheelSpring = null!;

    public int wheelIndex;
    public float _downDefaultFrequency = 2, _downAccFrequency = 5, _upDefaultFrequency = 6;
    public float _decreaseTime = 0.5f, _increaseTime = 0.1f;
    public float _speedThreshold = 15;
    CarWheel _car = null!;
    Tween? _anim;
    float _lastYPos, _restingFrequency;
    CarState _currentCarState, _previousCarState;
    bool _isRightScene;

    public bool IsAccelerating => MathF.Abs(_car.rb2d.Velocity.X) >= _speedThreshold;
    public bool IsPlayingAnimation => _anim is { IsRunning: true };

    WheelJoint Wheel => _car.wheels[wheelIndex];

    public void PlayAnimation(float newDownFrequency)
    {
        StopAnimation();
        _anim = Tween.Sequence(Tighten(newDownFrequency, _decreaseTime), Tighten(_upDefaultFrequency, _increaseTime))
            .Eased(Ease.InOutSine).Looped().OwnedBy(this);
    }

    public void StopAnimation() => _anim?.Kill();

    public void EnablePhysics() => _isRightScene = true;

    /// <summary>Left soft in the middle of a bounce, the car would stand lopsided in the garage.</summary>
    public void DisablePhysics()
    {
        _isRightScene = false;
        StopAnimation();
        SetFrequency(_restingFrequency);
    }

    public void UpdateCarState() =>
        (_previousCarState, _currentCarState) = (_currentCarState, IsAccelerating ? CarState.Accelerating : CarState.NotAccelerating);

    public bool IsChangedCarState() => _currentCarState != _previousCarState;

    public void UpdateSuspensionOnWheel(Suspension suspension) => (Wheel.Damping, Wheel.Frequency) = suspension;

    SceneListeners Listeners => new() { onTrackLoaded = EnablePhysics, onGarageLoaded = DisablePhysics };

    protected override void WhenStarted()
    {
        _car = Node.GetAbove<CarWheel>()!;
        (_lastYPos, _restingFrequency) = (Node.LocalPosition.Y, Wheel.Frequency);
        Listeners.Add();
    }

    // Not when it is disabled: the whole car is, for as long as the map shows.
    protected override void WhenDestroyed() => Listeners.Remove();

    protected override void EachFrame()
    {
        if (!_isRightScene)
            return;

        UpdateCarState();
        if (_car.isDragging || !IsPlayingAnimation || IsChangedCarState())
            PlayAnimation(IsAccelerating ? _downAccFrequency : _downDefaultFrequency);

        var rise = Node.LocalPosition.Y - _lastYPos;
        _lastYPos += rise;
        WheelSpring.Size -= new Vector2(0, rise);
        WheelSpring.Node.LocalPosition += new Vector3(0, rise / 2, 0);
    }

    void SetFrequency(float frequency) => UpdateSuspensionOnWheel(new(Wheel.Damping, frequency));

    Tween Tighten(float frequency, float seconds) => Tween.Value(() => Wheel.Frequency, SetFrequency, frequency, seconds);
}
