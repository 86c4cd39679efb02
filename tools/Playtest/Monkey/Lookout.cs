namespace Vroomery.Playtest;

/// <summary>Checks after every tick what must hold whatever the player does.</summary>
sealed class Lookout(Playthrough run, bool allowsNoLink = false)
{
    /// <summary>The dearer checks are made once in so many ticks.</summary>
    const int TicksPerRound = 20;

    /// <summary>From the car's middle: no wheel or seat is further.</summary>
    const float CarReach = 7;

    /// <summary>From the middle of the garage; and the z of the car's rotation, some 14 degrees.</summary>
    const float ParkingReach = 2, ParkingTilt = 0.12f;

    /// <summary>Well below the deepest dip of any road.</summary>
    const float Underground = -30;

    readonly GateWatch _gate = new(run.Device.OpenedLinks, allowsNoLink);
    readonly Dictionary<string, float> _wrongSince = [];

    public void Begin() => run.Player.Ticked += Look;

    /// <summary>What can be judged only at the end.</summary>
    public void End()
    {
        run.Report["gate"] = _gate.Summary();
        _gate.Judge();
    }

    static bool IsFinite(Node node) => float.IsFinite(node.LocalPosition.Length() + node.LocalScale.Length() + node.Rotation.W);

    static bool IsInView(Node node) => Camera.Main?.VisibleAt(node.Position.Z).Grown(2).Contains(node.Position.XY()) == true;

    static bool CanTouchAButton() => Scenes.FindAll<Button>().Exists(button => ((Spot)button.Node).ReachablePoint is not null);

    void Look()
    {
        // The picture of a failure takes one more tick.
        if (run.HasErrors)
            return;

        _gate.Look();
        if (Clock.Frame % TicksPerRound != 0)
            return;

        if (Scenes.Nodes.FirstOrDefault(node => !IsFinite(node)) is { } broken)
            throw new PlayFailure($"The pose of \"{broken}\" is not finite.");

        var place = Whereabouts.Place;
        var car = place is Place.Garage or Place.Road && !Whereabouts.IsCovered ? TheCar() : null;
        var isParked = car is not null && place == Place.Garage;
        Bear("No button can be touched", !CanTouchAButton(), seconds: 15);
        Bear("The finish does not end", Whereabouts.HasFinished, seconds: 45);
        Bear("The car is under the road", car?.Node.Position.Y < Underground, seconds: 1);
        Bear("The car is out of the picture", car is not null && !Whereabouts.HasFinished && !IsInView(car.Node), seconds: 4);
        Bear("The car is not in its place", isParked && !StandsWell(car!.Node), seconds: 3);
        Bear("A wheel has come off", car?.wheels.All(wheel => IsNear(wheel.Other!.Node, car)) == false, seconds: 1);
        Bear("The hero is not in the car", car is not null && !Whereabouts.HasFinished && !IsSeated(car), seconds: 1);
        Bear("Goo has come into the garage", isParked && car!.Node.GetBelow<GooStickTrigger>(inactiveToo: true) is not null, seconds: 1);
    }

    static CarWheel TheCar() => CarView.instance.IfAlive() is { Node.IsActive: true } car
        ? car.Require<CarWheel>()
        : throw new PlayFailure($"There is no car in scene \"{Scenes.Active.Name}\".");

    static bool StandsWell(Node car) => car.Position.XY().Length() < ParkingReach && MathF.Abs(car.Rotation.Z) < ParkingTilt;

    static bool IsSeated(CarWheel car) => car.Node.GetBelow<HeroAnimation>() is { } hero && IsNear(hero.Node, car);

    static bool IsNear(Node part, CarWheel car) => Vector2.Distance(part.Position.XY(), car.rb2d.Position) < CarReach;

    /// <summary>Fails the run when something has been wrong for so long without a break.</summary>
    void Bear(string trouble, bool isWrong, float seconds)
    {
        if (!isWrong)
            _wrongSince.Remove(trouble);
        else if (!_wrongSince.TryAdd(trouble, Clock.RealNow) && Clock.RealNow - _wrongSince[trouble] >= seconds)
            throw new PlayFailure($"{trouble} in scene \"{Scenes.Active.Name}\"{CarsPlace()}.");
    }

    static string CarsPlace() => Whereabouts.Place == Place.Road && CarWheel.instance is { Node: var car }
        ? $": {car} in {Whereabouts.OnTheRoad(car.Position.X)}, height {car.Position.Y:0}"
        : "";
}
