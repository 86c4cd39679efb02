namespace Vroomery.Game;

/// <summary>A balloon that bursts at any touch, of a thing or of a finger. The burst's animation clears it away.</summary>
public sealed class BalloonExplode : Component
{
    public const string Boom = "Boom";

    public void BurstBalloon() => Require<Animator>().Fire(Boom);

    public void DestroyBalloon() => Node.Destroy();

    protected override void WhenTriggerEntered(Collider other) => BurstBalloon();

    protected override void WhenPressed() => BurstBalloon();
}
