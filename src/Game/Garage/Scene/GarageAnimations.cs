namespace Vroomery.Game;

/// <summary>The ride between two departments. The car stays where it is and leans, while the room slides by and the gears turn.</summary>
public sealed class GarageAnimations : Component
{
    public static GarageAnimations? instance;

    public GearRotation gears = null!;
    public float time = 1;
    public ParalaxLayer[] paralaxLayers = [];

    /// <summary>It runs under the car like a belt, which turns the wheels.</summary>
    public Body floor = null!;

    public float floorSpeed;

    public void AnimateNext(Action onComplete) => Ride(CarSimulationDirection.Front, onComplete);

    public void AnimatePrevious(Action onComplete) => Ride(CarSimulationDirection.Back, onComplete);

    protected override void WhenWoken() => instance = this;

    void Ride(CarSimulationDirection direction, Action onComplete)
    {
        var way = direction == CarSimulationDirection.Front ? 1 : -1;
        gears.isAnimate = true;
        floor.Velocity = new(-way * floorSpeed, 0);
        CarMovementSimulator.instance.IfAlive()?.TorqueConstant(direction);
        foreach (var layer in paralaxLayers)
            layer.Shift(way, time);
        After(time, () =>
        {
            gears.isAnimate = false;
            floor.Halt();
            CarMovementSimulator.instance.IfAlive()?.StopConstantTorque();
            onComplete();
        });
    }
}
