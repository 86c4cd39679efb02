using static Vroomery.Content.Synth;

namespace Vroomery.Content;

public static partial class Sfx
{
    public static readonly SoundClip Horn = Clip(.55, () => Honk(.14, 392) + Honk(.28, 392).At(.2));

    /// <summary>Two reeds a major third apart, as in a real car horn.</summary>
    internal static Wave Honk(double seconds, double hertz) =>
        (Tone(seconds, hertz, Timbre.Brassy) + Tone(seconds, hertz * 1.25, Timbre.Brassy)).LowPass(hertz * 5).Fade(.012, seconds / 4);
}
