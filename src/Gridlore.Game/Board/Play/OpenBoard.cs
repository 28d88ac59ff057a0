/*
 * Joins model and view so that callers change both together. The cursor and the focused word are
 * kept in the model, not here. Writing a letter or moving the cursor updates model and view in one
 * call, while setting Cursor or Word alone leaves the highlights to the caller.
 */
using Gridlore.Game.Board.Cells;

namespace Gridlore.Game.Board.Play;

/// <summary>A puzzle together with the view that shows it.</summary>
public sealed record OpenBoard(CrosswordModel Model, CrosswordView View)
{
    public WordsInCells WordsInCells { get; } = new(Model.WordsInCrossword);

    public LetterPosition Cursor { get => Model.CurrentlyHoveringLetterPosition; set => Model.CurrentlyHoveringLetterPosition = value; }
    /// <summary>
    /// The setter stores the word's WordID as the index, so the two must agree in the puzzle's word
    /// list.
    /// </summary>
    public WordInfo Word { get => Model.CurrentWordInfoHovering; set => Model.CurrentWordIndexHovering = value.WordID; }

    public bool IsEmpty(LetterPosition cell) => Model.IsCellEmpty(cell);

    public bool IsUnlocked(LetterPosition cell) => !Model.IsCellLocked(cell);

    public bool IsUnsolved(LetterPosition cell) => !Model.CheckLetterFound(cell);

    public void WriteAtCursor(char letter)
    {
        Model.SetLetterForCurrentlyHoveringLetterPosition(letter);
        View[Cursor].SetCellLetter(letter);
    }

    /// <summary>Moves the cursor to another cell of the word in focus.</summary>
    public void MoveCursorTo(LetterPosition cell)
    {
        // Runs first, while Cursor still names the cell that loses the highlight.
        MoveSelectedHighlighted(Cursor, cell);
        Cursor = cell;
    }

    public void MoveSelectedHighlighted(LetterPosition from, LetterPosition to) => View.SwapHighlightOfCells(from, to);

    public void HighlightCurrentlySelectedWord() => View.HighlightWord(Word, Cursor);

    public void ShowClue() => View.HintBoxView.SetHintText(Word);
}
