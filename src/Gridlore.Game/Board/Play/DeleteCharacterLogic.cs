/*
 * Handles one back-space press: a filled, unlocked cell is cleared and the cursor steps back;
 * otherwise the cursor steps back first and clears the cell it reaches, unless that is locked.
 */
namespace Gridlore.Game.Board.Play;

/// <summary>What the back-space key removes, and where it leaves the cursor.</summary>
public sealed class DeleteCharacterLogic(ChangeWordFocusedFunctionality cursor)
{
    private OpenBoard Board { get => field ?? throw new InvalidOperationException("No board was set up."); set; }

    public void SetupDeleteCharacterLogic(OpenBoard board) => Board = board;

    public void DeleteHoveringCharacterAndGoBackOneSpace()
    {
        Audio.Instance.PlayBackspaceSound();
        // Worked out before Delete, which empties the cell and would change the answer.
        var deletesHere = Board.IsUnlocked(Board.Cursor) && !Board.IsEmpty(Board.Cursor);
        if (deletesHere) Delete();

        if (Board.Model.AreWeOnFirstLetterOfCurrentWord)
        {
            // Only the cursor moves to the previous word; its letter waits for the next press.
            if (!deletesHere) cursor.MoveHoverToPreviousWord(fromBeginning: false, checkShowHintPopup: false);
            return;
        }

        Board.MoveCursorTo(Board.Cursor.Step(Board.Word.IsHorizontal, -1));
        if (!deletesHere && Board.IsUnlocked(Board.Cursor)) Delete();
    }

    private void Delete()
    {
        Board.WriteAtCursor(Character.Empty);
        Board.View[Board.Cursor].SetCellLetterColorToDefault();
    }
}
