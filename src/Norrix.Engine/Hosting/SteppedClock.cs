namespace Norrix.Engine.Hosting;

/// <summary>A clock that moves only when told to. A headless host moves it with each frame.</summary>
public sealed class SteppedClock : TimeProvider
{
    private readonly Lock m_Lock = new();
    private readonly List<Alarm> m_Alarms = [];
    private long m_UtcTicks;
    private long m_Elapsed;

    /// <param name="start">The wall-clock time in the zone; by default, 2026-12-26 10:00.</param>
    /// <param name="zone">By default, UTC.</param>
    public SteppedClock(DateTime? start = null, TimeZoneInfo? zone = null)
    {
        LocalTimeZone = zone ?? TimeZoneInfo.Utc;
        Now = start ?? new DateTime(2026, 12, 26, 10, 0, 0);
    }

    public override TimeZoneInfo LocalTimeZone { get; }
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The wall-clock time. Setting it, forwards or back, leaves timers and stopwatches alone.</summary>
    public DateTime Now
    {
        get => GetLocalNow().DateTime;
        set => m_UtcTicks = value.Ticks - LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified)).Ticks;
    }

    public override DateTimeOffset GetUtcNow() => new(m_UtcTicks, TimeSpan.Zero);

    public override long GetTimestamp() => m_Elapsed;

    /// <summary>Lets time pass, and fires the timers that fall due, once each.</summary>
    public void Advance(TimeSpan time)
    {
        m_UtcTicks += time.Ticks;
        m_Elapsed += time.Ticks;
        Alarm[] due;
        lock (m_Lock) due = m_Alarms.Count == 0 ? [] : [.. m_Alarms.Where(alarm => alarm.Due <= m_Elapsed).OrderBy(alarm => alarm.Due)];
        foreach (var alarm in due) alarm.Ring();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private sealed class Alarm(SteppedClock clock, Action ring) : ITimer
    {
        private TimeSpan m_Period;

        public long Due { get; private set; }

        public void Ring()
        {
            Change(m_Period > TimeSpan.Zero ? m_Period : Timeout.InfiniteTimeSpan, m_Period);
            ring();
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.m_Lock)
            {
                (Due, m_Period) = (clock.m_Elapsed + dueTime.Ticks, period);
                clock.m_Alarms.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan) clock.m_Alarms.Add(this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
