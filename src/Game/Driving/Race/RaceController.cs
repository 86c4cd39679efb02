/*
 * Prepares a race in order: the car is set up and placed at the spawn point, a frame passes, and
 * then the track generator starts. LookAtCar is handed to the generator as a callback; it greets
 * the player and clears the EndOfRace flag that the finish sets.
 */
namespace Vroomery.Game;

/// <summary>Brings the child's car to the start of the level and has the road laid.</summary>
public sealed class RaceController : Component
{
    const float WheelsFreeAfter = 2;

    public Node carSpawnPoint = null!;
    public TracksGenerator trackGenerator = null!;

    CarWheel _carWheel = null!;

    protected override void WhenStarted() => Run(Begin());

    IEnumerable<Wait> Begin()
    {
        SetupCar();
        yield return Wait.Frame;
        trackGenerator.Initialize(LookAtCar);
    }

    void SetupCar()
    {
        var car = CarView.instance!.Node;
        _carWheel = CarWheel.instance;
        CarManager.instance.SetupCarComponents(car, enabled: true, isGarage: false);
        car.Position = carSpawnPoint.Position;
        // Until these seconds are over the wheels keep the locks they have; SetWheelsOn then
        // clears them, using the _carWheel stored above.
        After(WheelsFreeAfter, SetWheelsOn);
        _carWheel.ForgetLevel();
        _carWheel.Initialize();
        _carWheel.heroAnimation.heroAnimator.IfAlive()?.Reset();
    }

    void SetWheelsOn()
    {
        foreach (var wheel in _carWheel.wheels)
            wheel.Other!.Locks = BodyLock.None;
    }

    void LookAtCar()
    {
        _carWheel.heroAnimation.PlayHello();
        UserPreferences.Instance.EndOfRace = false;
    }
}
