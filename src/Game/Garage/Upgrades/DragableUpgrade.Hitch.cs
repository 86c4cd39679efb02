namespace Vroomery.Game;

// Balloons and swinging parts hang on a body named "CarConnect". They take part in physics only while that is welded to the car.
public sealed partial class DragableUpgrade
{
    void Hitch(Body car)
    {
        if (Node.Child(ConstantsCars.CarConnect) is not { } hitch)
            return;

        // Welded to a body that nothing can move, the car could not move either.
        hitch.Require<Body>().Kind = BodyKind.Dynamic;
        hitch.Add(new WeldJoint { Other = car });
        Simulate(true);
    }

    void Unhitch()
    {
        Node.Child(ConstantsCars.CarConnect)?.Get<WeldJoint>()?.DestroyNow();
        Simulate(false);
    }

    void Simulate(bool isSimulated)
    {
        foreach (var body in Node.GetAllBelow<Body>())
        {
            body.Halt();
            body.Simulated = isSimulated;
        }
    }
}
