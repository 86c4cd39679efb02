namespace Vroomery.Game;

/// <summary>Loses its seeds to the wind of the passing car, and grows new ones. The seed head is its second child.</summary>
public sealed class Dandelion : RoadProp
{
    const float RestSeconds = 10, RegrowSeconds = 9.9f;
    const float ShareOfCarSpeed = 1 / 5f;

    public Emitter dandelionParticle = null!;

    /// <summary>Until this time the car is ignored.</summary>
    float delay;
    float initialVelocity;

    Node Head => Node.Children[1];

    protected override void WhenWoken() => initialVelocity = dandelionParticle.Wind.X;

    protected override void WhenCarEntered()
    {
        if (Clock.Now < delay)
            return;

        delay = Clock.Now + RestSeconds;
        Head.Active = false;
        dandelionParticle.Stop();
        dandelionParticle.Clear();
        dandelionParticle.Play();
        dandelionParticle.Wind.X = CarSpeed * ShareOfCarSpeed;
        After(RegrowSeconds, Reset);
    }

    void Reset() => (dandelionParticle.Wind.X, Head.Active, delay) = (initialVelocity, true, 0);
}
