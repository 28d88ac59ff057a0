namespace Norrix.Engine.Ui;

/// <summary>Labels above everything on the game's stage, for code that has no view. Each stays only as long as it is asked for every frame.</summary>
public sealed class DebugOverlay : View
{
    private static readonly LaunchLocal<DebugOverlay> s_Overlay = new(static () =>
        Launch.Current.Game.Add(new DebugOverlay()).Also(static overlay => overlay.SceneObject.KeepAcrossScenes()));

    private readonly List<Label> m_Labels = [];
    private int m_Used;

    private DebugOverlay()
    {
    }

    /// <summary>Shows a text for this frame, at screen pixels from the top left.</summary>
    public static void Show(string text, float x, float y, Color color, float fontSize = 28)
    {
        var label = s_Overlay.Value.NextLabel();
        (label.Text, label.Color, label.FontSize, label.Enabled) = (text, color, fontSize, true);
        label.SceneObject.Position = new Vector2(x, -y);
    }

    protected override SceneObject Build() => new Canvas { SortOrder = int.MaxValue }.Named(nameof(DebugOverlay));

    protected override void OnEnabled() => Run(HideUnused());

    private Label NextLabel()
    {
        if (m_Used == m_Labels.Count) m_Labels.Add(SceneObject.AddChild(new Label { IsRich = false }.At(Spot.TopLeft)));
        return m_Labels[m_Used++];
    }

    private IEnumerable<Wait> HideUnused()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            for (var i = m_Used; i < m_Labels.Count; i++) m_Labels[i].Enabled = false;
            m_Used = 0;
        }
    }
}
