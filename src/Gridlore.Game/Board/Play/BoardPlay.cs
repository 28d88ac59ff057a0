using Gridlore.Game.DevTools;

namespace Gridlore.Game.Board.Play;

/// <summary>One sitting at one puzzle: it puts the puzzle on its view and does what each typed character asks for.</summary>
public sealed class BoardPlay
{
    private readonly BoardCollaborators m_With;
    private readonly DeleteCharacterLogic m_DeleteCharacterLogic;

    public BoardPlay(OpenBoard board, BoardCollaborators with)
    {
        (Board, m_With) = (board, with);
        Cursor = new ChangeWordFocusedFunctionality(board, with.RevealWrong);
        Navigation = new BoardNavigation(board, Cursor, with.SkipActions, with.Nudge);
        m_DeleteCharacterLogic = new DeleteCharacterLogic(board, Cursor);
    }

    public event Action? WordCompleted;

    public OpenBoard Board { get; }
    public ChangeWordFocusedFunctionality Cursor { get; }
    public BoardNavigation Navigation { get; }

    private CrosswordModel Model => Board.Model;

    public void Begin()
    {
        m_With.TreasureWords.Setup(Board.WordsInCells);
        m_With.RevealLetters.Setup(Board.WordsInCells);
        Model.LetterPositionsBoundCorrect ??= [];

        // Without an empty cell the search falls back on the first word's first cell, so that word must have the focus.
        Model.CurrentWordIndexHovering = 0;
        var start = Model.GetFirstAcrossLetterNotFound();
        Board.Focus(Board.Word, start);
        Board.View.SetCorrectAnswers(Model.Letters);
        Navigation.BindControls();
    }

    public void Process(char character)
    {
        if (Character.IsEmptyCharacter(character)) return;

        if (character == Character.BackSpace) m_DeleteCharacterLogic.DeleteHoveringCharacterAndGoBackOneSpace();
        else if (character == Character.TriggerDebug) PressSwitchKey();
        else if (Board.IsUnlocked(Board.Cursor)) Write(character);
        else Cursor.MoveHoverOffLockedCell();
    }

    private void PressSwitchKey()
    {
        if (m_With.IsOnDebugMode.Value) DebugGameplayUtils.Instance.TriggerDebug();
        else Navigation.TriggerSwitchOrientation();
    }

    private void Write(char letter)
    {
        Board.WriteAtCursor(letter);
        var isCorrect = Model.CheckLetterFound(Board.Cursor);
        if (isCorrect) CheckWordsAtCursor();

        MainPopupController.Instance.TryShowPopupOfType(PopupType.ALMOST_THERE);
        m_With.RevealWrong.ParseColorOfCellThroughPowerUp(isCorrect);
        if (!Model.IsFinished) Cursor.MoveHoverWhileTyping();
    }

    private void CheckWordsAtCursor()
    {
        WordInfo[] completed = [.. Board.WordsInCells[Board.Cursor].Where(Model.CheckWordIsComplete)];
        m_With.TreasureWords.RunTreasureWordFunctionality(completed);
        if (completed.Length == 0) return;

        m_With.SkipActions.Value = 0;
        WordCompleted?.Invoke();
    }
}
