namespace Vroomery.Game;

/// <summary>Knocks when a wheel strikes a bump, with one of the first two clips of its <see cref="Sound"/>.</summary>
public sealed class OffRoadSound : Component
{
    public float delay = 0.4f;

    float _time = float.NegativeInfinity;

    protected override void WhenTouchBegan(Collider other)
    {
        if (!other.IsWheel() || Clock.Now < _time + delay)
            return;

        Require<Sound>().PlaySoundClip(Dice.Between(0, 2));
        _time = Clock.Now;
    }
}
