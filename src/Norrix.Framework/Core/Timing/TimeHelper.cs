namespace Norrix.Framework.Core.Timing;

/// <summary>Converts between dates and Unix seconds.</summary>
public static class TimeHelper
{
    public static DateTime ToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>A date that is not marked as UTC counts as the device's local time.</summary>
    public static long ToUnixTime(DateTime date) => (Clock.ToUtc(date) - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
