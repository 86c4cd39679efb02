namespace Vroomery.Game;

/// <summary>The dates of BinMsg and BOR: whole seconds since the start of 1980, which lasts until 2116 in 32 bits.</summary>
static class Since1980
{
    static readonly DateTime Epoch = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static long Seconds(DateTime date) => Math.Min((date.ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerSecond, uint.MaxValue);

    public static DateTime LocalDate(uint seconds) => Epoch.AddSeconds(seconds).ToLocalTime();
}
