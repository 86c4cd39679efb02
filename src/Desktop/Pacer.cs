namespace Vroomery.Desktop;

/// <summary>Turns real time into ticks: sixty a second, however often the monitor wants a picture.</summary>
public sealed class Pacer
{
    /// <summary>A machine that cannot keep up with this plays slower rather than falling ever further behind.</summary>
    public const int MostTicksPerPicture = 5;

    // Both in ticks. While pictures come about a tick apart, each gets exactly one, until the game is nearly a whole tick early
    // or late. Plain rounding would now and then turn the clock's jitter into runs of none and two, which shows as a stutter.
    const double Jitter = .35;
    const double Leeway = .9;

    double _owed;

    /// <summary>How many ticks are due, now that so much time has passed since the last call.</summary>
    public int TicksFor(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * Clock.TicksPerSecond;
        _owed = Math.Min(_owed + passed, MostTicksPerPicture);
        var keepsStep = Math.Abs(passed - 1) < Jitter && Math.Abs(_owed - 1) < Leeway;
        var ticks = keepsStep ? 1 : Math.Max(0, (int)Math.Round(_owed));
        _owed -= ticks;
        return ticks;
    }
}
