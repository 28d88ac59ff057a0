using Gridlore.Playtest;

namespace Gridlore.Game.Tests.Meta.Home;

public sealed class HomeTests : MenuTest
{
    [Fact]
    public void Todays_boards_open_for_nothing_and_a_finished_one_flies_into_the_streak()
    {
        Player.Tap("Mini").Wait();
        Assert.Same(Game.Variables.TodaysMini.Value, Game.Variables.CurrentCrossword.Value);

        Player.Do(() => Game.Variables.TodaysMini.Value!.Prefill(1)).Do(Game.DailyStreak.PingCrosswordSolved);
        Player.Do(Game.Events.LeaveGame.Raise).Wait(0.6f);
        Assert.Equal(2, Player.Texts.Count(text => text == "Mini"));
        Assert.False(Player.CanTap("Classic"));

        Player.CloseEverything();
        Assert.Equal((true, false, 500), (Player.CanTap("Classic"), Player.CanTap("Mini"), Game.Coins.CoinsBalance));

        Player.Tap("Packs").CloseEverything().Tap("Home").Wait(0.6f);
        Assert.Single(Player.Texts, "Mini");
    }

    [Fact]
    public void With_both_boards_done_the_home_opens_on_the_hand_picked_boxes_until_midnight()
    {
        Start(new RobotOptions { Screen = VirtualScreen.Tablet });
        Assert.Equal(0, Game.Home.Scroll.Offset);

        Player.Do(() => Game.Variables.TodaysMini.Value!.Prefill(1)).Do(() => Game.Variables.TodaysClassic.Value!.Prefill(1));
        Player.Relaunch().CloseEverything();

        Assert.True(Player.CanTap("Paid box"));
        Assert.Equal(Game.Home.GetHeightTargetFocusForHandPickedScroller(), Game.Home.Scroll.Offset, 1f);

        Player.Now += TimeSpan.FromDays(1);
        Player.Wait();
        Assert.Equal(0, Game.Home.Scroll.Offset, 1f);
    }

    [Fact]
    public void A_VIP_is_not_asked_for_a_rating_on_top_of_the_daily_gift()
    {
        Player.Do(Game.StoreManager.BuyVipMonthly).Tap("Buy").Relaunch(TimeSpan.FromDays(5)).Wait(2);

        Assert.Equal((true, false), (Game.DailyRewardPopup.IsOpen, Player.Sees("RATE IT NOW")));
    }

    [Fact]
    public void At_midnight_the_home_turns_to_the_new_day()
    {
        Start(new RobotOptions { Now = new DateTime(2026, 12, 31, 23, 59, 40) }).Do(() => Game.Variables.TodaysClassic.Value!.Prefill(1));

        Player.WaitFor("January 01, 2027", 30).CloseEverything();

        Assert.True(Player.Sees("Dec 31") && Player.CanTap("Classic"));
    }

    [Theory]
    [InlineData(26, "6d 13h")]
    [InlineData(25, "13h 59m")]
    public void The_journey_takes_the_achievements_place_once_it_is_unlocked(int day, string timeLeft)
    {
        Start(new RobotOptions { Now = new DateTime(2026, 12, day, 10, 0, 0) });
        Assert.False(Player.Sees("WEEKLY JOURNEY"));

        Player.Do(() => Game.UserData.HasUnlockedJourney = true).Do(Game.Home.UpdateHomeView).CloseEverything();
        Assert.True(Player.Sees("0/30") && Player.Sees(timeLeft));

        Player.Tap("Journey");
        Assert.True(Game.JourneyData.CurrentJourneyData.HasUserVisitedThisJourney);
    }

    [Fact]
    public void Past_the_calendars_end_a_new_player_is_sent_to_the_update_and_not_held_by_the_tutorial()
    {
        Start(new RobotOptions { IsNewPlayer = true, Now = Constants.DateUntilWeHavePuzzles.AddDays(1).CrosswordDateToDateTime() });

        Player.Tap("Classic").Tap("No, thanks").Wait();

        Assert.False(Game.Variables.InGameplay.Value || Game.Tutorial.IsDoingATutorial);
        Assert.True(Player.CanTap("Packs"));
    }

    [Fact]
    public void The_rating_popup_rests_until_the_third_midnight()
    {
        Player.Do(() => Assert.True(Game.PopupManager.TryShowPopupOfType(PopupType.RATE_US_POPUP))).Tap("Later");

        Player.Now = new DateTime(2026, 12, 28, 23, 59, 50);
        Player.Wait();
        Assert.False(Game.RateUsPopup.CanBeShown);

        Player.Wait(12);
        Assert.True(Game.RateUsPopup.CanBeShown);
    }
}
