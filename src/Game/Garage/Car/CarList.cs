namespace Vroomery.Game;

/// <summary>Shows a set of cars one at a time; each drops in where the last one stood.</summary>
public sealed class CarList : Component
{
    const float DropHeight = 3;

    public Node[] cars = [];

    /// <summary>The car hidden last.</summary>
    public Node? t;

    public int current;

    public void changeCar()
    {
        t = cars[current];
        t.Active = false;
        current = (current + 1) % cars.Length;
        var next = cars[current];
        (next.Active, next.Position, next.Rotation) = (true, t.Position + DropHeight * Vector3.UnitY, t.Rotation);
    }
}
