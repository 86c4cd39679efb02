namespace Vroomery.Content;

/// <summary>Turns a car's drawing into its template. All cars weigh and drive alike, so that each can finish every level.</summary>
static class CarBuilder
{
    const float BodyMass = 10, BodyInertia = 80, BodyFriction = 0.1f;
    const float MassOfAllWheels = 3, WheelFriction = 1.5f;

    /// <summary>Too little to lift a wheel off the garage's floor.</summary>
    const int LeaningTorque = 750;

    static readonly Vector2 CentreOfMass = new(0, -0.8f);

    public static void Build(Node car, CarDesign design, GarageNameEnum garage, Sprite body)
    {
        var drawing = design.Drawing;
        var axles = Chassis(car, design, garage, body);
        var positions = WheelPositions(drawing);
        foreach (var (position, axle) in positions.Zip(axles))
            axle.Other!.Node.With(new WheelDropCell { wheelPosition = position }, new GetOnRoad());

        var view = new CarView { carKey = design.Key, isSkiingCar = design.IsSkiing };
        car.With(Sounds(design.Engine), Controller(car, drawing, positions, axles), view, Simulator());
        foreach (var position in positions)
        {
            view.ChangeWheel(design.Wheel, position);
            view.FitWheel(car[CarView.GetWheelName(position)], Wheels.Template(garage, design.Wheel));
        }

        if (design.Driving is { } clip)
            car.Animated(new StateGraph().State("Parked").State("Driving", clip).When("Parked", "Driving", static _ => true));
        if (drawing.HasMark("Exhaust"))
            CarExtras.Exhaust(car, drawing);
        if (design.IsSkiing)
            CarExtras.SkiSparks(car, drawing);
        design.Extras?.Invoke(car, drawing);
    }

    /// <summary>
    /// The car as drawn, on its physics: body, parts, the hero's seat, a place for upgrades, and a slot on a joint for each wheel,
    /// showing the wheel's own picture. Nothing in it behaves, so it also serves where a car need only look right and roll.
    /// </summary>
    /// <returns>The wheels' joints, front first.</returns>
    public static List<WheelJoint> Chassis(Node car, CarDesign design, GarageNameEnum garage, Sprite body)
    {
        var drawing = design.Drawing;
        car.Tagged(ConstantsCars.Car).OnLayer(ConstantsCars.Cars).With(
            new SortGroup(),
            new SpriteView { Sprite = body, Order = CarOrders.Body },
            new Body { Mass = BodyMass, Inertia = BodyInertia, CentreOfMass = CentreOfMass, NeverSleeps = true, Continuous = true },
            new PolygonCollider { Points = drawing.Outline("hull"), Friction = BodyFriction },
            new SteadyForce());
        AddParts(car, drawing);

        var seat = drawing.Mark(ConstantsCars.Hero);
        car.AddChild(ConstantsCars.Hero).At(seat.At).Scaled(seat.Radius);
        car.AddChild(ConstantsCars.Upgrades);

        var wheel = Wheels.Template(garage, design.Wheel).Require<SpriteView>().Sprite;
        var positions = WheelPositions(drawing);
        return positions.ConvertAll(position =>
            AddSlot(car, position, drawing.Mark(CarView.GetWheelName(position)), MassOfAllWheels / positions.Count, wheel));
    }

    static List<WheelPosition> WheelPositions(Drawing drawing) =>
        [.. Enum.GetValues<WheelPosition>().Where(position => drawing.HasMark(CarView.GetWheelName(position)))];

    /// <summary>What is drawn before the body lies behind the hero, and what is drawn after it lies over the paint.</summary>
    static void AddParts(Node car, Drawing drawing)
    {
        var order = CarOrders.Cabin;
        foreach (var part in drawing.Parts)
        {
            if (part.Name == "body")
            {
                order = CarOrders.Trim;
                continue;
            }

            var node = (part.ParentName is { } parent ? car[parent] : car).Show(part.Sprite, order);
            (node.Position, node.Active) = (part.Position.AtZ(), !part.StartsHidden);
        }
    }

    static CarWheel Controller(Node car, Drawing drawing, List<WheelPosition> positions, List<WheelJoint> joints)
    {
        var axles = positions.ConvertAll(position => drawing.Mark(CarView.GetWheelName(position)));
        var controller = new CarWheel
        {
            driveUnit = CarWheel.DriveUnit.AllWheelDrive,
            wheels = [.. joints],
            smokeParticles = [.. positions.Zip(axles, (position, axle) => AddSmoke(car, position, axle))],
            cameraMaxDistance = 18, cameraAccMaxOffset = 32, cameraOffset = new(0, 0.3f, 0),
            centerOfMass = car.AddChild(ConstantsCars.CenterOfMass).At(CentreOfMass),
        };

        // Small wheels must turn faster to keep up.
        var gearing = Wheels.Radius / axles.Max(axle => axle.Radius);
        controller.maxSpeed *= gearing;
        controller.speedUp *= gearing;
        return controller;
    }

    static WheelJoint AddSlot(Node car, WheelPosition position, Mark axle, float mass, Sprite? wheel)
    {
        var slot = car.AddChild(CarView.GetWheelName(position)).OnLayer(ConstantsCars.Cars).At(axle.At).Scaled(axle.Radius / Wheels.Radius);
        slot.With(
            new SpriteView { Sprite = wheel, Order = CarOrders.Wheel },
            new CircleCollider { Radius = Wheels.Radius, Friction = WheelFriction });
        return car.Add(new WheelJoint { Other = slot.Add(new Body { Mass = mass }), Anchor = axle.At });
    }

    static Emitter AddSmoke(Node car, WheelPosition position, Mark axle) =>
        car.AddChild($"{position}Smoke").At(axle.At - new Vector2(axle.Radius / 2, axle.Radius * 0.8f)).Add(CarParticles.TyreSmoke);

    static CarMovementSimulator Simulator() => new()
    {
        forwardTorque = LeaningTorque, backTorque = -LeaningTorque, garageForwardTorque = LeaningTorque, garageBackTorque = -LeaningTorque,
    };

    static CarSounds Sounds(EngineSound engine) => new()
    {
        startEngine = engine.Start, engineNormal = engine.Idle, engineAcceleration = engine.Acceleration, acceleration = engine.Rev,
        breaks = engine.Brake, specSound = engine.Special, wind = Engines.Wind, fallSound = Engines.HardLanding,
    };
}
