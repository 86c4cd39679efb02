namespace Vroomery.Game;

public enum CarSimulationDirection { Back, Front }

/// <summary>Makes a car that stands still look as if it drove: it leans, hops and turns its wheels in the street and the garage.</summary>
public sealed class CarMovementSimulator : Component
{
    /// <summary>The z of the rotation quaternion: about 17 degrees.</summary>
    const float MostTilt = 0.15f;
    const float FastestScroll = 4000;
    const float TorqueDivisor = 1.2f;
    const float HopForce = 4000;
    const float TreadPerScroll = 100;
    const float DegreesPerScroll = 5000;

    /// <summary>The one initialised last.</summary>
    public static CarMovementSimulator? instance;

    public int garageForwardTorque, garageBackTorque;
    public int forwardTorque, backTorque;

    /// <summary>How far above its starting height it may still be pushed up.</summary>
    public float upLimit = 50;

    public CarWheel? currentCarWheel;
    public Vector2 curTextureOffset;
    readonly List<Node> _wheels = [];
    SteadyForce? _constantForce2D;
    Body? _carRigidbody2D;
    MoveTrack? _track;
    Vector2 _startLocalPosition;
    bool _initialized;

    public void Initialize()
    {
        (currentCarWheel, _track) = (Require<CarWheel>(), Get<MoveTrack>());
        if (_track is not null)
            curTextureOffset = _track.trackMaterial.Offset;
        (_constantForce2D, _carRigidbody2D) = (Node.GetOrAdd<SteadyForce>(), Require<Body>());
        if (currentCarWheel.centerOfMass is { } centre)
            _carRigidbody2D.CentreOfMass = centre.LocalPosition.XY();
        if (!Scenes.Active.Name.Contains(ConstantsCars.OutDoorScene))
            (forwardTorque, backTorque) = (garageForwardTorque, garageBackTorque);

        _wheels.AddRange(currentCarWheel.wheels.Select(joint => joint.Other!.Node));
        _startLocalPosition = Node.LocalPosition.XY();
        (instance, _initialized) = (this, true);
    }

    public void TorqueConstant(CarSimulationDirection carSimulationDirection) =>
        _constantForce2D?.Torque = carSimulationDirection == CarSimulationDirection.Front ? forwardTorque : backTorque;

    public void StopConstantTorque() => _constantForce2D?.Torque = 0;

    /// <summary>Leans the car by the speed of the list; the sign of that speed already tells the direction.</summary>
    public void Torque(CarSimulationDirection carSimulationDirection, float velocity) =>
        _carRigidbody2D?.AddTorque(Math.Clamp(velocity, -FastestScroll, FastestScroll) / (_carRigidbody2D.Mass * TorqueDivisor));

    public void AddUpForce(float value)
    {
        if (Node.LocalPosition.Y < _startLocalPosition.Y + upLimit)
            _carRigidbody2D?.AddForce(new(0, value));
    }

    public void SimulateSelection() => AddUpForce(HopForce);

    public void DriveTrack(CarSimulationDirection carSimulationDirection, float velocity)
    {
        if (_track is null)
            return;

        curTextureOffset.X += MathF.Abs(velocity * TreadPerScroll) * (carSimulationDirection == CarSimulationDirection.Front ? -1 : 1);
        _track.trackMaterial.Offset = curTextureOffset;
    }

    public void RotateWheels(float angularSpeed) => _wheels.ForEach(wheel => wheel.LocalAngle += angularSpeed * DegreesPerScroll);

    protected override void EachFrame()
    {
        if (!_initialized)
            return;

        Node.Rotation = Node.Rotation with { Z = Math.Clamp(Node.Rotation.Z, -MostTilt, MostTilt) };
        Node.LocalPosition = Node.LocalPosition with { X = _startLocalPosition.X };
    }
}
