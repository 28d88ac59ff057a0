/*
 * Drives one popup that appears in several streak versions, picked by the popup type.
 * InitializePopup paints the ladder from DailyStreakTrackerSystem first, then the type chooses
 * between the current-streak texts and the finished-streak version. The current-streak version
 * offers play while one of today's two boards is open and a countdown once both are done. Two
 * flags in memory, one set by a finished crossword and one by the showing itself, decide whether
 * the first-time-of-day version may appear.
 */
using Gridlore.Game.Meta.Home;

namespace Gridlore.Game.Meta.Streak;

/// <summary>Shows how far the streak has come and, at its end, hands over the reward.</summary>
public sealed partial class DailyStreakPopup : Popup
{
    private const string CURRENT_STREAK_TEXT = "Current Streak";
    private const string STREAK_STARTED_TEXT = "Streak Started!";
    private const string SOLVE_DAILY_PUZZLES_TEXT = "Solve daily puzzles\nand get special rewards";
    private const string PLAY_NOW_TEXT = "PLAY NOW";
    private const string CONTINUE_TEXT = "Continue";

    /// <summary>
    /// Set in InitializePopup rather than in CanBeShown, so asking whether the popup may appear
    /// does not use up its one showing.
    /// </summary>
    private bool m_ShowedFirstTimeAfterFirstDailySolved;
    private bool m_UserFinishedOneOfTodaysDailyPuzzles;

    public required DailyStreakTrackerSystem DailyStreakTrackerSystem { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required GridloreGameEvent OnFinishACrossword { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required CrosswordModelVariable TodaysMiniCrossword { private get; init; }
    public required CrosswordModelVariable TodaysClassicCrossword { private get; init; }
    public required TodaysBoardsView TodaysBoards { private get; init; }

    public override bool CanBeShown => RequestedType switch
    {
        PopupType.DAILY_STREAK_COMPLETE => true,
        PopupType.DAILY_STREAK_FIRST_TIME_OF_DAY => m_UserFinishedOneOfTodaysDailyPuzzles && !m_ShowedFirstTimeAfterFirstDailySolved,
        var other => throw NotAStreakKind(other),
    };

    public override void InitializePopup()
    {
        ResetScene();
        SetStreakView();
        switch (ShownType)
        {
            case PopupType.DAILY_STREAK_FIRST_TIME_OF_DAY:
                ShowCurrentStreakPopupVersion();
                m_ShowedFirstTimeAfterFirstDailySolved = true;
                break;
            case PopupType.CURRENT_STREAK_INFO:
                ShowCurrentStreakPopupVersion();
                break;
            case PopupType.DAILY_STREAK_COMPLETE:
                ShowStreakFinishedPopupVersion();
                break;
            default:
                throw NotAStreakKind(ShownType);
        }
    }

    protected override void OnStart() => OnFinishACrossword.Listen(CheckFinishedTodaysCrossword);

    private static ArgumentOutOfRangeException NotAStreakKind(PopupType type) => new(nameof(type), type, null);

    /// <summary>
    /// A variable that holds no board counts as unfinished, so the popup then offers play instead
    /// of the countdown.
    /// </summary>
    private static bool IsFinished(CrosswordModelVariable board) => board.Value?.Restore().IsFinished ?? false;

    private static void ShowMoreInfo() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.STREAK_INFO_POPUP);

    /// <summary>
    /// The or-assignment keeps an earlier true: finishing today's mini sets the flag, and finishing
    /// an archive board afterwards does not clear it. With no current board the comparison is false
    /// and nothing changes.
    /// </summary>
    private void CheckFinishedTodaysCrossword() =>
        m_UserFinishedOneOfTodaysDailyPuzzles |= CurrentCrosswordModel.Value?.DateOfCrossword == AppTime.CurrentDate;

    private void SetStreakView()
    {
        // CurrentStreak copies the list on each read, so one snapshot serves both the check and
        // the loop.
        var days = DailyStreakTrackerSystem.CurrentStreak;
        var isTodayOpen = CheckIfWeWillRenderBlackBoxForCurrentDate(days);
        foreach (var (i, slot) in m_StreakHomeTabLadderViews.Index())
        {
            if (i < days.Length) slot.SetStreakLadderStopTo(days[i]);
            else slot.SetDisabled(currentDate: isTodayOpen && i == days.Length);
        }

        ShowChests(withLargerOne: DailyStreakTrackerSystem.IsStreakPerfect());
    }

    private bool CheckIfWeWillRenderBlackBoxForCurrentDate(Solved[] solved)
    {
        var today = Array.FindIndex(solved, day => day.CrosswordDate == AppTime.CurrentDate);
        if (today < 0) Log.Error("Current streak does not have today's date in it");
        // FindIndex gives -1 when today is missing, so the range test has to come before the
        // indexing. A missing day is logged and then treated as not open.
        return today >= 0 && !solved[today].HasEither();
    }

    /// <summary>
    /// True for a single day with exactly one board solved. With the mini alone done the ribbon
    /// says the streak has started; once the classic is done too, it shows the ordinary heading.
    /// </summary>
    private bool IsStartOfStreak() => DailyStreakTrackerSystem.CurrentStreak is [var only] && only.MiniSolved != only.ClassicSolved;

    private void ShowCurrentStreakPopupVersion()
    {
        m_RibbonText.Text = IsStartOfStreak() ? STREAK_STARTED_TEXT : CURRENT_STREAK_TEXT;
        m_MainText.Text = SOLVE_DAILY_PUZZLES_TEXT;
        if (!IsFinished(TodaysClassicCrossword) || !IsFinished(TodaysMiniCrossword))
        {
            SetPlayNowButtonActionDependingOnFinishedPuzzle();
            return;
        }

        // TotalHours is cut to whole hours and seconds are dropped, so 5:07:40 reads "5h 7m". A
        // full 24 hours reads "24h 0m", where the Hours property would give 0.
        var wait = AppTime.TimeUntilTomorrow;
        (m_TimeUntilTomorrowRemaining.Text, m_TimeUntilTomorrowRemaining.Alpha) = ($"Next Puzzle in {(int)wait.TotalHours}h {wait.Minutes}m", 1);
        SetMiddleButton(CONTINUE_TEXT, Close);
    }

    /// <summary>
    /// The boards are checked when the button is pressed, not when it is set up. The classic goes
    /// first, the mini only if the classic is finished, and the popup closes in either case.
    /// </summary>
    private void SetPlayNowButtonActionDependingOnFinishedPuzzle() => SetMiddleButton(PLAY_NOW_TEXT, () =>
    {
        if (!IsFinished(TodaysClassicCrossword)) TodaysBoards.GoToTodaysClassicCrossword();
        else if (!IsFinished(TodaysMiniCrossword)) TodaysBoards.GoToTodaysMiniCrossword();
        Close();
    });

    private void SetMiddleButton(string text, Action action)
    {
        (m_MiddleButton.Text, m_MiddleButton.Interactable) = (text, true);
        m_MiddleButton.SetAction(action);
    }
}
