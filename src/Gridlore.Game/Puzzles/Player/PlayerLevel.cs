namespace Gridlore.Game.Puzzles.Player;

/// <summary>Rates the player by the number of boards finished in the last week.</summary>
public sealed class PlayerLevel : IDataPersistable
{
    public const string SAVE_ID = "PLAYER_SKILL_LEVEL";

    private const int DaysRemembered = 7;

    private List<CrosswordFinishTime> m_LatestGridloreFinishedTimes = [];

    public required GridloreGameEvent DateChanged { private get; init; }
    public required GridloreGameEvent OnCrosswordFinished { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required int AdvancedPlayerPuzzlesSolvedThreshHold { private get; init; }
    public required int MediumPlayerPuzzlesSolvedThresHold { private get; init; }
    public required PlayerSkillInfo NormalSkillInfo { private get; init; }
    public required PlayerSkillInfo MediumSkillInfo { private get; init; }
    public required PlayerSkillInfo HardSkillInfo { private get; init; }

    public bool DebugForceSetDifficulty { get; set; }

    /// <summary>The forced tier: 0 normal, 1 medium, 2 hard.</summary>
    public int DifficultyToReturn { get; set; }

    public PlayerSkillInfo CurrentPlayerSkillInfo => (DebugForceSetDifficulty ? DifficultyToReturn : EarnedDifficulty) switch
    {
        0 => NormalSkillInfo,
        1 => MediumSkillInfo,
        _ => HardSkillInfo,
    };

    private int EarnedDifficulty =>
        m_LatestGridloreFinishedTimes.Count >= AdvancedPlayerPuzzlesSolvedThreshHold ? 2
        : m_LatestGridloreFinishedTimes.Count >= MediumPlayerPuzzlesSolvedThresHold ? 1
        : 0;

    public void SetupPlayerLevel()
    {
        OnCrosswordFinished.Listen(AddAFinishedCrosswordToList);
        DateChanged.Listen(RemoveAllGridloreThatAreSevenDaysOrOlder);
    }

    public void SaveData() => Prefs.SetJson(SAVE_ID, m_LatestGridloreFinishedTimes);

    public void LoadData()
    {
        m_LatestGridloreFinishedTimes = SafeRead.Entry<List<CrosswordFinishTime>>(SAVE_ID).Or([]);
        RemoveAllGridloreThatAreSevenDaysOrOlder();
    }

    private void AddAFinishedCrosswordToList() =>
        m_LatestGridloreFinishedTimes.Add(new CrosswordFinishTime(AppTime.CurrentDay, AppTime.CurrentMonth, AppTime.CurrentYear));

    private void RemoveAllGridloreThatAreSevenDaysOrOlder() =>
        m_LatestGridloreFinishedTimes.RemoveAll(time => AppTime.IsOlderThan(new CrosswordDate(time.Year, time.Month, time.Day), DaysRemembered));

    private readonly record struct CrosswordFinishTime(int Day, int Month, int Year);
}
