/*
 * Builds the banner controller, the rewarded-video go-between and the coin popups, and ties them
 * to the game's shared events, variables and prices. Each property makes its object on first read
 * and keeps it, so later readers get the same one. A first read also builds what its initializer
 * names: RewardedVideos brings CongratulationsCoinsPopup with it.
 */
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Composition;

// The banner, the rewarded videos and the popups about free coins.
public sealed partial class GameWiring
{
    public GridloreBannerController BannerController => field ??= new()
    {
        OnLeaveHomeScreen = Events.LeaveMainMenu,
        OnLeaveGameplayArea = Events.LeaveGame,
        OnEnterStoreEvent = Events.GoToStore,
        OnEnterGameplayAreaWithAnimationFinished = Events.GameMovedIn,
        // A board or the store can return to any tab, and each tab keeps the banner's room below the bar.
        OnEnterHomeScreenWithAnimationFinished = Events.FullyEnterMainMenu,
        OnFullyEnterJourney = Events.FullyEnterJourney,
        OnFooterBannerShown = Events.FooterBannerShown,
        InGameplay = Variables.InGameplay,
        HasBoughtRemoveAds = Variables.HasBoughtRemoveAds,
        TutorialData = TutorialData,
    };

    /// <summary>
    /// The achievement is looked up inside the lambda, at the time of the call, so building this
    /// object does not touch Achievements.
    /// </summary>
    public GridloreRewardedVideoIntermediate RewardedVideos => field ??= new()
    {
        RewardedWatched = Events.RewardedVideoWatched,
        CoinsPerVideo = Prices.CoinsVideo,
        CongratulationsPopup = CongratulationsCoinsPopup,
        Coins = Coins,
        AppTime = AppTime,
        UserData = UserData,
        IsWatchVideosAchievementCompleted = () => Achievements.FindAchivementByPrototypeId(WatchVideosId).IsCompleted,
    };

    /// <summary>
    /// Takes the same Prices.CoinsVideo as RewardedVideos, so the two amounts change together.
    /// </summary>
    public RewardedFirstTimeUsePopup RewardedFirstTimeUsePopup => field ??= new() { RewardedAmount = Prices.CoinsVideo };

    public CongratulationsCoinsPopup CongratulationsCoinsPopup => field ??= new() { Coins = Coins };

    private OutOfCoinsPopup OutOfCoinsPopup => field ??= new()
    {
        GoToStoreEvent = Events.GoToStore,
        DayChangedEvent = Events.DayChanged,
        CurrentCrosswordModel = Variables.CurrentCrossword,
    };
}
