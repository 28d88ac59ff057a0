namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>A countdown on the game's clock that any thread may start, stop or pause. It times out on the main thread.</summary>
public sealed class AdTimer(float durationInSeconds, Action timeoutCallback)
{
    private const float Idle = -1;

    private volatile bool m_IsDestroyed;

    // Every stop begins a new run, so a routine that is still queued or counting sees at once that it is stale.
    private int m_Run;

    public float DurationInSeconds { get; } = durationInSeconds;
    public float RemainingTimeInSeconds { get; private set; } = Idle;
    public float ElapsedTimeInSeconds { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>Counts from zero, even if it was running.</summary>
    public void Start()
    {
        Stop();
        ThreadManager.RunOnMainThread(Count(m_Run));
    }

    public void Stop()
    {
        Interlocked.Increment(ref m_Run);
        (Paused, RemainingTimeInSeconds, ElapsedTimeInSeconds) = (false, Idle, 0);
    }

    /// <summary>Returns false unless the timer was counting.</summary>
    public bool Pause()
    {
        if (Paused || RemainingTimeInSeconds <= 0) return false;

        Paused = true;
        return true;
    }

    public bool ResumeIfPaused()
    {
        if (!Paused) return false;

        ThreadManager.RunOnMainThread(() => { Paused = false; });
        return true;
    }

    public void DestroyTimer() => m_IsDestroyed = true;

    private IEnumerable<Wait> Count(int run)
    {
        var time = Launch.Current.Game.Time;
        for (var delta = 0f; run == m_Run && !m_IsDestroyed; delta = time.Delta)
        {
            if (ElapsedTimeInSeconds >= DurationInSeconds)
            {
                Stop();
                timeoutCallback();
                yield break;
            }

            if (!Paused)
            {
                ElapsedTimeInSeconds += delta;
                RemainingTimeInSeconds = DurationInSeconds - ElapsedTimeInSeconds;
            }

            yield return Wait.Frame;
        }
    }
}
