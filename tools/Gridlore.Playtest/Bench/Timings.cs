using System.Diagnostics;

namespace Gridlore.Playtest.Bench;

/// <summary>How long one thing took, each time that it was done: a row of the table.</summary>
internal sealed class Timings(string name)
{
    private readonly List<double> m_Milliseconds = [];
    private readonly List<double> m_Kilobytes = [];

    public static string Heading => $"{"",-22}{"times",7}{"p50 ms",10}{"p99 ms",10}{"worst ms",10}{"p50 KB",10}";

    public double Median => Percentile(m_Milliseconds, 50);
    public double P99 => Percentile(m_Milliseconds, 99);

    /// <summary>The longest time: a frame that a player feels, however rare.</summary>
    public double Worst => m_Milliseconds.Max();

    public void Add(TimeSpan time) => m_Milliseconds.Add(time.TotalMilliseconds);

    /// <summary>Does something once, and notes its time and what it allocated.</summary>
    public void Time(Action action)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        action();
        var time = Stopwatch.GetElapsedTime(start);
        m_Kilobytes.Add((GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0);
        Add(time);
    }

    public override string ToString() =>
        $"{name,-22}{m_Milliseconds.Count,7}{Median,10:0.00}{P99,10:0.00}{Worst,10:0.00}" +
        (m_Kilobytes.Count > 0 ? $"{Percentile(m_Kilobytes, 50),10:0.0}" : "");

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
