namespace Vroomery.Content;

/// <summary>Drops the cars onto a floor one after another, at the press of a button, beside the hero of the gates.</summary>
static class CarWorkshop
{
    const float FloorY = -4;

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);

        var floor = Terrain.Path(60, _ => FloorY);
        stage.Fill(floor, Palette.Grass, order: -10, below: 0, downTo: 2 * FloorY).At(-30, 0).With(new EdgeCollider { Points = floor });
        Hero.Waving(stage, GarageNameEnum.Standart).At(-5.6f, FloorY).Scaled(0.7f);

        Node[] cars = [.. Cars.Garages.SelectMany(garage => Cars.Of(garage).Select(car => Cars.Place(stage, garage, car.Key)))];
        foreach (var car in cars)
            car.At(1.5f, 0).Off().Require<CarWheel>().Enabled = false;
        cars[0].Active = true;

        var list = stage.AddChild("Cars").Add(new CarList { cars = cars });
        stage.Sheet("Controls").Button("ChangeCar", Ui.Buttons["arrow"]).Pinned(Anchor.TopRight, -110, -110)
            .With(new ChangeCar { carlist = list });
    }
}
