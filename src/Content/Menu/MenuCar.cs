namespace Vroomery.Content;

/// <summary>The car that drives through the menu, on real wheels, with the hero at the wheel.</summary>
static class MenuCar
{
    const GarageNameEnum Garage = GarageNameEnum.Standart;
    const string Key = "1_Bubble";
    const float RideHeight = 2 * Wheels.Radius;

    public static void Build(Node stage)
    {
        var (car, axles) = Cars.PlaceChassis(stage, Garage, Key);
        car.Named("MenuCar").At(0, RideHeight);
        Hero.Dressed(car[ConstantsCars.Hero], Garage).Ordered(CarOrders.Hero).Animated(HeroGraphs.InCar);
        car.Show(Countryside.CarShadow, CarOrders.Cabin - 1).At(0, -RideHeight);
        car.Emit("Puffs", new()
        {
            PerSecond = 6, Life = 1.1f, Size = (1.2f, 1.7f), Speed = (6, 7), Direction = (4, 14), Order = CarOrders.Cabin - 1,
            SizeOverLife = Curve.Through(0.3f, 1, 0.7f, 0.3f), AlphaOverLife = Curve.Through(0.95f, 0.6f, 0),
        }).At(Art.Of("cars/" + Key).Mark("Exhaust").At);

        // The camera aims above the car, which leaves the sky free for the logo.
        car.With(new StartSceneCar { front = axles[0], rear = axles[1], speed = -460, cameraDoubler = -0.9f });
    }
}
