namespace Gridlore.Desktop;

/// <summary>A clock that starts at a chosen wall-clock time and runs on at the real pace.</summary>
internal sealed class ShiftedClock(DateTime start) : TimeProvider
{
    private readonly TimeSpan m_Shift = new DateTimeOffset(start, System.LocalTimeZone.GetUtcOffset(start)) - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + m_Shift;
}
