namespace Gridlore.Game.Board.Play;

/// <summary>The words that pass through each cell of a puzzle, in the puzzle's order.</summary>
public sealed class WordsInCells(IEnumerable<WordInfo> words)
{
    private readonly ILookup<LetterPosition, WordInfo> m_Words =
        words.SelectMany(word => word.GetLetterPositionsOfWord(), (word, cell) => (word, cell)).ToLookup(it => it.cell, it => it.word);

    public static WordsInCells None { get; } = new([]);

    public IEnumerable<WordInfo> this[LetterPosition cell] => m_Words[cell];

    /// <summary>The words that the right letter in this cell would complete.</summary>
    public IEnumerable<WordInfo> WordsLackingOnly(LetterPosition cell, CrosswordModel model) =>
        this[cell].Where(word => !CheckThereIsACellOtherThanTheOneWeAreIteratingThatIsNotFound(word, cell, model));

    private static bool CheckThereIsACellOtherThanTheOneWeAreIteratingThatIsNotFound(WordInfo word, LetterPosition cell, CrosswordModel model) =>
        word.GetLetterPositionsOfWord().Any(other => other != cell && !model.CheckLetterFound(other));
}
