/*
 * Switches the space under the grid between play and result, and fills in the result. The clue box
 * is left alone by both switches, so it stays in either mode. RenderEndGameData only writes the
 * panel's contents; SetViewForGame(false) is what brings the panel up.
 */
using Gridlore.Game.Board.Start;

namespace Gridlore.Game.Board.Bars;

/// <summary>All that lies under the grid: the clue, then either the keys and power-ups or a finished board's result.</summary>
public sealed partial class GameplayBottomPartView : View
{
    public required GameplayBottomBarView PhoneBar { get; init; }
    public required GameplayBottomBarView TabletBar { get; init; }
    public required CrosswordTitleGetter CrosswordTitleGetter { private get; init; }

    /// <summary>
    /// Matches the choice in GameplayLayoutController, which activates only the bar for this kind
    /// of device.
    /// </summary>
    public GameplayBottomBarView BottomBarView => LayoutUtils.IsPhone ? PhoneBar : TabletBar;

    public void SetViewForGame(bool gameMode)
    {
        SetStateOfGameplayObjects(gameMode);
        m_FinishGameBottomPartContainer.Active = !gameMode;
    }

    /// <summary>
    /// Leaves the result panel as it is, so the keys and power-ups can be hidden without showing a
    /// result.
    /// </summary>
    public void SetStateOfGameplayObjects(bool areShown) => m_KeyboardContainer.Active = m_ButtonContainer.Active = areShown;

    public void RenderEndGameData(
        int numberOfStarsWon, int secondsSpendOnPuzzle,
        string leftButtonName, Action leftButtonAction, string rightButtonName, Action rightButtonAction, bool useBlueButtonForLeftElement)
    {
        (m_LeftButton.Color, m_RightButton.Color) = useBlueButtonForLeftElement ? (Palette.Blue, Palette.Orange) : (Palette.Orange, Palette.Blue);
        (m_LeftButton.Text, m_RightButton.Text) = (leftButtonName, rightButtonName);
        m_LeftButton.SetAction(leftButtonAction);
        m_RightButton.SetAction(rightButtonAction);
        m_Title.Text = CrosswordTitleGetter.GetCrosswordTitleForBottomPartAfterGameplay();
        // With 2 stars won, the stars at 0 and 1 are enabled and the one at 2 is not.
        foreach (var (i, star) in m_Stars.Index()) star.Enabled = i < numberOfStarsWon;
        m_TimeSpentText.Text = Inline.SolveTime(secondsSpendOnPuzzle);
    }
}
