/*
 * Checks on which days and in which order the promotion and VIP offers appear, what survives a
 * relaunch or a damaged record, and how the daily VIP puzzles renew. The clock starts at a fixed
 * install moment and moves on by Relaunch with a span or by setting Now. Shows and ShowsAt ask the
 * popup manager for one offer, and a true answer also opens it, so asking can change later
 * answers.
 */
using Gridlore.Game.Meta.Offers;
using Gridlore.Game.Meta.Vip;
using Norrix.Framework.Monetisation.Vip;

namespace Gridlore.Game.Tests.Meta.Offers;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Day counts start here. Ten in the morning leaves 14 hours to midnight, which the countdown
    /// test relies on.
    /// </summary>
    private static readonly DateTime s_Installed = new(2026, 12, 1, 10, 0, 0);

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so they all begin with their
    /// own fresh install.
    /// </summary>
    private readonly Robot m_Robot = Robot.Start(new RobotOptions { Now = s_Installed }).Wait(1);

    public void Dispose() => m_Robot.Dispose();

    /// <summary>
    /// The numbers are days since install, asked in rising order within one run, so an earlier
    /// showing can hold back a later one. Day 4, for example, is asked on 5 December at 10:04, a
    /// day and a minute after day 3.
    /// </summary>
    [Theory]
    [InlineData(PopupType.PROMOTION, 40, new[] { 4, 5, 6, 21, 22, 23 })]
    [InlineData(PopupType.PROMOTION_2, 50, new[] { 33, 37 })]
    [InlineData(PopupType.VIP_PROMOTION_POPUP, 40, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 26, 36 })]
    [InlineData(PopupType.VIP_PROMOTION_POPUP_SPECIAL, 10, new[] { 3, 6, 9 })]
    public void EachOfferKeepsToItsDays(PopupType offer, int days, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, days).Where(day => ShowsAt(offer, s_Installed.AddDays(day).AddMinutes(day))));

    [Fact]
    public void TheFirstPromotionShowsTwiceADayAndItsCountDoesNotOutliveTheDay()
    {
        // The offer shows at minute 0, is refused at 14 and shows again at 16, so the pause ends
        // between those two. At 60 it is refused because the day's two showings are used up.
        int[] minutes = [0, 14, 16, 60];
        Assert.Equal([true, false, true, false], minutes.Select(minute => ShowsAt(PopupType.PROMOTION, s_Installed.AddDays(5).AddMinutes(minute))));

        // An hour later it is still day 5, so the refusal shows that the count was saved. The next
        // launch falls on day 6, also a promotion day, with a new count.
        m_Robot.Relaunch(TimeSpan.FromHours(1)).Wait(1);
        Assert.False(Shows(PopupType.PROMOTION));
        m_Robot.Relaunch(TimeSpan.FromDays(1)).Wait(1);
        Assert.True(Shows(PopupType.PROMOTION));
    }

    [Fact]
    public void ADailyPlayerMeetsBothVIPOffers()
    {
        // Three launches reach day 3, the first day in the special offer's row above.
        for (var day = 0; day < 3; day++) m_Robot.Relaunch(TimeSpan.FromDays(1)).Wait(1);

        Assert.True(Shows(PopupType.VIP_PROMOTION_POPUP));
        Assert.True(Shows(PopupType.VIP_PROMOTION_POPUP_SPECIAL));
    }

    [Fact]
    public void TheHomeMakesOneOfferAVisitInOrder()
    {
        m_Robot.Relaunch(TimeSpan.FromDays(4)).Wait(2).CloseEverything();
        Popup[] offers = [Wiring.VipMonthlySpecialPopup, Wiring.PromotionPopup, Wiring.VipPromotionPopup];

        // By way of the achievements, which make no offer of their own.
        var met = Enumerable.Range(0, 8).Select(_ => m_Robot.CloseEverything().Tap("Achievements").Tap("Home").Wait())
            .SelectMany(_ => offers.Where(offer => offer.IsOpen));

        // The query is lazy: each visit is followed at once by the look at which offers are open,
        // before the next visit closes them. Eight visits must yield three offers, each met once
        // and in this order.
        Assert.Equal(offers, met.ToArray());
    }

    [Fact]
    public void AVIPGetsNoOfferAndALapsedOneOnlyThePlainOne()
    {
        PopupType[] offers = [PopupType.PROMOTION, PopupType.VIP_PROMOTION_POPUP_SPECIAL, PopupType.VIP_PROMOTION_POPUP, PopupType.PROMOTION_2];
        m_Robot.Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy").Relaunch(TimeSpan.FromDays(5)).Wait(1);
        Assert.DoesNotContain(offers, Shows);

        // 5 + 32 makes day 37, on which the second promotion shows to a player who never
        // subscribed. Here it must stay away.
        m_Robot.Relaunch(TimeSpan.FromDays(32)).Wait(1);
        Assert.Equal([PopupType.VIP_PROMOTION_POPUP], offers.Where(Shows));
    }

    [Fact]
    public void DamagedRecordsAreSetAside()
    {
        string[] keys = [PromotionPopup.SAVE_KEY, VipPromotionPopup.SAVE_KEY, VipPromotionPopupMonthlySpecial.SAVE_KEY, VIPSystem.SAVE_KEY_VIP];
        using var robot = Robot.Start(new RobotOptions { Saved = () => Array.ForEach(keys, key => Prefs.SetString(key, "{broken")) });

        Assert.All(keys, key => Assert.True(Prefs.Has($"{key}.damaged")));
    }

    [Fact]
    public void DamagedRemoteValuesGiveWayToTheShippedOnes()
    {
        // The text is valid JSON, but "maybe" is no switch value and the list holds a null, so the
        // trouble comes only when the values are read into their types.
        File.WriteAllText(Path.Combine(m_Robot.Host.DataFolder, "remote-config.json"),
            """{"GridlorePromotions":{"Promo1IsOn":"maybe"},"VipConfig":{"Subscriptions":[null]}}""");
        m_Robot.Relaunch(TimeSpan.FromDays(5)).Wait(1);
        Assert.True(Shows(PopupType.PROMOTION));

        m_Robot.CloseEverything().Do(Wiring.StoreManager.BuyVipMonthly).Tap("Buy").WaitFor(() => Wiring.VipSystem.IsOn);
        Assert.True(VipStatus.Instance.IsNoAds);
        Assert.Empty(m_Robot.Host.Logged(LogKind.Exception));
        Assert.All(["GridlorePromotions", "VipConfig"], key => Assert.Contains(m_Robot.Host.Logged(LogKind.Error), error => error.Contains(key)));
    }

    [Fact]
    public void TheDaysVIPPuzzlesStayUsedUntilMidnightWhenTheOpenSheetOffersThemAgain()
    {
        // Five calls use up the day's allowance. The fifth is expected to reach 26 November, five
        // days before the install.
        for (var i = 0; i < 5; i++) Wiring.VipSystem.SetModelForCurrentVipInProgress(Wiring.VipSystem.GetNextUnfinishedFreeDaily(out _)!);
        Assert.True(Wiring.UserData.CheckDateUnlocked(new CrosswordDate(s_Installed.AddDays(-5))));

        m_Robot.Relaunch().ShowPopup(PopupType.VIP_INFO_POPUP)
            .WaitFor("5 of 5").WaitFor("Next free in 13:59:").Wait(1);
        Assert.False(m_Robot.CanTap("Play"));

        // The clock jumps to midnight with the sheet still open and no relaunch, so the sheet has
        // to notice the new day by itself.
        m_Robot.Now = s_Installed.Date.AddDays(1);
        m_Robot.WaitFor("0 of 5").Tap("Play").WaitFor(() => Wiring.Variables.InGameplay.Value);
        // On 2 December the first free puzzle is the one of the day before.
        Assert.Equal(new CrosswordDate(s_Installed), Wiring.Variables.CurrentCrossword.Value!.DateOfCrossword);
        Assert.Equal(1, Wiring.VipSystem.NumberOfCalendarsGivenForFreeForTheDay);
    }

    private bool ShowsAt(PopupType offer, DateTime moment)
    {
        // An open popup keeps the home from making offers of its own when the day changes.
        Wiring.PopupManager.ForceShowPopupOfType(PopupType.VIP_INFO_POPUP);
        m_Robot.Now = moment;
        // One step lets the game take in the new time before the offer is asked for. Shows then
        // closes the covering popup.
        m_Robot.Host.Step();
        return Shows(offer);
    }

    /// <summary>
    /// Closes the open popups one by one, since an offer left by the last call would still be up,
    /// then asks without forcing, so that the offer's own conditions decide.
    /// </summary>
    private bool Shows(PopupType offer)
    {
        while (Wiring.PopupManager.IsShowingPopupRightNow) Wiring.PopupManager.TryHideLastPopup();
        return Wiring.PopupManager.TryShowPopupOfType(offer);
    }
}
