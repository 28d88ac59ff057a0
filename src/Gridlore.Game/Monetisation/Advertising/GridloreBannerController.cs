/*
 * Shows and hides the footer banner as the player moves between screens. Leaving home or gameplay
 * and entering the store hide it; finished entry animations and the journey bring it back where
 * the rules allow. Showing it depends on the device's shape, on the remove-ads purchase and, when
 * entering gameplay, on the tutorial. Tablets also get a first banner as soon as the ads system
 * exists, because an entry event may have passed before that.
 */
using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Meta.Navigation;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>Decides where the footer banner shows: above the board and, on tablets, below the menus.</summary>
public sealed class GridloreBannerController : SingletonComponent<GridloreBannerController>
{
    private const float PhoneHeightInDp = 50;
    private const float TabletHeightInDp = 90;
    private const int SimulatedPhoneHeight = 166;
    private const int SimulatedTabletHeight = 200;

    private int m_LastBannerHeight;

    public required GridloreGameEvent OnLeaveHomeScreen { private get; init; }
    public required GridloreGameEvent OnLeaveGameplayArea { private get; init; }
    public required GridloreGameEvent OnEnterStoreEvent { private get; init; }
    public required GridloreGameEvent OnEnterGameplayAreaWithAnimationFinished { private get; init; }
    public required GridloreGameEvent OnEnterHomeScreenWithAnimationFinished { private get; init; }
    public required GridloreGameEvent OnFullyEnterJourney { private get; init; }
    public required GridloreGameEvent OnFooterBannerShown { private get; init; }
    public required BoolVariable InGameplay { private get; init; }
    public required BoolVariable HasBoughtRemoveAds { private get; init; }
    public required TutorialData TutorialData { private get; init; }

    /// <summary>In screen pixels.</summary>
    public int BannerHeight =>
        !LayoutUtils.IsEditorOrSimulator ? m_LastBannerHeight : LayoutUtils.IsPhone ? SimulatedPhoneHeight : SimulatedTabletHeight;

    /// <summary>
    /// Null until the ads system exists, which turns the show and hide calls made through it into
    /// no-ops.
    /// </summary>
    private static FooterAd? Footer => Ads.UnsafeInstance is null ? null : Ads.Footer;

    public void HideBanner() => Footer?.Hide();

    public void BannerLogicForGameplayAreaEnter()
    {
        // A phone that is not long gets no banner here, while a tablet has room in any case.
        var hasRoom = !LayoutUtils.IsPhone || LayoutUtils.IsLongPhone;
        if (hasRoom && !HasBoughtRemoveAds.Value && TutorialData.Data.HasDoneFirstCrosswordTutorial) Footer?.ShowOnTop();
    }

    public void BannerLogicForHomeAreaEnter()
    {
        // Phones show no banner on the menus. The journey screen follows the same rule, since its
        // event calls this method too.
        if (!LayoutUtils.IsPhone && !HasBoughtRemoveAds.Value) Footer?.ShowOnBottom();
    }

    protected override void OnSingletonCreated()
    {
        // Converts 50 dp on phones or 90 dp on tablets to pixels and cuts off any fraction. At
        // three pixels per dp, 50 dp gives 150.
        m_LastBannerHeight = (int)Native.ConvertDPToPixels(LayoutUtils.IsPhone ? PhoneHeightInDp : TabletHeightInDp);
        if (!LayoutUtils.IsPhone) When(Wait.Until(() => Footer is not null), ShowFirstBanner);
    }

    protected override void OnStart()
    {
        OnLeaveHomeScreen.Listen(HideBanner);
        OnLeaveGameplayArea.Listen(HideBanner);
        OnEnterStoreEvent.Listen(HideBanner);
        OnEnterGameplayAreaWithAnimationFinished.Listen(BannerLogicForGameplayAreaEnter);
        OnEnterHomeScreenWithAnimationFinished.Listen(BannerLogicForHomeAreaEnter);
        OnFullyEnterJourney.Listen(BannerLogicForHomeAreaEnter);
    }

    private void ShowFirstBanner()
    {
        // Checked after the wait for the ads system, so a purchase recorded in the meantime
        // counts.
        if (HasBoughtRemoveAds.Value) return;

        // The player may already be on a board when the ads become ready, so the place is chosen
        // by where the player is now.
        if (InGameplay.Value && !MainMenuScrollSystem.IsOnStore)
        {
            Footer?.ShowOnTop();
            return;
        }

        Footer?.ShowOnBottom();
        // Raised only for a first banner at the bottom; the branch for the top returns before it.
        OnFooterBannerShown.Raise();
    }
}
