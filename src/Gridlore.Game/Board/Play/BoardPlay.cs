/*
 * Connects one open puzzle to the cursor, delete, treasure and reveal helpers, and handles its
 * characters one at a time. Begin must run before Process, because it hands the board to the
 * cursor and delete logic, which throw without one. Process sends a character to deletion, the
 * switch key or Write, and a correct letter leads on to the check for completed words. Completed
 * words raise WordCompleted, on which the controller checks whether the board is finished.
 */
using Gridlore.Game.DevTools;

namespace Gridlore.Game.Board.Play;

/// <summary>One sitting at one puzzle: it puts the puzzle on its view and does what each typed character asks for.</summary>
public sealed class BoardPlay(OpenBoard board, ChangeWordFocusedFunctionality cursor, DeleteCharacterLogic deleteLogic, BoardCollaborators with)
{
    public event Action? WordCompleted;

    public OpenBoard Board { get; } = board;
    public BoardNavigation Navigation { get; } = new(board, cursor, with.SkipActions, with.Nudge);

    private CrosswordModel Model => Board.Model;

    public void Begin()
    {
        with.TreasureWords.Setup(Board.WordsInCells);
        with.RevealLetters.Setup(Board.WordsInCells);
        deleteLogic.SetupDeleteCharacterLogic(Board);
        // Must come before Focus below, which needs the board and shows the clue through this
        // callback.
        cursor.SetupFunctionality(Board, Board.ShowClue);
        Model.LetterPositionsBoundCorrect ??= [];

        // Without an empty cell the search falls back on the first word's first cell, so that word must have the focus.
        Model.CurrentWordIndexHovering = 0;
        var start = Model.GetFirstAcrossLetterNotFound();
        cursor.Focus(Board.Word, start);
        Board.View.SetCorrectAnswers(Model.Letters);
        Navigation.BindControls();
    }

    public void Process(char character)
    {
        if (Character.IsEmptyCharacter(character)) return;

        // Back-space and the switch key are handled before the lock check, so they work on a
        // locked cell too; only a letter is refused there.
        if (character == Character.BackSpace) deleteLogic.DeleteHoveringCharacterAndGoBackOneSpace();
        else if (character == Character.TriggerDebug) PressSwitchKey();
        else if (Board.IsUnlocked(Board.Cursor)) Write(character);
        else cursor.MoveHoverOffLockedCell();
    }

    private void PressSwitchKey()
    {
        if (with.IsOnDebugMode.Value) DebugGameplayUtils.Instance.TriggerDebug();
        else Navigation.TriggerSwitchOrientation();
    }

    private void Write(char letter)
    {
        Board.WriteAtCursor(letter);
        var isCorrect = Model.CheckLetterFound(Board.Cursor);
        if (isCorrect) CheckWordsAtCursor();

        MainPopupController.Instance.TryShowPopupOfType(PopupType.ALMOST_THERE);
        with.RevealWrong.ParseColorOfCellThroughPowerUp(isCorrect);
        // WordCompleted runs its listeners before control returns here, so the board may already
        // have been finished; the cursor then stays put.
        if (!Model.IsFinished) cursor.MoveHoverWhileTyping();
    }

    private void CheckWordsAtCursor()
    {
        WordInfo[] completed = [.. Board.WordsInCells[Board.Cursor].Where(Model.CheckWordIsComplete)];
        with.TreasureWords.RunTreasureWordFunctionality(completed);
        // The treasure words have been run even when nothing was completed; the counter and the
        // event need at least one word.
        if (completed.Length == 0) return;

        with.SkipActions.Value = 0;
        WordCompleted?.Invoke();
    }
}
