namespace Gridlore.Game.Board.Play;

/// <summary>What the back-space key removes, and where it leaves the cursor.</summary>
public sealed class DeleteCharacterLogic(OpenBoard board, ChangeWordFocusedFunctionality cursor)
{
    public void DeleteHoveringCharacterAndGoBackOneSpace()
    {
        Audio.Instance.PlayBackspaceSound();
        var deletesHere = board.IsUnlocked(board.Cursor) && !board.IsEmpty(board.Cursor);
        if (deletesHere) Delete();

        if (board.Model.AreWeOnFirstLetterOfCurrentWord)
        {
            if (!deletesHere) cursor.MoveHoverToPreviousWord(fromBeginning: false, checkShowHintPopup: false);
            return;
        }

        board.MoveCursorTo(board.Cursor.Step(board.Word.IsHorizontal, -1));
        if (!deletesHere && board.IsUnlocked(board.Cursor)) Delete();
    }

    private void Delete()
    {
        board.WriteAtCursor(Character.Empty);
        board.View[board.Cursor].SetCellLetterColorToDefault();
    }
}
