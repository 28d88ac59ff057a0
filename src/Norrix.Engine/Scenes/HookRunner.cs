namespace Norrix.Engine.Scenes;

/// <summary>Calls a stage's start and frame hooks. Components without a frame hook cost nothing once started.</summary>
internal sealed class HookRunner
{
    private const long FirstOfTheLastRanks = long.MaxValue / 2;

    private readonly Queue<Component> m_AwaitingStart = new();
    private readonly List<Component> m_PerFrame = [];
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

        if (component.IsListedForFrames || !component.WantsFrames()) return;

        component.IsListedForFrames = true;
        component.FrameRank ??= m_NextRank++;
        m_PerFrame.Add(component);
        m_IsOutOfOrder = true;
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
