using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Puzzles.Player;

namespace Gridlore.Game.Shell.Saving;

/// <summary>The saved entries that grow with play, whose reading a launch rehearses while the window opens.</summary>
public static class SavedTypes
{
    /// <summary>The shapes that achievements keep as bytes.</summary>
    private static readonly object[] s_AchievementShapes = [true, 0, DateTime.UnixEpoch, new HashSet<DayOfWeek> { DayOfWeek.Monday }];

    public static IReadOnlyList<Type> ThatGrow { get; } =
    [
        typeof(UserSaveData),
        typeof(Dictionary<CrosswordType, CrosswordRuntimeData>),
        typeof(Dictionary<DayOfWeek, CalendarPack>),
        typeof(CurrentJourneyData),
        typeof(StreakInfo),
        typeof(List<AchievementSaveData?>),
        typeof(List<CrosswordInProgress>),

        // What a change of day replaced, kept aside in case the clock was wrong, and read at each start that finds any.
        typeof(List<StreakInfo>),
        typeof(List<CurrentJourneyData>),
        typeof(List<RunOfDays>),
        typeof(List<CrosswordDate>),
        typeof(List<List<PlayerLevel.CrosswordFinishTime>>),
    ];

    /// <summary>Reads each of them once from made-up text, so that start-up's real reads only parse. It needs no launch.</summary>
    public static void Rehearse()
    {
        Json.Rehearse(ThatGrow);
        foreach (var shape in s_AchievementShapes) AchievementHelperFunctions.ByteArrayToObject(AchievementHelperFunctions.ObjectToByteArray(shape));
    }
}
