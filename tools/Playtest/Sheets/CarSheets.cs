/*
 * Builds the exhibits for five sheets of cars, wheels and hero poses, and leaves the filtering,
 * layout and saving to `ContactSheet`. An exhibit holds only a function that fills a node, so cars
 * and heroes are made when their page is laid out. The car sheets share `Seated`, and `Scribble`
 * then paints over its result.
 */
namespace Vroomery.Playtest;

/// <summary>The cars with their drivers, clean and scribbled on; the wheels; and the hero in every outfit and state.</summary>
public static class CarSheets
{
    const int MomentsPerState = 4;

    static IEnumerable<(GarageNameEnum Garage, string Key)> All =>
        Cars.Garages.SelectMany(garage => Cars.Of(garage).Select(car => (garage, car.Key)));

    /// <returns>How many cars were shown.</returns>
    public static int Write(ContactSheet sheet)
    {
        sheet.Write("cars-scribbled", All.Select(car => new Exhibit(car.Key, node => Scribble(Seated(node, car.Garage, car.Key)))), 4, 4);
        sheet.Write("wheels", Cars.Garages.SelectMany(WheelsOf), 12, 4);
        sheet.Write("hero-outfits", Cars.Garages.Select(garage => new Exhibit($"{garage}", node => Hero.Dressed(node, garage))), 4, 2);
        sheet.Write("hero-poses", HeroGraphs.InCar.StateNames.SelectMany(Poses), 12, 4);
        // Only this sheet's count is returned, so each car counts once although it is also shown
        // scribbled on.
        return sheet.Write("cars-clean", All.Select(car => new Exhibit(car.Key, node => Seated(node, car.Garage, car.Key))), 4, 4);
    }

    static Node Seated(Node parent, GarageNameEnum garage, string key)
    {
        var car = Cars.Place(parent, garage, key);
        Hero.Dressed(car[ConstantsCars.Hero], garage).Ordered(CarOrders.Hero);
        return car;
    }

    /// <summary>Wavy bands of colour wherever the body takes paint.</summary>
    static void Scribble(Node car)
    {
        const int BandHeight = 70;
        // `mainTexture` is static, so it is read right after this car has set it.
        car.Require<CarView>().SetMainTexture();
        var body = CarView.mainTexture!;
        for (var y = 0; y < body.Height; y++)
            for (var x = 0; x < body.Width; x++)
            {
                // The sine term stays between 35 and 105, so the band is never negative. At x 0,
                // rows 0 to 69 give band 1 and row 70 starts band 2.
                var band = (int)(y + x / 3f + BandHeight * (1 + MathF.Sin(x / 40f) / 2)) / BandHeight;
                // Keeps the pixel's own alpha, so the paint stays within the body's outline.
                body[x, y] = (Rgba)Palette.Party[band % Palette.Party.Length] with { A = body[x, y].A };
            }
    }

    static IEnumerable<Exhibit> WheelsOf(GarageNameEnum garage) => Wheels.Of(garage).Concat(garage == Wheels.SkiGarage ? Wheels.Skis : [])
        .Select(wheel => Exhibit.Of(wheel.Key, Wheels.Template(garage, wheel.Key)));

    static IEnumerable<Exhibit> Poses(string state) => Enumerable.Range(0, MomentsPerState).Select(moment => new Exhibit(state, node =>
    {
        Hero.Dressed(node, GarageNameEnum.Standart);
        // Shows the middle of each quarter of the state: 0.125, 0.375, 0.625 and 0.875.
        node.Add(new Animator { Graph = HeroGraphs.InCar }).Show(state, (moment + 0.5f) / MomentsPerState);
    }));
}
