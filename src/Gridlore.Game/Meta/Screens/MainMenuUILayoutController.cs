/*
 * Sizes the menu's top bar, middle and bottom bar. LayoutUI lets the device's layout data make a
 * first division, centres the top bar's elements, picks the phone or tablet tabs, and then sets
 * the bottom bar and middle anew from the home button's real height. On tablets the layout is
 * repeated once the ad footer exists, and again with its sub-parts whenever the ad state changes.
 */
using Gridlore.Game.Meta.Navigation;
using Gridlore.Game.Meta.Vip;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Screens;

/// <summary>Divides the main menu between its bars and its tabs, leaving room for a tablet's banner.</summary>
public sealed class MainMenuUILayoutController : UILayoutController
{
    public const float EXTRA_HEIGHT_FOR_TABLET = 15;

    public required MainMenuView Menu { private get; init; }
    public required MainMenuLayoutData PhoneData { private get; init; }
    public required MainMenuLayoutData TabletData { private get; init; }
    public required IReadOnlyList<SceneObject> TopBarRects { private get; init; }
    public required IReadOnlyList<DeviceTwins> TabViews { private get; init; }
    public required BoolVariable HasBoughtItemRemoveAds { private get; init; }
    public required VIPSystem VipSystem { private get; init; }
    public required GridloreGameEvent OnChangeAdAllowedState { private get; init; }
    public required IReadOnlyList<UILayoutController> SubPartsLayoutControllers { private get; init; }

    // The cloud can bring the no-ads item to a device on which nothing was bought.
    private bool AreAdsOff => HasBoughtItemRemoveAds.Value || VipSystem.IsOn || Ads.UnsafeInstance is { AreAdsDisabledByItem: true };

    /// <summary>
    /// With the fallback banner height of 200, a tablet that shows ads reserves 215.
    /// </summary>
    private float BannerRoom => IsPhone || AreAdsOff ? 0 : BannerHeight + EXTRA_HEIGHT_FOR_TABLET;

    /// <summary>Centres an element on its parent's height, whatever its anchors.</summary>
    public static void SuperAmazingPutRectInMiddleOfTopBarMagicFunction(SceneObject element) =>
        element.WorldPosition = element.WorldPosition with { Y = element.Parent!.WorldRect.Center.Y };

    public override void LayoutUI()
    {
        SceneObject topBar = Menu.TopBar, bottomBar = Menu.BottomBar;
        (IsPhone ? PhoneData : TabletData).Divide(topBar, Menu.Middle, bottomBar, CanvasScale);
        // Follows the division, because the centre depends on the top bar's new height.
        foreach (var element in TopBarRects) SuperAmazingPutRectInMiddleOfTopBarMagicFunction(element);

        foreach (var twins in TabViews) twins.ShowForDevice();
        bottomBar.SetHeight(Menu[UITab.HOME].Button.SceneObject.Height + BannerRoom);
        // Takes what the bars leave, so both heights must be set by now. A safe height of 2000
        // pixels at scale 2 is 1000 units; bars of 120 and 180 leave 700.
        Menu.Middle.SetHeight(LayoutUtils.SafeAreaHeight / CanvasScale - bottomBar.Height - topBar.Height);
    }

    public void RelayoutAllMainMenuStuff()
    {
        LayoutUI();
        // The sub-parts come last, so that they measure a menu already divided.
        foreach (var controller in SubPartsLayoutControllers) controller.LayoutUI();
    }

    protected override void OnStart()
    {
        // Phones reserve no room for a banner, so neither the footer nor the ad state affects
        // their layout.
        if (IsPhone) return;

        When(UntilFooterExists, LayoutUI);
        OnChangeAdAllowedState.Listen(RelayoutAllMainMenuStuff);
    }
}
