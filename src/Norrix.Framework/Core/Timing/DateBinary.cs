namespace Norrix.Framework.Core.Timing;

/// <summary>The stored form of a moment: its ticks in the low 62 bits, its kind in the top two. Local means the launch's zone.</summary>
public static class DateBinary
{
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalKind = long.MinValue;

    /// <summary>A local time is kept as its UTC instant, so that it survives a change of zone.</summary>
    public static long Of(DateTime local) => Clock.ToUtc(local).Ticks | LocalKind;

    public static bool IsValid(long binary) => (binary & TicksMask) <= DateTime.MaxValue.Ticks;

    public static DateTime ToLocal(long binary)
    {
        var ticks = binary & TicksMask;
        return ticks == binary ? new DateTime(ticks) : Clock.ToLocal(new DateTime(ticks, DateTimeKind.Utc));
    }
}
