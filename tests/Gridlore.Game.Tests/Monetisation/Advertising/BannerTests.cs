/*
 * These cases check on each kind of screen whether the footer ad is wanted, first in the menu
 * after start and then on entering a board. The menu result depends on the device alone, while the
 * board result also needs the finished tutorial and no purchase that removes ads.
 */
using Norrix.Framework.Monetisation.Advertising;
using static Gridlore.Game.Tests.Monetisation.Advertising.AdsInTheGame;

namespace Gridlore.Game.Tests.Monetisation.Advertising;

public sealed class BannerTests
{
    [Theory]
    [InlineData("phone", true, false, false, true)]
    [InlineData("phone", false, false, false, false)]
    [InlineData("phone", true, true, false, false)]
    [InlineData("small phone", true, false, false, false)]
    [InlineData("tablet", true, false, true, true)]
    public void TheBannerShowsOnlyWhereItFitsAndIsAllowed(string device, bool isTutorialDone, bool isBoughtOff, bool inMenu, bool onBoard)
    {
        using var robot = Robot.Start(new RobotOptions { Screen = ScreenOf(device) }).Settled();
        Assert.Equal(inMenu, Ads.Footer!.UnitWantsToBeShown);
        Assert.Equal(Ads.Instance.FooterHeightInPixels, Wiring.BannerController.BannerHeight);

        // Hidden first, so that the last check sees what entering the board decides and not a
        // banner left from the menu, as on the tablet.
        Wiring.BannerController.HideBanner();
        Wiring.TutorialData.Data.HasDoneFirstCrosswordTutorial = isTutorialDone;
        Wiring.Variables.HasBoughtRemoveAds.Value = isBoughtOff;
        Wiring.BannerController.BannerLogicForGameplayAreaEnter();

        Assert.Equal(onBoard, Ads.Footer.UnitWantsToBeShown);
    }
}
