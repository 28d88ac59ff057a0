/*
 * Lets a developer see or fill in the answers of the current crossword. SetupDebugFunctionality
 * has to hand over the cell views of a new board first; after that TriggerDebug swaps the letters
 * on screen and flips the treasure marks. The drawing methods write to the cell views and only
 * read the puzzle. OnFrame is a separate path that watches the fingers and has RevealWordPowerup
 * solve the whole puzzle.
 */
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Board.PowerUps;

namespace Gridlore.Game.DevTools;

/// <summary>The board's aids in developer mode: three fingers solve the puzzle, and the debug key shows or hides its answers.</summary>
public sealed class DebugGameplayUtils : SingletonComponent<DebugGameplayUtils>
{
    private const int FingersThatSolve = 3;

    /// <summary>
    /// Indexed by the same x and y as the puzzle's letter grids, so it has to belong to the current
    /// crossword.
    /// </summary>
    private CellView[,] m_CellViewsInCurrentCrossword = new CellView[0, 0];
    private CrosswordModel? m_CachedLastCrosswordModelSolved;
    private bool m_ShowingDebugLetters;
    private bool m_ShowingTreasureWords;

    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required RevealWord RevealWordPowerup { private get; init; }
    public required BoolVariable IsOnDebugMode { private get; init; }
    public required Func<bool> IsBoardTakingKeys { private get; init; }

    private CrosswordModel Puzzle => CurrentCrosswordModel.Value!;

    public void SetupDebugFunctionality(CellView[,] cellViews) =>
        (m_CellViewsInCurrentCrossword, m_ShowingDebugLetters, m_ShowingTreasureWords) = (cellViews, false, false);

    public void TriggerDebug()
    {
        if (m_ShowingDebugLetters) ResetBoardToPreviousState();
        else ShowAllNotInputLetters();
        m_ShowingDebugLetters = !m_ShowingDebugLetters;
        TriggerShowTreasureWords();
    }

    public void ShowAllNotInputLetters() => Show(Puzzle.CellAnswers);

    /// <summary>Draws the player's grid as it is now, with whatever was typed while the answers showed.</summary>
    public void ResetBoardToPreviousState() => Show(Puzzle.Letters);

    public void TriggerShowTreasureWords()
    {
        m_ShowingTreasureWords = !m_ShowingTreasureWords;
        // A puzzle without treasure data marks nothing, though the flag has flipped all the same.
        foreach (var treasure in Puzzle.TreasureWordsData ?? [])
            SetColorOfTreasureWord(Puzzle.WordsInCrossword[treasure.TreasureWordIndex], m_ShowingTreasureWords);
    }

    public void SetColorOfTreasureWord(WordInfo word, bool isMarked)
    {
        foreach (var cell in word.GetLetterPositionsOfWord()) m_CellViewsInCurrentCrossword[cell.x, cell.y].SetTreasureWordDebugTo(isMarked);
    }

    protected override void OnFrame()
    {
        if (Stage.Input.Fingers != FingersThatSolve || !IsOnDebugMode.Value || !IsBoardTakingKeys()) return;

        Log.Info("3 finger tap");
        if (Puzzle == m_CachedLastCrosswordModelSolved) return;

        // Remembered before the solving, since the fingers stay down for many frames and each
        // would solve again. Only the last puzzle is kept, so once another has been solved this
        // one can be solved again.
        m_CachedLastCrosswordModelSolved = Puzzle;
        RevealWordPowerup.Debug_RevealAllWordsInCrosswordAndSolve();
    }

    private void Show(char[,] letters)
    {
        foreach (var cell in Puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally())
            m_CellViewsInCurrentCrossword[cell.x, cell.y].SetCellLetter(letters[cell.x, cell.y]);
    }
}
