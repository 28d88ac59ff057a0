/*
 * Walks one game through the store, its offers and a VIP purchase, then starts another with
 * purchasing unavailable. The VIP status comes last in the first game, because it follows the
 * purchase of the monthly plan.
 */
using Norrix.VirtualDevice.Purchasing;

namespace Gridlore.Playtest.Gallery;

/// <summary>The store page, the purchase sheet, the offers and the VIP's own sheet.</summary>
public sealed class StoreTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().Do(() => Wiring.Events.GoToStore.Raise());
        Shot("page");
        robot.Tap("$9.99");
        Shot("purchase-sheet");
        robot.Tap("Cancel");

        Show(PopupType.PROMOTION, "promotion");
        Show(PopupType.PROMOTION_2, "second-promotion");
        Show(PopupType.VIP_PROMOTION_POPUP_SPECIAL, "vip-trial");
        robot.Tap("VIP offer");
        Shot("vip-offer");
        robot.Tap("Monthly plan").Tap("Subscribe");
        Shot("plan-sheet");
        robot.Tap("Buy").Wait(1);
        Show(PopupType.VIP_INFO_POPUP, "vip-status");

        Start(new RobotOptions { Modes = { [PurchasingService.StandInName] = PurchasingService.Unavailable } })
            .Do(() => Wiring.Events.GoToStore.Raise());
        Shot("unavailable");

        // Acts on the first game's robot, and presses Back so that the popup does not cover the
        // next step.
        void Show(PopupType type, string name)
        {
            robot.ShowPopup(type);
            Shot(name);
            robot.Press(Key.Back);
        }
    }
}
