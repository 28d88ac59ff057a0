using System.Reflection;

namespace Norrix.Framework.DevTools.PlayTesting;

/// <summary>Runs test jobs inside the game, one after another. Its job list is built empty, and unless it is switched on it removes itself.</summary>
public sealed class PlayTester : SingletonComponent<PlayTester>
{
    private bool m_Initialized;

    public bool IsSwitchedOn { private get; init; }
    public Job? CurrentJob { get; private set; }
    public List<Job> Jobs { get; private set; } = [];
    public ILookup<Type, Job> TypedJobs => Jobs.ToLookup(job => job.Class);

    /// <summary>Steps a routine, and reports its end with the exception that caused it, if one did.</summary>
    public static IEnumerable<Wait> RunThrowingIterator(IEnumerator<Wait> routine, Action<Exception?> done)
    {
        Exception? failure = null;
        while (Advance()) yield return routine.Current;
        done(failure);

        bool Advance()
        {
            try
            {
                return routine.MoveNext();
            }
            catch (Exception exception)
            {
                failure = exception;
                return false;
            }
        }
    }

    public void RunTests()
    {
        if (!m_Initialized) BuildJobs();
        m_Initialized = true;
        Run(RunJobs());
    }

    public void BuildJobs() => Jobs = [];

    public void JobDone(Exception? exception)
    {
        if (exception is not null) Logger.LogException(exception);
        CurrentJob?.Finish(exception);
    }

    protected override void OnSingletonCreated()
    {
        if (!IsSwitchedOn) SceneObject.Destroy();
    }

    private static object? CreateFixture(IGrouping<Type, Job> jobs)
    {
        try
        {
            return Activator.CreateInstance(jobs.Key);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            foreach (var job in jobs) job.Finish(exception);
            return null;
        }
    }

    private IEnumerable<Wait> RunJobs()
    {
        Jobs = Jobs.ConvertAll(job => new Job(job.Class, job.Method));
        foreach (var jobs in TypedJobs)
        {
            var fixture = CreateFixture(jobs);
            foreach (var job in jobs)
            {
                (CurrentJob, job.Instance) = (job, fixture);
                yield return Wait.Frame;
                yield return Wait.For(RunThrowingIterator(job.Steps(), JobDone));
            }
        }

        CurrentJob = null;
    }

    /// <summary>A parameterless test method, which is done when it returns or when the routine that it returns ends.</summary>
    public sealed class Job(Type testClass, MethodInfo method)
    {
        public Type Class => testClass;
        public MethodInfo Method => method;
        public object? Instance { get; set; }

        /// <summary>Null until the job has run.</summary>
        public bool? Success { get; private set; }

        public Exception? Exception { get; private set; }

        internal void Finish(Exception? exception) => (Success, Exception) = (exception is null, exception);

        internal IEnumerator<Wait> Steps()
        {
            var routine = method.Invoke(Instance, BindingFlags.DoNotWrapExceptions, null, null, null) as IEnumerable<Wait>;
            foreach (var wait in routine ?? []) yield return wait;
        }
    }
}
