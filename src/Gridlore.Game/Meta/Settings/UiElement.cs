namespace Gridlore.Game.Meta.Settings;

/// <summary>One row of a settings page: an optional emblem, a label, and whatever its kind puts at the end.</summary>
public abstract class UiElement : View
{
    /// <summary>Where the label of a row with an emblem begins.</summary>
    public const float TextInset = Space.M + EmblemSize + Space.M;

    private const float EmblemSize = 84;
    private const float Height = 140;

    private readonly Emblem m_Emblem = new Emblem(EmblemSize).Inactive();

    public Label Label { get; } = Ui.Label(TextStyle.Body).InWeight(FontWeight.Medium);

    /// <summary>The line below the row, if it has one.</summary>
    public SceneObject? Separator { get; set; }

    public void ShowEmblem(Sprite icon, Color color)
    {
        m_Emblem.SceneObject.Active = true;
        m_Emblem.Show(icon, color);
    }

    /// <summary>Shows or hides the row together with its line.</summary>
    public void SetShown(bool isShown)
    {
        SceneObject.Active = isShown;
        Separator?.Active = isShown;
    }

    protected static Label Value() => Ui.Label(TextStyle.Note).OneLine();

    protected SceneObject Row(params ReadOnlySpan<SceneObject> end) =>
        Ui.Row(Space.M, [m_Emblem, Label.Grow(), .. end]).Padded(Space.M, 0).Tall(Height);
}
