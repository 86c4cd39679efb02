/*
 * Builds what physics or the wheels move: a hanging tag, a bending antenna, springs and the
 * digger's tread. CarBuilder.Build runs these extras last, and they rely on it, since they look up
 * drawn parts, wheel slots, the car's Body and its CarWheel. Loose turns a part into a body on a
 * joint, while Tread lays points round the wheels with Arc and draws through them with Line.
 */
using Extra = System.Action<Vroomery.Engine.Node, Vroomery.Content.Drawing>;

namespace Vroomery.Content;

// The extras that physics moves.
static partial class CarExtras
{
    const float TreadWidth = 0.34f;

    public static Extra SwingingTag => (car, _) =>
    {
        var tag = Loose(car["tag"], new HingeJoint { Other = car.Require<Body>() });
        tag.Add(new CenterOfMass { centerOfMass = tag.AddChild(ConstantsCars.CenterOfMass).At(0, -1.1f) });
    };

    public static Extra Antenna => (car, drawing) =>
    {
        var (tip, mount) = (car["antennaTip"], car.AddChild("AntennaMount").At(drawing.Mark("Antenna").At));
        // The joint sits on the tip, so its anchor is measured from there: a tip at (1, 3) and a
        // mount at (1, 1) give (0, -2).
        var foot = (mount.LocalPosition - tip.LocalPosition).XY();
        Loose(tip, new WeldJoint { Other = car.Require<Body>(), Anchor = foot, Frequency = 4.5f, Damping = 1 });
        car.AddChild("Antenna").With(
            Line([tip, mount], 0.1f, CarOrders.Cabin, new() { Colour = Palette.Ink }),
            new AntenaBody { _top = tip, _mount = mount, useLocal = true });
    };

    public static Extra Springs => (car, _) =>
    {
        foreach (var (index, axle) in new[] { "Front", "Rear" }.Index())
            car[axle + ConstantsCars.Wheel].Add(
                new MonkeyWheelAnimation { wheelIndex = index, WheelSpring = car["spring" + axle].Require<SpriteView>() });
    };

    public static Extra Digger => (car, _) =>
    {
        Tread(car);
        // A child of the car and not of the bucket, so the Digger clip does not move it.
        var bucket = car.AddChild("BucketEdge").At(4.1f, 1.4f).Add(new CircleCollider { Radius = 0.8f, Friction = 0.1f });
        car.Add(new CarColliderDisabler { colliders = [bucket] });
    };

    /// <summary>A light body that hangs on the car on the road, and rests in its place everywhere else.</summary>
    static Node Loose(Node part, Joint joint) => part.With(
        new Body { Mass = 0.05f, Inertia = 0.01f, SpinDrag = 8, Simulated = false },
        joint, new Rigidbody2dChangeSimulated(), new TrolleyReset());

    /// <summary>A band that runs anticlockwise round three wheels, through rig points that go up and down with them.</summary>
    static void Tread(Node car)
    {
        var (front, middle, rear) =
            (car[ConstantsCars.FrontWheelName], car[ConstantsCars.MiddleRearWheelName], car[ConstantsCars.RearWheelName]);
        // One point on top of the middle wheel, 13 round the rear, one below the middle and 13
        // round the front: 28, in the order of the band.
        Node[] rig = [.. Arc(middle, 90, 90), .. Arc(rear, 90, 270), .. Arc(middle, 270, 270), .. Arc(front, -90, 90)];
        var (start, end) = (car.AddChild("TreadStart"), car.AddChild("TreadEnd"));
        // Both ends meet halfway between the first and last points, which closes the band. This
        // must come before the ends join the array and shift its indices.
        start.LocalPosition = end.LocalPosition = (rig[0].LocalPosition + rig[^1].LocalPosition) / 2;
        rig = [start, .. rig, end];

        // The line and MoveTrack share this one material, so what is changed there shows on the
        // band.
        var links = new Material { Texture = CarParticles.Pictures["tread"].Texture };
        links.Texture.Repeats = true;
        var line = Line(rig, TreadWidth, CarOrders.OverWheel, links);
        car.AddChild("Tread").With(
            new FixTrack { isLocal = true, point1 = rig[1], point2 = rig[^2], startPoint = start, endPoint = end },
            line, new TreadLine { rigPoints = rig });
        car.Add(new MoveTrack { track = line, trackMaterial = links, wheels = car.Require<CarWheel>().wheels, moveOffset = 0.4f });
    }

    static LineView Line(Node[] through, float width, int order, Material material) => new()
    {
        Points = [.. through.Select(point => point.LocalPosition)],
        Width = width, WidthFollowsScale = true, Order = order, Material = material,
    };

    static Node[] Arc(Node wheel, int fromDegrees, int toDegrees)
    {
        const int Step = 15;
        // The middle of the band runs a quarter of its width inside the rim, so 0.085 of it stands
        // out beyond the wheel.
        var radius = Wheels.Radius * wheel.LocalScale.X - TreadWidth / 4;
        // The range must be a multiple of Step: 90 to 270 gives 13 points, 90 to 90 one. They hang
        // from the wheel's parent, so that its spin does not carry them round, and ToArray keeps a
        // second pass from adding them again.
        var points = Enumerable.Range(0, (toDegrees - fromDegrees) / Step + 1)
            .Select(i => wheel.LocalPosition.XY() + radius * Maths.Direction(fromDegrees + i * Step))
            .Select(place => wheel.Parent!.AddChild("TreadPoint").At(place))
            .ToArray();
        wheel.Add(new FixPositions { isLocal = true, _fixedObjects = points });
        return points;
    }
}
