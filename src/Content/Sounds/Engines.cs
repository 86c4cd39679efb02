/*
 * Composes the engines, and the wind and landing clips, from Synth and Instruments. Each engine
 * hands EngineSound.Of a recipe that turns a length and a speed sweep into a wave; stroke rates
 * are multiples of that sweep, so they glide with it. SoundLibrary finds these static fields by
 * reflection.
 */
using static Vroomery.Content.Instruments;
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>The kinds of engine. To give a car another special sound: <c>Engines.Putter with { Special = Sfx.BicycleBell }</c>.</summary>
public static class Engines
{
    /// <summary>
    /// Four strengths taken in turn at 40 strokes a second make the pattern come round 10 times a
    /// second at speed 1, a slower beat under the strokes.
    /// </summary>
    public static readonly EngineSound Growl = EngineSound.Of((seconds, speed) => Pistons(seconds, speed * 40, 190, [1, .6, .85, .45]));

    public static readonly EngineSound Putter = EngineSound.Of((seconds, speed) => Pistons(seconds, speed * 12, 270, [1, .7]));

    /// <summary>
    /// The rates are tied: throb and strokes run at 41, half the tone's 82, so each falls once in
    /// two cycles of the tone at any speed. Change them together.
    /// </summary>
    public static readonly EngineSound Racer = EngineSound.Of((seconds, speed) =>
        Tone(seconds, speed * 82, Timbre.Buzzy).LowPass(speed * 600).Throb(speed * 41, .45)
        + Pistons(seconds, speed * 41, 330, [1, .8]) * .3);

    /// <summary>
    /// The noise throbs at the stroke rate. Throb is loudest half a cycle in, just where Ticks
    /// places its knocks, so each stroke comes with a breath of noise.
    /// </summary>
    public static readonly EngineSound Diesel = EngineSound.Of(
        (seconds, speed) => Pistons(seconds, speed * 21, 140, [1, .5, .7]) + Noise(seconds, 750, 2).Throb(speed * 21) * .2,
        brake: Hiss) with { Special = Sfx.TruckHorn };

    /// <summary>
    /// Throbbing twice at the same rate narrows the puffs. The slow throb spans four of them, with
    /// gains of about .66, .94, .94 and .66.
    /// </summary>
    public static readonly EngineSound Steam = EngineSound.Of(
        (seconds, speed) => (Noise(seconds, 900, .8) + Noise(seconds, 220, 2)).Throb(speed * 4).Throb(speed * 4, .8).Throb(speed, .4),
        ignition: Hiss, brake: Hiss) with { Special = Sfx.SteamWhistle };

    public static readonly EngineSound Siren = EngineSound.Of((seconds, speed) => Pistons(seconds, speed * 48, 240, [1, .75]))
        with { Special = Sfx.Siren };

    public static readonly EngineSound Electric = EngineSound.Of(
        (seconds, speed) => Tone(seconds, speed * 131, Timbre.Round).Throb(speed * 6, .25) + Tone(seconds, speed * 393) * .12,
        ignition: () => Play(Bell, .1, "C5 G5 C6") * .5, brake: WindDown);

    public static readonly EngineSound Rocket = EngineSound.Of(
        (seconds, speed) => Noise(seconds, speed * 170, .9) + Noise(seconds, speed * 520, 5) * .3
            + Tone(seconds, speed * 98, Timbre.Round) * .2,
        ignition: () => Play(Flute, .1, "A5 . A5 . A6") * .6, brake: WindDown);

    /// <summary>
    /// Bubbles takes a count, not a sweep, so the speed halfway through stands for all of it: 2
    /// seconds at 1.5 give 24.
    /// </summary>
    public static readonly EngineSound Bubbly = EngineSound.Of(
        (seconds, speed) => Pistons(seconds, speed * 10, 220, [1, .6]) * .5 + Bubbles(seconds, (int)(seconds * 8 * speed.At(.5)), 240),
        ignition: () => Bubbles(.4, 7, 300), brake: WindDown);

    public static readonly EngineSound Tracked = EngineSound.Of((seconds, speed) =>
        Pistons(seconds, speed * 27, 150, [1, .6, .8]) + Ticks(seconds, speed * 8, 1150, ring: 40, 1, .5) * .3);

    public static readonly EngineSound Jingle = EngineSound.Of(
        (seconds, speed) => Pistons(seconds, speed * 14, 230, [1, .7]) * .6 + Drums.Jingle().Repeat((int)(seconds * 5), .25) * .7,
        ignition: () => Play(Bell, .1, "E5 A5 C#6") * .5, brake: Hiss) with { Special = Sfx.SleighBells };

    public static readonly EngineSound Spooky = EngineSound.Of(
        (seconds, speed) => Pistons(seconds, speed * 15, 200, [1, .3, .8, .6, .2]) + Tone(seconds, speed * 220, Timbre.Pure, .04, 3) * .25,
        brake: WindDown) with { Special = Sfx.Ghost };

    /// <summary>
    /// The outline starts and ends at 500 because Drone blends the surplus end into the start, and
    /// the two should sound alike there.
    /// </summary>
    public static readonly SoundClip Wind = Drone(4, seconds => Noise(seconds, [500, 800, 600, 950, 500], 3) + Noise(seconds, 300) * .5);

    /// <summary>
    /// The last ping ends at .12 + .4 = .52 seconds, before Clip fades out the final tenth of its
    /// .6.
    /// </summary>
    public static readonly SoundClip HardLanding =
        Clip(.6, () => Drums.Tom() + Puff(.25, 300) + Metal(310, .3).At(.03) * .25 + Ping(.4, [200, 260, 190, 230]).At(.12) * .3);

    /// <summary>Firing strokes that ring in an exhaust pipe. Uneven strokes make it burble.</summary>
    static Wave Pistons(double seconds, Sweep perSecond, double pipe, double[] strokes) =>
        Ticks(seconds, perSecond, pipe, ring: 7, strokes) + Ticks(seconds, perSecond, pipe * 2.3, ring: 8, strokes) * .45;

    static Wave Hiss() => Noise(.55, [2400, 1400]).Fade(.03, .45);

    static Wave WindDown() => Tone(.55, [700, 420, 260], Timbre.Round, .03, 14).Fade(.03, .35);
}
