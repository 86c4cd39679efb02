namespace Vroomery.Game;

/// <summary>Loses its seeds to the wind of the passing car, and grows new ones. The seed head is its second child.</summary>
public sealed class Dandelion : RoadProp
{
    const float RegrowSeconds = 9.9f;
    const float ShareOfCarSpeed = 1 / 5f;

    public Emitter dandelionParticle = null!;

    Node Head => Node.Children[1];

    protected override void WhenCarEntered()
    {
        if (!Head.Active)
            return;

        var initialVelocity = dandelionParticle.Wind;
        Head.Active = false;
        dandelionParticle.Stop();
        dandelionParticle.Clear();
        dandelionParticle.Play();
        dandelionParticle.Wind.X = CarSpeed * ShareOfCarSpeed;
        After(RegrowSeconds, () => (dandelionParticle.Wind, Head.Active) = (initialVelocity, true));
    }
}
