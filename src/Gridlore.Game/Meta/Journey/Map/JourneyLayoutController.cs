/*
 * Positions the journey map's button, bars and landscape by device. LayoutUI sets the fixed
 * measures and then hands over to SpecialLayoutTablet, which does nothing on a phone. On a tablet
 * that method waits until the footer exists before PlaceBottomBar runs. OnStart ties the same
 * method to entering the journey, a change in ad status and the banner appearing, so the bar is
 * placed again whenever the answer to "is there a banner" may have changed.
 */
using Gridlore.Game.Meta.Screens;
using Gridlore.Game.Meta.Vip;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Journey.Map;

/// <summary>Keeps the map's bars clear of a tablet's banner.</summary>
public sealed class JourneyLayoutController : UILayoutController
{
    private const float TargetHeightGoToCurrentPuzzlePhone = 266;
    private const float TargetHeightGoToCurrentPuzzleTablet = 450;
    private const float JourneyAdjustScrollViewTablet = -JourneyBottomBarView.Height;

    public required JourneyView Map { private get; init; }
    public required DeviceTwins JourneyBottomBars { private get; init; }
    public required GridloreGameEvent OnEnterJourney { private get; init; }
    public required GridloreGameEvent OnAdStatusChanged { private get; init; }
    public required GridloreGameEvent OnFooterBannerShown { private get; init; }
    public required BoolVariable HasBoughtRemoveAdsItem { private get; init; }
    public required VIPSystem VipSystem { private get; init; }

    public override void LayoutUI()
    {
        JourneyBottomBars.ShowForDevice();
        Map.JourneyScrollRect.SetHeight(IsPhone ? 0 : JourneyAdjustScrollViewTablet);
        Map.GoToCurrentJourneyButton.SceneObject.Y = IsPhone ? TargetHeightGoToCurrentPuzzlePhone : TargetHeightGoToCurrentPuzzleTablet;
        SpecialLayoutTablet();
    }

    public void SpecialLayoutTablet()
    {
        if (!IsPhone) When(UntilFooterExists, PlaceBottomBar);
    }

    protected override void OnStart()
    {
        OnEnterJourney.Listen(SpecialLayoutTablet);
        OnAdStatusChanged.Listen(SpecialLayoutTablet);
        OnFooterBannerShown.Listen(SpecialLayoutTablet);
    }

    private void PlaceBottomBar()
    {
        // All three must agree; a purchase or VIP alone brings the bar back down to 0.
        var hasBanner = Ads.Instance.AreAdsAllowed && !HasBoughtRemoveAdsItem.Value && !VipSystem.IsOn;
        // Dividing by the scale turns the banner's height into canvas units: 180 at a scale of 1.5
        // lifts the bar by 120.
        Map.JourneyBottomBarRect.Y = hasBanner ? BannerHeight / CanvasScale : 0;
        // Read after the bar has moved, so the landscape's lower edge rests on the bar's upper
        // edge.
        Map.MainJourneyImageBackground.SceneObject.Y = Map.JourneyBottomBarRect.Y + Map.JourneyBottomBarRect.Height;
    }
}
