namespace Vroomery.Game;

/// <summary>Makes the cars of a list roll and lean as the list moves.</summary>
public sealed class CarsListAnimator : Component
{
    public ScrollView carsListRect = null!;
    public bool isInitialized;

    List<CarMovementSimulator> _carMovementSimulators = [];
    float _lastNormalizedPosition;

    /// <summary>Takes the cars that are out on the road, the first time only.</summary>
    public void Initialize()
    {
        if (!isInitialized)
            (_carMovementSimulators, isInitialized) = (Scenes.FindAll<CarMovementSimulator>(), true);
    }

    public void OnScrollValueChange()
    {
        Initialize();
        if (_carMovementSimulators.Count == 0)
            return;

        var delta = carsListRect.NormalisedX - _lastNormalizedPosition;
        SimulateCars(delta, delta > 0 ? CarSimulationDirection.Front : CarSimulationDirection.Back);
        _lastNormalizedPosition = carsListRect.NormalisedX;
    }

    public void SimulateCars(float delta, CarSimulationDirection carSimulationDirection)
    {
        Initialize();
        foreach (var car in _carMovementSimulators)
        {
            car.Torque(carSimulationDirection, carsListRect.Velocity.X);
            car.DriveTrack(carSimulationDirection, delta);
            car.RotateWheels(delta);
        }
    }
}
