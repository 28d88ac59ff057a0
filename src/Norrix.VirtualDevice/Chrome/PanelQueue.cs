namespace Norrix.VirtualDevice.Chrome;

/// <summary>Shows the device's dialogs and sheets one at a time, in the order in which they were asked for.</summary>
public sealed class PanelQueue(Stage stage)
{
    private readonly List<Panel> m_Panels = [];

    /// <summary>The panel that is up.</summary>
    public Panel? Current => m_Panels.FirstOrDefault();

    public T Show<T>(T panel) where T : Panel
    {
        panel.Closed += () => Remove(panel);
        m_Panels.Add(panel);
        ShowFirst();
        return panel;
    }

    private void Remove(Panel panel)
    {
        m_Panels.Remove(panel);
        ShowFirst();
    }

    private void ShowFirst()
    {
        if (Current is { SceneObject.Parent: null } panel) stage.Add(panel);
    }
}
