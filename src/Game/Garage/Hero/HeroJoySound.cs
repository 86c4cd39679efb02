namespace Vroomery.Game;

/// <summary>A trigger that cheers when the car flies through it tilted.</summary>
public sealed class HeroJoySound : Component
{
    /// <summary>The z of the car's rotation quaternion: about 23 degrees.</summary>
    const float LeastTilt = 0.2f;
    const int Cheers = 2;

    public static void CheerIfTilted(Node car, Sound cheers)
    {
        if (MathF.Abs(car.Rotation.Z) >= LeastTilt)
            cheers.PlaySoundClip(Dice.Between(0, Cheers));
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.IsCar())
            CheerIfTilted(other.Node, Require<Sound>());
    }
}
