/*
 * Picks treasure words at random for boards that are wide enough and stores their positions in the
 * puzzle. Some come from the first clues, so that the player is likely to meet one early, and the
 * rest from the other words. Initialize supplies the player's level, which decides how many there
 * are.
 */
namespace Gridlore.Game.Board.Treasure;

/// <summary>Chooses which answers of a classic board are secretly treasure words.</summary>
public static class TreasureWordsFactory
{
    public const int NUMBER_OF_TREASURE_WORLDS_NORMAL_PLAYER = 9;
    public const int NUMBER_OF_TREASURE_WORDS_ADVANCED_PLAYER = 6;
    public const int NUMBER_OF_WORDS_IN_FIRST_CLUES = 4;
    public const int NUMBER_OF_FIRST_WORDS_TO_SEARCH = 6;
    public const int MIN_LENGTH_OF_WORD = 3;
    public const int MAX_LENGTH_OF_WORD = 6;
    public const int LEGIT_SIZE_FOR_CROSSWORD = 11;

    private static readonly LaunchLocal<PlayerTreasureWordsLevel?> s_Level = new();

    public static void Initialize(PlayerTreasureWordsLevel playerTreasureWordsLevel) => s_Level.Value = playerTreasureWordsLevel;

    public static bool LegitimateCrosswordForTreasure(CrosswordModel cm) => cm.CrossWordXDimension >= LEGIT_SIZE_FOR_CROSSWORD;

    public static void ParseCrosswordForTreasureWords(CrosswordModel cm)
    {
        if (!LegitimateCrosswordForTreasure(cm)) return;

        // The position is noted before any shuffling, because the puzzle refers to its treasure
        // words by their index in WordsInCrossword.
        ExtendedWordInfo[] words = [.. cm.WordsInCrossword.Select((word, index) => new ExtendedWordInfo(word, index))];
        // Without a level the player counts as a normal one.
        var target = s_Level.Value?.CheckIfAdvancedPlayer() == true
            ? NUMBER_OF_TREASURE_WORDS_ADVANCED_PLAYER
            : NUMBER_OF_TREASURE_WORLDS_NORMAL_PLAYER;
        // Takes the first six across and the first six down, so up to twelve candidates before
        // their length is checked.
        ExtendedWordInfo[] firstClues =
            [.. words.GroupBy(it => it.Word.IsHorizontal).SelectMany(direction => direction.Take(NUMBER_OF_FIRST_WORDS_TO_SEARCH))];
        var early = Draw(firstClues, NUMBER_OF_WORDS_IN_FIRST_CLUES);
        // Makes up for a shortage among the first clues: with a target of 9, four early words
        // leave 5 to draw, and two leave 7.
        var later = Draw(words.Except(firstClues), target - early.Length);
        cm.TreasureWordsData = [.. early.Concat(later).Select(it => new CrosswordModel.TreasureWordData(it.OriginalIndex))];
    }

    /// <summary>
    /// Returns fewer than count when too few words have 3 to 6 letters, so a board may end up below
    /// its target.
    /// </summary>
    private static ExtendedWordInfo[] Draw(IEnumerable<ExtendedWordInfo> words, int count) =>
        [.. words.ToArray().Shuffle().Where(it => it.Word.NumberOfLettersInWord is >= MIN_LENGTH_OF_WORD and <= MAX_LENGTH_OF_WORD).Take(count)];

    private readonly record struct ExtendedWordInfo(WordInfo Word, int OriginalIndex);
}
