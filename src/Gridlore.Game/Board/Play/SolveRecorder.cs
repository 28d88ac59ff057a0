/*
 * Passes a solved board on to its listeners in two separate calls. RecordSolve updates the
 * trackers and counters, raises OnFinishCrossword and then reports to analytics, for replays as
 * well. TriggerEndGameAchievementEvents raises achievement events and skips replays. Both read
 * IsCalendarCrossword, so they must run before leaving the board resets it.
 */
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.Play;

/// <summary>Tells the trackers, analytics and the achievements that a board was solved.</summary>
public sealed class SolveRecorder
{
    public required LatestGridloreSolvedTrackingSystem Latest { private get; init; }
    public required GridloreInProgressTrackingSystem InProgress { private get; init; }
    public required LastDaysGridloreSolvedTrackingSystem LastDays { private get; init; }
    public required DailyStreakTrackerSystem DailyStreak { private get; init; }
    public required AllAchievementEvents AchievementEvents { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }
    public required StringHashSetVariable CompletedDefaultGridlore { private get; init; }
    public required IntVariable NumberOfGridloreUserHasFinished { private get; init; }
    public required GridloreGameEvent OnFinishCrossword { private get; init; }

    public void RecordSolve(CrosswordModel model)
    {
        Latest.CheckRemoveCrosswordFromInProgress(model);
        InProgress.CheckRemoveCrosswordFromInProgress(model.CrosswordID);
        LastDays.AddCurrentDateToFinishedGridloreTracking();
        // Only a board opened from the calendar counts towards the streak.
        if (IsCalendarCrossword.Value) DailyStreak.PingCrosswordSolved();
        // The set keeps an ID once however often the board is solved, whereas the counter below
        // rises on each call.
        if (model.CurrentCrosswordType == CrosswordType.DEFAULT) CompletedDefaultGridlore.Value.Add(model.CrosswordID);
        NumberOfGridloreUserHasFinished.Value++;
        // Raised after the trackers and the counter, so that listeners find them up to date.
        OnFinishCrossword.Raise();

        Analytics.Game(GameEvent.Finish);
        Analytics.Game(GameEvent.Win);
        EventManager.Instance.EmitGameEnded();
        EventManager.Instance.EmitGameRoundFinished();
        Analytics.SendPuzzleEnded(model, model.SecondsSpentOnThisCrossword);
    }

    public void TriggerEndGameAchievementEvents(CrosswordModel model, int stars)
    {
        // A replay raises no achievement events, whatever its stars.
        if (model.IsReplayBoard) return;

        var events = AchievementEvents;
        (model.IsMiniPuzzle ? events.SolveAMiniPuzzle : events.ClassicCrosswordSolved).Raise(1);
        (model.IsMiniPuzzle ? events.MiniCrosswordSolvedForFirstTime : events.ClassicCrosswordSolvedForFirstTime).Raise();
        if (stars == CrosswordModel.MostStars) events.CrosswordSolvedWithThreeStars.Raise(1);
        // The events below concern dated classics from the calendar, so minis, pack boards and
        // puzzles without a real date stop here.
        if (model.IsMiniPuzzle || !IsCalendarCrossword.Value || !model.DateOfCrossword.IsRealDate()) return;

        // A calendar classic from an earlier day raises both this event and the one for its
        // weekday; today's raises only the latter. The weekday is that of the puzzle's date, not
        // of the day it was solved.
        if (model.DateOfCrossword != AppTime.CurrentDate) events.SolveClassicArchivedPuzzle.Raise();
        events.ClassicCrosswordFinishedOfDay.Raise(model.DateOfCrossword.GetDayOfWeek());
    }
}
