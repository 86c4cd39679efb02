namespace Vroomery.Game;

public static class DateTimeExtension
{
    /// <summary>Whole seconds since 1970. The clock value is taken as it stands, whatever its time zone.</summary>
    public static long UnixTime(this DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long intDate) => DateTime.UnixEpoch.AddSeconds(intDate);
}
