/*
 * Shows the day's VIP allowance and starts the next free puzzle. InitializePopup reads the count
 * from VIPSystem, and a date change runs it again while the popup is open. OnFrame keeps the
 * countdown text current. The play button finds a puzzle, spends one of the allowance on it,
 * raises the events that open it and closes the popup.
 */
namespace Gridlore.Game.Meta.Vip;

/// <summary>Shows a VIP how many of today's free archive puzzles are used, and opens the next one.</summary>
public sealed partial class VipInfoPopup : Popup
{
    public const int NUMBER_OF_VIP_UNLOCKED_PUZZLES_DAILY = VIPSystem.NUMBER_OF_DAILY_PUZZLES_TO_AWARD;

    // At midnight the sheet redraws only after the VIP system has reset the day's count.
    private const int AfterTheReset = GridloreGameEvent.AfterOthers;

    /// <summary>
    /// Null at first, so the first frame with the canvas enabled writes the text.
    /// </summary>
    private TimeSpan? m_TimeShown;

    public required VIPSystem VipSystem { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required CrosswordSetGameEvent SetCrosswordEvent { private get; init; }
    public required GridloreGameEvent OnDateChangedEvent { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required MonthlyCrosswordPackVariable CurrentMonthlyCrosswordPackVariable { private get; init; }
    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required BoolVariable IsCrosswordCalendar { private get; init; }

    public override bool CanBeShown => true;

    public override void InitializePopup()
    {
        var used = VipSystem.NumberOfCalendarsGivenForFreeForTheDay;
        // The countdown and an active play button exclude each other: the wait matters only once
        // the allowance is spent.
        m_NextFreeInText.SceneObject.Active = VipSystem.HasFinishedAllVipPuzzlesForTheDay;
        m_PlayButton.Interactable = !VipSystem.HasFinishedAllVipPuzzlesForTheDay;
        // The cast prevents integer division: 3 of 5 gives 0.6, where whole numbers would give 0
        // until the bar is full.
        m_Progress.Fill = (float)used / NUMBER_OF_VIP_UNLOCKED_PUZZLES_DAILY;
        m_DailiesDoneText.Text = $"{used} of {NUMBER_OF_VIP_UNLOCKED_PUZZLES_DAILY}";
    }

    public void ReloadPopupInfo()
    {
        if (IsOpen) InitializePopup();
    }

    public void GoToNextUnplayedFreeDaily()
    {
        // When no puzzle is left, nothing is counted or opened and the popup just closes.
        if (VipSystem.GetNextUnfinishedFreeDaily(out _) is { } puzzle)
        {
            // The month's pack, the calendar flag and the unlock are in place before the events,
            // so their listeners find them ready.
            SetCalendarSpecificVariables(puzzle);
            VipSystem.SetModelForCurrentVipInProgress(puzzle);
            SetCrosswordEvent.Raise(puzzle, CrosswordType.DEFAULT);
            GoToGameEvent.Raise();
        }

        HideThisPopup();
    }

    public void SetCalendarSpecificVariables(CrosswordModel puzzle)
    {
        var date = GridloreDatabase.GetDateForCrossword(puzzle);
        CurrentMonthlyCrosswordPackVariable.Value = GridloreDatabase.GetMonthlyPackFor(date.Year, date.Month);
        IsCrosswordCalendar.Value = true;
    }

    public void HideThisPopup() => Close();

    protected override void OnStart() => OnDateChangedEvent.Listen(ReloadPopupInfo, AfterTheReset);

    protected override void OnFrame()
    {
        // Skips the string building while the popup is hidden or the time has not moved.
        if (!WholePopupCanvas.Enabled || m_TimeShown == AppTime.TimeUntilTomorrow) return;

        m_TimeShown = AppTime.TimeUntilTomorrow;
        m_NextFreeInText.Text = $@"Next free in {m_TimeShown:hh\:mm\:ss}";
    }
}
