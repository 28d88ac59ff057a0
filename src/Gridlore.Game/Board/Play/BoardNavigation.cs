/*
 * Wires the view's clue arrows, hint button and cells to handlers that move the focus through the
 * shared cursor object. A switch of word through a cell tap or the hint button goes through
 * CountSkip, which raises skipActions and then tries the hint popup and the nudge. The clue arrows
 * raise the counter themselves and leave the popup to the cursor's move. BoardPlay sets the same
 * counter back to zero when a word is completed.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Play;

/// <summary>Answers taps on cells and clues, and counts how much the player skips about without solving anything.</summary>
public sealed class BoardNavigation(OpenBoard board, ChangeWordFocusedFunctionality cursor, IntVariable skipActions, ShowArrowToPowerUpChecker nudge)
{
    public void BindControls()
    {
        board.View.HintBoxView.SetHintBoxButtonMethods(NextClue, PreviousClue);
        board.View.SetupHintButton(TriggerSwitchOrientation);
        // The focus must already be set, because board.Word is read now and not when the action
        // runs.
        board.View.SetupTabletHintActions(board.Model, cursor.MoveHoverToFirstFreeIndexInWord, board.Word);
        foreach (var cell in board.Model.GetAllNonBlackLetterPositionsOfCrosswordHorizontally())
            board.View[cell].SetOnClickActionOfCell(() => ClickOnCell(cell));
    }

    public void TriggerSwitchOrientation()
    {
        // A cell with a single word has no crossing, so the request is dropped and not counted as
        // a skip.
        if (board.WordsInCells[board.Cursor].Count() != 2) return;

        var crossing = board.WordsInCells[board.Cursor].FirstOrDefault(word => word.IsHorizontal != board.Word.IsHorizontal);
        cursor.Focus(crossing ?? throw new InvalidOperationException("Should not happen"), board.Cursor);
        CountSkip();
    }

    public void SetSelectionToCellAndHighlightCurrentlySelectedWord(LetterPosition cell)
    {
        // The cursor moves first, since the choice of word looks up the words of board.Cursor.
        board.Cursor = cell;
        SetCurrentWordBasedOnCurrentCellFocusedAndOrientation();
    }

    /// <summary>Keeps the direction where the cursor's cell has a word that way.</summary>
    private void SetCurrentWordBasedOnCurrentCellFocusedAndOrientation()
    {
        var words = board.WordsInCells[board.Cursor];
        // From an across word to a cell that only a down word crosses, nothing matches the
        // direction, so the cell's first word gets the focus.
        cursor.Focus(words.LastOrDefault(word => word.IsHorizontal == board.Word.IsHorizontal) ?? words.First(), board.Cursor);
    }

    private void ClickOnCell(LetterPosition cell)
    {
        if (cell == board.Cursor)
        {
            TriggerSwitchOrientation();
            return;
        }

        var before = board.Word;
        SetSelectionToCellAndHighlightCurrentlySelectedWord(cell);
        // Moving to another cell of the same word is no skip.
        if (board.Word != before) CountSkip();
    }

    private void NextClue()
    {
        skipActions.Value++;
        cursor.MoveHoverToNextWord(checkShowHintPopup: true, ifFinishedDoNotMoveToNext: false);
    }

    private void PreviousClue()
    {
        skipActions.Value++;
        cursor.MoveHoverToPreviousWord(fromBeginning: true, checkShowHintPopup: true);
    }

    private void CountSkip()
    {
        skipActions.Value++;
        TryTriggerPopupsForActionCounterChange();
    }

    private void TryTriggerPopupsForActionCounterChange()
    {
        MainPopupController.Instance.TryShowPopupOfType(PopupType.HINT_SHOW_LETTERS_POPUP);
        nudge.TryShowArrowToPowerUp();
    }
}
