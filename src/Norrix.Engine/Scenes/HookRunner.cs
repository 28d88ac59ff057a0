namespace Norrix.Engine.Scenes;

/// <summary>Calls a stage's start and frame hooks. Components without a frame hook cost nothing once started.</summary>
internal sealed class HookRunner
{
    private readonly Queue<Component> m_AwaitingStart = new();
    private readonly List<Component> m_PerFrame = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted && !component.IsAwaitingStart)
        {
            component.IsAwaitingStart = true;
            m_AwaitingStart.Enqueue(component);
        }

        if (component.IsListedForFrames || !component.WantsFrames()) return;

        component.IsListedForFrames = true;
        m_PerFrame.Add(component);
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
        for (int i = 0, count = m_PerFrame.Count; i < count; i++)
        {
            if (m_PerFrame[i] is { IsRunning: true, HasStarted: true } component) component.Frame();
        }

        m_PerFrame.RemoveAll(static component => !(component.IsListedForFrames = component.IsRunning));
    }
}
