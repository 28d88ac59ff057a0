using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Play;

/// <summary>Decides where the cursor goes after a letter, and when the player asks for another word.</summary>
public sealed class ChangeWordFocusedFunctionality(OpenBoard board, RevealWrongPowerup revealWrong)
{
    private const int Forward = 1;
    private const int Backward = -1;

    /// <summary>Which cells are still to be typed: See Wrong lets the cursor stop at wrong letters too.</summary>
    private Func<LetterPosition, bool> IsOpen => revealWrong.IsRevealWrongOn ? board.IsUnsolved : board.IsEmpty;

    public void MoveHoverWhileTyping()
    {
        var cells = board.Word.GetLetterPositionsOfWord();
        var afterCursor = cells.Skip(Array.IndexOf(cells, board.Cursor) + 1);
        if (First(afterCursor.Concat(cells), IsOpen) is { } cell) board.MoveCursorTo(cell);
        else FocusNextWordWithRoom();
    }

    /// <summary>A letter typed on a locked cell is lost, and the cursor goes where typing can go on.</summary>
    public void MoveHoverOffLockedCell()
    {
        if (First(board.Word, board.IsUnlocked) is { } cell) board.Focus(board.Word, cell);
        else MoveHoverToNextWord(checkShowHintPopup: false, ifFinishedDoNotMoveToNext: false);
    }

    public void MoveHoverToNextWord(bool checkShowHintPopup, bool ifFinishedDoNotMoveToNext)
    {
        if (board.Model.IsFinished)
        {
            if (!ifFinishedDoNotMoveToNext) FocusNearest(Forward, _ => true);
            return;
        }

        if (checkShowHintPopup) OfferHint();
        FocusNextWordWithRoom();
    }

    public void MoveHoverToPreviousWord(bool fromBeginning, bool checkShowHintPopup)
    {
        if (board.Model.IsFinished)
        {
            FocusNearest(Backward, _ => true);
            return;
        }

        if (checkShowHintPopup) OfferHint();
        var previous = WordsFromFocus(Backward).First();
        if (First(previous, IsOpen, fromBeginning) is { } cell) board.Focus(previous, cell);
        else if (board.Model.AreAllCellsFilled) FocusNearest(Backward, board.IsUnlocked, fromBeginning);
        else FocusNearest(Backward, board.IsEmpty);
    }

    public void MoveHoverToFirstFreeIndexInWord(WordInfo word) => board.Focus(word, First(word, board.IsEmpty) ?? word.InitialLetterPosition);

    private static void OfferHint() => MainPopupController.Instance.TryShowPopupOfType(PopupType.HINT_SHOW_LETTERS_POPUP);

    private static LetterPosition? First(WordInfo word, Func<LetterPosition, bool> fits, bool fromBeginning = true) =>
        First(fromBeginning ? word.GetLetterPositionsOfWord() : word.GetLetterPositionsOfWord().Reverse(), fits);

    private static LetterPosition? First(IEnumerable<LetterPosition> cells, Func<LetterPosition, bool> fits) =>
        cells.Where(fits).Select(cell => (LetterPosition?)cell).FirstOrDefault();

    private void FocusNextWordWithRoom() => FocusNearest(Forward, board.Model.AreAllCellsFilled ? board.IsUnlocked : IsOpen);

    private void FocusNearest(int direction, Func<LetterPosition, bool> fits, bool fromBeginning = true)
    {
        foreach (var word in WordsFromFocus(direction))
        {
            if (First(word, fits, fromBeginning) is not { } cell) continue;

            board.Focus(word, cell);
            return;
        }

        throw new InvalidOperationException("Should not happen");
    }

    /// <summary>Once round the puzzle's words, ending on the one in focus.</summary>
    private IEnumerable<WordInfo> WordsFromFocus(int direction)
    {
        var (words, start) = (board.Model.WordsInCrossword, board.Model.CurrentWordIndexHovering);
        return Enumerable.Range(1, words.Length).Select(step => words[(start + direction * step + words.Length) % words.Length]);
    }
}
