/*
 * Checks which puzzle the free, paid and pack boxes on the home offer, and how each is unlocked. A
 * robot player taps and relaunches, while Free and Paid ask the selection system anew at each
 * read, so a test acts and then reads again to see how the offer moved. Days are compared by their
 * number in the month alone. Tests that need failing ads, another date or saved records call Start
 * with their own options before they act.
 */
using Gridlore.Game.Meta.Home.HandPicked;
using static Gridlore.Game.Meta.Home.HandPicked.FeaturedUnlockType;

namespace Gridlore.Game.Tests.Meta.Home.HandPicked;

// Today is the 26th of December.
public sealed class HandPickedTests : MenuTest
{
    private static (int Day, FeaturedUnlockType Unlock) Free => Describe(Wiring.HandPickedSelection.GetFreeCrosswordData());
    private static (int Day, FeaturedUnlockType Unlock) Paid => Describe(Wiring.HandPickedSelection.GetPaidCrosswordData());
    private static CrosswordModel Board => Wiring.Variables.CurrentCrossword.Value!;

    [Fact]
    public void AWatchedVideoOpensTheFreeBoxWhichKeepsItsPuzzleUntilItIsFinished()
    {
        Player.Tap("Free box").WaitFor(() => Wiring.Variables.InGameplay.Value, seconds: 40).Wait().LeaveBoard();
        Assert.Equal(((25, IN_PROGRESS), (24, COINS), 500), (Free, Paid, Wiring.Coins.CoinsBalance));
        Assert.False(Player.Sees("In progress"));

        Player.Do(() => Board.Prefill(1));
        // Finishing the 25th frees the box. The paid box already offers the 24th, so the free one
        // goes on to the 23rd.
        Assert.Equal((23, REWARDED_VIDEO), Free);
    }

    [Fact]
    public void AfterThreeTapsTheFreeBoxCostsCoinsAndIsNotHadWithoutThem()
    {
        Start(new RobotOptions { Modes = { ["ads"] = "failing" } });
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.Equal((25, REWARDED_VIDEO), Free);
            Player.Tap("Free box").Wait(12);
        }

        // 500 coins less 450 leave 50, which must stay untouched when the box is tapped and the
        // player backs out.
        Player.Do(() => Wiring.Coins.ChangeBalanceBy(-450)).Do(Wiring.Home.UpdateHomeView).CloseEverything();
        Player.Tap("Free box").Wait().Press(Key.Back).Wait();

        Assert.Equal(((25, COINS), 50), (Free, Wiring.Coins.CoinsBalance));
        Assert.False(Wiring.Variables.InGameplay.Value);
    }

    [Fact]
    public void ABoughtPuzzleStaysInItsBoxForTheDayAndThenMovesToTheStrip()
    {
        // Half filled, the puzzle counts as begun but not finished. The price shows in the
        // balance: 500 - 75 = 425.
        Player.Tap("Paid box").Wait().LeaveBoard().Do(() => Board.Prefill(0.5f)).Relaunch().CloseEverything();
        Assert.Equal(((24, IN_PROGRESS), 425), (Paid, Wiring.Coins.CoinsBalance));

        // On the 27th both offers move on by a day, and the unfinished 24th gives up its box.
        Player.Relaunch(TimeSpan.FromDays(1)).CloseEverything();
        Assert.Equal(((26, REWARDED_VIDEO), (25, COINS)), (Free, Paid));

        Player.Tap("Dec 24,\n2026").Wait();
        Assert.Equal((24, 425), (Board.DateOfCrossword.Day, Wiring.Coins.CoinsBalance));
    }

    [Fact]
    public void AVipGetsFiveADayAndThenTheVideo()
    {
        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).CloseEverything();
        for (var given = 0; given < 5; given++)
        {
            Assert.Equal(FREE_VIP, Free.Unlock);
            // Each puzzle is finished before the next round, since one in progress would keep the
            // box and hide the next offer.
            Player.Tap("Free box").Wait().LeaveBoard().Do(() => Board.Prefill(1)).Do(Wiring.Home.UpdateHomeView).CloseEverything();
        }

        Assert.Equal(REWARDED_VIDEO, Free.Unlock);
    }

    [Theory]
    [InlineData("{\"LastCrosswordId\":\"gone\",\"HasCrosswordStartedFromHandPickedPaid\":true}")]
    [InlineData("{}")]
    [InlineData("[1,")]
    public void RecordsThatAreOfNoUseGiveWayToAFreshChoice(string record)
    {
        // Both boxes' records get the same text: an id that names no puzzle, an object without
        // members, or JSON cut short.
        string[] keys = [FeaturedFreePuzzleSelectionSystem.SAVE_KEY, FeaturedFreePuzzlesProviderRewardedCase.SAVE_KEY];
        Start(new RobotOptions { Saved = () => Array.ForEach(keys, key => Prefs.SetString(key, record)) });

        Assert.Equal(((25, REWARDED_VIDEO), (24, COINS)), (Free, Paid));
    }

    [Fact]
    public void BoxesWithNothingToOfferAreHidden()
    {
        // On 2 January of the first year only the 1st lies behind, so the free box takes it and
        // none is left for the paid one.
        Start(new RobotOptions { Now = new DateTime(Constants.YEARS_APP_CONTAINS[0], 1, 2, 10, 0, 0) });
        Assert.Equal((true, false, true), (Player.CanTap("Free box"), Player.CanTap("Paid box"), Player.CanTap("Pack box")));

        Player.Do(() =>
        {
            foreach (var pack in Wiring.Database.FreePacksFromStart)
            {
                foreach (var puzzle in pack.GridloreInPack) puzzle.Prefill(1, pack.PackCrosswordTypes);
            }

            Wiring.Home.UpdateHomeView();
        }).CloseEverything();
        Assert.False(Wiring.Home.PackBox.SceneObject.Active);
    }

    /// <summary>
    /// Needs an offer that holds a puzzle, so Free and Paid cannot be read for an empty box.
    /// </summary>
    private static (int, FeaturedUnlockType) Describe(FeaturedPuzzleData offer) => (offer.CrosswordModel!.DateOfCrossword.Day, offer.UnlockType);
}
