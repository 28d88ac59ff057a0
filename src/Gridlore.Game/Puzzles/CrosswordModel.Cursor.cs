/*
 * Keeps two pieces of state, the index of the focused word and the position of the cursor, and
 * answers questions about the board from them. They are set separately, so whoever moves one must
 * keep the cursor inside the focused word. Searches within a word go through TryFindCell, which
 * differs only in the test and the direction it is given. GetFirstAcrossLetterNotFound is the one
 * search that also moves the focus.
 */
namespace Gridlore.Game.Puzzles;

// The cursor and the focused word. Every question about that word needs one to be focused.
public sealed partial class CrosswordModel
{
    private const int NoWord = -1;

    public int CurrentWordIndexHovering { get; set; } = NoWord;
    public LetterPosition CurrentlyHoveringLetterPosition { get; set; } = LetterPosition.CreateNonExistentLetterPosition();

    public WordInfo CurrentWordInfoHovering
    {
        // With no word focused the index is -1, so this throws, and so does each member that reads
        // the focused word through it.
        get => WordsInCrossword[CurrentWordIndexHovering];
        set => CurrentWordIndexHovering = FindWordIndex(value);
    }

    public bool CurrentHoverIsHorizontal => CurrentWordInfoHovering.IsHorizontal;
    public LetterPosition[] GetLetterPositionsOfCurrentWord => CurrentWordInfoHovering.GetLetterPositionsOfWord();
    public LetterPosition InitialLetterPositionOfCurrentHoveringWord => CurrentWordInfoHovering.InitialLetterPosition;
    public LetterPosition FinalLetterPositionOfCurrentHoveringWord => CurrentWordInfoHovering.GetLastLetterPositionOfWord();
    /// <summary>
    /// Turns false only when all cells of the word are locked.
    /// </summary>
    public bool CurrentWordHoveringContainsUnboundCells => !GetLetterPositionsOfCurrentWord.All(IsCellLocked);

    public bool CurrentlyHoveringCellIsEmpty => IsCellEmpty(CurrentlyHoveringLetterPosition);

    /// <summary>True only where a letter was deleted, not in a cell that never held one.</summary>
    public bool CurrentlyHoverringPositionIsEmpty => LetterAt(CurrentlyHoveringLetterPosition) == Character.Empty;

    public bool CurrentlyHoveringCellIsBound => IsCellLocked(CurrentlyHoveringLetterPosition);
    public bool AreWeOnFirstLetterOfCurrentWord => IsWordEndAfter(steps: -1);
    public bool AreWeOnLastLetterOfCurrentWord => IsWordEndAfter(steps: 1);

    public void SetLetterForCurrentlyHoveringLetterPosition(char letter) => Letters.SetAtLetterPosition(CurrentlyHoveringLetterPosition, letter);

    public bool CheckCurrentlyHoveringWordContainsPosition(LetterPosition cell) => GetLetterPositionsOfCurrentWord.Contains(cell);

    public bool AreLetterPositionsOfSameWord(LetterPosition from, LetterPosition to) =>
        CheckCurrentlyHoveringWordContainsPosition(from) && CheckCurrentlyHoveringWordContainsPosition(to);

    public bool CurrentWordHoveringHasUnboundCells() => CurrentWordHoveringContainsUnboundCells;

    /// <summary>
    /// A reverse search gives the last empty cell instead of the first. When there is none, the
    /// result is false and cell is the non-existent position.
    /// </summary>
    public bool CurrentWordHoveringHasEmptyCells(out LetterPosition cell, bool reverseSearch = false) =>
        TryFindCell(CurrentWordInfoHovering, IsCellEmpty, out cell, reverseSearch);

    /// <summary>An empty cell counts as wrong here.</summary>
    public bool CurrentWordHoveringHasWrongInputtedCellsFromUser(out LetterPosition cell, bool reverseSearch = false) =>
        TryFindCell(CurrentWordInfoHovering, it => !CheckLetterFound(it), out cell, reverseSearch);

    /// <summary>
    /// Needs no separate test for empty cells, because the search for wrong ones already includes
    /// them.
    /// </summary>
    public bool CurrentWordHoveringHasEmptyOrWrongCells(out LetterPosition cell) => CurrentWordHoveringHasWrongInputtedCellsFromUser(out cell);

    public bool ThereExistEmptycellsInCurrentHoveringWordAfterPosition(out LetterPosition cell)
    {
        if (TryFindCell(CurrentWordInfoHovering, it => IsAfterCursor(it) && IsCellEmpty(it), out cell)) return true;

        // Failure gives the default position here, not the non-existent one that TryFindCell sets,
        // so callers should go by the returned value.
        cell = default;
        return false;
    }

    /// <summary>
    /// Call this only while the word still has an empty or wrong cell; for a word that is filled in
    /// correctly it throws.
    /// </summary>
    public LetterPosition GetFirstFreeOrWrongLetterInCurrentWord() =>
        CurrentWordHoveringHasEmptyOrWrongCells(out var cell) ? cell : throw new InvalidOperationException("Should not happen");

    /// <summary>Where the cursor starts: the first empty cell of an across word, else of a down word. That word takes the focus.</summary>
    public LetterPosition GetFirstAcrossLetterNotFound()
    {
        // False sorts before true, so across words come first. OrderBy is stable, which keeps the
        // board's own order within each direction.
        foreach (var word in WordsInCrossword.OrderBy(word => !word.IsHorizontal))
        {
            if (!TryFindCell(word, IsCellEmpty, out var cell)) continue;

            CurrentWordInfoHovering = word;
            return cell;
        }

        // With no empty cell left, the start of the first word is returned and the focus stays as
        // it was, so the cell need not lie in the focused word.
        return WordsInCrossword[0].InitialLetterPosition;
    }

    private static bool TryFindCell(WordInfo word, Predicate<LetterPosition> matches, out LetterPosition cell, bool fromEnd = false)
    {
        var cells = word.GetLetterPositionsOfWord();
        // Both searches return an index counted from the start of the word, or -1. With cells 1
        // and 3 matching, the forward search gives 1 and the one from the end gives 3.
        var index = fromEnd ? Array.FindLastIndex(cells, matches) : Array.FindIndex(cells, matches);
        cell = index >= 0 ? cells[index] : LetterPosition.CreateNonExistentLetterPosition();
        return index >= 0;
    }

    /// <summary>
    /// Later in the word means further right for an across word and further down for a down word.
    /// </summary>
    private bool IsAfterCursor(LetterPosition cell) =>
        CurrentHoverIsHorizontal ? CurrentlyHoveringLetterPosition.IsToTheLeftOf(cell) : CurrentlyHoveringLetterPosition.IsToTheTopOf(cell);

    private bool IsWordEndAfter(int steps)
    {
        // Looks one cell back or ahead along the word's direction; the word ends where that cell
        // is off the board or black. From the first column of an across word, a step of -1 leaves
        // the board, so the cursor is on the first letter. Bounds are tested first, so the test
        // for black gets only cells on the board.
        var neighbour = CurrentlyHoveringLetterPosition.Step(CurrentHoverIsHorizontal, steps);
        return IsLetterPositionOutOfBoundsOfCrossword(neighbour) || IsLetterPositionBlack(neighbour);
    }
}
