/*
 * Keeps the stars of the latest finished boards and judges the player by their average.
 * SetupPlayerLevelEvents starts the recording, while LoadData and SaveData carry the history
 * between launches.
 */
namespace Gridlore.Game.Board.Treasure;

/// <summary>Tells by the stars of the last five boards whether the player needs less help from treasure words.</summary>
public sealed class PlayerTreasureWordsLevel : IDataPersistable
{
    public const string SAVE_KEY = "Player_treasure_words_level_key";
    public const int MAX_NUMBER_OF_PUZZLE_HISTORY_TO_KEEP = 5;

    private const double AdvancedAverageStars = 2;

    /// <summary>
    /// Oldest first, and at most five long.
    /// </summary>
    private Queue<int> m_LastPuzzlesStarsEarned = new();

    public required IntGameEvent OnPuzzleFinishedWithStarsEvent { private get; init; }

    public void SetupPlayerLevelEvents() => OnPuzzleFinishedWithStarsEvent.Listen(SetStarsForLastPuzzles);

    /// <summary>
    /// Stars of 3, 2, 2, 1 and 2 average exactly 2, which is enough. Four boards are too few
    /// whatever their stars, and the count test also keeps Average from throwing on an empty queue.
    /// </summary>
    public bool CheckIfAdvancedPlayer() =>
        m_LastPuzzlesStarsEarned.Count == MAX_NUMBER_OF_PUZZLE_HISTORY_TO_KEEP && m_LastPuzzlesStarsEarned.Average() >= AdvancedAverageStars;

    public void SaveData() => Prefs.SetJson(SAVE_KEY, m_LastPuzzlesStarsEarned);

    /// <summary>
    /// If more are stored than are kept, the newest win.
    /// </summary>
    public void LoadData() => m_LastPuzzlesStarsEarned = new(SafeRead.Entry<int[]>(SAVE_KEY).Or([]).TakeLast(MAX_NUMBER_OF_PUZZLE_HISTORY_TO_KEEP));

    private void SetStarsForLastPuzzles(int stars)
    {
        if (m_LastPuzzlesStarsEarned.Count == MAX_NUMBER_OF_PUZZLE_HISTORY_TO_KEEP) m_LastPuzzlesStarsEarned.Dequeue();
        m_LastPuzzlesStarsEarned.Enqueue(stars);
    }
}
