namespace Vroomery.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>A value over time, smooth between its keys and level beyond them. Keys without slopes ease in and out.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>In order of time. They may be rewritten in place.</summary>
    public CurveKey[] Keys => keys;

    /// <summary>Eases from each value to the next, evenly spread over 0..1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => new CurveKey(i / Math.Max(1f, values.Length - 1), value))]);

    /// <summary>Straight lines between values evenly spread over 0..1.</summary>
    public static Curve Straight(params float[] values)
    {
        var spans = values.Length - 1;
        float Slope(int span) => span < 0 || span >= spans ? 0 : (values[span + 1] - values[span]) * spans;
        return new([.. values.Select((value, i) => new CurveKey(i / Math.Max(1f, spans), value, Slope(i - 1), Slope(i)))]);
    }

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
                + span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        }
        return keys[^1].Value;
    }
}
