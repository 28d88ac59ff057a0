/*
 * Draws one puzzle's button and starts that puzzle when it is tapped. The looks only switch parts
 * on, so ResetAll has to come first, or the stars or lock of an earlier look would stay.
 * SetBothUnlockedAndLockedSharedStuff then gives the number and the tap action, and one of the
 * public look methods sets the rest.
 */
namespace Gridlore.Game.Meta.Packs;

/// <summary>One numbered puzzle on a pack's sheet. To draw it, reset it, give it its puzzle, and then give it one look.</summary>
public sealed partial class PacksPopupPuzzleButtonView : View
{
    public required IPackVariable CurrentPack { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }

    public static string GetTimeInMinutesSeconds(int seconds) => seconds.GetTimeSpentStringInMinutesSeconds();

    public void ResetAll()
    {
        SetViewToUnlockedFromLocked();
        UnsetPlayNow();
        ResetContainers();
    }

    public void SetBothUnlockedAndLockedSharedStuff(int puzzleIndex, IPack pack)
    {
        m_IndexNumberText.Text = $"{puzzleIndex + 1}";
        m_PuzzleButton.Named($"Puzzle {puzzleIndex + 1}");
        // The puzzle is taken from the pack at the tap, not now. The index counts from 0 while the
        // player sees it from 1, so index 4 is "Puzzle 5".
        m_PuzzleButton.SetAction(() => SetButtonToGoToCrossword(pack.GridloreInPack[puzzleIndex], pack, puzzleIndex));
    }

    public void SetPopupToLockedAllState()
    {
        (m_PuzzleButton.Interactable, m_IndexNumberText.Color) = (false, Palette.Muted);
        m_Lock.Activate();
    }

    public void SetViewToPlayNow(IPack pack)
    {
        (m_ImageBackground.Color, m_IndexNumberText.Color) = (pack.PackColor, Color.White);
        m_PlayNowText.Activate();
    }

    /// <summary>
    /// A puzzle that is neither finished nor begun matches no case and keeps the look that ResetAll
    /// gave it.
    /// </summary>
    public void SetPopupToUnlockedState(CrosswordModel puzzle)
    {
        if (puzzle.IsFinished) SetViewToCompletedState(puzzle);
        else if (puzzle.HasStartboardBeenShown) SetViewToInProgress(puzzle);
    }

    private void SetButtonToGoToCrossword(CrosswordModel puzzle, IPack pack, int index)
    {
        pack.CurrentInProgressCrosswordIndex = index;
        CurrentPack.Value = pack;
        SetCurrentGameplayCrosswordEvent.Raise(puzzle, pack.PackCrosswordTypes);
        // Raised last, when the pack, its index and the puzzle are already set for whoever opens
        // the game.
        GoToGameEvent.Raise();
    }

    private void SetViewToUnlockedFromLocked() => (m_PuzzleButton.Interactable, m_Lock.SceneObject.Active) = (true, false);

    private void UnsetPlayNow()
    {
        (m_ImageBackground.Color, m_IndexNumberText.Color) = (TileLook.Unplayed, Palette.Ink);
        m_PlayNowText.Deactivate();
    }

    private void ResetContainers() => m_Stars.SceneObject.Active = m_ProgressContainer.Active = m_TimeSpentForPuzzle.SceneObject.Active = false;

    private void SetViewToCompletedState(CrosswordModel puzzle)
    {
        ShowPlayed(puzzle, TileLook.Solved, TileLook.SolveTime);
        SetStarsViewForCompleted(puzzle.StarsAwardedForCrossword);
    }

    private void SetStarsViewForCompleted(int stars) => (m_Stars.Count, m_Stars.SceneObject.Active) = (stars, true);

    private void SetViewToInProgress(CrosswordModel puzzle)
    {
        ShowPlayed(puzzle, TileLook.Started, Palette.Muted);
        (m_Progress.Fill, m_ProgressContainer.Active) = (puzzle.CompletePercentage, true);
    }

    /// <summary>
    /// The part that finished and begun puzzles share: ground colour and time spent. The callers
    /// then add the stars or the bar.
    /// </summary>
    private void ShowPlayed(CrosswordModel puzzle, Color ground, Color ink)
    {
        (m_ImageBackground.Color, m_TimeSpentForPuzzle.Color) = (ground, ink);
        m_TimeSpentForPuzzle.Text = GetTimeInMinutesSeconds(puzzle.SecondsSpentOnThisCrossword);
        m_TimeSpentForPuzzle.Activate();
    }
}
