/*
 * Follows the home's hand-picked boxes through a player's day: watching a video, paying coins,
 * playing as a VIP and coming back tomorrow. The robot acts on the screen, and the tests then
 * compare the day and unlock type that the selection system gives for the free and paid boxes.
 * Both are worked out at each read, so the same property gives a new answer after a puzzle is
 * finished or the clock moves. LeaveBoard returns the robot, which lets a test leave a board and
 * go on in one chain.
 */
using Gridlore.Game.Meta.Home.HandPicked;
using Gridlore.Playtest;
using static Gridlore.Game.Meta.Home.HandPicked.FeaturedUnlockType;

namespace Gridlore.Game.Tests.Meta.Home;

// Today is the 26th of December.
public sealed class HandPickedTests : MenuTest
{
    private static (int Day, FeaturedUnlockType Unlock) Free => Describe(Game.HandPickedSelection.GetFreeCrosswordData());
    private static (int Day, FeaturedUnlockType Unlock) Paid => Describe(Game.HandPickedSelection.GetPaidCrosswordData());
    private static CrosswordModel Board => Game.Variables.CurrentCrossword.Value!;

    [Fact]
    public void A_watched_video_opens_the_free_box_which_keeps_its_puzzle_until_it_is_finished()
    {
        Player.Tap("Free box").WaitFor(() => Game.Variables.InGameplay.Value, seconds: 40);
        LeaveBoard();
        // The opened 25th stays in the free box as in progress, and the 500 coins show that the
        // video was the whole price.
        Assert.Equal(((25, IN_PROGRESS), (24, COINS), 500), (Free, Paid, Game.Coins.CoinsBalance));
        Assert.False(Player.Sees("In progress"));

        Player.Do(() => Board.Prefill(1));
        Assert.Equal((23, REWARDED_VIDEO), Free);
    }

    [Fact]
    public void After_three_taps_the_free_box_costs_coins_and_is_not_had_without_them()
    {
        // With failing ads no tap opens the puzzle, so the loop can read the same offer three
        // times before the price turns to coins.
        Start(new RobotOptions { Modes = { ["ads"] = "failing" } });
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.Equal((25, REWARDED_VIDEO), Free);
            Player.Tap("Free box").Wait(12);
        }

        Player.Do(() => Game.Coins.ChangeBalanceBy(-450)).Do(Game.Home.UpdateHomeView).CloseEverything();
        Player.Tap("Free box").Wait().Press(Key.Back).Wait();

        Assert.Equal(((25, COINS), 50), (Free, Game.Coins.CoinsBalance));
        Assert.False(Game.Variables.InGameplay.Value);
    }

    [Fact]
    public void A_bought_puzzle_stays_in_its_box_for_the_day_and_then_moves_to_the_strip()
    {
        Player.Tap("Paid box");
        LeaveBoard().Do(() => Board.Prefill(0.5f)).Relaunch().CloseEverything();
        Assert.Equal(((24, IN_PROGRESS), 425), (Paid, Game.Coins.CoinsBalance));

        Player.Relaunch(TimeSpan.FromDays(1)).CloseEverything();
        Assert.Equal(((26, REWARDED_VIDEO), (25, COINS)), (Free, Paid));

        // The 24th is no longer in a box but can be reached by its date, and opening it again
        // takes nothing from the 425 coins.
        Player.Tap("Dec 24,\n2026").Wait();
        Assert.Equal((24, 425), (Board.DateOfCrossword.Day, Game.Coins.CoinsBalance));
    }

    [Fact]
    public void A_vip_gets_five_a_day_and_then_the_video()
    {
        Player.Do(() => Game.VipSystem.SetVIPState(true)).CloseEverything();
        for (var given = 0; given < 5; given++)
        {
            // Read before each tap, so the five gifts are checked one by one and the sixth offer
            // is the video.
            Assert.Equal(FREE_VIP, Free.Unlock);
            Player.Tap("Free box");
            LeaveBoard().Do(() => Board.Prefill(1)).Do(Game.Home.UpdateHomeView).CloseEverything();
        }

        Assert.Equal(REWARDED_VIDEO, Free.Unlock);
    }

    [Theory]
    [InlineData("{\"LastCrosswordId\":\"gone\",\"HasCrosswordStartedFromHandPickedPaid\":true}")]
    [InlineData("{}")]
    [InlineData("[1,")]
    public void Records_that_are_of_no_use_give_way_to_a_fresh_choice(string record)
    {
        string[] keys = [FeaturedFreePuzzleSelectionSystem.SAVE_KEY, FeaturedFreePuzzlesProviderRewardedCase.SAVE_KEY];
        Start(new RobotOptions { Saved = () => Array.ForEach(keys, key => Prefs.SetString(key, record)) });

        // The result equals that of a launch without records: yesterday's puzzle for a video and
        // the one before it for coins.
        Assert.Equal(((25, REWARDED_VIDEO), (24, COINS)), (Free, Paid));
    }

    [Fact]
    public void Boxes_with_nothing_to_offer_are_hidden()
    {
        Start(new RobotOptions { Now = new DateTime(Constants.YEARS_APP_CONTAINS[0], 1, 2, 10, 0, 0) });
        Assert.Equal((true, false, true), (Player.CanTap("Free box"), Player.CanTap("Paid box"), Player.CanTap("Pack box")));

        Player.Do(() =>
        {
            foreach (var pack in Game.Database.FreePacksFromStart)
            {
                // Each puzzle is filled for its own pack's crossword types, so that no free pack
                // has one left to offer and the pack box hides.
                foreach (var puzzle in pack.GridloreInPack) puzzle.Prefill(1, pack.PackCrosswordTypes);
            }

            Game.Home.UpdateHomeView();
        }).CloseEverything();
        // Reads the object's own state, as a box that is merely scrolled out of view could not be
        // tapped either.
        Assert.False(Game.Home.PackBox.SceneObject.Active);
    }

    /// <summary>
    /// Reduces an offer to a pair, so that one assertion can compare both boxes and the balance by
    /// value.
    /// </summary>
    private static (int, FeaturedUnlockType) Describe(FeaturedPuzzleData offer) => (offer.CrosswordModel!.DateOfCrossword.Day, offer.UnlockType);
}
