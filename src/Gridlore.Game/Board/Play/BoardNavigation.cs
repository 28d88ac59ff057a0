using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Play;

/// <summary>Answers taps on cells and clues, and counts how much the player skips about without solving anything.</summary>
public sealed class BoardNavigation(OpenBoard board, ChangeWordFocusedFunctionality cursor, IntVariable skipActions, ShowArrowToPowerUpChecker nudge)
{
    public void BindControls()
    {
        board.View.HintBoxView.SetHintBoxButtonMethods(NextClue, PreviousClue);
        board.View.SetupHintButton(TriggerSwitchOrientation);
        board.View.SetupTabletHintActions(board.Model, cursor.MoveHoverToFirstFreeIndexInWord, board.Word);
        foreach (var cell in board.Model.GetAllNonBlackLetterPositionsOfCrosswordHorizontally())
            board.View[cell].SetOnClickActionOfCell(() => ClickOnCell(cell));
    }

    public void TriggerSwitchOrientation()
    {
        if (board.WordsInCells[board.Cursor].Count() != 2) return;

        var crossing = board.WordsInCells[board.Cursor].FirstOrDefault(word => word.IsHorizontal != board.Word.IsHorizontal);
        board.Focus(crossing ?? throw new InvalidOperationException("Should not happen"), board.Cursor);
        CountSkip();
    }

    /// <summary>Moves the cursor to a cell, keeping the direction where the cell has a word that way.</summary>
    public void SetSelectionToCellAndHighlightCurrentlySelectedWord(LetterPosition cell)
    {
        var words = board.WordsInCells[cell];
        board.Focus(words.LastOrDefault(word => word.IsHorizontal == board.Word.IsHorizontal) ?? words.First(), cell);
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
        MainPopupController.Instance.TryShowPopupOfType(PopupType.HINT_SHOW_LETTERS_POPUP);
        nudge.TryShowArrowToPowerUp();
    }
}
