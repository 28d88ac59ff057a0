using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Home.HandPicked;
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Packs;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Game.Meta.Home;

/// <summary>The home tab. It redraws its cards whenever it is entered, then celebrates a finished board or makes an offer.</summary>
public sealed partial class HomeView : View
{
    private const float FocusSeconds = 0.5f;

    /// <summary>What the last redrawing left for the end of the slide into the home.</summary>
    private Action? m_OnArrival;

    public required HomeJourneyCard Journey { get; init; }
    public required HomeAchievementCard Achievement { private get; init; }
    public required TodaysBoardsView Today { get; init; }
    public required HandPickedForYouView FreeBox { get; init; }
    public required HandPickedForYouView PaidBox { get; init; }
    public required HandPickedForYouView PackBox { get; init; }
    public required InProgressStrip InProgress { private get; init; }
    public required HomePulse Pulse { private get; init; }
    public required MainMenuScrollSystem ScrollSystem { private get; init; }
    public required DailyStreakTrackerSystem Streak { private get; init; }
    public required PacksController PacksController { private get; init; }
    public required GridloreDatabase Database { private get; init; }
    public required BoolVariable InGameplay { private get; init; }
    public required GridloreGameEvent DateChangedEvent { private get; init; }
    public required GridloreGameEvent GoToHomeEvent { private get; init; }
    public required GridloreGameEvent FullyEnterHome { private get; init; }
    public required GridloreGameEvent GoToJourney { private get; init; }
    public required BoolGameEvent VipChanged { private get; init; }

    private bool IsInFront => MainMenuScrollSystem.CurrentTab == UITab.HOME && !InGameplay.Value;

    public void UpdateHomeView()
    {
        Pulse.Stop();
        m_OnArrival = null;
        m_Slack.PreferredHeight = 0;

        // The first tutorial waits for the player to open today's mini.
        if (Today.TodaysPuzzlesExist) TutorialController.Instance.TryDoHomeScreenTutorialStage(isMiniSolved: Today.IsMiniComplete);
        Today.SetDateTextTOCurrentDate();
        var willDoJourneyTutorial = UpdateTopCard();
        UpdateHandPickedBoxes();
        Today.UpdateProgressButtonsOfTodaysPuzzles();
        InProgress.SetInProgressGridlore();
        m_CalendarButton.BottomText.Text = $"{Database.GetNumberOfDailyPuzzles} Boards";
        m_PacksButton.BottomText.Text = $"{Database.GetNumberOfPacksForHomeScreenText()} Packs for a lot of fun";
        CheckDoAnimationForStreak(willDoJourneyTutorial);
    }

    public void UpdateHomeViewIfCurrentTab()
    {
        // Yesterday's page may have been scrolled past the boards, which are new now.
        Scroll.Offset = 0;
        if (IsInFront) UpdateHomeView();
    }

    public void UpdateHandPickedForYouFirstButtonBecauseOfVip(bool vipState)
    {
        if (IsInFront) FreeBox.SetupHandPickedContainerForDailyFree();
    }

    public float GetHeightTargetFocusForHandPickedScroller() => m_TodaysBoardContainer.Height - Space.M;

    // Listening before the game's systems do, the home hears of a new day after they have rolled over.
    protected override void OnCreate()
    {
        DateChangedEvent.Listen(UpdateHomeViewIfCurrentTab);
        GoToHomeEvent.Listen(UpdateHomeView);
        GoToJourney.Listen(Journey.MarkJourneyVisited);
        VipChanged.Listen(UpdateHandPickedForYouFirstButtonBecauseOfVip);
        FullyEnterHome.Listen(Arrive);
        Today.ArchiveButton.SetAction(() => ScrollSystem.MoveToTab(UITab.CALENDAR));
        m_CalendarButton.SetButtonMethod(() => ScrollSystem.MoveToTab(UITab.CALENDAR));
        m_PacksButton.SetButtonMethod(() => ScrollSystem.MoveToTab(UITab.PACKS));
    }

    private static void DoJourneyTutorialStageOnFullyEnterHomeScreen() => TutorialController.Instance.TryDoHomeScreenJourneyTutorialStage();

    private void Arrive()
    {
        (var pending, m_OnArrival) = (m_OnArrival, null);
        pending?.Invoke();
    }

