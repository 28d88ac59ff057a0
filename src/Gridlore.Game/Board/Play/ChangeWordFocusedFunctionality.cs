/*
 * Picks the word and cell that get the focus, and keeps highlights and clue in step with them.
 * SetupFunctionality must come first, as the object is reused from board to board. The public
 * moves choose a test for cells, such as empty, unlocked or unsolved, and FocusNearest walks the
 * words from the focused one until a cell passes. Moves to another word end in Focus, which raises
 * OnHoverWordChanged; a step inside the word while typing only swaps the cell highlight.
 */
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.Board.Play;

/// <summary>Decides where the cursor goes after a letter, and when the player asks for another word.</summary>
public sealed class ChangeWordFocusedFunctionality(RevealWrongPowerup revealWrong)
{
    private const int Forward = 1;
    private const int Backward = -1;

    public event Action? OnHoverWordChanged;

    private OpenBoard Board { get => field ?? throw new InvalidOperationException("No board was set up."); set; }

    /// <summary>Which cells are still to be typed: See Wrong lets the cursor stop at wrong letters too.</summary>
    private Func<LetterPosition, bool> IsOpen => revealWrong.IsRevealWrongOn ? Board.IsUnsolved : Board.IsEmpty;

    /// <param name="actionOnWordHoverChanged">Replaces whoever listened on the board before.</param>
    public void SetupFunctionality(OpenBoard board, Action actionOnWordHoverChanged) =>
        (Board, OnHoverWordChanged) = (board, actionOnWordHoverChanged);

    public void TriggerOnWordHoverChangeEvent() => OnHoverWordChanged?.Invoke();

    /// <summary>Gives a word the focus, with the cursor on one of its cells.</summary>
    public void Focus(WordInfo word, LetterPosition cell)
    {
        // Board.Word is still the old word here; after the assignment below its highlight could no
        // longer be found.
        Board.View.ClearHighlightsForWord(Board.Word);
        Board.Word = word;
        SetLetterPositionHighlightsAndCallEvents(cell);
    }

    public void MoveHoverWhileTyping()
    {
        var cells = Board.Word.GetLetterPositionsOfWord();
        // Looks after the cursor first, then from the start of the word. With five cells and the
        // cursor at index 2 the order is 3, 4, 0, 1, 2, so the cursor's own cell is the last
        // resort.
        var afterCursor = cells.Skip(Array.IndexOf(cells, Board.Cursor) + 1);
        if (First(afterCursor.Concat(cells), IsOpen) is { } cell) Board.MoveCursorTo(cell);
        else MoveHoverToNextWordWithRoom();
    }

    /// <summary>A letter typed on a locked cell is lost, and the cursor goes where typing can go on.</summary>
    public void MoveHoverOffLockedCell()
    {
        var hasRoom = Board.Model.CurrentWordHoveringHasUnboundCells();
        if (hasRoom) SetLetterPositionHighlightsAndCallEvents(GetFirstUnboundLetter(Board.Word, fromBeginning: true));
        else MoveHoverToNextWord(checkShowHintPopup: false, ifFinishedDoNotMoveToNext: false);
    }

    public void MoveHoverToNextWord(bool checkShowHintPopup, bool ifFinishedDoNotMoveToNext)
    {
        if (Board.Model.IsFinished)
        {
            // On a finished board any cell will do, so the next word gets the cursor on its first
            // cell. With ifFinishedDoNotMoveToNext the focus stays as it is.
            if (!ifFinishedDoNotMoveToNext) FocusNearest(Forward, _ => true);
            return;
        }

        if (checkShowHintPopup) OfferHint();
        MoveHoverToNextWordWithRoom();
    }

