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
        DateChanged.Listen(CatchUpWithTheClock);
    }

    public void SaveData() => Prefs.SetJson(SAVE_ID, m_LatestGridloreFinishedTimes);

    public void LoadData()
    {
        m_LatestGridloreFinishedTimes = SafeRead.Entry<List<CrosswordFinishTime>>(SAVE_ID).Or([]);
        CatchUpWithTheClock();
    }

    private static CrosswordDate DayOf(CrosswordFinishTime time) => new(time.Year, time.Month, time.Day);

    /// <summary>The latest real day of a list, or no day.</summary>
    private static CrosswordDate LastDayOf(List<CrosswordFinishTime> times) =>
        times.Select(DayOf).Where(day => day.IsRealDate()).DefaultIfEmpty().MaxBy(day => (day.Year, day.Month, day.Day));

    /// <summary>The earliest real day of a list, or no day.</summary>
    private static CrosswordDate FirstDayOf(List<CrosswordFinishTime> times) =>
        times.Select(DayOf).Where(day => day.IsRealDate()).DefaultIfEmpty().MinBy(day => (day.Year, day.Month, day.Day));

    /// <summary>
    /// At a launch and at each change of date the boards of more than a week ago are forgotten. The week that a new day ends waits
    /// aside, in case the clock was set ahead, and comes back, to be judged again, once the clock is before the day that ended it.
    /// </summary>
    private void CatchUpWithTheClock()
    {
        var times = m_LatestGridloreFinishedTimes;
        if (AppTime.TakeBackOrKeepAside(SAVE_ID, times, LastDayOf, FirstDayOf, times.Count > 0, IsSound) is { } back)
        {
            m_LatestGridloreFinishedTimes = back;
        }

        if (m_LatestGridloreFinishedTimes.Exists(IsForgotten)) AppTime.KeepAside(SAVE_ID, m_LatestGridloreFinishedTimes, IsSound);
        RemoveAllGridloreThatAreSevenDaysOrOlder();
    }

    private static bool IsSound(List<CrosswordFinishTime> times) => times is not null;

    private bool IsForgotten(CrosswordFinishTime time) => AppTime.IsOlderThan(DayOf(time), DaysRemembered);

    private void AddAFinishedCrosswordToList() =>
        m_LatestGridloreFinishedTimes.Add(new CrosswordFinishTime(AppTime.CurrentDay, AppTime.CurrentMonth, AppTime.CurrentYear));

    private void RemoveAllGridloreThatAreSevenDaysOrOlder() => m_LatestGridloreFinishedTimes.RemoveAll(IsForgotten);

    /// <summary>The day on which a board was finished, as it is saved.</summary>
    internal readonly record struct CrosswordFinishTime(int Day, int Month, int Year);
}
