using System.Runtime.CompilerServices;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>Everything one kind of engine can sound like. The two loops play together, the second swelling as the car is pushed.</summary>
public sealed record EngineSound(SoundClip Start, SoundClip Idle, SoundClip Acceleration, SoundClip Rev, SoundClip Brake)
{
    const double LoopSeconds = 2;

    // Both loops run for the whole ride, and must not drown its tune.
    const double IdleLoudness = Loudness.Background * .4;
    const double PushedLoudness = Loudness.Background * .6;

    /// <summary>A horn, whistle or siren that the car sounds now and then.</summary>
    public SoundClip? Special { get; init; }

    /// <summary>
    /// Makes all the clips from one recipe for the running engine, given a length and a speed at which 1 is idling and 2 flat out.
    /// </summary>
    public static EngineSound Of(
        Func<double, Sweep, Wave> run, Func<Wave>? ignition = null, Func<Wave>? brake = null, [CallerMemberName] string name = "") => new(
        Clip(1.6, () => (ignition ?? Starter)() + run(1.25, [.6, 2, 1.7, 1.2, 1, 1]).Levelled().Fade(.1, .5).At(.35),
            Loudness.Soft, name + "Start"),
        Drone(LoopSeconds, seconds => run(seconds, 1), IdleLoudness, name + "Idle"),
        Drone(LoopSeconds, seconds => run(seconds, 2), PushedLoudness, name + "Acceleration"),
        Clip(1.1, () => run(1.1, [1, 1.8, 2.3, 2.4, 2.1]).Fade(.12, .6), Loudness.Soft, name + "Rev"),
        Clip(.6, brake ?? Skid, Loudness.Background, name + "Brake"));

    static Wave Starter() => Tone(.45, [130, 170, 190], Timbre.Buzzy).LowPass(900).Throb(9, .85).Fade() * .7;

    static Wave Skid() => (Tone(.55, [1050, 980, 760], Timbre.Round, .015, 31) * .5 + Noise(.55, [1300, 700], 2)).Fade(.05, .35);
}
