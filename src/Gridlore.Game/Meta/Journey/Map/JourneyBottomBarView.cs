/*
 * Keeps the date, the progress and the Play button current, and opens the next unfinished board of
 * today. Entering the journey or a new day refreshes all of it, while leaving a game refreshes
 * only the daily part. Today's classic decides whether there is anything to play: while it is
 * null, the progress is 0 and Play shows the update popup instead.
 */
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>The bar under the map: the way home, a shortcut to today's boards and a video for coins.</summary>
public sealed partial class JourneyBottomBarView : View
{
    private const int BoardsInADay = 2;
    private const string VideoOrigin = "journey";

    public required MainMenuScrollSystem MainMenuScrollSystem { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required GridloreGameEvent GoToJourneyEvent { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required GridloreGameEvent ExitGameEvent { private get; init; }
    public required GridloreGameEvent DayChanged { private get; init; }
    public required CrosswordSetGameEvent SetCrosswordEvent { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }
    public required CrosswordModelVariable TodaysMiniCrossword { private get; init; }
    public required CrosswordModelVariable TodaysClassicCrossword { private get; init; }

    /// <summary>The classic comes first.</summary>
    private IEnumerable<CrosswordModel> TodaysBoards =>
        new[] { TodaysClassicCrossword.Value, TodaysMiniCrossword.Value }.OfType<CrosswordModel>().Select(board => board.Restore());

    protected override void OnCreate()
    {
        GoToJourneyEvent.Listen(SetJourneyTextsAndButtonStates);
        // A board may have been finished in the game just left, so the count and the button are
        // worked out again.
        ExitGameEvent.Listen(SetDailyButtonView);

        // After the new day's boards have been chosen.
        DayChanged.Listen(SetJourneyTextsAndButtonStates, GridloreGameEvent.AfterOthers);
    }

    /// <summary>
    /// The callback is empty, as the bar shows no coin total to refresh.
    /// </summary>
    private static void GetFreeCoinsWithRewarded() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(() => { }, VideoOrigin);

    private void SetJourneyTextsAndButtonStates()
    {
        (m_TodaysDateNumber.Text, m_TodaysDateMonth.Text) = ($"{AppTime.CurrentDay}", $"{AppTime.CurrentDateTime:MMM}");
        SetDailyButtonView();
    }

    private void SetDailyButtonView()
    {
        var completed = CalculatedCompletedOfToday();
        m_ProgressOfTodaysPuzzles.Text = $"Completed {completed}/{BoardsInADay}";
        // The button goes away at 2 of 2. Without a classic it keeps its state, so a visible one
        // can still lead to the update popup.
        if (TodaysClassicCrossword.Value is not null) m_DailyChallengeButton.SceneObject.Active = completed < BoardsInADay;
    }

    /// <summary>
    /// TodaysBoards is evaluated anew here, so each count restores the boards again. A mini that is
    /// null is left out.
    /// </summary>
    private int CalculatedCompletedOfToday() => TodaysClassicCrossword.Value is null ? 0 : TodaysBoards.Count(board => board.IsFinished);

    private void GoToNextDaily()
    {
        if (TodaysClassicCrossword.Value is null)
        {
            MainPopupController.Instance.ForceShowPopupOfType(PopupType.UPDATE_THE_APP_POPUP);
            return;
        }

        // With the classic finished this picks the mini, and with both finished a tap does
        // nothing.
        if (TodaysBoards.FirstOrDefault(board => !board.IsFinished) is not { } next) return;

        // The flag and the board are set before GoToGameEvent is raised, so that its listeners
        // find them in place.
        IsCalendarCrossword.Value = true;
        SetCrosswordEvent.Raise(next, CrosswordType.DEFAULT);
        GoToGameEvent.Raise();
    }
}
