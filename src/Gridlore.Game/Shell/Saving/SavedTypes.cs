using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Puzzles.Player;

namespace Gridlore.Game.Shell.Saving;

/// <summary>The types of the saved entries that grow with play, so that a launch can prepare their reading while the window opens.</summary>
public static class SavedTypes
{
    public static IReadOnlyList<Type> ThatGrow { get; } =
    [
        typeof(UserSaveData),
        typeof(Dictionary<CrosswordType, CrosswordRuntimeData>),
        typeof(Dictionary<DayOfWeek, CalendarPack>),
        typeof(CurrentJourneyData),
        typeof(StreakInfo),
        typeof(List<AchievementSaveData?>),
        typeof(List<CrosswordInProgress>),
    ];
}
