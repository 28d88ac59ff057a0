/*
 * Shows the progress of today's classic and mini, and opens either in the game. Both puzzles are
 * held in shared variables that are read again on each call, so a redraw picks up a new day.
 * UpdateProgressButtonsOfTodaysPuzzles fills both buttons and then places the pulse, which
 * HomeView has stopped beforehand. Taps on the boards meet in Open, which sets the shared
 * variables before it raises the events.
 */
using System.Globalization;

namespace Gridlore.Game.Meta.Home;

/// <summary>Today's date and its two boards. The first that is still to do pulses.</summary>
public sealed partial class TodaysBoardsView : View
{
    public required CrosswordModelVariable TodaysClassicCrossword { private get; init; }
    public required CrosswordModelVariable TodaysMiniCrossword { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required CrosswordSetGameEvent SetCurrentGameplayCrosswordEvent { private get; init; }
    public required MonthlyCrosswordPackVariable CurrentMonthlyCrosswordPack { private get; init; }
    public required BoolVariable IsCrosswordCalendar { private get; init; }
    public required GridloreDatabase Database { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required HomePulse Pulse { private get; init; }

    /// <summary>False once the installed calendar has run out.</summary>
    public bool TodaysPuzzlesExist => TodaysClassicCrossword.Value is not null;

    /// <summary>
    /// A missing board counts as unfinished. Unlike IsComplete, this neither restores the puzzle
    /// nor accepts a replay.
    /// </summary>
    public bool AreBothFinished => TodaysClassicCrossword.Value is { IsFinished: true } && TodaysMiniCrossword.Value is { IsFinished: true };

    /// <summary>Whether today's mini is solved, or replayed: its button then takes no tap.</summary>
    public bool IsMiniComplete => TodaysMiniCrossword.Value is { } mini && IsComplete(mini);

    public void SetDateTextTOCurrentDate() => m_DateText.Text = AppTime.CurrentDateTime.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture);

    public void UpdateProgressButtonsOfTodaysPuzzles()
    {
        var isClassicComplete = Show(Classic, TodaysClassicCrossword.Value);
        // TodaysPuzzlesExist looks at the classic alone, so without a classic the mini is drawn as
        // missing too, even if its variable holds a puzzle.
        var isMiniComplete = Show(Mini, TodaysPuzzlesExist ? TodaysMiniCrossword.Value : null);
        if (TodaysPuzzlesExist) SetZoomInZoomOutForButton(isClassicComplete, isMiniComplete);
    }

    public void GoToTodaysClassicCrossword() => Open(TodaysClassicCrossword.Value);

    public void GoToTodaysMiniCrossword() => Open(TodaysMiniCrossword.Value);

    /// <summary>Returns whether the board is complete. One that is being replayed still is.</summary>
    private static bool Show(BoardTypeButtonView button, CrosswordModel? puzzle)
    {
        // A missing puzzle gives false here and a progress of 0 below. For a real one, IsComplete
        // calls Restore before the percentage is read.
        var isComplete = puzzle is not null && IsComplete(puzzle);
        button.Show(isComplete, puzzle?.CompletePercentage ?? 0);
        return isComplete;
    }

    private static bool IsComplete(CrosswordModel puzzle) => puzzle.Restore() is { IsFinished: true } or { IsReplayBoard: true };

    /// <summary>
    /// The classic goes first: if both are open, only it pulses. If both are complete the pulse is
    /// not moved here, which leaves HomeView to send it to the free box.
    /// </summary>
    private void SetZoomInZoomOutForButton(bool isClassicComplete, bool isMiniComplete)
    {
        if (!isClassicComplete) Pulse.MoveTo(Classic);
        else if (!isMiniComplete) Pulse.MoveTo(Mini);
    }

    private void Open(CrosswordModel? puzzle)
    {
        // Without today's classic neither board opens, and the player gets the update popup
        // instead.
        if (!TodaysPuzzlesExist || puzzle is null)
        {
            MainPopupController.Instance.ForceShowPopupOfType(PopupType.UPDATE_THE_APP_POPUP);
            return;
        }

        // Must come before the events, whose listeners may read these variables as soon as they
        // are raised.
        SetCalendarSpecificVariables();
        SetCurrentGameplayCrosswordEvent.Raise(puzzle, CrosswordType.DEFAULT);
        GoToGameEvent.Raise();
    }

    private void SetCalendarSpecificVariables()
    {
        CurrentMonthlyCrosswordPack.Value = Database.GetMonthlyPackFor(AppTime.CurrentYear, AppTime.CurrentMonth);
        IsCrosswordCalendar.Value = true;
    }
}
