namespace Gridlore.Game.Puzzles;

/// <summary>One answer of a puzzle, with its place and its clue. Words are compared by identity.</summary>
public sealed class WordInfo
{
    public string Word { get; set; } = "";
    public bool IsHorizontal { get; set; }
    public LetterPosition InitialLetterPosition { get; set; }
    public int WordClueNumber { get; set; }
    public string WordHint { get; set; } = "";

    /// <summary>The word's index among the puzzle's words.</summary>
    public int WordID { get; set; }

    public int NumberOfLettersInWord => Word.Length;

    public LetterPosition[] GetLetterPositionsOfWord() => [.. Enumerable.Range(0, Word.Length).Select(CellAt)];

    public LetterPosition GetLastLetterPositionOfWord() => CellAt(Word.Length - 1);

    public override string ToString() => $"{WordID}=>{WordHint}=>{Word}";

    private LetterPosition CellAt(int index) => InitialLetterPosition.Step(IsHorizontal, index);
}
