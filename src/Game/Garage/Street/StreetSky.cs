namespace Vroomery.Game;

/// <summary>
/// What hangs in the street's sky, which takes on the mood of the garage in the middle: either the sun with white clouds or,
/// under a dusky sky, the moon with clouds of that garage's tint.
/// </summary>
public sealed class StreetSky : Component
{
    public Fader sun = null!, moon = null!;
    public Visual[] clouds = [];

    Tween? _change;

    /// <summary>Takes twice <paramref name="time"/>, from wherever the last change had got to, as the sky's colours do.</summary>
    public void Suit(GarageMenuObject garage, float time)
    {
        _change?.Kill();

        var (night, cloud) = (moon.Alpha, clouds.Length > 0 ? clouds[0].Colour : Colour.White);
        var toNight = garage.isDusk ? 1f : 0;
        void Blend(float v)
        {
            moon.Alpha = float.Lerp(night, toNight, v);
            sun.Alpha = 1 - moon.Alpha;
            var colour = Colour.Lerp(cloud, garage.cloudColor, v);
            Array.ForEach(clouds, one => one.Colour = colour);
        }
        _change = new Tween(2 * time, () => Blend).OwnedBy(this);
    }
}
