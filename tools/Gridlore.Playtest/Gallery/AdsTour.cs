using Gridlore.Game.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Playtest.Gallery;

/// <summary>The house ads, the wait for a video, and the popups about free coins.</summary>
public sealed class AdsTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().WaitFor(() => Ads.Rewarded is { IsAvailable: true }).Do(CloseAllPopups);
        robot.Do(() => Ads.Footer!.ShowOnTop());
        Shot("banner");
        robot.Do(() => Ads.Mrec!.Show(Screen.Width / 2, Screen.Height / 2, true));
        Shot("rectangle");
        robot.Do(Ads.Mrec!.Hide).Do(Ads.Footer!.Hide);

        robot.Do(() => Ads.Instance.Mediation!.Interstitial!.Show(null));
        Shot("interstitial");
        robot.Tap("Close ad").Wait();

        robot.Do(() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.OUT_OF_COINS));
        Shot("out-of-coins");
        robot.Do(CloseAllPopups).Wait(1).Do(() => MainPopupController.Instance.ForceShowPopupOfType(PopupType.FIRST_TIME_REWARDED_POPUP));
        Shot("first-video");
        robot.Tap("Watch Video");
        Shot("video", afterSeconds: 2.5f);
        robot.WaitFor("You earned");
        Shot("congratulations", afterSeconds: 3);

        robot = Start(new RobotOptions { Modes = { [HouseAds.StandInName] = Modes.Slow } }).WaitFor(() => Ads.Rewarded is not null);
        robot.Do(() => GridloreRewardedVideoIntermediate.Instance.ShowRewardedForCoins(null, "gallery"));
        Shot("loading");
    }

    private static void CloseAllPopups()
    {
        while (MainPopupController.Instance.TryHideLastPopup()) { }
    }
}
