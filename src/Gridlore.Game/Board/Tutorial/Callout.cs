namespace Gridlore.Game.Board.Tutorial;

/// <summary>A speech bubble that stays beside what it talks about, on the side with more room.</summary>
public sealed class Callout : View
{
    private const float Width = 900;
    private const float TailSize = 48;
    private const float Distance = 70;

    private readonly Label m_Heading = Ui.Label(TextStyle.Title).Centered();
    private readonly Label m_Text = Ui.Label(TextStyle.Body).Centered();
    private readonly Label m_Prompt = Ui.Label(TextStyle.Tag).InSize(36).Colored(Palette.Blue).Centered();
    private readonly Image m_Tail = Ui.Box(Palette.Card, Space.XS).Sized(TailSize).CenteredAt(Spot.Bottom).Also(it => it.SceneObject.Rotation = 45);
    private SceneObject? m_Subject;
    private float m_Clearance;

    /// <param name="prompt">What the player is to do next.</param>
    public void Say(string heading, string text, string prompt) => (m_Heading.Text, m_Text.Text, m_Prompt.Text) = (heading, text, prompt);

    /// <param name="clearance">Room to leave free between the two.</param>
    public void PointAt(SceneObject subject, float clearance = 0)
    {
        (m_Subject, m_Clearance) = (subject, clearance);
        Follow(subject);
    }

    protected override SceneObject Build() =>
        Ui.Column(Space.S, m_Tail, m_Heading, m_Text, Ui.Gap(Space.None), m_Prompt)
            .Padded(Space.XL, 50).On(Palette.Card, Shape.CardRadius).Wide(Width).At(Spot.Center);

    // The subject may move: on a tablet, the menu makes room when the banner arrives.
    protected override void OnFrame()
    {
        if (m_Subject is not null && SceneObject.IsShown) Follow(m_Subject);
    }

    private void Follow(SceneObject subject)
    {
        var area = SceneObject.Parent!;
        var center = area.PointFromWorld(subject.WorldRect.Center);
        var isAbove = center.Y < 0;
        var zoom = subject.Parent!.WorldScale.Y / area.WorldScale.Y;
        var distance = subject.Height * zoom / 2 + m_Clearance + Distance;
        var play = Math.Max(0, (area.Width - Width) / 2 - Space.L);
        var x = Math.Clamp(center.X, -play, play);

        SceneObject.Pivot = isAbove ? Spot.Bottom : Spot.Top;
        SceneObject.Position = new Vector2(x, center.Y + (isAbove ? distance : -distance));
        m_Tail.SceneObject.AnchorMin = m_Tail.SceneObject.AnchorMax = SceneObject.Pivot;
        m_Tail.SceneObject.X = Math.Clamp(center.X - x, TailSize * 2 - Width / 2, Width / 2 - TailSize * 2);
    }
}
