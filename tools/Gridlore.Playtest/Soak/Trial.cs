/*
 * Runs the cases of a trial in parallel and counts them and their failures. A subclass's Run hands
 * its cases to RunCases, which passes the chosen ones to Attempt; there each gets a new diary and
 * has its exceptions caught, so that one failure does not stop the others.
 */
using System.Collections.Concurrent;

namespace Gridlore.Playtest.Soak;

/// <summary>One way to wear the game out. Its cases run side by side, and each fails on its own.</summary>
internal abstract class Trial(string name, SoakPlan plan)
{
    private static readonly ParallelOptions s_Lanes = new() { MaxDegreeOfParallelism = Math.Min(3, Environment.ProcessorCount) };

    private int m_CasesRun;
    private int m_Failures;

    public string Name => name;
    public int CasesRun => m_CasesRun;
    public int Failures => m_Failures;

    /// <summary>What was done and measured.</summary>
    public abstract string Summary { get; }

    protected SoakPlan Plan => plan;

    public abstract void Run();

    protected void RunCases<T>(IEnumerable<T> cases, Action<T, Diary> play)
    {
        var chosen = cases.Where(it => plan.Includes($"{name}/{it}"));
        // Without buffering a lane fetches one case at a time; in chunks, long cases could queue
        // behind one lane while another idles.
        Parallel.ForEach(Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering), s_Lanes, it =>
        {
            Interlocked.Increment(ref m_CasesRun);
            Attempt($"{name}/{it}", diary => play(it, diary));
        });
    }

    protected void Attempt(string path, Action<Diary> play)
    {
        var diary = new Diary();
        try
        {
            play(diary);
        }
        catch (Exception exception)
        {
            Interlocked.Increment(ref m_Failures);
            // The options replay this case alone, such as --seed 1 --only monkey/3. Exceptions
            // other than RobotException are printed with their stack trace.
            Console.WriteLine($"FAILED soak {plan.OptionsFor(path)}\n{diary}\n{(exception is RobotException ? exception.Message : exception)}\n");
        }
    }
}
