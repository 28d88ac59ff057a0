/*
 * Tests how the game asks for ratings, shares itself and promotes other games. The robot moves the
 * clock between launches, taps through the dialogs and panels, and the tests compare what is shown
 * with the analytics events reported. Those events add up over a test, so the expected counts
 * include earlier steps.
 */
using Gridlore.Game.Engagement.Rating;
using Gridlore.Game.Engagement.Sharing;
using Gridlore.Game.Meta.Settings;
using Norrix.Framework.Engagement.CrossPromotion.MiniStore;
using Norrix.Framework.Engagement.CrossPromotion.MoreGames;
using Norrix.Framework.Monetisation.Advertising;

namespace Gridlore.Game.Tests.Engagement;

public sealed class SpreadingTheWordTests
{
    [Fact]
    public void TheStarDialogComesFromTheFourthDayEveryThreeDaysUntilThePlayerRates()
    {
        using var robot = Robot.Start();
        // The days add up: no dialog after two, one after the third, then again none after two
        // more and one after the third. Once the player has rated, even nine days bring none.
        Assert.False(IsAskedAfter(days: 2));
        Assert.True(IsAskedAfter(days: 1));
        robot.Tap("NO, THANKS");
        Assert.False(IsAskedAfter(days: 2));
        Assert.True(IsAskedAfter(days: 1));
        robot.Tap("Star 2").Tap("RATE IT NOW").Wait();
        Assert.False(IsAskedAfter(days: 9));

        // The popup that the launch itself may bring is hidden first, so the text can only come
        // from the direct call.
        bool IsAskedAfter(int days) =>
            robot.Relaunch(TimeSpan.FromDays(days)).Do(() => MainPopupController.Instance.TryHideLastPopup())
                .Do(GridloreRateUsManager.Instance.TryShowNativePopup).Wait().Sees("Enjoying Gridlore?");
    }

    /// <summary>
    /// The first record is a real date long enough ago to ask again. The second names the 31st of
    /// February and the third is broken JSON; both must be taken for a new player, who is not asked
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("""{"LastDatePopupAppeared": {"Year": 2026, "Month": 12, "Day": 1}}""", true)]
    [InlineData("""{"LastDatePopupAppeared": {"Year": 2026, "Month": 2, "Day": 31}}""", false)]
    [InlineData("{ broken", false)]
    public void TheHomeAsksWhenNothingElseIsDueAndADamagedRecordCountsAsNew(string record, bool isAsked)
    {
        using var robot = Robot.Start(new RobotOptions { Saved = () => Prefs.SetString(GridloreRateUsManager.RATE_US_INFO_SAVE_KEY, record) });
        // Comes home three times, so the count of one also shows that the question is not repeated
        // at each visit.
        for (var visit = 0; visit < 3; visit++) robot.CloseEverything().Tap("Achievements").CloseEverything().Tap("Home");
        Assert.Equal(isAsked ? 1 : 0, robot.Phone.Journal.Of("rating", "show").Count);
    }

    [Fact]
    public void ShareOffersTheLinkAndAScreenshotAndRunsTheCallersActionBeforeItReportsTheEnd()
    {
        using var robot = Robot.Start().CloseEverything();
        robot.Tap("Share").WaitFor("example.invalid").Tap("Save Picture").WaitFor("Saved as").Press(Key.Back);
        Assert.Equal(["qz_share_start", "qz_share_end"], robot.Reported("qz_share"));

        // Counted inside the action: two events from the first share and the new start make three.
        // The end, reported after the action, makes four.
        var eventsBeforeTheAction = 0;
        robot.Do(() => GridloreSharingManager.ShareWithImageAndAction("test", () => eventsBeforeTheAction = robot.Reported("qz_share").Length))
            .Wait();
        Assert.Equal((3, 4), (eventsBeforeTheAction, robot.Reported("qz_share").Length));
    }

    [Fact]
    public void MoreGamesLeadsToTheMiniStoreAndTheBackKeyClosesOneThingAtATime()
    {
        using var robot = Robot.Start().CloseEverything();
        robot.Tap("Settings").Wait();
        Assert.Single(robot.Reported("qz_cp_impression"));
        robot.Tap("More Games").Wait(2).Tap("Leaf Lines").Wait(2);
        // One impression came with Settings, and six more have been added by now.
        Assert.Equal(1 + 6, robot.Reported("qz_cp_impression").Length);
        Assert.Equal(6, robot.Reported("qz_cp_store_app_impression").Length);
        Assert.True(AreAdsBanned());

        // Taken while the panel is open, so that the same panel can still be asked once it has
        // closed.
        var settings = robot.Find<UiParentPanel>();
        // The fields stand for store, strip and settings; each Back turns just the leftmost true
        // one to false.
        Assert.Equal((false, true, true), OpenAfterBack());
        Assert.Single(robot.Reported("qz_cp_store_show_no_action"));
        // The ban must go with the store, or banners would stay away for the rest of the session.
        Assert.False(AreAdsBanned());
        Assert.Equal((false, false, true), OpenAfterBack());
        Assert.Equal((false, false, false), OpenAfterBack());

        robot.CloseEverything().Tap("Settings").Wait();
        Assert.Equal("Harbor Hop", robot.Find<SettingsFeaturedIconHandler>().CurrentEntry?.AppName);

        // Compares the reason by its text, so the literal has to match the one the store gives.
        static bool AreAdsBanned() => AdVisibilityBanManager.BanMap[QzAdType.Banner].Any(ban => ban.BanReason == "CP mini store is open");

        (bool Store, bool Strip, bool Settings) OpenAfterBack()
        {
            robot.Press(Key.Back).Wait();
            return (UiMiniStoreIconsPanel.Instance.IsOpened, UiMoreGamesIconsPanel.Instance.IsOpen, settings.IsOpen);
        }
    }

    /// <summary>
    /// The device file lists only the first app as installed. It is run and counts no click, while
    /// the other opens its store page and counts one.
    /// </summary>
    [Theory]
    [InlineData("Owl Quiz", "this app would open now", 0)]
    [InlineData("Honey Sums", "you could get this app here", 1)]
    public void TheMiniStoreRunsAnInstalledAppAndShowsTheStorePageOfAnother(string app, string notice, int clicks)
    {
        using var robot = Robot.Start(new RobotOptions { Files = { ["device.json"] = """{"InstalledApps": ["com.vesk.owlquiz"]}""" } })
            .CloseEverything();
        robot.Do(UiMiniStoreIconsPanel.Instance.OpenPanel).Wait(2).Tap(app).WaitFor(notice).Press(Key.Back).Tap("Tap to close").Wait();

        Assert.False(robot.Sees(app));
        Assert.Equal(clicks, robot.Reported("qz_cp_store_app_click").Length);
        // Either choice counts as an action, so leaving the store afterwards must not be reported
        // as a visit without one.
        Assert.Empty(robot.Reported("qz_cp_store_show_no_action"));
    }
}
