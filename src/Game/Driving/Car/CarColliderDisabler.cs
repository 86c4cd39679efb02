namespace Vroomery.Game;

/// <summary>Switches off the parts of a car that would catch in a loop or at the finish.</summary>
public sealed class CarColliderDisabler : Component
{
    public Collider[] colliders = [];

    CarWheel? _car;

    protected override void WhenStarted()
    {
        _car = Node.GetAbove<CarWheel>() ?? CarWheel.instance;
        _car.OnCarInLoop += SwitchOff;
        _car.OnCarExitFromLoop += SwitchOn;
    }

    protected override void WhenDestroyed()
    {
        _car?.OnCarInLoop -= SwitchOff;
        _car?.OnCarExitFromLoop -= SwitchOn;
    }

    void SwitchOff() => Array.ForEach(colliders, collider => collider.Enabled = false);

    void SwitchOn() => Array.ForEach(colliders, collider => collider.Enabled = true);
}
