using Gridlore.Game.Meta.Journey.Map;
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Meta.Journey;

// From a finished board back to the map. A chest is paid when its stop is counted and shown afterwards, so that quitting cannot lose it.
public sealed partial class JourneyController
{
    private WonChest? m_ChestToShow;
    private bool m_WasLastReturnFromGameARewardStop;

    public required CrosswordModelVariable CurrentCrossword { private get; init; }
    public required CrosswordTypeVariable CrosswordTypeVariable { private get; init; }
    public required JourneyRewardChecker JourneyRewardChecker { private get; init; }
    public required JourneyRewardPopup JourneyRewardPopup { private get; init; }

    /// <summary>Not so for a board that was begun before the week changed.</summary>
    private bool IsPlayingCurrentStop =>
        CrosswordTypeVariable.Value == CrosswordType.JOURNEY
        && Journey.JourneyStopsStarted == Journey.JourneyStopsCompleted
        && Journey.CrosswordIdsForThisJourney.ElementAtOrDefault(Journey.JourneyStopsCompleted) == CurrentCrossword.Value?.CrosswordID;

    private static void ShowFooterBannerOnBottom()
    {
        if (!LayoutUtils.IsPhone && Ads.UnsafeInstance is not null) Ads.Footer?.ShowOnBottom();
    }

    private void UpdateJourneyProgressAndView()
    {
        if (!IsPlayingCurrentStop) return;

        Journey.JourneyStopsCompleted++;
        if (JourneyRewardChecker.IsJourneyRewardStop(out var amount, out var chest))
        {
            Coins.ChangeBalanceBy(amount, updateViews: false);
            m_ChestToShow = new WonChest(Journey, chest, amount);
        }

        RenderJourneyMapWithCurrentData();
    }

    private void UpdateJourneyTextsIfReturningToJourney()
    {
        if (MainMenuScrollSystem.CurrentTab != UITab.JOURNEY) return;

        JourneyView.SetJourneyTexts();
        CheckGiveRewardToUser();
        CheckSendAnalyticsEventForFirstStopFinished();
    }

    private void CheckGiveRewardToUser()
    {
        if (m_ChestToShow is not { } chest) return;

        (m_ChestToShow, m_WasLastReturnFromGameARewardStop) = (null, true);
        JourneyRewardPopup.SetupPopup(chest.Index, chest.Amount);
        if (chest.Index == CurrentJourneyData.LastChest) Analytics.SendJourneyEnd(chest.Journey);
    }

    private void CheckSendAnalyticsEventForFirstStopFinished()
    {
        if (Journey.HasSendAnalyticEventForFirstStopFinished) return;

        Analytics.SendJourneyStart(Journey);
        Journey.HasSendAnalyticEventForFirstStopFinished = true;
    }

    private void CheckDoAnimationForChest()
    {
        if (m_WasLastReturnFromGameARewardStop) JourneyRewardPopup.DoPopupAnimation(JourneyView.MoveJourney);
        else JourneyView.MoveJourney();
        m_WasLastReturnFromGameARewardStop = false;
    }

    /// <summary>The back key can take the player home before the board has slid away, and the closed chest would block the map.</summary>
    private void OpenWaitingChest()
    {
        if (m_WasLastReturnFromGameARewardStop) CheckDoAnimationForChest();
    }

    private sealed record WonChest(CurrentJourneyData Journey, int Index, int Amount);
}
