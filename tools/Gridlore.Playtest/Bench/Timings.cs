using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>How long one thing took, each time that it was done: a row of the table.</summary>
internal sealed class Timings(string name)
{
    private readonly List<double> m_Milliseconds = [];
    private long m_Allocated;

    public static string Heading => $"{"",-22}{"times",7}{"p50 ms",10}{"p99 ms",10}{"worst ms",10}{"KB each",10}";

    public double Median => Percentile(50);
    public double P99 => Percentile(99);

    public void Add(TimeSpan time) => m_Milliseconds.Add(time.TotalMilliseconds);

    /// <summary>Does something once, and notes its time and what it allocated.</summary>
    public void Time(Action action)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        action();
        var time = Stopwatch.GetElapsedTime(start);
        m_Allocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
        Add(time);
    }

    public override string ToString() =>
        $"{name,-22}{m_Milliseconds.Count,7}{Median,10:0.00}{P99,10:0.00}{Percentile(100),10:0.00}" +
        (m_Allocated > 0 ? $"{m_Allocated / 1024.0 / m_Milliseconds.Count,10:0.0}" : "");

    private double Percentile(int percent) => m_Milliseconds.Order().ElementAt((int)Math.Ceiling(m_Milliseconds.Count * percent / 100.0) - 1);
}
