/*
 * Decides how a tapped date leads to its board. Tap sorts the cases: a running tutorial, an open
 * date, a locked past date, or a future one, which does nothing. TapLocked may put a popup in
 * between and gives it the rest of the path as a callback. The paths end in CommonFunctionalities,
 * either straight into the game or by way of paying.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>What a tap on a date does: start its puzzle free, out of the VIP allowance or for coins, or show a popup first.</summary>
public sealed class CalendarDateOpener
{
    public required AppTime AppTime { private get; init; }
    public required UserData UserData { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required CommonFunctionalities CommonFunctionalities { private get; init; }
    public required IntVariable UnlockPuzzleCalendarPrice { private get; init; }
    public required UnlockPuzzleFirstTimePopup UnlockPuzzleFirstTimePopup { private get; init; }
    public required UnlockPuzzleFirstTimePopupCaseNoMoney UnlockPuzzleFirstTimePopupCaseNoMoney { private get; init; }

    /// <summary>
    /// Worked out afresh on each use, so a price or a path follows the allowance as it stands at
    /// that moment.
    /// </summary>
    private bool HasVipAllowance => VipSystem.IsOn && !VipSystem.HasFinishedAllVipPuzzlesForTheDay;

    /// <summary>The coins that a tap on a past date would cost now.</summary>
    public int PriceOf(CrosswordDate date) => IsOpen(date) || HasVipAllowance ? 0 : UnlockPuzzleCalendarPrice.Value;

    public void Tap(CrosswordModel puzzle, CrosswordDate date)
    {
        if (TutorialController.Instance.IsDoingATutorial)
        {
            // The stage is finished before the game opens, and the tap then follows the ordinary
            // path of a locked date without further popups.
            TutorialController.Instance.FinishCurrentlyDoingStage();
            GoToGameWithCrossword(puzzle, date);
        }
        else if (IsOpen(date))
        {
            GoToGameForCurrentCrosswordSkipPay(puzzle, date);
        }
        else if (!IsFuture(date))
        {
            TapLocked(puzzle, date);
        }
    }

    public void GoToGameForCurrentCrosswordSkipPay(CrosswordModel puzzle, CrosswordDate date)
    {
        // Checked here again because popups and the calendar tutorial call this method without
        // going through Tap.
        if (!IsFuture(date)) CommonFunctionalities.GoToGameForCalendarCrossword(puzzle);
    }

    public void GoToGameWithCrossword(CrosswordModel puzzle, CrosswordDate date)
    {
        if (IsFuture(date)) return;

        // The allowance unlocks the date, so that there is nothing left to pay.
        if (HasVipAllowance) VipSystem.SetModelForCurrentVipInProgress(puzzle);
        TryPayAndGoToCrossword(puzzle, date);
    }

    /// <summary>
    /// Looks the date up again instead of trusting an earlier check, so a date unlocked just before
    /// by the allowance opens without charge.
    /// </summary>
    public void TryPayAndGoToCrossword(CrosswordModel puzzle, CrosswordDate date)
    {
        if (UserData.CheckDateUnlocked(date)) CommonFunctionalities.GoToGameForCalendarCrossword(puzzle);
        else CommonFunctionalities.TryPayToGoToCrosswordFromCalendar(puzzle);
    }

    private bool IsFuture(CrosswordDate date) => AppTime.CurrentDate.IsBeforeDate(date);

    /// <summary>
    /// Today's date is open to everyone, unlocked or not.
    /// </summary>
    private bool IsOpen(CrosswordDate date) => date == AppTime.CurrentDate || UserData.CheckDateUnlocked(date);

    private void TapLocked(CrosswordModel puzzle, CrosswordDate date)
    {
        var popups = MainPopupController.Instance;
        if (!HasVipAllowance && UnlockPuzzleFirstTimePopupCaseNoMoney.ShouldBeShown())
        {
            // With another popup up, the tap is dropped: nothing is paid and no game starts.
            if (popups.IsShowingPopupRightNow) return;

            // This popup's callback skips paying, unlike the one below. The data goes in before
            // the popup is shown.
            UnlockPuzzleFirstTimePopupCaseNoMoney.PassDataToPopup(puzzle, () => GoToGameForCurrentCrosswordSkipPay(puzzle, date));
            popups.TryShowPopupOfType(PopupType.CALENDAR_FIRST_PUZZLE_UNLOCK_POPUP_CASE_NO_MONEY);
        }
        else if (VipSystem.HasFinishedAllVipPuzzlesForTheDay && UnlockPuzzleFirstTimePopup.CanBeShown && !popups.IsShowingPopupRightNow)
        {
            // The callback takes the paying path: with the day's allowance used up, the date costs
            // coins unless it has been unlocked by then.
            UnlockPuzzleFirstTimePopup.PassDataToPopup(puzzle, () => GoToGameWithCrossword(puzzle, date));
            popups.TryShowPopupOfType(PopupType.CALENDAR_FIRST_PUZZLE_UNLOCK_POPUP);
        }
        else
        {
            GoToGameWithCrossword(puzzle, date);
        }
    }
}
