namespace Vroomery.Engine;

/// <summary>Time as the game sees it. It moves only with the ticks, so it stands still while the game is paused.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick, and so of a physics step, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>Waits end this much early, so that rounding never costs a whole tick.</summary>
    internal const float Slack = 1e-4f;

    static double _now;

    /// <summary>Ticks since the start.</summary>
    public static long Frame { get; private set; }

    /// <summary>How fast game time runs against real time. Physics always takes a whole step.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that this tick covers.</summary>
    public static float Delta => Step * Scale;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)_now;

    /// <summary>Seconds of play since the start, whatever the scale.</summary>
    public static float RealNow => (float)((double)Frame / TicksPerSecond);

    /// <summary>The number of whole ticks nearest to so many seconds.</summary>
    public static int TicksIn(float seconds) => (int)MathF.Round(seconds * TicksPerSecond);

    /// <summary>The date and time of day.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    internal static void Advance()
    {
        Frame++;
        _now += (double)Scale / TicksPerSecond;
    }

    internal static void Reset() => (Frame, _now, Scale) = (0, 0, 1);
}
