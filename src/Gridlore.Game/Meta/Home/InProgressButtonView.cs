/*
 * Shows a board's date and its progress, which SetView gives both as a bar and as a whole
 * percentage.
 */
namespace Gridlore.Game.Meta.Home;

/// <summary>A wide card for one started board: its date, and how far it has come.</summary>
public sealed class InProgressButtonView : MenuButtonView
{
    private readonly Label m_DateTitle = Ui.Label(TextStyle.Strong);
    private readonly Label m_PercentageText = Ui.Label(TextStyle.Caption);
    private readonly ProgressBar m_PercentageFill = Ui.ProgressBar(Palette.Blue);

    public void SetView(CrosswordDate date, CrosswordModel crossword)
    {
        m_PercentageFill.Fill = crossword.CompletePercentage;
        // The cast drops the fraction instead of rounding, so 0.678 reads 67%.
        m_PercentageText.Text = $"{(int)(crossword.CompletePercentage * 100)}%";
        // The check comes first so that only a real date is converted; otherwise the title is left
        // empty.
        m_DateTitle.Text = date.IsRealDate() ? $"{date.CrosswordDateToDateTime():MMM dd, yyyy}" : "";
    }

    protected override SceneObject BuildFace() => Ui.Card(Ui.Row(Space.S, m_DateTitle.Grow(), m_PercentageText), m_PercentageFill);
}
