namespace Norrix.Engine.Hosting;

/// <summary>The date and time on the running launch's device.</summary>
public static class Clock
{
    public static TimeProvider Provider => Launch.Current.Settings.Clock;
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Wall-clock time. Its kind is unspecified, so that nothing converts it by the machine's own zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    /// <summary>Also converts a wall-clock time that the change to summer time skipped.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc) return local;

        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
