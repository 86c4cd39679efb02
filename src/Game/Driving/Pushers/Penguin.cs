namespace Vroomery.Game;

/// <summary>
/// Stands on a capsule until the car bowls it into the air. A second collider, a trigger, then finds the road, where it sits down for good.
/// </summary>
public sealed class Penguin : Component
{
    const string IsFly = "isFly";
    const float FlyingZ = 0.2f, LostBelow = -100;
    const int BehindTheCar = -15, MostExtraPush = 9;

    public Vector2 forceOnCollision = new(30, 15);

    /// <summary>Its spin in flight, in degrees a second.</summary>
    public float rotateAngle = 40;

    public Emitter particle = null!;

    bool _isAnimate;

    protected override void WhenStarted() => Require<Body>().Locks = BodyLock.Turn;

    protected override void WhenTouchBegan(Collider other)
    {
        if (!_isAnimate && other.IsOnCarsLayer())
            PenguinFly();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!_isAnimate || other.Node.Tag != ConstantsCars.Road || Get<Body>() is not { Locks: BodyLock.None } body)
            return;

        (body.Velocity, body.Locks) = (Vector2.Zero, BodyLock.Turn);
        Require<Animator>().Set(IsFly, false);
        Require<Sound>().PlaySound();
        particle.Play();
        body.Destroy();
    }

    protected override void EachFrame()
    {
        if (_isAnimate && Node.Position.Y < LostBelow)
            Node.Destroy();
    }

    void PenguinFly()
    {
        _isAnimate = true;
        Require<CapsuleCollider>().Destroy();
        Require<Animator>().Set(IsFly, true);
        Require<SortGroup>().Order = BehindTheCar;
        Node.Position = Node.Position with { Z = FlyingZ };

        var (body, way) = (Require<Body>(), CarWheel.instance.rb2d.Velocity.X > 0 ? 1 : -1);
        (body.Locks, body.Spin, body.Velocity) = (BodyLock.None, -way * rotateAngle, Vector2.Zero);
        forceOnCollision.X += Dice.Between(0, MostExtraPush + 1);
        body.AddImpulse(forceOnCollision with { X = way * forceOnCollision.X });
    }
}
