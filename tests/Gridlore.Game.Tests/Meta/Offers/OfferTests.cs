using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Offers;
using Gridlore.Game.Meta.Vip;
using Gridlore.Playtest;

namespace Gridlore.Game.Tests.Meta.Offers;

public sealed class OfferTests : IDisposable
{
    private static readonly DateTime s_Installed = new(2026, 12, 1, 10, 0, 0);

    private readonly Robot m_Robot = Robot.Start(new RobotOptions { Now = s_Installed }).Wait(1);

    private static GameWiring Game => Launch.Current.Service<GameWiring>();

    public void Dispose() => m_Robot.Dispose();

    [Theory]
    [InlineData(PopupType.PROMOTION, 40, new[] { 4, 5, 6, 21, 22, 23 })]
    [InlineData(PopupType.PROMOTION_2, 50, new[] { 33, 37 })]
    [InlineData(PopupType.VIP_PROMOTION_POPUP, 40, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 26, 36 })]
    [InlineData(PopupType.VIP_PROMOTION_POPUP_SPECIAL, 10, new[] { 3, 6, 9 })]
    public void Each_offer_keeps_to_its_days(PopupType offer, int days, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, days).Where(day => ShowsAt(offer, s_Installed.AddDays(day).AddMinutes(day))));

    [Fact]
    public void The_first_promotion_shows_twice_a_day_and_its_count_does_not_outlive_the_day()
    {
        int[] minutes = [0, 14, 16, 60];
        Assert.Equal([true, false, true, false], minutes.Select(minute => ShowsAt(PopupType.PROMOTION, s_Installed.AddDays(5).AddMinutes(minute))));

        m_Robot.Relaunch(TimeSpan.FromHours(1)).Wait(1);
        Assert.False(Shows(PopupType.PROMOTION));
        m_Robot.Relaunch(TimeSpan.FromDays(1)).Wait(1);
        Assert.True(Shows(PopupType.PROMOTION));
    }

    [Fact]
    public void A_daily_player_meets_both_VIP_offers()
    {
        for (var day = 0; day < 3; day++) m_Robot.Relaunch(TimeSpan.FromDays(1)).Wait(1);

        Assert.True(Shows(PopupType.VIP_PROMOTION_POPUP));
        Assert.True(Shows(PopupType.VIP_PROMOTION_POPUP_SPECIAL));
    }

    [Fact]
    public void The_home_makes_one_offer_a_visit_in_order()
    {
        m_Robot.Relaunch(TimeSpan.FromDays(4)).Wait(2).CloseEverything();
        Popup[] offers = [Game.VipMonthlySpecialPopup, Game.PromotionPopup, Game.VipPromotionPopup];

        // By way of the achievements, which make no offer of their own.
        var met = Enumerable.Range(0, 8).Select(_ => m_Robot.CloseEverything().Tap("Achievements").Tap("Home").Wait())
            .SelectMany(_ => offers.Where(offer => offer.IsOpen));

        Assert.Equal(offers, met.ToArray());
    }

    [Fact]
    public void A_VIP_gets_no_offer_and_a_lapsed_one_only_the_plain_one()
    {
        PopupType[] offers = [PopupType.PROMOTION, PopupType.VIP_PROMOTION_POPUP_SPECIAL, PopupType.VIP_PROMOTION_POPUP, PopupType.PROMOTION_2];
        m_Robot.Do(Game.StoreManager.BuyVipMonthly).Tap("Buy").Relaunch(TimeSpan.FromDays(5)).Wait(1);
        Assert.DoesNotContain(offers, Shows);

        m_Robot.Relaunch(TimeSpan.FromDays(32)).Wait(1);
        Assert.Equal([PopupType.VIP_PROMOTION_POPUP], offers.Where(Shows));
    }

    [Fact]
    public void Damaged_records_are_set_aside()
    {
        string[] keys = [PromotionPopup.SAVE_KEY, VipPromotionPopup.SAVE_KEY, VipPromotionPopupMonthlySpecial.SAVE_KEY, VIPSystem.SAVE_KEY_VIP];
        using var robot = Robot.Start(new RobotOptions { Saved = () => Array.ForEach(keys, key => Prefs.SetString(key, "{broken")) });

        Assert.All(keys, key => Assert.True(Prefs.Has($"{key}.damaged")));
    }

    [Fact]
    public void The_days_VIP_puzzles_stay_used_until_midnight_when_the_open_sheet_offers_them_again()
    {
        for (var i = 0; i < 5; i++) Game.VipSystem.SetModelForCurrentVipInProgress(Game.VipSystem.GetNextUnfinishedFreeDaily(out _)!);
        Assert.True(Game.UserData.CheckDateUnlocked(new CrosswordDate(s_Installed.AddDays(-5))));

        m_Robot.Relaunch().Do(() => Game.PopupManager.ForceShowPopupOfType(PopupType.VIP_INFO_POPUP))
            .WaitFor("5 of 5").WaitFor("Next free in 13:59:").Wait(1);
        Assert.False(m_Robot.CanTap("Play"));

        m_Robot.Now = s_Installed.Date.AddDays(1);
        m_Robot.WaitFor("0 of 5").Tap("Play").WaitFor(() => Game.Variables.InGameplay.Value);
        Assert.Equal(new CrosswordDate(s_Installed), Game.Variables.CurrentCrossword.Value!.DateOfCrossword);
        Assert.Equal(1, Game.VipSystem.NumberOfCalendarsGivenForFreeForTheDay);
    }

    private bool ShowsAt(PopupType offer, DateTime moment)
    {
        // An open popup keeps the home from making offers of its own when the day changes.
        Game.PopupManager.ForceShowPopupOfType(PopupType.VIP_INFO_POPUP);
        m_Robot.Now = moment;
        m_Robot.Host.Step();
        return Shows(offer);
    }

    private bool Shows(PopupType offer)
    {
        while (Game.PopupManager.IsShowingPopupRightNow) Game.PopupManager.TryHideLastPopup();
        return Game.PopupManager.TryShowPopupOfType(offer);
    }
}
