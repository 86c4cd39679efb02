/*
 * Checks the physics engine through small scenes: a driven car, bodies under moved nodes, forces,
 * trigger reports, searches and joints. Each test builds its bodies, lets simulated time pass in
 * steps of a sixtieth of a second, and compares positions or speeds with values worked out by hand
 * or within a tolerance. Car, Floor and Notched supply the shapes that several tests share. Angles
 * and spins are in degrees.
 */
namespace Vroomery.Tests;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void ACarGathersSpeedAndCrossesSeamsWithoutAKick()
    {
        // The floor is made of separate pieces 50 long, so the car crosses a seam every 50 units.
        for (var x = -50; x < 600; x += 50)
            Floor(x, x + 50);
        var car = Car();
        Pass(1);

        var (to25, to42, hardestKick) = (0f, 0f, 0f);
        for (var tick = 1; tick <= 480; tick++)
        {
            // The motor speeds up by 10 per tick and reaches its limit of 2000 at tick 200.
            // Negative speed drives the car towards positive X.
            foreach (var axle in car.Node.GetAll<WheelJoint>())
                (axle.MotorOn, axle.MotorSpeed, axle.MotorTorque) = (true, -Math.Min(2000, tick * 10), 500);
            // Each value keeps growing while the car is below the speed in question, and so ends
            // as the time in seconds of the last tick before reaching it.
            Tick();
            (to25, to42) = (car.Velocity.X < 25 ? tick / 60f : to25, car.Velocity.X < 42 ? tick / 60f : to42);
            // Counting starts after tick 300, when the nose no longer lifts from the hard start.
            hardestKick = tick > 300 ? MathF.Max(hardestKick, MathF.Abs(car.Velocity.Y)) : 0;
        }

        // 2000 degrees per second is 34.9 radians per second, which on a wheel of radius 1.4 gives
        // about 48.9.
        Assert.Equal(48.8, car.Velocity.X, 0.3);
        Assert.Equal(1.7, to25, 0.2);
        Assert.Equal(2.9, to42, 0.2);
        Assert.InRange(hardestKick, 0, 0.2);
    }

    [Fact]
    public void BodiesUnderANodeGoWhereItIsPutAndKeepTheirSettingsWhileAway()
    {
        Floor(-200, 200);
        var holder = Node.Create("Holder");
        var car = Car(holder);
        car.Locks = BodyLock.X;
        Pass(1);
        var wheel = car.Node["Wheel"].LocalPosition;

        holder.Position = new(100, 5, 0);
        Pass(0.1f);
        holder.Active = false;
        Tick(2);
        holder.Active = true;
        // The impulse would send an unlocked car far along the floor, so staying at 100 proves
        // that the X lock outlived the time switched off.
        car.AddImpulse(new(500, 0));
        Pass(2);

        Assert.Equal(100, car.Position.X, 0.02);
        Assert.InRange(Vector3.Distance(wheel, car.Node["Wheel"].LocalPosition), 0, 0.02);
    }

    [Fact]
    public void ForcesActOnTheSetMassWhateverTheShapeBecomes()
    {
        var body = Node.Create("Crate")
            .Add(new Body { Mass = 10, Inertia = 80, CentreOfMass = new(0, -0.8f), GravityScale = 0, SpinDrag = 0 });
        body.Position = new(300, 40);
        Tick();
        // The box comes after the mass and inertia are set, and must not replace them with values
        // of its own.
        body.Node.Add(new BoxCollider { Size = new(9, 3) });
        body.AddForce(new(600, 0));
        body.AddSpinImpulse(80);
        Tick();

        // A force of 600 on mass 10 for a sixtieth of a second gives speed 1. A spin impulse of 80
        // on inertia 80 gives one radian per second, which Spin reports in degrees.
        Assert.InRange(Vector2.Distance(new(1, 0), body.Velocity), 0, 1e-3);
        Assert.Equal(Maths.ToDegrees, body.Spin, 0.01);
    }

    [Fact]
    public void APairIsReportedOnceToColliderAndBodyAndEndsWhenOneGoes()
    {
        var zone = Node.Create("Zone");
        zone.Add(new BoxCollider { Size = new(20), IsTrigger = true });
        var body = Node.Create("Body").Add(new Body { GravityScale = 0 });
        var hull = body.Node.AddChild("Hull").Add(new PolygonCollider { Points = Notched });
        // One listener sits on the trigger, one on the body and one on the hull's own node. The
        // body's is disabled and is still expected to hear.
        Listener[] listeners = [zone.Add<Listener>(), body.Node.Add(new Listener { Enabled = false }), hull.Node.Add<Listener>()];

        Tick(2);
        // Mirroring and doubling the body changes its shape while it stays inside the zone, and
        // must not be heard as leaving and coming back.
        body.Node.LocalScale = new(-2, 2, 1);
        Tick(2);
        hull.Enabled = false;
        Tick();
        hull.Enabled = true;
        Tick();
        Physics.Ignore(hull, zone.Require<Collider>());
        Tick();
        Physics.Ignore(hull, zone.Require<Collider>(), false);
        Tick();
        // Disabling, ignoring and destroying each end the contact once, which gives the three
        // "out" in the expected text.
        hull.DestroyNow();
        Tick(2);

        Assert.All(listeners, listener => Assert.Equal("in out in out in out ", listener.Heard));
    }

    [Fact]
    public void SearchesSeeConcaveShapesWhereTheyAreNow()
    {
        var shape = Node.Create("Shape").Add(new PolygonCollider { Points = Notched });
        (shape.Node.Position, shape.Node.LocalScale) = (new(10, 0, 0), new(2));

        // No tick runs after the move, so the search must use the new place and scale. Point (13,
        // 1) is (1.5, 0.5) in the shape, inside the right arm; (10, 1) is (0, 0.5), in the open
        // notch.
        Assert.Equal([shape], Physics.AtPoint(new(13, 1)));
        Assert.Empty(Physics.AtPoint(new(10, 1)));
        Assert.Equal(new(10, 0), Physics.Ray(new(10, 5), -Vector2.UnitY)?.Point);
        // A ray that starts inside a shape hits at distance 0, and one without a direction hits
        // nothing.
        Assert.Equal(0, Physics.Ray(new(13, 1), Vector2.UnitX)?.Distance);
        Assert.Null(Physics.Ray(new(10, 1), Vector2.Zero));
        // The right side lies at 10 + 2 * 2 = 14, one unit from the centre and so within the
        // radius of 1.1.
        Assert.Equal(new(14, 1), Assert.Single(Physics.InCircle(new(15, 1), 1.1f)).Point);
    }

    [Fact]
    public void JointsHoldAndLetGo()
    {
        var post = Node.Create("Post").Add(new Body { Kind = BodyKind.Static });
        // Hangs a weight two units to the right of the post. The body goes on before the joint
        // that needs it, and the drag lets the swinging die out within the six seconds below.
        T Hang<T>(T joint) where T : Joint
        {
            var node = Node.Create("Weight");
            node.Position = new(2, 0, 0);
            node.Add(new Body { Drag = 2, SpinDrag = 2 });
            return node.Add(joint);
        }
        var rope = Hang(new RopeJoint { Other = post, Length = 3 });
        var weld = Hang(new WeldJoint { Other = post });
        // The anchor, two units to the left of the weight, falls on the post, so the weight swings
        // down until the lower limit stops it at -30.
        var hinge = Hang(new HingeJoint { Other = post, Anchor = new(-2, 0), Limits = (-30, 10) });
        var pull = Hang(new TargetJoint { Target = new(7, 7) });
        Pass(6);

        Assert.Equal(-3, rope.Node.Position.Y, 0.05);
        Assert.Equal(0, weld.Node.Position.Y, 0.05);
        Assert.Equal(-30, hinge.Node.Angle, 2.5);
        Assert.Equal(7, pull.Node.Position.X, 0.05);

        pull.Node.DestroyNow();
        post.Node.DestroyNow();
        weld.Body!.AddImpulse(new(0, -1));
        Pass(1);
        // With the post gone both weights must fall, the rope's even without a push.
        Assert.True(weld.Node.Position.Y < -3);
        Assert.True(rope.Node.Position.Y < -6);
    }

    /// <summary>
    /// A U shape, concave at the top. Each call builds a new array.
    /// </summary>
    static Vector2[] Notched => [new(-2, -1), new(2, -1), new(2, 1), new(1, 1), new(1, 0), new(-1, 0), new(-1, 1), new(-2, 1)];

    /// <summary>
    /// The height is that of the wheels' lowest point, -1.4 - 1.4, so a car made at height 0 starts
    /// out touching the floor.
    /// </summary>
    static void Floor(float from, float to) => Node.Create("Floor").Add(new EdgeCollider { Points = [new(from, -2.8f), new(to, -2.8f)] });

    /// <summary>
    /// Builds the car as a draft and returns the body of a copy, so all parts and joints are in
    /// place before the car wakes.
    /// </summary>
    static Body Car(Node? parent = null)
    {
        var car = Node.Draft("Car");
        car.Add(new Body { Mass = 10, Inertia = 80, CentreOfMass = new(0, -0.8f), NeverSleeps = true });
        car.Add(new BoxCollider { Size = new(9, 2.4f), Friction = 0.1f });
        foreach (var x in new[] { 2.8f, -2.8f })
        {
            var wheel = car.AddChild("Wheel");
            wheel.LocalPosition = new(x, -1.4f, 0);
            wheel.Add(new CircleCollider { Radius = 1.4f, Friction = 1.5f });
            car.Add(new WheelJoint { Other = wheel.Add(new Body { Mass = 1.5f }), Anchor = new(x, -1.4f) });
        }
        return car.Copy(parent).Require<Body>();
    }

    sealed class Listener : Component
    {
        /// <summary>
        /// Grows by a word per report, so that the order and any repeats show in one comparison.
        /// </summary>
        public string Heard = "";

        protected override void WhenTriggerEntered(Collider other) => Heard += "in ";

        protected override void WhenTriggerLeft(Collider other) => Heard += "out ";
    }
}
