/*
 * Turns the VIP system's count for the day into the strip's title, count, bar and countdown,
 * afresh at each call of SetVipContainerUI.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Meta.Calendar;

/// <summary>Shows a VIP how many of the day's free archive puzzles are used.</summary>
public sealed partial class VIPSubscribedCalendarView : View
{
    public const string HAS_FINISHED_DAILIES_VIP_TEXT = "More free puzzles Tomorrow!";
    public const string HAS_STILL_UNFINISHED_DAILIES_VIP_TEXT = "Play any open date for FREE!";

    public required VIPSystem VipSystem { private get; init; }
    public required AppTime AppTime { private get; init; }

    public void SetVipContainerUI()
    {
        var (used, isUsedUp) = (VipSystem.NumberOfCalendarsGivenForFreeForTheDay, VipSystem.HasFinishedAllVipPuzzlesForTheDay);
        m_VipSubscribedTitle.Text = isUsedUp ? HAS_FINISHED_DAILIES_VIP_TEXT : HAS_STILL_UNFINISHED_DAILIES_VIP_TEXT;
        m_DailiesDoneText.Text = $"{used}/{VIPSystem.NUMBER_OF_DAILY_PUZZLES_TO_AWARD}";
        // The cast keeps the fraction: in whole numbers, 1 of 4 would give 0 instead of 0.25, and
        // the bar would stay empty until the last puzzle.
        m_TodayProgress.Fill = (float)used / VIPSystem.NUMBER_OF_DAILY_PUZZLES_TO_AWARD;
        m_NextFreeContainer.Active = isUsedUp;
    }
}
