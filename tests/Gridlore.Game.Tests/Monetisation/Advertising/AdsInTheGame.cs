using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

/// <summary>Starts the whole game for the tests of its ads.</summary>
internal static class AdsInTheGame
{
    public static VirtualScreen ScreenOf(string device) =>
        device switch { "tablet" => VirtualScreen.Tablet, "phone" => VirtualScreen.Phone, _ => VirtualScreen.SmallPhone };

    extension(Robot robot)
    {
        /// <summary>Waits until the first ads have had time to load, and puts away whatever popup has greeted the player.</summary>
        public Robot Settled() => robot.WaitFor(() => Ads.Rewarded is not null).Wait(1).ClosePopups();

        public Robot ClosePopups()
        {
            while (Wiring.PopupManager.TryHideLastPopup()) robot.Wait(1);
            return robot;
        }
    }
}
