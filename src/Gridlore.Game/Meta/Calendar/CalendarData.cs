/*
 * Hands the controller its events, puzzles, views and stored player data in one piece, and has no
 * logic of its own. Most of it is only read; the two variables for today's puzzles and the
 * tutorial data are also written by the controller.
 */
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>What the <see cref="CalendarController"/> listens to, reads and draws on.</summary>
public sealed record CalendarData
{
    /// <summary>
    /// One container per year, as the controller keys them by year.
    /// </summary>
    public required IReadOnlyList<CrosswordPacksInYear> CrosswordYearContainers { get; init; }
    public required GridloreGameEvent GoToNextMonthEvent { get; init; }
    public required GridloreGameEvent GoToPreviousMonthEvent { get; init; }
    public required GridloreGameEvent OpenClassicCalendarTabEvent { get; init; }
    public required GridloreGameEvent CalendarTabEvent { get; init; }
    public required GridloreGameEvent OpenMiniCalendarTabEvent { get; init; }
    public required BoolGameEvent OnVipChanged { get; init; }
    public required GridloreGameEvent DateChanged { get; init; }
    /// <summary>
    /// The controller draws on this or on the tablet's view, as the layout demands.
    /// </summary>
    public required MainCalendarView CalendarViewPhone { get; init; }
    public required MainCalendarView CalendarViewTablet { get; init; }
    public required AppTime AppTime { get; init; }
    public required UserData UserData { get; init; }
    /// <summary>
    /// Null while today's month has no pack.
    /// </summary>
    public required CrosswordModelVariable TodaysCrosswordModelMini { get; init; }
    public required CrosswordModelVariable TodaysCrosswordModelClassic { get; init; }
    public required TutorialData TutorialData { get; init; }
}
