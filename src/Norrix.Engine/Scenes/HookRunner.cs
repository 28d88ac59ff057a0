namespace Norrix.Engine.Scenes;

/// <summary>Calls a stage's start, frame and checkpoint hooks. Components without a frame or checkpoint hook cost nothing once started.</summary>
internal sealed class HookRunner
{
    private const long FirstOfTheLastRanks = long.MaxValue / 2;

    private readonly Queue<Component> m_AwaitingStart = new();
    private readonly List<Component> m_PerFrame = [];
    private readonly List<Component> m_AtCheckpoints = [];
    private long m_NextRank;
    private bool m_IsOutOfOrder;

    /// <summary>Has a component's frame hook run after those of all others, also of those that come later.</summary>
    public void RankLast(Component component) => component.FrameRank = FirstOfTheLastRanks + m_NextRank++;

    public void Enlist(Component component)
    {
        if (!component.HasStarted && !component.IsAwaitingStart)
        {
            component.IsAwaitingStart = true;
            m_AwaitingStart.Enqueue(component);
        }

        if (!component.IsListedForCheckpoints && component.WantsCheckpoints())
        {
            component.IsListedForCheckpoints = true;
            m_AtCheckpoints.Add(component);
        }

        if (component.IsListedForFrames || !component.WantsFrames()) return;

        component.IsListedForFrames = true;
        component.FrameRank ??= m_NextRank++;
        m_PerFrame.Add(component);
        m_IsOutOfOrder = true;
    }

    /// <summary>Calls the checkpoint hooks of the running components, in the order in which they began to run.</summary>
    /// <remarks>The host checkpoints every few seconds of play, and walking the whole scene for the few that save took a millisecond.</remarks>
    public void RunCheckpoint()
    {
        m_AtCheckpoints.RemoveAll(static component => !(component.IsListedForCheckpoints = component.IsRunning));
        foreach (var component in m_AtCheckpoints.ToArray())
        {
            if (component.IsRunning) Log.Guard(component, static component => component.OnCheckpoint());
        }
    }

    public void StartPending()
    {
        while (m_AwaitingStart.TryDequeue(out var component))
        {
            component.IsAwaitingStart = false;
            if (component.IsRunning && !component.HasStarted) component.Start();
        }
    }

    public void RunFrame()
    {
        if (m_IsOutOfOrder) m_PerFrame.Sort(static (a, b) => Nullable.Compare(a.FrameRank, b.FrameRank));
        m_IsOutOfOrder = false;
        for (int i = 0, count = m_PerFrame.Count; i < count; i++)
        {
            if (m_PerFrame[i] is { IsRunning: true, HasStarted: true } component) component.Frame();
        }

        m_PerFrame.RemoveAll(static component => !(component.IsListedForFrames = component.IsRunning));
    }
}