    /// <summary>Returns whether the journey's tutorial will start on arrival.</summary>
    private bool UpdateTopCard()
    {
        (Journey.SceneObject.Active, Achievement.SceneObject.Active) = (Journey.IsJourneyRunning, !Journey.IsJourneyRunning);
        if (!Journey.IsJourneyRunning)
        {
            Achievement.Refresh();
            return false;
        }

        Journey.UpdateJourneyContainerView();
        m_OnArrival += DoJourneyTutorialStageOnFullyEnterHomeScreen;
        if (!TutorialController.Instance.WillDoJourneyTutorial) return false;

        Streak.DoAnimationOnHomeViewClassic = Streak.DoAnimationOnHomeViewMini = false;
        return true;
    }

    private void UpdateHandPickedBoxes()
    {
        FreeBox.SetupHandPickedContainerForDailyFree();
        PaidBox.SetupHandPickedContainerForDailyPaid();
        PackBox.SetupHandPickedForPack(PacksController.GetAllInProgressPacksOrdered(out _).FirstOrDefault(pack => !pack.IsFinished));
        m_HandPicked.Active = FreeBox.SceneObject.Active || PaidBox.SceneObject.Active || PackBox.SceneObject.Active;
    }

    private void CheckDoAnimationForStreak(bool willDoJourneyTutorial)
    {
        if (Streak.DoAnimationOnHomeViewMini) m_OnArrival += DoMiniAnimationOnFullyEnterHome;
        if (Streak.DoAnimationOnHomeViewClassic) m_OnArrival += DoClassicAnimationOnFullyEnterHome;
        if (Streak.DoAnimationOnHomeViewMini || Streak.DoAnimationOnHomeViewClassic) return;

        FinalStuffOnHomeRendering(willDoJourneyTutorial);
        if (!willDoJourneyTutorial) FocusOnHandPickedIfAllPuzzlesFinishedAndNoAnimationWasDone();
    }

    private void DoClassicAnimationOnFullyEnterHome()
    {
        Streak.DoAnimationOnHomeViewClassic = false;
        Celebrate(isMini: false);
    }

    private void DoMiniAnimationOnFullyEnterHome()
    {
        Streak.DoAnimationOnHomeViewMini = false;
        Celebrate(isMini: true);
    }

    // The bars still take taps while the copy flies. An offer made once the player has gone would open over another screen, and
    // the journey that it leads to would come back to a home that had slid away. The next visit makes the offer instead.
    private void Celebrate(bool isMini) => DailyAnimation.MoveDummyToInitialPosition(isMini, () =>
    {
        if (IsInFront && !MainMenuScrollSystem.IsOnStore) FinalStuffOnHomeRendering(willDoJourneyTutorial: false);
        else StreakCard.SetStreakView();
        CheckMoveFocusDown();
    });

    private void FinalStuffOnHomeRendering(bool willDoJourneyTutorial)
    {
        if (!willDoJourneyTutorial && !TutorialController.Instance.IsDoingATutorial) HomeOffers.CheckShowSomePopup(Streak);
        StreakCard.SetStreakView();
    }

    private void FocusOnHandPickedIfAllPuzzlesFinishedAndNoAnimationWasDone()
    {
        if (!Today.AreBothFinished) return;

        Pulse.MoveTo(FreeBox);
        Scroll.Offset = MakeRoomToScrollPastToday();
    }

    private void CheckMoveFocusDown()
    {
        if (!Today.AreBothFinished) return;

        Pulse.MoveTo(FreeBox);
        Scroll.Stop();
        Scroll.Interactable = false;
        Tween.Value(Scroll, Scroll.Offset, MakeRoomToScrollPastToday(), FocusSeconds, offset => Scroll.Offset = offset)
            .Then(() => Scroll.Interactable = true);
    }

    /// <summary>Lengthens a page that would stop with today's boards cut in half, and returns where to scroll. One that fits stays put.</summary>
    private float MakeRoomToScrollPastToday()
    {
        m_Slack.PreferredHeight = 0;
        if (Scroll.Range == 0) return 0;

        var target = GetHeightTargetFocusForHandPickedScroller();
        m_Slack.PreferredHeight = Math.Max(0, target - Scroll.Range);
        return target;
    }
}
