namespace Vroomery.Game;

/// <summary>A gift that bursts as the car drives through. It is switched off then, so its burst and sound hang elsewhere.</summary>
public sealed class GiftExploding : Component
{
    const float Draught = 0.7f;

    public Emitter explode = null!;
    public Speaker soundFX = null!;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.IsCar() && !other.IsWheel())
            return;

        explode.Push = new(other.Body?.Velocity.X < 0 ? -Draught : Draught, 0);
        explode.Play();
        soundFX.Play();
        Node.Active = false;
    }
}
