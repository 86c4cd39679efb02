namespace Vroomery.Game;

/// <summary>Plays its node's <see cref="Sound"/> when the car drives in.</summary>
public sealed class SoundOnCollider : Component
{
    Sound _sound => Require<Sound>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Node.Tag == ConstantsCars.Car)
            _sound.PlaySound();
    }
}

/// <summary>Plays its node's own speaker, from the start, when the car drives in.</summary>
public sealed class SoundOnTrigger : Component
{
    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Node.Tag == ConstantsCars.Car)
            Require<Speaker>().Play();
    }
}

public sealed class BtnSound : Component
{
    public SoundClip? clickSound;

    protected override void WhenClicked() => SoundsPlayer.instance?.PlaySoundOneShot(clickSound);
}
