using Gridlore.Game.Board.Treasure;

namespace Gridlore.Game.Puzzles;

// What the player has entered, and how it compares with the answers.
public sealed partial class CrosswordModel
{
    /// <summary>Null until the board is first set up.</summary>
    public char[,]? CharacterInputtedInCellFromUser { get; set; }

    /// <summary>The cells that a power-up or a treasure filled and locked. Null until the board is first set up.</summary>
    public HashSet<LetterPosition>? LetterPositionsBoundCorrect { get; set; }

    /// <summary>Null until they are chosen, and always for a mini.</summary>
    public TreasureWordData[]? TreasureWordsData { get; set; }

    /// <summary>The player's letters, for a board that is being played. Asking makes an empty grid if there is none.</summary>
    public char[,] Letters => CharacterInputtedInCellFromUser ??= new char[CrossWordXDimension, CrossWordYDimension];

    /// <summary>The locked cells, for a board that is being played. Asking makes an empty set if there is none.</summary>
    public HashSet<LetterPosition> LockedCells => LetterPositionsBoundCorrect ??= [];

    /// <summary>From 0 to 1. A wrong letter fills a cell too.</summary>
    public float CompletePercentage => CharacterInputtedInCellFromUser is null ? 0 : (float)FilledCells / WhiteCells.Count();

    // In whole numbers, since as a float 53 cells of 100 would come to 52%.
    public string CompleteInPercentageText => $"{(CharacterInputtedInCellFromUser is null ? 0 : 100 * FilledCells / WhiteCells.Count())}%";

    public bool AreAllCellsFilled => !WhiteCells.Any(IsCellEmpty);
    public bool UserHasInputtedAtLeastOneLetter => !WhiteCells.All(IsCellEmpty);
    public LetterPosition[] AllWrongCellsInCrossword => [.. WhiteCells.Where(IsLetterInputtedAndWrong)];
    public bool IsFinished => HasStartboardBeenShown && AreAllLettersRight();

    private IEnumerable<LetterPosition> WhiteCells => GetAllNonBlackLetterPositionsOfCrosswordHorizontally();
    private int FilledCells => WhiteCells.Count(cell => !IsCellEmpty(cell));

    public char LetterAt(LetterPosition cell) => CharacterInputtedInCellFromUser?.GetAtLetterPosition(cell) ?? '\0';

    public bool IsCellEmpty(LetterPosition cell) => Character.IsEmptyCharacter(LetterAt(cell));

    public bool IsCellLocked(LetterPosition cell) => LetterPositionsBoundCorrect?.Contains(cell) ?? false;

    /// <summary>Despite its name, true for an empty cell.</summary>
    public bool DoesCellHaveALetter(LetterPosition cell) => IsCellEmpty(cell);

    public bool CheckLetterFound(LetterPosition cell) => LetterAt(cell) == CellAnswers.GetAtLetterPosition(cell);

    public bool IsLetterPositionWithTheCorrectAnswer(LetterPosition cell) => CheckLetterFound(cell);

    public bool IsLetterInputtedAndWrong(LetterPosition cell) => !IsCellEmpty(cell) && !CheckLetterFound(cell);

    public bool CheckWordIsComplete(WordInfo word) => word.GetLetterPositionsOfWord().All(CheckLetterFound);

    public void SetAllLettersToCorrectOnes() => CharacterInputtedInCellFromUser = (char[,])CellAnswers.Clone();

    /// <summary>Whether the word hides a treasure that is still to be found. The first question chooses the treasure words.</summary>
    public bool CheckWordWithIdIsTreasureWord(int wordId, out int index)
    {
        if (TreasureWordsData is null) TreasureWordsFactory.ParseCrosswordForTreasureWords(this);
        index = Array.FindIndex(TreasureWordsData ?? [], treasure => treasure.TreasureWordIndex == wordId && !treasure.IsFound);
        return index >= 0;
    }

    // A plain loop, since the calendar and the packs ask this of hundreds of puzzles in one frame.
    private bool AreAllLettersRight()
    {
        var (letters, answers, width, height) = (CharacterInputtedInCellFromUser, CellAnswers, CrossWordXDimension, CrossWordYDimension);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (letters?[x, y] != answers[x, y] && !Character.IsEmptyCharacter(answers[x, y])) return false;
            }
        }

        return true;
    }

    /// <summary>A word that pays a reward when it is solved.</summary>
    public record struct TreasureWordData(int TreasureWordIndex, bool IsFound = false);
}
