using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.Tutorial;

/// <summary>Starts each tutorial when it is due, and tells the other screens that one is running.</summary>
public sealed class TutorialController : SingletonComponent<TutorialController>
{
    private readonly AdVisibilityBan m_AdBan = new("Is In Tutorial");

    public required TutorialData TutorialData { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required TutorialStage HomeScreenTutorialStage { private get; init; }
    public required TutorialStage HomeScreenJourneyStage { private get; init; }
    public required TutorialStage GameplayTutorialStage { private get; init; }

    /// <summary>While it is set, the back key does nothing, the home screen offers no popup and the banner stays away.</summary>
    public bool IsDoingATutorial
    {
        get;
        set
        {
            field = value;
            UpdateAdBan();
        }
    }

    /// <summary>From a new player's welcome until the first board has been explained.</summary>
    public bool IsDoingFirstFlow { get; set; }

    public bool WillDoJourneyTutorial => !Done.HasDoneJourneyTutorial;

    public bool IsEligibleForCalendarTutorial =>
        !Done.HasDoneCalendarTutorial && GridloreDatabase.GetMonthlyPackFor(AppTime.CurrentYear, AppTime.CurrentMonth) is not null;

    private TutorialDataInfo Done => TutorialData.Data;

    /// <param name="isMiniSolved">Whether today's mini, the one way on from the welcome, is solved, and so takes no tap.</param>
    public void TryDoHomeScreenTutorialStage(bool isMiniSolved)
    {
        if (Done.HasDoneFirstCrosswordTutorial) return;

        // The mini that the welcome points at is the first board, so a solved one went through the first board's lessons, or their
        // skip: only a record lost since, as by a damaged save, says otherwise. A welcome over it would veil every tap for good.
        if (isMiniSolved)
        {
            Done.HasDoneFirstCrosswordTutorial = true;
            return;
        }

        IsDoingFirstFlow = true;
        When(Wait.Until(() => Analytics.IsReady), () => Analytics.SendTutorialEvent("qz_tutorial_start"));
        DoStage(HomeScreenTutorialStage);
        TutorialSpecialAnalytics.DidStartFirstTutorial = true;
        Done.HasDoneHomeViewTutorial = true;
    }

    public void TryDoGameplayTutorialStage()
    {
        if (Done.HasDoneFirstCrosswordTutorial) return;

        DoStage(GameplayTutorialStage);
        Analytics.SendTutorialEvent("qz_tutorial_firstpuzzle_start");
    }

    public void TryDoHomeScreenJourneyTutorialStage()
    {
        if (Done.HasDoneJourneyTutorial) return;

        TutorialSpecialAnalytics.StartedJourneyTutorial = true;
        DoStage(HomeScreenJourneyStage);
        Done.HasDoneJourneyTutorial = true;
    }

    public void DoStage(TutorialStage stage)
    {
        IsDoingATutorial = true;
        stage.DoStage();
    }

    public void FinishCurrentlyDoingStage() => IsDoingATutorial = false;

    // A new player's tutorial begins before the ads module exists.
    protected override void OnStart() => When(Wait.Until(() => Ads.UnsafeInstance is not null), UpdateAdBan);

    private void UpdateAdBan()
    {
        if (IsDoingATutorial) Ads.UnsafeInstance?.AddVisibilityBanOnAds(m_AdBan);
        else Ads.UnsafeInstance?.RemoveVisibilityBanOnAds(m_AdBan);
    }
}
