namespace Gridlore.Game.Puzzles;

/// <summary>One puzzle, together with the state of whichever play of it was last restored.</summary>
/// <remarks>This file holds the puzzle as authored; its siblings hold the saved progress, the player's letters and the cursor.</remarks>
public sealed partial class CrosswordModel
{
    public const int MostStars = 3;

    private const int WidestMini = 10;

    private readonly Func<PuzzleContent> m_ReadContent;

    /// <summary>A blank puzzle, for an importer to fill.</summary>
    public CrosswordModel() : this("", default, 0, () => new PuzzleContent(new char[0, 0], []))
    {
    }

    /// <summary>A puzzle whose grid and clues are read when they are first needed.</summary>
    public CrosswordModel(string id, CrosswordDate date, int size, Func<PuzzleContent> readContent)
    {
        (CrosswordID, DateOfCrossword, CrossWordXDimension, CrossWordYDimension) = (id, date, size, size);
        m_ReadContent = readContent;
    }

    public int CrossWordXDimension { get; set; }
    public int CrossWordYDimension { get; set; }

    /// <summary>Also the key under which the progress is stored.</summary>
    public string CrosswordID { get; set; }

    /// <summary>A null date for the puzzles of a themed pack.</summary>
    public CrosswordDate DateOfCrossword { get; set; }

    /// <summary>An empty character marks a black cell.</summary>
    public char[,] CellAnswers { get => Content.Answers; set => Content = Content with { Answers = value }; }

    public WordInfo[] WordsInCrossword { get => Content.Words; set => Content = Content with { Words = value }; }

    /// <summary>The answers row after row. Set the dimensions before setting this.</summary>
    public char[] CellsList
    {
        get => [.. AllCells.Select(CellAnswers.GetAtLetterPosition)];
        set => CellAnswers = MakeGrid(cell => value[cell.y * CrossWordXDimension + cell.x]);
    }

    public bool IsMiniPuzzle => CrossWordXDimension <= WidestMini;

    private PuzzleContent Content { get => field ??= m_ReadContent(); set; }

    private IEnumerable<LetterPosition> AllCells =>
        Enumerable.Range(0, CrossWordXDimension * CrossWordYDimension)
            .Select(i => new LetterPosition(i % CrossWordXDimension, i / CrossWordXDimension));

    public bool IsLetterPositionBlack(LetterPosition cell) => Character.IsEmptyCharacter(CellAnswers.GetAtLetterPosition(cell));

    public bool IsLetterPositionOutOfBoundsOfCrossword(LetterPosition cell) =>
        !cell.Exists() || cell.x >= CrossWordXDimension || cell.y >= CrossWordYDimension;

    /// <summary>The white cells in reading order.</summary>
    public IEnumerable<LetterPosition> GetAllNonBlackLetterPositionsOfCrosswordHorizontally() => AllCells.Where(cell => !IsLetterPositionBlack(cell));

    public LetterPosition[,] GenerateAllLetterPositions() => MakeGrid(cell => cell);

    public int FindWordIndex(WordInfo word) =>
        Array.IndexOf(WordsInCrossword, word) is >= 0 and var index ? index : throw new InvalidOperationException("Should not happen");

    public string GetAllWordSolutionsForHorizontal(bool horizontal) =>
        $"{(horizontal ? "Horizontal" : "Vertical")} : \n{Lines(WordsInCrossword.Where(word => word.IsHorizontal == horizontal))}";

    public override string ToString() =>
        $"X : {CrossWordXDimension}\nY : {CrossWordYDimension}\nCells:\n\n{new string(CellsList)}{Lines(WordsInCrossword)}";

    private static string Lines(IEnumerable<WordInfo> words) => string.Concat(words.Select(word => $"{word}\n"));

    private T[,] MakeGrid<T>(Func<LetterPosition, T> valueAt)
    {
        var grid = new T[CrossWordXDimension, CrossWordYDimension];
        foreach (var cell in AllCells) grid.SetAtLetterPosition(cell, valueAt(cell));
        return grid;
    }
}
