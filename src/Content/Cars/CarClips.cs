/*
 * Builds the clips and state graphs that move named parts of a car. Times inside a clip are shares
 * of its length, so 0.5 in a two-second clip is one second in. Designs take some clips as Driving,
 * for the road, while CarExtras gives the others and both graphs to animators of their own.
 */
namespace Vroomery.Content;

/// <summary>How the parts of cars move.</summary>
static class CarClips
{
    public static Clip FireEngine => new Clip(2).Looped().Show("glow", 0, 0.15f).Show("glow", 0.25f, 0.4f).Show("glow", 0.5f, 0.65f)
        .Show("glow", 0.75f, 0.9f).Turn("ladder", 0, 9, 0);

    public static Clip Police => new Clip(0.7f).Looped().Show("glow", 0, 0.45f).Show("glow2", 0.5f, 0.95f)
        .Scale("beacon", 1.15f, 1, 1.15f).Scale("beacon2", 1, 1.15f, 1);

    public static Clip Rocket => new Clip(0.3f).Looped().ScaleX("flame", 1, 1.35f, 0.9f, 1.2f, 1);

    public static Clip Robot => new Clip(0.8f).Looped().Show("glow", 0, 0.5f).Scale("bulb", 1.2f, 1, 1.2f);

    /// <summary>
    /// Rumble is the node that CarExtras.Drum adds switched off, so this clip needs that extra on
    /// the same car.
    /// </summary>
    public static Clip Mixer => new Clip(1).Looped().Show("Rumble");

    /// <summary>
    /// Both tracks have five keys and so keep step: the boom holds at 12 while the bucket tips from
    /// 40 to -20.
    /// </summary>
    public static Clip Digger => new Clip(3).Looped().Turn("boom", 0, 12, 12, -4, 0).Turn("bucket", 0, 40, -20, 0, 0);

    public static Clip Snowmobile => new Clip(0.5f).Looped().ScaleX("flag", -1, -0.7f, -1).Turn("flag", -6, 6, -6);

    public static Clip Bat => new Clip(0.5f).Looped().Turn("wing", -6, 34, -6).Turn("wing2", 0, 26, 0).ScaleY("wing", 1, 0.8f, 1);

    public static Clip WindUpKey => new Clip(1.6f).Looped().ScaleY("", 1, -1, 1);

    public static Clip LookingAround => new Clip(5).Looped().MoveX("", 0, 0, -0.26f, -0.26f, 0, 0.08f, 0)
        .MoveY("", 0, 0, 0, 0, 0, 0.14f, 0);

    public static StateGraph Fish => new StateGraph()
        .State("Calm", Swimming(seconds: 7, splash: 0.08f))
        .State("Stirred", Swimming(seconds: 2, splash: 0.3f))
        .When("Calm", "Stirred", tank => tank.Flag(WaterCarScript.IsMoving))
        .When("Stirred", "Calm", tank => !tank.Flag(WaterCarScript.IsMoving));

    /// <summary>
    /// Tap leads out of Turning alone, so tapping again does not restart the whirl, which hands
    /// back to Turning at its end.
    /// </summary>
    public static StateGraph Drum => new StateGraph()
        .State("Turning", Stripes(seconds: 0.6f, steps: 3).Looped())
        .State("Whirling", Whirling, then: "Turning")
        .On("Tap", "Turning", "Whirling");

    /// <summary>
    /// 18 steps in 1.2 seconds change the picture every 1/15 second, three times as fast as
    /// Turning's 0.2.
    /// </summary>
    static Clip Whirling =>
        Stripes(seconds: 1.2f, steps: 18).At<Sound>(0, slosh => slosh.PlaySound()).At<Emitter>(0.1f, spout => spout.Emit(12));

    static Clip Swimming(float seconds, float splash)
    {
        // The sign is the way a fish faces. It crosses zero at 0.5, as the fish reaches the far
        // end of its swim.
        var turningRound = new Curve((0, 0), (0.05f, 1), (0.45f, 1), (0.55f, -1), (0.95f, -1), (1, 0));
        return new Clip(seconds).Looped()
            .MoveX("fish", -0.7f, 1.3f, -0.7f).ScaleX("fish", turningRound).MoveY("fish", 0, splash, 0, splash, 0)
            .MoveX("fish2", 0.5f, -1.5f, 0.5f).ScaleX("fish2", turningRound).MoveY("fish2", splash, 0, splash, 0, splash);
    }

    /// <summary>The drum takes paint and so cannot turn; three pictures of its stripes take turns instead.</summary>
    static Clip Stripes(float seconds, int steps) => Enumerable.Range(0, steps).Where(step => step % 3 != 0).Aggregate(
        new Clip(seconds), (clip, step) => clip.Swap("stripes1", $"stripes{step % 3 + 1}", (float)step / steps, (step + 1f) / steps));
}
