namespace Vroomery.Game;

/// <summary>Flags swing out after the car and flutter back. The animator's parameter goes from 0, blown left, to 1, blown right.</summary>
public sealed class CurveFlags : RoadProp
{
    const float Hanging = 0.5f;
    const float GustSeconds = 0.3f, ShortestFlutter = 2, LongestFlutter = 3;

    /// <summary>How many swings, out or back, the flutter has.</summary>
    public float amplitude = 15;

    public string parametrName = "value";

    Tween? _tween;

    public void AnimateObject(float value)
    {
        _tween?.Kill();
        _tween = Swing(value, GustSeconds, t => t)
            .Then(() => _tween = Swing(value, Dice.Between(ShortestFlutter, LongestFlutter), Flutter));
    }

    protected override void WhenEnabled() => Require<Animator>().Set(parametrName, Hanging);

    protected override void WhenCarEntered()
    {
        if (MathF.Abs(CarSpeed) > Standstill)
            AnimateObject(CarSpeed > 0 ? 1 : 0);
        Get<Sound>()?.PlaySound();
    }

    float Flutter(float t) => (1 - t) * (1 + MathF.Cos(t * amplitude * MathF.PI)) / 2;

    Tween Swing(float value, float seconds, Func<float, float> reachAt)
    {
        var animator = Require<Animator>();
        return new Tween(seconds, () => t => animator.Set(parametrName, Maths.Lerp(Hanging, value, reachAt(t)))).Eased(Ease.Linear)
            .OwnedBy(this);
    }
}
