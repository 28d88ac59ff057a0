/*
 * Drives two games through the places where ads and coin offers appear. The first goes from the
 * VIP offer to an interstitial; the second starts with house ads in their no-fill mode. Each
 * picture shows the state the steps before it left, so the steps cannot be reordered freely.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Playtest.Gallery;

/// <summary>The house ads where the game shows them, the menu before any banner has come, the wait for a video, and the popups about free coins.</summary>
public sealed class AdsTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().CloseEverything().ShowPopup(PopupType.VIP_PROMOTION_POPUP);
        Shot("offer-in-menu");
        robot.CloseEverything().OpenMini();
        Shot("banner");

        robot.ShowPopup(PopupType.OUT_OF_COINS);
        Shot("out-of-coins");
        robot.Press(Key.Back).ShowPopup(PopupType.LOW_COINS);
        Shot("low-on-coins");
        robot.CloseEverything().Tap("Free Coins");
        Shot("first-video");
        robot.Tap("Watch Video");
        Shot("video", afterSeconds: 2.5f);
        robot.WaitFor("You earned");
        Shot("congratulations", afterSeconds: 3.5f);

        robot.Tap("OK").Solve().WaitForResult();
        Shot("rectangle");
        robot.Do(() => Ads.Instance.Mediation!.Interstitial!.Show(null));
        Shot("interstitial");

        // The mode is given at start, so this needs another game, and the steps below must use the
        // robot returned here.
        robot = Start(new RobotOptions { Modes = { [HouseAds.StandInName] = HouseAds.NoFill } }).CloseEverything();
        Shot("no-banner");
        robot.Tap("Free box");
        // Taken early, before the failure text that the next step waits for.
        Shot("loading", afterSeconds: 0.3f);
        robot.WaitFor("Could not load ad");
        Shot("no-video", afterSeconds: 0.6f);
    }
}
