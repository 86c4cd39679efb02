namespace Vroomery.Content;

/// <summary>The car that drives through the menu, on real wheels, with the hero at the wheel.</summary>
static class MenuCar
{
    const float WheelRadius = 1.4f;

    public static Node Build(Node stage)
    {
        var drawing = Art.Of("cars/1_Bubble");
        var car = stage.AddChild("MenuCar").At(0, 2 * WheelRadius + 0.1f)
            .With(new Body { Mass = 10, Inertia = 80, CentreOfMass = new(0, -0.8f), NeverSleeps = true });
        car.Show(Countryside.CarShadow, -5).At(0, -2 * WheelRadius);
        car.Show(drawing["cabin"], -2);
        var seat = drawing.Mark("Hero");
        car.Puppet(Art.Of("hero/raccoon"), order: -1).At(seat.At).Scaled(seat.Radius);
        car.Show(drawing["body"]);
        car.Show(drawing["trim"], 1);
        car.Emit("Exhaust", new()
        {
            PerSecond = 7, Life = 1.1f, Size = (1.2f, 1.7f), Speed = (8, 9), Direction = (4, 14), Order = -3,
            SizeOverLife = Curve.Through(0.3f, 1, 0.7f, 0.3f), AlphaOverLife = Curve.Through(0.95f, 0.6f, 0),
        }).At(drawing.Mark("Exhaust").At);

        // The camera aims above the car, which leaves the sky free for the logo.
        return car.With(new StartSceneCar { front = Axle("FrontWheel"), rear = Axle("RearWheel"), speed = -460, cameraDoubler = -0.9f });

        WheelJoint Axle(string slot)
        {
            var place = drawing.Mark(slot).At;
            var wheel = car.Show(Art.Of("wheels/Standart")["Daisy"], 2).Named(slot).At(place)
                .With(new CircleCollider { Radius = WheelRadius, Friction = 1.5f });
            return car.Add(new WheelJoint { Other = wheel.Add(new Body { Mass = 1.5f }), Anchor = place, Frequency = 4 });
        }
    }
}
