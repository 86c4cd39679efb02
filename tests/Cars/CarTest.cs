namespace Vroomery.Tests;

/// <summary>Base of tests that take a real car template, without a scene around it.</summary>
public abstract class CarTest : ServicesTest
{
    protected CarTest()
    {
        Launch();
        Cars.Define();
        Node.Create("Scenes").Add<ScenesManager>();
        Profile.GarageName = GarageNameEnum.Standart;
    }

    /// <summary>The car on a floor, with its controller off.</summary>
    protected static CarView Park(string key, string quality = QualitySetter.High)
    {
        Profile.GarageName = Cars.Garages.Single(garage => Cars.Of(garage).Any(car => car.Key == key));
        Node.Create("Floor").Add(new EdgeCollider { Points = [new(-20, -2.8f), new(20, -2.8f)] });
        var car = Cars.Place(Node.Create("Bay"), Profile.GarageName, key, quality);
        car.Require<CarWheel>().Enabled = false;
        return car.Require<CarView>();
    }
}
