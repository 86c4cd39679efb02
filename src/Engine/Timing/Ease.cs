/*
 * Turns a share of a tween's time into a share of its way, for Tween.Show. At pins both ends to
 * exactly 0 and 1, so the formulas need only suit the values between; Out and InOut build their
 * shapes from the "in" curves by calling back into At.
 */
namespace Vroomery.Engine;

/// <summary>How a tween spends its time. "In" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes the back curves leave the range 0 to 1: InBack at 0.5 is about -0.088, OutBack about
    /// 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done after a share of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Two half-size curves meet at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 0.5f + Out(easeIn, 2 * t - 1) / 2;
}
