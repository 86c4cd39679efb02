namespace Vroomery.Game;

/// <summary>Holds the car back once each time that the strand beside it sticks.</summary>
public sealed class GooSlowdownCar : Component
{
    public float slowDownMultiplier = 0.5f;

    GooSegment _gooSegment = null!;
    bool _isSlowedDown;

    protected override void WhenStarted() => _gooSegment = Require<GooSegment>();

    protected override void EachFrame()
    {
        var isStuck = !_gooSegment.EndStickTriggerActive;
        if (isStuck)
            SlowDownCar();
        _isSlowedDown = isStuck;
    }

    void SlowDownCar()
    {
        if (!_isSlowedDown)
            CarWheel.instance.rb2d.Velocity *= slowDownMultiplier;
    }
}