    public void MoveHoverToPreviousWord(bool fromBeginning, bool checkShowHintPopup)
    {
        if (Board.Model.IsFinished)
        {
            FocusNearest(Backward, _ => true);
            return;
        }

        if (checkShowHintPopup) OfferHint();
        var previous = WordsFromFocus(Backward).First();
        // The word just before is tried first, and fromBeginning false puts the cursor on its last
        // open cell, as back-space wants. If it has none, a full board is searched for an unlocked
        // cell, and any other board for an empty one, from the start of the word.
        if (First(previous, IsOpen, fromBeginning) is { } cell) Focus(previous, cell);
        else if (Board.Model.AreAllCellsFilled) FocusNearest(Backward, Board.IsUnlocked, fromBeginning);
        else FocusNearest(Backward, Board.IsEmpty);
    }

    /// <summary>
    /// A word without an empty cell gets the cursor on its first cell.
    /// </summary>
    public void MoveHoverToFirstFreeIndexInWord(WordInfo word) => Focus(word, First(word, Board.IsEmpty) ?? word.InitialLetterPosition);

    private static void OfferHint() => MainPopupController.Instance.TryShowPopupOfType(PopupType.HINT_SHOW_LETTERS_POPUP);

    private static LetterPosition? First(WordInfo word, Func<LetterPosition, bool> fits, bool fromBeginning = true) =>
        First(fromBeginning ? word.GetLetterPositionsOfWord() : word.GetLetterPositionsOfWord().Reverse(), fits);

    /// <summary>
    /// The cast makes a miss come back as null and not as a default position, which could pass for
    /// a real cell.
    /// </summary>
    private static LetterPosition? First(IEnumerable<LetterPosition> cells, Func<LetterPosition, bool> fits) =>
        cells.Where(fits).Select(cell => (LetterPosition?)cell).FirstOrDefault();

    /// <summary>
    /// Throws if the whole word is locked, so callers must first check that it has an unlocked
    /// cell.
    /// </summary>
    private LetterPosition GetFirstUnboundLetter(WordInfo word, bool fromBeginning) =>
        First(word, Board.IsUnlocked, fromBeginning) ?? throw new InvalidOperationException("Should not happen");

    private void SetLetterPositionHighlightsAndCallEvents(LetterPosition cell)
    {
        // The cursor is set first because the highlighting reads it.
        Board.Cursor = cell;
        Board.HighlightCurrentlySelectedWord();
        TriggerOnWordHoverChangeEvent();
    }

    private void MoveHoverToNextWordWithRoom()
    {
        // On a full board the mistake may be in any cell that the player typed.
        if (Board.Model.AreAllCellsFilled) FocusNearest(Forward, Board.IsUnlocked);
        else if (revealWrong.IsRevealWrongOn) MoveHoverToNextWordWithAFreeCellOrAWrongWord();
        else MoveHoverToNextWordWithAFreeCell();
    }

    private void MoveHoverToNextWordWithAFreeCellOrAWrongWord() => FocusNearest(Forward, Board.IsUnsolved);

    private void MoveHoverToNextWordWithAFreeCell() => FocusNearest(Forward, Board.IsEmpty);

    /// <summary>
    /// Throws when no word has a fitting cell, so the caller must pass a test that some cell on the
    /// board meets.
    /// </summary>
    private void FocusNearest(int direction, Func<LetterPosition, bool> fits, bool fromBeginning = true)
    {
        foreach (var word in WordsFromFocus(direction))
        {
            if (First(word, fits, fromBeginning) is not { } cell) continue;

            Focus(word, cell);
            return;
        }

        throw new InvalidOperationException("Should not happen");
    }

    /// <summary>Once round the puzzle's words, ending on the one in focus.</summary>
    private IEnumerable<WordInfo> WordsFromFocus(int direction)
    {
        var (words, start) = (Board.Model.WordsInCrossword, Board.Model.CurrentWordIndexHovering);
        // Adding the length keeps the index from going negative. With five words, start 1 and
        // direction -1, the steps give 0, 4, 3, 2 and then 1, the focused word itself.
        return Enumerable.Range(1, words.Length).Select(step => words[(start + direction * step + words.Length) % words.Length]);
    }
}
