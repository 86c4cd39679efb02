namespace Vroomery.Playtest;

/// <summary>A date and time that move only with the game's ticks, and with the pauses that the player takes.</summary>
public sealed class SimulatedCalendar(DateTime start) : TimeProvider
{
    DateTimeOffset _start = new(start.Ticks, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds((double)Clock.Frame / Clock.TicksPerSecond);

    public void Skip(float seconds) => _start = _start.AddSeconds(seconds);
}
