namespace Vroomery.Game;

/// <summary>How the things of a level know what has touched them.</summary>
public static class CarParts
{
    /// <summary>The hull.</summary>
    public static bool IsCar(this Collider collider) => collider.Node.Tag == ConstantsCars.Car;

    /// <summary>The hull or a wheel.</summary>
    public static bool IsOnCarsLayer(this Collider collider) => collider.Node.Layer == ConstantsCars.Cars;

    public static bool IsWheel(this Collider collider) => collider.Node.Name.Contains(ConstantsCars.Wheel);

    public static bool IsRoad(this Collider collider) => collider.Node.Layer == ConstantsCars.Road;
}
